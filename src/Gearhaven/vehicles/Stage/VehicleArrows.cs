using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Foundation.Style;
using Gearhaven.Play;

namespace Gearhaven.Vehicles;

/// <summary>The previous and next arrows at the sides of the vehicle stage.</summary>
public static class VehicleArrows
{
    public const float Diameter = 88f;

    /// <summary>How far from the middle of the stage the arrows stand, at its left and right edges.</summary>
    public const float FromMiddle = 540f - 24f - (Diameter * 0.5f);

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

        // At the edges, level with the vehicle, between the top bar's buttons and the spark plug.
        var y = -10f;
        view.previousButtonView ??= UiFactory.IconButton(band, "PreviousVehicle", Icons.ChevronLeft, ButtonKind.Secondary, Diameter, new Vector2(-FromMiddle, y)).button;
        view.nextButtonView ??= UiFactory.IconButton(band, "NextVehicle", Icons.ChevronRight, ButtonKind.Secondary, Diameter, new Vector2(FromMiddle, y)).button;
        view.previousButtonView.interactable = false;
    }
}
