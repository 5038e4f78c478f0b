/*
 * Holds a colour as four floats and blends, tints and parses it; each operation returns a new
 * value because the struct is immutable. Nothing here clamps channels, so the 0..1 range is for
 * callers to keep. Hex text goes through TryParseHex, which picks a layout by length and hands
 * each group of digits to TryHex, and byte channels come in through FromBytes.
 */
using System.Globalization;

namespace Gearhaven.Engine.Mathx;

/// <summary>An RGBA colour with float channels in 0..1.</summary>
public readonly record struct Color(float r, float g, float b, float a = 1f)
{
    public static readonly Color White = new(1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f);
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);
    public static readonly Color Red = new(1f, 0f, 0f);
    public static readonly Color Green = new(0f, 1f, 0f);
    public static readonly Color Yellow = new(1f, 0.92f, 0.016f);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);

    public Color WithAlpha(float alpha) => this with { a = alpha };

    /// <summary>
    /// Alpha is blended like the other channels. t is not clamped, so a value outside 0..1
    /// extrapolates beyond the two colours.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => new(
        from.r + ((to.r - from.r) * t),
        from.g + ((to.g - from.g) * t),
        from.b + ((to.b - from.b) * t),
        from.a + ((to.a - from.a) * t));

    /// <summary>Multiplies two colours channel by channel (a tint).</summary>
    public static Color operator *(Color x, Color y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);

    /// <summary>Parses "#RGB", "#RRGGBB" or "#RRGGBBAA"; false for anything else.</summary>
    public static bool TryParseHex(ReadOnlySpan<char> text, out Color color)
    {
        // Set first so that each failing return leaves the caller with white. The leading # is
        // optional.
        color = White;
        if (text.Length > 0 && text[0] == '#')
        {
            text = text[1..];
        }

        if (text.Length == 3)
        {
            if (!TryHex(text[..1], out var r) || !TryHex(text.Slice(1, 1), out var g) || !TryHex(text.Slice(2, 1), out var b))
            {
                return false;
            }

            // Multiplying by 17 repeats the digit, as the short form means: F is 15 * 17 = 255,
            // and 8 is 136, the same as 88.
            color = new Color(r * 17 / 255f, g * 17 / 255f, b * 17 / 255f);
            return true;
        }

        if (text.Length is not (6 or 8))
        {
            return false;
        }

        if (!TryHex(text[..2], out var rr) || !TryHex(text.Slice(2, 2), out var gg) || !TryHex(text.Slice(4, 2), out var bb))
        {
            return false;
        }

        // Six digits leave alpha at 255, fully opaque; the last pair is read only when there are
        // eight.
        var aa = 255;
        if (text.Length == 8 && !TryHex(text.Slice(6, 2), out aa))
        {
            return false;
        }

        color = new Color(rr / 255f, gg / 255f, bb / 255f, aa / 255f);
        return true;
    }

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>
    /// The hex style admits no sign, spaces or prefix.
    /// </summary>
    private static bool TryHex(ReadOnlySpan<char> s, out int value) =>
        int.TryParse(s, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out value);
}
