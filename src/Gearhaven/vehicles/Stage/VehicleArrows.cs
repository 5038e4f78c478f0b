using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Foundation.Style;
using Gearhaven.Play;

namespace Gearhaven.Vehicles;

/// <summary>The previous and next arrows at the sides of the vehicle stage.</summary>
public static class VehicleArrows
{
    public const float Diameter = 88f;

    /// <summary>How far from the middle of the stage the arrows stand, either side of the vehicle's name.</summary>
    public const float FromMiddle = 222f;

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

        // Level with the vehicle's name, clear of the buttons down both sides of the stage.
        var y = (band is RectTransform rt ? rt.sizeDelta.Y * 0.5f : 380f) - 75f;
        view.previousButtonView ??= UiFactory.IconButton(band, "PreviousVehicle", Icons.ChevronLeft, ButtonKind.Secondary, Diameter, new Vector2(-FromMiddle, y)).button;
        view.nextButtonView ??= UiFactory.IconButton(band, "NextVehicle", Icons.ChevronRight, ButtonKind.Secondary, Diameter, new Vector2(FromMiddle, y)).button;
        view.previousButtonView.interactable = false;
    }
}
