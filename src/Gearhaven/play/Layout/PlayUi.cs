using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.UI;
using Gearhaven.Foundation;
using Color = Gearhaven.Engine.Mathx.Color;

namespace Gearhaven.Play;

/// <summary>Small builders for the play screen's pieces (canvas units, y up, placed from the parent's bottom-left).</summary>
public static class PlayUi
{
    /// <summary>A UI object by its bottom-left corner (x, y) and size, in its parent's rectangle.</summary>
    public static GameObject Place(string name, Transform parent, float x, float y, float w, float h)
    {
        var go = GameObject.CreateUI(name, parent);
        var rt = go.rectTransform;
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.Zero;
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = new Vector2(w, h);
        rt.anchoredPosition = new Vector2(x + (w / 2f), y + (h / 2f));
        return go;
    }

    /// <summary>A UI object filling its parent, less an inset on every side.</summary>
    public static GameObject Fill(string name, Transform parent, float inset = 0f)
    {
        var go = GameObject.CreateUI(name, parent);
        var rt = go.rectTransform;
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = new Vector2(-2f * inset, -2f * inset);
        rt.anchoredPosition = Vector2.Zero;
        return go;
    }

    /// <summary>A rounded panel shaded from <paramref name="top"/> to <paramref name="bottom"/>, with an optional soft shadow.</summary>
    public static Image Panel(GameObject go, Color top, Color bottom, float radius, bool shadow = true)
    {
        var image = go.AddComponent<Image>();
        image.shape = radius > 0f ? ImageShape.RoundedRectangle : ImageShape.Rectangle;
        image.cornerRadius = radius;
        image.useGradient = true;
        image.gradientTop = top;
        image.gradientBottom = bottom;
        if (shadow)
        {
            image.shadowColor = PlayPalette.RowShadow;
            image.shadowOffset = new Vector2(0f, -6f);
            image.shadowSoftness = 14f;
        }

        return image;
    }

    /// <summary>A flat shape of one colour; touches pass through it.</summary>
    public static Image Shape(GameObject go, Color colour, ImageShape shape = ImageShape.RoundedRectangle, float radius = 16f)
    {
        var image = go.AddComponent<Image>();
        image.shape = shape;
        image.cornerRadius = radius;
        image.color = colour;
        image.raycastTarget = false;
        return image;
    }

    public static Label Text(GameObject go, string text, float size, Color colour, TextAnchor alignment = TextAnchor.MiddleCenter, bool bestFit = false)
    {
        var label = go.AddComponent<Label>();
        label.text = text;
        label.fontSize = size;
        label.color = colour;
        label.alignment = alignment;
        if (bestFit)
        {
            // One line that shrinks to fit; labels meant to wrap say so after.
            label.horizontalOverflow = HorizontalWrapMode.Overflow;
            label.bestFit = true;
            label.bestFitMaxSize = size;
            label.bestFitMinSize = Math.Max(14f, size * 0.5f);
        }

        return label;
    }

    /// <summary>A label placed in its own rectangle.</summary>
    public static Label Text(string name, Transform parent, float x, float y, float w, float h, string text, float size, Color colour, TextAnchor alignment = TextAnchor.MiddleCenter, bool bestFit = true) =>
        Text(Place(name, parent, x, y, w, h), text, size, colour, alignment, bestFit);

    /// <summary>A button on a shaded rounded panel; its selected look (when asked for) is a child "Selected" shown only when selected.</summary>
    public static Button Button(GameObject go, Color top, Color bottom, float radius, bool selectable = false)
    {
        Panel(go, top, bottom, radius);
        var button = go.AddComponent<Button>();
        if (selectable)
        {
            var selected = Fill("Selected", go.transform);
            Shape(selected, PlayPalette.TabSelected.WithAlpha(0.28f), ImageShape.RoundedRectangle, radius);
            var bar = GameObject.CreateUI("Bar", selected.transform);
            var rt = bar.rectTransform;
            rt.anchorMin = new Vector2(0f, 0f);
            rt.anchorMax = new Vector2(1f, 0f);
            rt.pivot = new Vector2(0.5f, 0f);
            rt.sizeDelta = new Vector2(-28f, 8f);
            rt.anchoredPosition = new Vector2(0f, 6f);
            Shape(bar, PlayPalette.TabSelected, ImageShape.RoundedRectangle, 4f);
            var effect = go.AddComponent<MenuButtonColorEffect>();
            effect.buttonSelected = selected;
            selected.SetActive(false);
        }

        return button;
    }

    /// <summary>A glyph of the icon font filling its own rectangle.</summary>
    public static Label Icon(string name, Transform parent, float x, float y, float size, string glyph, Color colour)
    {
        var label = Text(Place(name, parent, x, y, size, size), glyph, size * 0.8f, colour);
        label.font = Foundation.Style.UiStyle.IconFont;
        return label;
    }

    /// <summary>The cell coin: a gold disc with a darker rim.</summary>
    public static Image CellIcon(GameObject go) => Coin(go, PlayPalette.Cell, PlayPalette.CellDark);

    /// <summary>The diamond: a cyan disc with a bright core.</summary>
    public static Image DiamondIcon(GameObject go)
    {
        var image = Coin(go, PlayPalette.Diamond, PlayPalette.DiamondDark);
        var core = Fill("Shine", go.transform, go.rectTransform.sizeDelta.X * 0.28f);
        Shape(core, new Color(1f, 1f, 1f, 0.75f), ImageShape.Circle);
        return image;
    }

    /// <summary>The titanium plate, the same picture that flies to the counter.</summary>
    public static Image TitaniumIcon(GameObject go) => Foundation.Style.GamePictures.TitaniumImage(go);

    private static Image Coin(GameObject go, Color face, Color rim)
    {
        var image = go.AddComponent<Image>();
        image.shape = ImageShape.Circle;
        image.useGradient = true;
        image.gradientTop = Color.Lerp(face, Color.White, 0.35f);
        image.gradientBottom = face;
        image.outlineWidth = Math.Max(2f, go.rectTransform.sizeDelta.X * 0.08f);
        image.outlineColor = rim;
        image.raycastTarget = false;
        return image;
    }
}
