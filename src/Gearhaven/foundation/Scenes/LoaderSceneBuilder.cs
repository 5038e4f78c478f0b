/*
 * Builds the loader canvas in one pass: backdrop and title, then the bar with its labels, then the
 * object that does the work. The bar and the percent text change only through the progressSlider
 * callback, which captures both and is handed to RemoteConfigManager. GameLoader goes on the same
 * object because its start sequence looks for the config there before falling back to the shared
 * instance.
 */
using System.Globalization;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.UI;
using Gearhaven.Game;
using Gearhaven.Localization;
using Gearhaven.Play;
using Color = Gearhaven.Engine.Mathx.Color;

namespace Gearhaven.Foundation.Scenes;

/// <summary>Scene 0: the game's name, a loading bar and the loader that starts the services and loads the game scene.</summary>
public static class LoaderSceneBuilder
{
    public const string CanvasName = "LoaderCanvas";

    public static void Build()
    {
        var canvas = Canvas.Create(CanvasName);
        var root = canvas.transform;
        var back = PlayUi.Fill("Backdrop", root).AddComponent<Image>();
        back.useGradient = true;
        back.gradientTop = PlayPalette.StageTop;
        back.gradientBottom = PlayPalette.Backdrop;
        back.raycastTarget = false;

        PlayUi.Shape(PlayUi.Place("Glow", root, 90f, 900f, 900f, 600f), new Color(0.55f, 0.7f, 1f, 0.08f), ImageShape.Circle);
        PlayUi.Text("Title", root, 90f, 1100f, 900f, 170f, Constants.APP_NAME, 130f, Color.White);
        PlayUi.CellIcon(PlayUi.Place("Cell", root, 480f, 1320f, 120f, 120f));

        var trough = PlayUi.Place("Bar", root, 140f, 860f, 800f, 70f);
        var troughImage = PlayUi.Panel(trough, new Color(0.06f, 0.08f, 0.14f), new Color(0.12f, 0.15f, 0.24f), 35f);
        troughImage.outlineWidth = 4f;
        troughImage.outlineColor = new Color(1f, 1f, 1f, 0.3f);
        troughImage.raycastTarget = false;
        // The trough's radius of 35 is half its height of 70; inset by 8 on each side the fill is
        // 54 high, so 27 keeps its ends just as round.
        var fill = PlayUi.Shape(PlayUi.Fill("Fill", trough.transform, 8f), Color.White, ImageShape.RoundedRectangle, 27f);
        fill.useGradient = true;
        fill.gradientTop = PlayPalette.ActionTop;
        fill.gradientBottom = PlayPalette.ActionBottom;
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        // Starts empty to match the "0%" label until the first progress report.
        fill.fillAmount = 0f;

        // The English text stands in when there is no localization manager or it returns null.
        var loading = LocalizationManager.Instance?.GetText("Loading_t1") ?? "Loading...";
        PlayUi.Text("Loading", root, 140f, 760f, 800f, 80f, loading, 48f, new Color(1f, 1f, 1f, 0.85f));
        var percent = PlayUi.Text("Percent", root, 140f, 940f, 800f, 60f, "0%", 40f, PlayPalette.TextSoft);

        var loader = GameObject.CreateUI("Loader", root);
        var config = loader.AddComponent<RemoteConfigManager>();
        config.progressSlider = value =>
        {
            fill.fillAmount = value;
            // Takes a fraction from 0 to 1. Halves round to the even number, so 0.125 shows "12%".
            percent.text = ((int)MathF.Round(value * 100f)).ToString(CultureInfo.InvariantCulture) + "%";
        };
        loader.AddComponent<GameLoader>();
    }
}
