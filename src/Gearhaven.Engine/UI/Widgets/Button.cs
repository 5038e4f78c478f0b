namespace Gearhaven.Engine.UI;

/// <summary>A control that raises <see cref="onClick"/> when pressed and released on it without dragging, while interactable.</summary>
public sealed class Button : Selectable, IPointerClickHandler
{
    public UIEvent onClick { get; } = new();

    public void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button != 0 || !IsInteractable())
        {
            return;
        }

        onClick.Invoke();
    }
}
