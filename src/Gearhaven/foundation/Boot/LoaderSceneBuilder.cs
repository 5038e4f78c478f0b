/*
 * Builds the loader scene in code when the scene manager runs the Build that BootScenes
 * registered. It lays out a backdrop, title, bar and percent label, then hands the bar's fill and
 * the label to a LoadingBar, which drives both from then on.
 */
using Gearhaven.Engine.Mathx;
using Gearhaven.Engine.UI;

namespace Gearhaven.Foundation.Boot;

/// <summary>Scene 0: the title and a loading bar that fills while the next scene loads.</summary>
internal static class LoaderSceneBuilder
{
    /// <summary>
    /// Centred on x = 540 (140 + 800 / 2), like the title and the percent label.
    /// </summary>
    public static readonly Rect BarRect = new(140f, 860f, 800f, 70f);

    public static void Build()
    {
        var canvas = Canvas.Create("LoaderCanvas");
        var root = canvas.transform;
        var backdrop = BootUi.Fill("Backdrop", root);
        var back = backdrop.AddComponent<Image>();
        back.useGradient = true;
        back.gradientTop = new Color(0.16f, 0.22f, 0.36f);
        back.gradientBottom = new Color(0.05f, 0.06f, 0.1f);

        BootUi.Text(BootUi.Place("Title", root, new Rect(90f, 1080f, 900f, 160f)), "Gearhaven", 120f, Color.White);

        var trough = BootUi.Place("Bar", root, BarRect);
        var troughImage = BootUi.Panel(trough, new Color(0.1f, 0.11f, 0.16f), new Color(0.16f, 0.17f, 0.22f), 35f, new Color(1f, 1f, 1f, 0.35f));
        troughImage.raycastTarget = false;
        // The 8-unit inset leaves the fill 54 high inside the 70-high trough. The radii, 27 and
        // 35, are half those heights, which makes both ends round; change them together.
        var fill = BootUi.Fill("Fill", trough.transform, 8f);
        var fillImage = fill.AddComponent<Image>();
        fillImage.shape = ImageShape.RoundedRectangle;
        fillImage.cornerRadius = 27f;
        fillImage.useGradient = true;
        fillImage.gradientTop = new Color(1f, 0.78f, 0.3f);
        fillImage.gradientBottom = new Color(0.95f, 0.45f, 0.1f);
        fillImage.type = ImageType.Filled;
        fillImage.fillMethod = FillMethod.Horizontal;
        fillImage.fillAmount = 0f;

        var percent = BootUi.Text(BootUi.Place("Percent", root, new Rect(140f, 760f, 800f, 80f)), "0%", 52f, new Color(1f, 1f, 1f, 0.85f));
        // LoadingBar skips a null bar or label without an error, so a forgotten assignment would
        // only show as a display that does not move.
        var loader = canvas.gameObject.AddComponent<LoadingBar>();
        loader.bar = fillImage;
        loader.percent = percent;
    }
}
