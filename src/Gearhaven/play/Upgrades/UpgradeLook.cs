using Gearhaven.Engine.Mathx;
using Gearhaven.Foundation.Style;
using Gearhaven.Game;

namespace Gearhaven.Play;

/// <summary>The upgrades panel's colours: one tag colour per vehicle and the two looks of a video button.</summary>
internal static class UpgradeLook
{
    private static readonly Color[] TagColors =
    [
        Palette.Hex("#3E6FD8"), // sedan
        Palette.Hex("#E0483E"), // sports car
        Palette.Hex("#8E5BD8"), // motorcycle
        Palette.Hex("#17A398"), // robo car
        Palette.Hex("#E08A1E"), // helicopter
        Palette.Hex("#1F86C7"), // yacht
    ];

    public static Color TagColor(VehicleType vehicle) => TagColors[Math.Clamp((int)vehicle, 0, TagColors.Length - 1)];

    /// <summary>A ready video button is blue; without a video it is grey, with its grey layer over it.</summary>
    public static void StyleVideoButton(UpgradeScrollViewElementUsingADs row, bool ready)
    {
        if (row.buttonImage is not { } image)
        {
            return;
        }

        image.gradientTop = ready ? PlayPalette.ActivateTop : PlayPalette.ActionDisabled;
        image.gradientBottom = ready ? PlayPalette.ActivateBottom : Color.Lerp(PlayPalette.ActionDisabled, PlayPalette.Locked, 0.6f);
    }
}
