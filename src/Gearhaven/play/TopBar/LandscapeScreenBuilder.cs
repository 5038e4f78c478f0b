/*
 * Lays out the showroom's overlay, its camera and a fade tint in a single Build pass, which
 * TopBarScreens calls with the play screen. The controls LandscapeView runs itself (slider, gauge
 * fill, share button) go into the returned view, while the back button, camera, tint and overlay
 * root go into the play screen's fields. No click handlers are attached here; LandscapeView adds
 * its own when it opens.
 */
using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Mathx;
using Gearhaven.Engine.Scene3D;
using Gearhaven.Engine.UI;
using Gearhaven.Foundation.Style;
using UIScreenManager;

namespace Gearhaven.Play;

/// <summary>
/// Builds the showroom: its overlay screen (back button at the top left, the turning-speed card with
/// its slider and gauge, the share button), the landscape camera (off until the showroom opens) and
/// the full-screen tint the switch fades through.
/// </summary>
public static class LandscapeScreenBuilder
{
    public const int SortingOrder = 30;
    public const int TintOrder = 200;

    public static LandscapeView Build(Transform screenRoot, GamePlayView play)
    {
        var view = ScreenBuilder.Create<LandscapeView>(screenRoot, SortingOrder, out var content);
        var t = content.transform;

        // Offsets run from the centre of a 1080 by 1920 layout, so this centre lies 100 in from
        // the left edge and 110 down from the top.
        var back = UiFactory.IconButton(t, "Back", Icons.ArrowLeft, ButtonKind.Neutral, 120f, new Vector2(-540f + 100f, 960f - 110f));
        play.landscapeBackButtonView = back.button;

        var card = UiFactory.Panel(t, "SpeedCard", new Vector2(960f, 220f), new Vector2(0f, -960f + 170f), PanelKind.Card);
        UiFactory.Label(card.transform, "Caption", PanelTexts.Get("Settings_t7"), new Vector2(560f, 56f), new Vector2(-120f, 58f), UiStyle.CaptionSize, Palette.TextMuted, TextAnchor.MiddleLeft, bold: true);
        // The upper bound of 10 matches LandscapeView, which divides the value by 10 for the gauge
        // and multiplies it by 8 for the speed: 2 gives a fifth of the gauge and speed 16. The
        // stored speed replaces the starting 2 when the overlay opens.
        view.slider = UiFactory.Slider(card.transform, "Slider", new Vector2(560f, 34f), new Vector2(-120f, -24f), 0.5f, 10f, 2f);

        var gauge = UiFactory.Node(card.transform, "Gauge", new Vector2(120f, 120f), new Vector2(250f, 0f));
        var ring = gauge.AddComponent<Image>();
        ring.shape = ImageShape.Circle;
        ring.color = Palette.TrackOff;
        ring.raycastTarget = false;
        var fill = UiFactory.Stretch(gauge.transform, "Fill").AddComponent<Image>();
        fill.shape = ImageShape.Circle;
        fill.color = Palette.Accent;
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Radial360;
        fill.fillOrigin = FillOrigin.Bottom;
        fill.raycastTarget = false;
        // Inset by 18 on all sides, this disc hides the middle of the two before it, so the radial
        // fill shows as an 18-wide ring. It has to come after the fill to draw over it.
        var face = UiFactory.Stretch(gauge.transform, "Face", 18f, 18f, 18f, 18f).AddComponent<Image>();
        face.shape = ImageShape.Circle;
        face.color = Palette.PanelBottom;
        face.raycastTarget = false;
        UiFactory.Icon(gauge.transform, "Icon", Icons.RotateRight, 40f, default, Palette.TextLight);
        view.sliderFill = fill;

        var share = UiFactory.IconButton(card.transform, "Share", Icons.ShareNodes, ButtonKind.Secondary, 120f, new Vector2(390f, 0f));
        view.shareButtonView = share.button;

        play.landscapeView = view;
        play.landscapeUI = content;

        var camera = new GameObject("LandscapeCamera").AddComponent<Camera>();
        camera.transform.position = new Vector3(0f, 2.2f, -9f);
        camera.transform.localEulerAngles = new Vector3(10f, 0f, 0f);
        camera.fieldOfView = GamePlayView.MainFieldOfView;
        camera.depth = 5f;
        camera.enabled = false;
        play.landScapeCamera = camera;

        // A tint that is already set is kept. The new one hangs from the screen root, not the
        // overlay, so hiding the overlay leaves the fade intact; at alpha 0 and without raycasts
        // it starts unseen and lets touches through.
        if (play.orientationTintImage is null)
        {
            var tintGo = UiFactory.Stretch(screenRoot, "OrientationTint");
            tintGo.AddComponent<SortingOverride>().sortingOrder = TintOrder;
            var tint = tintGo.AddComponent<Image>();
            tint.color = Color.Black;
            tint.raycastTarget = false;
            tint.alpha = 0f;
            play.orientationTintImage = tint;
        }

        ScreenBuilder.Finish(content);
        return view;
    }
}
