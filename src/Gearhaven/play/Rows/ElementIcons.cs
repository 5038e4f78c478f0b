using Gearhaven.Engine.Scene3D;
using Gearhaven.Engine.UI;
using Gearhaven.Game;

namespace Gearhaven.Play;

/// <summary>
/// An element's picture on its row: the picture rendered from the vehicle model under
/// <see cref="SpriteKeyFor"/> once it exists, until then a coloured tile with the element's initials.
/// </summary>
public static class ElementIcons
{
    private static readonly Engine.Mathx.Color[] Tiles =
    [
        PlayPalette.Hex(0x3B6FE0), PlayPalette.Hex(0xE0563B), PlayPalette.Hex(0x2FA866), PlayPalette.Hex(0x8C52E0),
        PlayPalette.Hex(0xE09A2B), PlayPalette.Hex(0x2B9FC4), PlayPalette.Hex(0xC43B7E), PlayPalette.Hex(0x5D6B86),
    ];

    /// <summary>The key of an element's rendered picture ("element/TIRES_SPORTS").</summary>
    public static string SpriteKeyFor(ElementType type) => "element/" + type;

    /// <summary>"Brake System" → "BS", "Tires" → "TI".</summary>
    public static string InitialsOf(ElementType type)
    {
        var words = ElementNames.WithoutSuffix(type).Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length == 0)
        {
            return "?";
        }

        return words.Length == 1
            ? words[0][..Math.Min(2, words[0].Length)].ToUpperInvariant()
            : string.Concat(words[0][0], words[1][0]).ToUpperInvariant();
    }

    /// <summary>Puts the element's picture (or its initials tile) on the row.</summary>
    public static void Apply(ScrollViewElementItemView row, ElementType type)
    {
        var image = row.largeImageView;
        if (Pictures.TryGet(SpriteKeyFor(type), out var picture) && !picture.isPlaceholder)
        {
            image.sprite = Sprite.Create(picture.spriteKey, picture.width, picture.height);
            image.useGradient = false;
            image.color = Engine.Mathx.Color.White;
            image.preserveAspect = true;
            image.shadowColor = Engine.Mathx.Color.Clear;
            row.pictureTile?.gameObject.SetActive(true);
            row.largeImageInitials?.gameObject.SetActive(false);
            return;
        }

        row.pictureTile?.gameObject.SetActive(false);
        image.sprite = null;
        image.shape = ImageShape.RoundedRectangle;
        image.useGradient = true;
        var tile = Tiles[(((int)type * 5) + 3) % Tiles.Length];
        image.gradientTop = Engine.Mathx.Color.Lerp(tile, Engine.Mathx.Color.White, 0.25f);
        image.gradientBottom = tile;
        if (row.largeImageInitials is { } initials)
        {
            initials.gameObject.SetActive(true);
            initials.text = InitialsOf(type);
        }
    }
}
