using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Mathx;
using Gearhaven.Engine.UI;

namespace Gearhaven.Foundation.Style;

/// <summary>
/// Builds the pieces every screen is made of, in the game's look (see <see cref="Palette"/> and
/// <see cref="UiStyle"/>). Positions and sizes are canvas units on the 1080 x 1920 portrait canvas,
/// y up; by default a piece is centred on its parent and <c>position</c> moves its centre.
/// <list type="bullet">
/// <item><see cref="Node"/>, <see cref="Stretch"/>, <see cref="Place"/>: empty objects and placement.</item>
/// <item><see cref="Panel"/>: a rounded, shaded card, inset row or amber title ribbon.</item>
/// <item><see cref="Backdrop"/>: the dimmed full-screen layer under a window that swallows touches.</item>
/// <item><see cref="Label"/>, <see cref="Caption"/>, <see cref="ShadowedLabel"/>, <see cref="Icon"/>: texts, captions under icons, titles and icon-font glyphs (<see cref="Icons"/>).</item>
/// <item><see cref="Medallion"/> (UiFactory.Badges.cs): the round badge at the top of a popup card.</item>
/// <item><see cref="Button"/>, <see cref="IconButton"/> (in UiFactory.Buttons.cs): big readable buttons with an icon.</item>
/// <item><see cref="Window"/> (UiFactory.Window.cs): backdrop, card, title ribbon, close button and a body to fill.</item>
/// <item><see cref="Switch"/>, <see cref="Slider"/>, <see cref="Dial"/> (UiFactory.Controls.cs): on/off switches, sliders and the volume dial.</item>
/// </list>
/// Names given are the object names, so tests and the tutorial can find a piece by its path.
/// </summary>
public static partial class UiFactory
{
    /// <summary>An empty UI object of the given size, centred on its parent and moved by <paramref name="position"/>.</summary>
    public static GameObject Node(Transform parent, string name, Vector2 size, Vector2 position = default)
    {
        var go = GameObject.CreateUI(name, parent);
        Place(go.rectTransform, size, position);
        return go;
    }

    /// <summary>An empty UI object filling its parent, less the insets.</summary>
    public static GameObject Stretch(Transform parent, string name, float left = 0f, float bottom = 0f, float right = 0f, float top = 0f)
    {
        var go = GameObject.CreateUI(name, parent);
        go.rectTransform.Stretch(left, bottom, right, top);
        return go;
    }

    /// <summary>Centres <paramref name="rt"/> on <paramref name="anchor"/> of its parent (default the middle), sized and moved.</summary>
    public static RectTransform Place(RectTransform rt, Vector2 size, Vector2 position = default, Vector2? anchor = null)
    {
        var a = anchor ?? new Vector2(0.5f, 0.5f);
        rt.anchorMin = a;
        rt.anchorMax = a;
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = size;
        rt.anchoredPosition = position;
        return rt;
    }

    /// <summary>A rounded, shaded panel of <paramref name="kind"/> (a card, an inset row or the title ribbon).</summary>
    public static Image Panel(Transform parent, string name, Vector2 size, Vector2 position = default, PanelKind kind = PanelKind.Card)
    {
        var go = Node(parent, name, size, position);
        var image = go.AddComponent<Image>();
        StylePanel(image, kind);
        return image;
    }

    /// <summary>Gives an image the look of a panel kind.</summary>
    public static void StylePanel(Image image, PanelKind kind)
    {
        image.shape = ImageShape.RoundedRectangle;
        image.useGradient = true;
        image.color = Color.White;
        image.outlineWidth = UiStyle.OutlineWidth;
        switch (kind)
        {
            case PanelKind.Inset:
                image.cornerRadius = UiStyle.InsetRadius;
                image.gradientTop = Palette.PanelInsetTop;
                image.gradientBottom = Palette.PanelInset;
                image.outlineColor = Palette.PanelInsetOutline;
                image.outlineWidth = 3f;
                image.raycastTarget = false;
                break;
            case PanelKind.Header:
                image.cornerRadius = UiStyle.HeaderRadius;
                image.gradientTop = Palette.HeaderTop;
                image.gradientBottom = Palette.HeaderBottom;
                image.outlineColor = Palette.HeaderOutline;
                image.shadowColor = Palette.Shadow;
                image.shadowOffset = new Vector2(0f, -6f);
                image.shadowSoftness = 10f;
                image.raycastTarget = false;
                break;
            default:
                image.cornerRadius = UiStyle.PanelRadius;
                image.gradientTop = Palette.PanelTop;
                image.gradientBottom = Palette.PanelBottom;
                image.outlineColor = Palette.PanelOutline;
                image.shadowColor = Palette.Shadow;
                image.shadowOffset = new Vector2(0f, -18f);
                image.shadowSoftness = 28f;
                break;
        }
    }

