using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Foundation.Style;
using Gearhaven.Play;

namespace Gearhaven.Vehicles;

/// <summary>The previous and next arrows at the sides of the vehicle stage.</summary>
public static class VehicleArrows
{
    public const float Diameter = 104f;

    /// <summary>Builds the two arrows in the stage band when the screen has none yet.</summary>
    public static void Ensure(GamePlayView view)
    {
        UiStyle.RegisterFonts();
        if (view.previousButtonView is not null && view.nextButtonView is not null)
        {
            return;
        }

        var band = view.contentObject?.transform.Find("Stage");
        if (band is null)
        {
            return;
        }

        var y = 40f;
        view.previousButtonView ??= UiFactory.IconButton(band, "PreviousVehicle", Icons.ChevronLeft, ButtonKind.Neutral, Diameter, new Vector2(-540f + 24f + (Diameter * 0.5f), y)).button;
        view.nextButtonView ??= UiFactory.IconButton(band, "NextVehicle", Icons.ChevronRight, ButtonKind.Neutral, Diameter, new Vector2(540f - 24f - (Diameter * 0.5f), y)).button;
        view.previousButtonView.interactable = false;
    }
}
