namespace Gearhaven.Engine.UI;

/// <summary>Receives the pointer event sent when the pointer is moved while dragging.</summary>
public interface IDragHandler : IEventSystemHandler
{
    void OnDrag(PointerEventData eventData);
}
