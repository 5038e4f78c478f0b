using Gearhaven.Engine.Mathx;
using Gearhaven.Foundation.Style;
using Gearhaven.Game;

namespace Gearhaven.Play;

/// <summary>The upgrades panel's colours: one tag colour per vehicle and the two looks of a video button.</summary>
internal static class UpgradeLook
{
    private static readonly Color[] TagColors =
    [
        Palette.Hex("#3E8EDE"), // sedan
        Palette.Hex("#E0483E"), // sports car
        Palette.Hex("#8E5BD8"), // motorcycle
        Palette.Hex("#20A89A"), // robo car
        Palette.Hex("#E08A1E"), // helicopter
        Palette.Hex("#2A6FB8"), // yacht
    ];

    public static Color TagColor(VehicleType vehicle) => TagColors[Math.Clamp((int)vehicle, 0, TagColors.Length - 1)];

    /// <summary>A ready video button is blue with the film icon; without a video it is grey.</summary>
    public static void StyleVideoButton(UpgradeScrollViewElementUsingADs row, bool ready)
    {
        if (row.buttonImage is not { } image)
        {
            return;
        }

        UiFactory.StyleButton(image, ready ? ButtonKind.Secondary : ButtonKind.Neutral);
        var text = UiStyle.ButtonTextColor(ready ? ButtonKind.Secondary : ButtonKind.Neutral);
        row.buttionSmallTextView.color = ready ? text : Palette.TextMuted;
    }
}
