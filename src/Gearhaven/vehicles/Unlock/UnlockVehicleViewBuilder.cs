/*
 * Assembles the unlock screen in code and stores the parts that change later in the fields of an
 * UnlockVehicleView. Build lays down the backdrop, glow, card, confetti and continue label, then
 * finishes the screen. Nothing here depends on a vehicle: SetVehicleData supplies the name, banner
 * and picture afterwards, and PrepareForInAnimation wires the close button.
 */
using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Mathx;
using Gearhaven.Engine.UI;
using Gearhaven.Foundation.Style;
using Gearhaven.Localization;
using UIScreenManager;

namespace Gearhaven.Vehicles;

/// <summary>
/// Builds the unlock celebration: a dimmed backdrop that is the close button, a glowing card with
/// "Congratulations!", the banner and the vehicle's name, the vehicle's picture, the confetti and
/// "Tap to continue".
/// </summary>
public static class UnlockVehicleViewBuilder
{
    public const int SortingOrder = 250;

    public static UnlockVehicleView Build(Transform screenRoot)
    {
        var view = ScreenBuilder.Create<UnlockVehicleView>(screenRoot, SortingOrder, out var content);
        var backdrop = UiFactory.Backdrop(content.transform);
        // The button sits on the backdrop, so the decorative images above it turn off
        // raycastTarget to let a tap on the glow or card through to it.
        view.closeButton = backdrop.gameObject.AddComponent<Button>();

        var glow = UiFactory.Node(content.transform, "Glow", new Vector2(1000f, 1000f), new Vector2(0f, 60f)).AddComponent<Image>();
        glow.shape = ImageShape.Circle;
        glow.color = new Color(1f, 0.85f, 0.35f, 0.16f);
        glow.raycastTarget = false;

        var card = UiFactory.Panel(content.transform, "Card", new Vector2(940f, 900f), new Vector2(0f, 40f));
        card.raycastTarget = false;
        var c = card.transform;
        var title = UiFactory.ShadowedLabel(c, "Title", Text("Popup_t22", "Congratulations!"), new Vector2(820f, 100f), new Vector2(0f, 340f), UiStyle.TitleSize + 8f, Palette.GoldTop);
        title.raycastTarget = false;

        view.vehicleBarImage = UiFactory.Panel(c, "Bar", new Vector2(860f, 130f), new Vector2(0f, 200f), PanelKind.Header);
        view.vehicleBarImage.raycastTarget = false;
        // Starts blank because the name is known only when SetVehicleData runs.
        view.vehicleNameText = UiFactory.ShadowedLabel(view.vehicleBarImage.transform, "VehicleName", string.Empty, new Vector2(800f, 110f), Vector2.Zero, UiStyle.HeadingSize, Palette.TextLight);

        // The height of -130 equals the default of PictureY; SetVehicleData later replaces y for
        // the vehicle and keeps x.
        var picture = UiFactory.Node(c, "VehicleImage", new Vector2(VehiclePictures.Width, VehiclePictures.Height), new Vector2(0f, -130f));
        view.vehicleImage = picture.AddComponent<Image>();
        view.vehicleImage.preserveAspect = true;
        view.vehicleImage.raycastTarget = false;

        var burst = UiFactory.Node(content.transform, "Confetti", new Vector2(10f, 10f), new Vector2(0f, 200f));
        view.confetti = burst.AddComponent<ConfettiBurst>();

        var tap = UiFactory.ShadowedLabel(content.transform, "ContinueText", Text("Popup_t13", "Tap to continue"), new Vector2(800f, 90f), new Vector2(0f, -520f), UiStyle.HeadingSize, Palette.TextLight);
        view.continueText = tap.gameObject;
        // Hidden until ShowContinue activates it, the same step that makes the close button
        // interactable.
        view.continueText.SetActive(false);

        ScreenBuilder.Finish(content);
        return view;
    }

    /// <summary>
    /// The fallback is used when there is no localization manager and when the text it returns is
    /// null or empty.
    /// </summary>
    private static string Text(string key, string fallback) => LocalizationManager.Instance?.GetText(key) is { Length: > 0 } t ? t : fallback;
}