    /// <summary>The dimmed layer under a window; it fills the parent and takes every touch that misses the window.</summary>
    public static Image Backdrop(Transform parent, string name = "Backdrop")
    {
        var go = Stretch(parent, name);
        var image = go.AddComponent<Image>();
        image.color = Palette.Backdrop;
        image.raycastTarget = true;
        return image;
    }

    /// <summary>
    /// A text. It wraps inside <paramref name="size"/> and shrinks (down to 60 %) when a long
    /// translation would not fit, so no language runs out of its box.
    /// </summary>
    public static Label Label(
        Transform parent,
        string name,
        string text,
        Vector2 size,
        Vector2 position = default,
        float fontSize = UiStyle.BodySize,
        Color? color = null,
        TextAnchor alignment = TextAnchor.MiddleCenter,
        bool bold = false)
    {
        var go = Node(parent, name, size, position);
        var label = go.AddComponent<Label>();
        label.text = text;
        label.fontSize = fontSize;
        label.color = color ?? Palette.TextLight;
        label.alignment = alignment;
        label.bold = bold;
        label.bestFit = true;
        label.bestFitMaxSize = fontSize;
        label.bestFitMinSize = MathF.Round(fontSize * 0.6f);
        label.raycastTarget = false;
        return label;
    }

    /// <summary>
    /// A short caption under an icon button: one line when it fits, else two lines split at a space
    /// (never inside a word), shrinking to the box as needed.
    /// </summary>
    public static Label Caption(Transform parent, string name, string text, Vector2 size, Vector2 position, float fontSize = UiStyle.CaptionSize - 6f, Color? color = null)
    {
        var label = Label(parent, name, text, size, position, fontSize, color ?? Palette.TextMuted, TextAnchor.MiddleCenter, bold: true);
        label.horizontalOverflow = HorizontalWrapMode.Overflow;
        label.bestFitMinSize = MathF.Round(fontSize * 0.5f);
        label.lineSpacing = 0.9f;
        label.gameObject.AddComponent<BalancedCaption>();
        return label;
    }

    /// <summary>One icon of the icon font (<see cref="Icons"/>), <paramref name="size"/> units tall; <paramref name="brand"/> for <see cref="Icons.Brands"/>.</summary>
    public static Label Icon(Transform parent, string name, string icon, float size, Vector2 position = default, Color? color = null, bool brand = false)
    {
        var go = Node(parent, name, new Vector2(size * 1.3f, size * 1.3f), position);
        var label = go.AddComponent<Label>();
        label.font = brand ? UiStyle.BrandFont : UiStyle.IconFont;
        label.text = icon;
        label.fontSize = size;
        label.color = color ?? Palette.TextLight;
        label.alignment = TextAnchor.MiddleCenter;
        label.horizontalOverflow = HorizontalWrapMode.Overflow;
        label.supportRichText = false;
        label.raycastTarget = false;
        return label;
    }

    /// <summary>A text with a soft dark copy just below it, for titles on bright ribbons and buttons.</summary>
    public static Label ShadowedLabel(Transform parent, string name, string text, Vector2 size, Vector2 position, float fontSize, Color color, bool bold = true)
    {
        var shadow = Label(parent, name + "Shadow", text, size, position + new Vector2(0f, -4f), fontSize, Palette.TextShadow, bold: bold);
        var label = Label(parent, name, text, size, position, fontSize, color, bold: bold);
        label.gameObject.AddComponent<LabelShadowLink>().shadow = shadow;
        return label;
    }
}
