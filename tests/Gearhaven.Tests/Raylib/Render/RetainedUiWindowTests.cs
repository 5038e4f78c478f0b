/*
 * Drives a real game window through player actions and compares saved pictures of its UI layer.
 * The first test saves the layer as kept and again after a forced whole redraw, and allows no
 * differing pixel; the second checks that the layer is fully transparent outside the canvas. Find
 * and Click reach objects by their scene path.
 */
using Gearhaven.Engine.Core;
using Gearhaven.Engine.UI;
using Gearhaven.Tests.Play;

namespace Gearhaven.Tests.Raylib.Render;

/// <summary>
/// The window keeps the UI between frames and draws again only where something changed. Whatever
/// the player does, the kept UI must be exactly what drawing the whole UI afresh gives: a drawing
/// value the change tracking missed would leave old pixels standing.
/// </summary>
[Collection("Global state")]
public sealed class RetainedUiWindowTests
{
    private const string Stage = PlayWorld.Screen + "/Stage";

    [SkippableDisplayFact]
    public void Every_change_on_the_play_screen_shows_exactly_as_a_whole_redraw_would()
    {
        using var game = new WindowGame(540, 960);
        var host = game.Host;
        Assert.True(host.UiRetained);
        (string What, Action Do)[] steps =
        [
            ("nothing at all", () => { }),
            ("the spark plug tapped", () => Click(Stage + "/SparkPlug")),
            ("the tyres filled", () => Click(PlayWorld.Row(0))),
            ("the tyres filled again", () => Click(PlayWorld.Row(0))),
            ("the multiplier switched", () => Click(Stage + "/Multiplier")),
            ("the panel scrolled", () => Find(PlayWorld.Screen + "/Panels/SedanPanel").GetComponentInChildren<ScrollRect>()!.verticalNormalizedPosition = 0.4f),
            ("the upgrades shown", () => Click(PlayWorld.Screen + "/Tabs/Upgrades")),
            ("the sedan panel back", () => Click(PlayWorld.Screen + "/Tabs/Sedan")),
            ("the settings opened", () => Click(Stage + "/LeftButtons/Settings")),
        ];

        // The steps share one game and build on each other, so their order matters: the sedan
        // panel is brought back only after the upgrades replaced it.
        foreach (var (what, act) in steps)
        {
            act();

            // Mid-animation as well as settled: tweens, sparks and counters move between these.
            foreach (var frames in new[] { 3, 20 })
            {
                // The runs add up: the second comparison comes 23 frames after the action.
                game.Run(frames);
                var retained = Path.Combine(game.Folder, "retained.png");
                var whole = Path.Combine(game.Folder, "whole.png");
                // The kept layer must be saved first, because the whole redraw would wipe out the
                // stale pixels this test looks for. No frame runs between the two saves, so both
                // show the same moment.
                Assert.True(host.SaveUiLayer(retained, redrawWholeFirst: false));
                Assert.True(host.SaveUiLayer(whole, redrawWholeFirst: true));
                var (differing, box) = WindowGame.Differing(PngImage.Read(retained), PngImage.Read(whole));
                Assert.True(differing == 0, $"After {what} (+{frames} frames) {differing} pixels differ from a whole redraw, within {box}.");
            }
        }
    }

    [SkippableDisplayFact]
    public void In_a_window_wider_than_the_canvas_the_bars_beside_it_show_no_UI()
    {
        using var game = new WindowGame(900, 700);
        var layer = Path.Combine(game.Folder, "layer.png");
        Assert.True(game.Host.SaveUiLayer(layer, redrawWholeFirst: true));
        var image = PngImage.Read(layer);
        var (x, _, width, _) = Gearhaven.RaylibHost.Window.WindowMetrics.For(900, 700).CanvasPixels;
        var shown = 0;
        for (var py = 0; py < image.Height; py++)
        {
            for (var px = 0; px < image.Width; px++)
            {
                // The canvas covers columns x up to but not including x + width. The check depends
                // on the layer being saved with alpha, since PngImage reports 255 for RGB files
                // and would count every bar pixel.
                if ((px < x || px >= x + width) && image[px, py].A != 0)
                {
                    shown++;
                }
            }
        }

        Assert.True(shown == 0, $"{shown} pixels of UI in the bars beside the canvas.");
    }

    private static GameObject Find(string path) => GameObject.Find(path) ?? throw new InvalidOperationException($"No object at '{path}'.");

    /// <summary>
    /// Invokes the button's handlers directly, without pointer input or hit testing. A wrong path
    /// or a missing button throws, so a step cannot pass by doing nothing.
    /// </summary>
    private static void Click(string path) =>
        (Find(path).GetComponent<Button>() ?? throw new InvalidOperationException($"'{path}' is no button.")).onClick.Invoke();
}
