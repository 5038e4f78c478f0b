using Gearhaven.Engine.Mathx;

namespace Gearhaven.Foundation.Style;

/// <summary>
/// The game's colours: deep garage blues for panels, warm amber for titles and highlights, and one
/// clear colour per kind of button. Every screen takes its colours from here.
/// </summary>
public static class Palette
{
    // Panels and backdrops.
    public static readonly Color Backdrop = Hex("#0A0E18", 0.72f);
    public static readonly Color PanelTop = Hex("#34405F");
    public static readonly Color PanelBottom = Hex("#1F2740");
    public static readonly Color PanelOutline = Hex("#56648C");
    public static readonly Color PanelInsetTop = Hex("#1A2136");
    public static readonly Color PanelInset = Hex("#232C46");
    public static readonly Color PanelInsetOutline = Hex("#3B4768");
    public static readonly Color Shadow = Hex("#000000", 0.45f);

    // Title ribbon and accents.
    public static readonly Color HeaderTop = Hex("#FFC247");
    public static readonly Color HeaderBottom = Hex("#F2861E");
    public static readonly Color HeaderOutline = Hex("#B65A0C");
    public static readonly Color Accent = Hex("#FFB93C");
    public static readonly Color AccentDeep = Hex("#E07A12");
    public static readonly Color Gold = Hex("#FFD65A");
    public static readonly Color Diamond = Hex("#6FD6FF");
    public static readonly Color Titanium = Hex("#C9D3E6");

    // Buttons: top and bottom of the gradient, and the outline.
    public static readonly Color PrimaryTop = Hex("#52D98B");
    public static readonly Color PrimaryBottom = Hex("#22A15C");
    public static readonly Color PrimaryOutline = Hex("#177442");
    public static readonly Color SecondaryTop = Hex("#5AB2FF");
    public static readonly Color SecondaryBottom = Hex("#2B72D8");
    public static readonly Color SecondaryOutline = Hex("#1D4F9C");
    public static readonly Color DangerTop = Hex("#FF7A6E");
    public static readonly Color DangerBottom = Hex("#D9423B");
    public static readonly Color DangerOutline = Hex("#992A25");
    public static readonly Color NeutralTop = Hex("#6B7899");
    public static readonly Color NeutralBottom = Hex("#4A5575");
    public static readonly Color NeutralOutline = Hex("#343D57");
    public static readonly Color GoldTop = Hex("#FFD866");
    public static readonly Color GoldBottom = Hex("#F0A21E");
    public static readonly Color GoldOutline = Hex("#B06F0A");

    // Controls.
    public static readonly Color TrackOff = Hex("#151B2C");
    public static readonly Color TrackOn = Hex("#2FBF71");
    public static readonly Color Knob = Hex("#F4F6FF");
    public static readonly Color DialTrack = Hex("#151B2C");
    public static readonly Color DialFill = Hex("#FFB93C");

    // Text.
    public static readonly Color TextLight = Hex("#F5F7FF");
    public static readonly Color TextMuted = Hex("#AEB8D6");
    public static readonly Color TextDark = Hex("#3A2608");
    public static readonly Color TextShadow = Hex("#000000", 0.35f);

    /// <summary>"#RRGGBB" with an alpha; an unreadable text is magenta so it shows in a screenshot.</summary>
    public static Color Hex(string rgb, float alpha = 1f) =>
        Color.TryParseHex(rgb, out var c) ? c.WithAlpha(alpha) : new Color(1f, 0f, 1f, alpha);
}
