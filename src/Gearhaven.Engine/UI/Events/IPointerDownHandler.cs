namespace Gearhaven.Engine.UI;

/// <summary>Receives the pointer event sent when the pointer is pressed on this object (or a child without its own handler).</summary>
public interface IPointerDownHandler : IEventSystemHandler
{
    void OnPointerDown(PointerEventData eventData);
}
