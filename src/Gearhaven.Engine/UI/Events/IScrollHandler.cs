namespace Gearhaven.Engine.UI;

/// <summary>Receives the pointer event sent when the pointer is the wheel turned over this object.</summary>
public interface IScrollHandler : IEventSystemHandler
{
    void OnScroll(PointerEventData eventData);
}
