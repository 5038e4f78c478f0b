using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Mathx;
using Gearhaven.Engine.UI;

namespace Gearhaven.Foundation.Style;

public static partial class UiFactory
{
    /// <summary>
    /// A big rounded button: a shaded gradient in the colour of <paramref name="kind"/>, a soft shine
    /// on its upper half, an optional icon at the left and the text centred in the rest. Children:
    /// "Shine", "Icon" (with an icon), "Label" and its "LabelShadow". The default size is a full-width
    /// row button (<see cref="UiStyle.ButtonHeight"/> tall).
    /// </summary>
    public static UiButton Button(
        Transform parent,
        string name,
        string text,
        string? icon = null,
        ButtonKind kind = ButtonKind.Primary,
        Vector2? size = null,
        Vector2 position = default,
        float fontSize = UiStyle.ButtonTextSize)
    {
        var s = size ?? new Vector2(640f, UiStyle.ButtonHeight);
        var go = Node(parent, name, s, position);
        var background = go.AddComponent<Image>();
        StyleButton(background, kind);
        var button = go.AddComponent<Button>();
        button.targetGraphic = background;
        button.pressedColor = UiButton.PressedTint;
        AddShine(go.transform, s, UiStyle.ButtonRadius);

        var textColor = UiStyle.ButtonTextColor(kind);
        var iconLabel = icon is null ? null : Icon(go.transform, "Icon", icon, UiStyle.IconSize, Vector2.Zero, textColor);
        var label = kind == ButtonKind.Gold
            ? Label(go.transform, "Label", text, Vector2.One, Vector2.Zero, fontSize, textColor, bold: true)
            : ShadowedLabel(go.transform, "Label", text, Vector2.One, Vector2.Zero, fontSize, textColor);
        // A long translation goes onto two lines between words, never inside one, then shrinks.
        label.horizontalOverflow = HorizontalWrapMode.Overflow;
        label.gameObject.AddComponent<BalancedCaption>();
        if (label.GetComponent<LabelShadowLink>()?.shadow is { } shadowLabel)
        {
            shadowLabel.horizontalOverflow = HorizontalWrapMode.Overflow;
        }

        var made = new UiButton(go, button, background, label, iconLabel, kind);
        LayoutButton(made);
        return made;
    }

    /// <summary>
    /// Places a text button's parts for its current size: the shine over the upper half, the icon
    /// at the left, the text centred in the rest. <see cref="UiButton.Resize"/> calls it again.
    /// </summary>
    public static void LayoutButton(UiButton b)
    {
        var s = b.rectTransform.sizeDelta;
        if (b.transform.Find("Shine") is { } shine)
        {
            var inset = 10f;
            Place(shine.gameObject.rectTransform, new Vector2(s.X - (2f * inset) - 8f, (s.Y * 0.5f) - inset), new Vector2(0f, (s.Y * 0.25f) - (inset * 0.5f)));
        }

        var textLeft = UiStyle.Padding * 0.75f;
        if (b.icon is not null)
        {
            var iconSize = MathF.Min(UiStyle.IconSize, s.Y * 0.46f);
            b.icon.fontSize = iconSize;
            var iconX = (-s.X * 0.5f) + UiStyle.Padding + (iconSize * 0.5f);
            Place(b.icon.rectTransform, new Vector2(iconSize * 1.3f, iconSize * 1.3f), new Vector2(iconX, 2f));
            textLeft = UiStyle.Padding + iconSize + (UiStyle.Gap * 0.75f);
        }

        if (b.label is null)
        {
            return;
        }

        var textRight = UiStyle.Padding * 0.75f;
        var textSize = new Vector2(MathF.Max(1f, s.X - textLeft - textRight), s.Y - 20f);
        var textPos = new Vector2((textLeft - textRight) * 0.5f, 2f);
        Place(b.label.rectTransform, textSize, textPos);
        if (b.label.GetComponent<LabelShadowLink>()?.shadow is { } shadow)
        {
            Place(shadow.rectTransform, textSize, textPos + new Vector2(0f, -4f));
        }
    }

    /// <summary>A round button with one icon (close, links, social pages). Children: "Shine", "Icon".</summary>
    public static UiButton IconButton(
        Transform parent,
        string name,
        string icon,
        ButtonKind kind = ButtonKind.Neutral,
        float diameter = UiStyle.IconButtonSize,
        Vector2 position = default,
        bool brand = false)
    {
        var s = new Vector2(diameter, diameter);
        var go = Node(parent, name, s, position);
        var background = go.AddComponent<Image>();
        StyleButton(background, kind);
        background.shape = ImageShape.Circle;
        var button = go.AddComponent<Button>();
        button.targetGraphic = background;
        button.pressedColor = UiButton.PressedTint;
        var iconLabel = Icon(go.transform, "Icon", icon, diameter * 0.46f, new Vector2(0f, 1f), UiStyle.ButtonTextColor(kind), brand);
        return new UiButton(go, button, background, null, iconLabel, kind);
    }

    /// <summary>Gives an image the look of a button kind (shape and size stay).</summary>
    public static void StyleButton(Image image, ButtonKind kind)
    {
        var (top, bottom, outline) = UiStyle.ButtonColors(kind);
        if (image.shape != ImageShape.Circle)
        {
            image.shape = ImageShape.RoundedRectangle;
        }

        image.cornerRadius = UiStyle.ButtonRadius;
        image.color = Color.White;
        image.useGradient = true;
        image.gradientTop = top;
        image.gradientBottom = bottom;
        image.outlineWidth = UiStyle.OutlineWidth;
        image.outlineColor = outline;
        image.shadowColor = Palette.Shadow;
        image.shadowOffset = UiStyle.ShadowOffset;
        image.shadowSoftness = 14f;
        image.raycastTarget = true;
    }

    private static void AddShine(Transform parent, Vector2 size, float radius)
    {
        var inset = 10f;
        var h = (size.Y * 0.5f) - inset;
        var shine = Node(parent, "Shine", new Vector2(size.X - (2f * inset) - 8f, h), new Vector2(0f, (size.Y * 0.25f) - (inset * 0.5f)));
        var image = shine.AddComponent<Image>();
        image.shape = ImageShape.RoundedRectangle;
        image.cornerRadius = MathF.Max(4f, radius - inset);
        image.color = new Color(1f, 1f, 1f, 0.16f);
        image.raycastTarget = false;
    }
}
