namespace Gearhaven.Engine.UI;

/// <summary>Receives the pointer event sent when the pointer is pressed and released on this object without dragging.</summary>
public interface IPointerClickHandler : IEventSystemHandler
{
    void OnPointerClick(PointerEventData eventData);
}
