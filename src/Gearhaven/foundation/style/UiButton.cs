using Gearhaven.Engine.Core;
using Gearhaven.Engine.Mathx;
using Gearhaven.Engine.UI;

namespace Gearhaven.Foundation.Style;

/// <summary>
/// A button made by <see cref="UiFactory.Button"/> or <see cref="UiFactory.IconButton"/>: the object
/// (its name is the one given), the engine button to add listeners to, its background, and its text
/// and icon labels when it has them.
/// </summary>
public sealed class UiButton
{
    internal UiButton(GameObject gameObject, Button button, Image background, Label? label, Label? icon, ButtonKind kind)
    {
        this.gameObject = gameObject;
        this.button = button;
        this.background = background;
        this.label = label;
        this.icon = icon;
        this.kind = kind;
    }

    public GameObject gameObject { get; }

    public RectTransform rectTransform => gameObject.rectTransform;

    public Transform transform => gameObject.transform;

    public Button button { get; }

    public Image background { get; }

    public Label? label { get; }

    public Label? icon { get; }

    public ButtonKind kind { get; private set; }

    public UIEvent onClick => button.onClick;

    /// <summary>Sets the text (when the button has a text).</summary>
    public void SetText(string text)
    {
        if (label is not null)
        {
            label.text = text;
        }
    }

    /// <summary>Recolours the button as another kind (a chosen tab, say).</summary>
    public void SetKind(ButtonKind newKind)
    {
        kind = newKind;
        UiFactory.StyleButton(background, newKind);
        var text = UiStyle.ButtonTextColor(newKind);
        if (label is not null)
        {
            label.color = text;
        }

        if (icon is not null)
        {
            icon.color = text;
        }
    }

    /// <summary>Gives the button another size and lays its icon and text out again.</summary>
    public void Resize(System.Numerics.Vector2 size, System.Numerics.Vector2 position)
    {
        rectTransform.sizeDelta = size;
        rectTransform.anchoredPosition = position;
        if (label is not null)
        {
            UiFactory.LayoutButton(this);
        }
    }

    /// <summary>Greys the button out (or back) and stops (or restores) its presses.</summary>
    public void SetInteractable(bool interactable) => button.interactable = interactable;

    public void SetActive(bool active) => gameObject.SetActive(active);

    internal static Color PressedTint => new(0.82f, 0.82f, 0.86f);
}
