using Gearhaven.Engine.Core;
using Gearhaven.Engine.UI;
using Color = Gearhaven.Engine.Mathx.Color;

namespace Gearhaven.Foundation.Style;

/// <summary>
/// The game's own drawn pictures under Content/Pictures (made by scripts/pictures/), for the
/// currencies that have no vehicle to be rendered from.
/// </summary>
public static class GamePictures
{
    /// <summary>The titanium plate: a bevelled hexagon of brushed metal with a highlight.</summary>
    public const string TitaniumPath = "Content/Pictures/titanium.png";

    public static Sprite Titanium => Sprite.FromFile(TitaniumPath);

    /// <summary>Puts the titanium plate on <paramref name="go"/>, filling its rectangle, taking no touches.</summary>
    public static Image TitaniumImage(GameObject go)
    {
        var image = go.AddComponent<Image>();
        image.sprite = Titanium;
        image.preserveAspect = true;
        image.color = Color.White;
        image.raycastTarget = false;
        return image;
    }
}
