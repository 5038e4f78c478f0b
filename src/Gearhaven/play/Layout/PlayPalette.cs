/*
 * Holds the fixed colours that the screen builders read, so changing a value here reaches each
 * element that uses the field. Names ending in Top and Bottom supply the two ends of a gradient
 * and should be changed together. Nearly all values start as packed RGB numbers that Hex converts
 * when the class is initialised. Callers make translucent or blended variants with WithAlpha and
 * Color.Lerp, and the shared fields stay as they are.
 */
using Gearhaven.Engine.Mathx;

namespace Gearhaven.Play;

/// <summary>The play screen's colours: a night-blue garage with a light work panel and warm action buttons.</summary>
public static class PlayPalette
{
    public static readonly Color Backdrop = Hex(0x151B2E);
    public static readonly Color StageTop = Hex(0x24365E);
    public static readonly Color StageBottom = Hex(0x121829);
    public static readonly Color Floor = Hex(0x2F4370);
    public static readonly Color TopBar = Hex(0x0F1424);
    public static readonly Color TopBarEdge = Hex(0x2A3760);
    public static readonly Color CounterBack = Hex(0x1E2844);
    public static readonly Color PanelBack = Hex(0xDCE3EF);
    public static readonly Color RowBack = Hex(0xFFFFFF);
    public static readonly Color RowLocked = Hex(0xEEF1F6);
    /// <summary>
    /// Hex takes no alpha, so a translucent colour has to use the float constructor; 0.22 is the
    /// alpha.
    /// </summary>
    public static readonly Color RowShadow = new(0.05f, 0.08f, 0.16f, 0.22f);
    public static readonly Color TextDark = Hex(0x1E2536);
    public static readonly Color TextMuted = Hex(0x6A7387);
    public static readonly Color TextLight = Hex(0xF4F7FF);
    public static readonly Color TextSoft = Hex(0xA8B4D6);
    public static readonly Color Production = Hex(0x1E9E4E);
    public static readonly Color ActionTop = Hex(0xFFB238);
    public static readonly Color ActionBottom = Hex(0xF2760A);
    public static readonly Color ActionDisabled = Hex(0xB7BECB);
    public static readonly Color ActivateTop = Hex(0x53C6FF);
    public static readonly Color ActivateBottom = Hex(0x1C86E0);
    public static readonly Color Cell = Hex(0xFFD046);
    public static readonly Color CellDark = Hex(0xC98A00);
    public static readonly Color Diamond = Hex(0x5FE0FF);
    public static readonly Color DiamondDark = Hex(0x1A8FC0);
    public static readonly Color Titanium = Hex(0xD3DCEA);
    public static readonly Color TitaniumDark = Hex(0x7D8DA8);
    public static readonly Color TitaniumRim = Hex(0x4E5D78);
    public static readonly Color BarBack = Hex(0xD5DBE6);
    public static readonly Color BarFill = Hex(0x35C46A);
    public static readonly Color BarPress = Hex(0xFFC247);
    public static readonly Color Tab = Hex(0x2A3658);
    public static readonly Color TabSelected = Hex(0xFF9A1F);
    public static readonly Color Banner = Hex(0x1F9E58);
    public static readonly Color RiseText = Hex(0xFFE27A);
    public static readonly Color Locked = Hex(0x8A93A6);

    /// <summary>
    /// Shifts each 8-bit channel down, masks it and divides by 255: 0xFFB238 gives 255, 178 and 56,
    /// or about 1.00, 0.70 and 0.22. Bits above the low 24 are dropped, so an alpha byte placed
    /// there has no effect.
    /// </summary>
    public static Color Hex(int rgb) => new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f);
}
