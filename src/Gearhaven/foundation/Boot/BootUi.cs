using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Mathx;
using Gearhaven.Engine.UI;
using Gearhaven.Foundation.Style;

namespace Gearhaven.Foundation.Boot;

/// <summary>Small builders for the boot scenes' panels and labels (canvas units, y up).</summary>
internal static class BootUi
{
    /// <summary>A UI object placed by its bottom-left corner and size, measured from its parent's bottom-left corner.</summary>
    public static GameObject Place(string name, Transform parent, Rect rect)
    {
        var go = GameObject.CreateUI(name, parent);
        UiFactory.Place(go.rectTransform, rect.size, rect.center, Vector2.Zero);
        return go;
    }

    /// <summary>A UI object filling its parent.</summary>
    public static GameObject Fill(string name, Transform parent, float inset = 0f)
    {
        var go = GameObject.CreateUI(name, parent);
        go.rectTransform.Stretch(inset, inset, inset, inset);
        return go;
    }

    /// <summary>A rounded panel shaded from top to bottom, with an outline and a soft shadow.</summary>
    public static Image Panel(GameObject go, Color top, Color bottom, float radius, Color? outline = null)
    {
        var image = go.AddComponent<Image>();
        image.shape = ImageShape.RoundedRectangle;
        image.cornerRadius = radius;
        image.useGradient = true;
        image.gradientTop = top;
        image.gradientBottom = bottom;
        image.shadowColor = new Color(0f, 0f, 0f, 0.45f);
        image.shadowOffset = new Vector2(0f, -10f);
        image.shadowSoftness = 22f;
        if (outline is { } o)
        {
            image.outlineColor = o;
            image.outlineWidth = 5f;
        }

        return image;
    }

    public static Label Text(GameObject go, string text, float size, Color colour, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var label = go.AddComponent<Label>();
        label.text = text;
        label.fontSize = size;
        label.color = colour;
        label.alignment = alignment;
        return label;
    }
}
