using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Mathx;
using Gearhaven.Engine.UI;

namespace Gearhaven.Foundation.Style;

public static partial class UiFactory
{
    /// <summary>
    /// A round badge with a big icon, for the top edge of a popup card ("what is this about"): a
    /// shaded disc in the given colours (gold by default) with a shadow, and the icon ("Icon") on it.
    /// </summary>
    public static Image Medallion(
        Transform parent,
        string name,
        string icon,
        float diameter,
        Vector2 position,
        Color? top = null,
        Color? bottom = null,
        Color? outline = null,
        Color? iconColor = null)
    {
        var go = Node(parent, name, new Vector2(diameter, diameter), position);
        var disc = go.AddComponent<Image>();
        disc.shape = ImageShape.Circle;
        disc.color = Color.White;
        disc.useGradient = true;
        disc.gradientTop = top ?? Palette.GoldTop;
        disc.gradientBottom = bottom ?? Palette.GoldBottom;
        disc.outlineWidth = 6f;
        disc.outlineColor = outline ?? Palette.GoldOutline;
        disc.shadowColor = Palette.Shadow;
        disc.shadowOffset = new Vector2(0f, -10f);
        disc.shadowSoftness = 16f;
        disc.raycastTarget = false;
        var ring = Node(go.transform, "Ring", new Vector2(diameter - 26f, diameter - 26f)).AddComponent<Image>();
        ring.shape = ImageShape.Circle;
        ring.color = Color.Clear;
        ring.outlineWidth = 3f;
        ring.outlineColor = new Color(1f, 1f, 1f, 0.45f);
        ring.raycastTarget = false;
        Icon(go.transform, "Icon", icon, diameter * 0.44f, new Vector2(0f, 2f), iconColor ?? Palette.TextLight);
        return disc;
    }

    /// <summary>Recolours a button or badge with a gradient of its own (brand colours of the social pages).</summary>
    public static void Tint(Image image, Color top, Color bottom, Color outline)
    {
        image.useGradient = true;
        image.gradientTop = top;
        image.gradientBottom = bottom;
        image.outlineColor = outline;
    }
}
