using System.Numerics;
using Gearhaven.Engine.Device;
using Gearhaven.Engine.Mathx;
using Gearhaven.Engine.UI;

namespace Gearhaven.Foundation.Style;

/// <summary>
/// Sizes shared by every screen on the 1080 x 1920 canvas (canvas units, y up): corner radii, font
/// sizes, button sizes and spacing, the icon font keys, and the colours of each button kind.
/// </summary>
public static class UiStyle
{
    /// <summary>Font key of the solid icons (<see cref="Icons"/>).</summary>
    public const string IconFont = "icons";

    /// <summary>Font key of the brand marks (<see cref="Icons.Brands"/>).</summary>
    public const string BrandFont = "icons-brands";

    public const float CanvasWidth = 1080f;
    public const float CanvasHeight = 1920f;

    public const float PanelRadius = 44f;
    public const float InsetRadius = 28f;
    public const float ButtonRadius = 30f;
    public const float HeaderRadius = 34f;

    public const float TitleSize = 62f;
    public const float HeadingSize = 50f;
    public const float BodySize = 42f;
    public const float ButtonTextSize = 46f;
    public const float CaptionSize = 34f;

    public const float ButtonHeight = 132f;
    public const float SmallButtonHeight = 108f;
    public const float IconButtonSize = 116f;
    public const float IconSize = 56f;

    public const float Padding = 40f;
    public const float Gap = 24f;
    public const float HeaderHeight = 132f;
    public const float OutlineWidth = 4f;

    /// <summary>Length of the button press bump.</summary>
    public const float PressEffectSeconds = 0.2f;

    public static readonly Vector2 ShadowOffset = new(0f, -10f);

    /// <summary>Registers the icon fonts with the label fonts (once at start; harmless again).</summary>
    public static void RegisterFonts()
    {
        FontRegistry.Register(IconFont, Path.Combine(Application.contentPath, "Fonts", "Icons", "GearhavenIcons.ttf"));
        FontRegistry.Register(BrandFont, Path.Combine(Application.contentPath, "Fonts", "Icons", "GearhavenIconsBrands.ttf"));
    }

    /// <summary>Gradient top, bottom and outline of a button kind.</summary>
    public static (Color Top, Color Bottom, Color Outline) ButtonColors(ButtonKind kind) => kind switch
    {
        ButtonKind.Primary => (Palette.PrimaryTop, Palette.PrimaryBottom, Palette.PrimaryOutline),
        ButtonKind.Secondary => (Palette.SecondaryTop, Palette.SecondaryBottom, Palette.SecondaryOutline),
        ButtonKind.Danger => (Palette.DangerTop, Palette.DangerBottom, Palette.DangerOutline),
        ButtonKind.Gold => (Palette.GoldTop, Palette.GoldBottom, Palette.GoldOutline),
        _ => (Palette.NeutralTop, Palette.NeutralBottom, Palette.NeutralOutline),
    };

    /// <summary>The text colour on a button kind.</summary>
    public static Color ButtonTextColor(ButtonKind kind) => kind == ButtonKind.Gold ? Palette.TextDark : Palette.TextLight;
}
