namespace Gearhaven.Engine.UI;

/// <summary>Receives the pointer event sent when the pointer is moved beyond the drag threshold after a press.</summary>
public interface IBeginDragHandler : IEventSystemHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
