namespace Gearhaven.Engine.UI;

/// <summary>Receives the pointer event sent when the pointer is pressed on an object that could be dragged (before any movement).</summary>
public interface IInitializePotentialDragHandler : IEventSystemHandler
{
    void OnInitializePotentialDrag(PointerEventData eventData);
}
