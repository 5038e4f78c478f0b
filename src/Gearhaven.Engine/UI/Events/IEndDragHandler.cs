namespace Gearhaven.Engine.UI;

/// <summary>Receives the pointer event sent when the pointer is released after dragging.</summary>
public interface IEndDragHandler : IEventSystemHandler
{
    void OnEndDrag(PointerEventData eventData);
}
