namespace Gearhaven.Engine.UI;

/// <summary>Receives the pointer event sent when the pointer is released after a press that went to this object.</summary>
public interface IPointerUpHandler : IEventSystemHandler
{
    void OnPointerUp(PointerEventData eventData);
}
