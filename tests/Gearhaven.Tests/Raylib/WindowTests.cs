using Gearhaven.Foundation.Boot;
using Gearhaven.Play;
using Gearhaven.RaylibHost.Window;

namespace Gearhaven.Tests.Raylib;

/// <summary>The real game in a real window under the display the test machine provides (xvfb-run on CI).</summary>
public sealed class WindowTests : IDisposable
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "gh-window-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dir))
        {
            Directory.Delete(_dir, true);
        }
    }

    [Fact]
    public void Without_a_display_the_game_says_so_and_exits_with_1()
    {
        var (exit, stdout, stderr) = GameProcess.Run(["--data-dir", _dir], env =>
        {
            env.Remove("DISPLAY");
            env.Remove("WAYLAND_DISPLAY");
        });

        Assert.Equal(1, exit);
        Assert.Equal(DisplayCheck.NoDisplayMessage, stderr.Trim());
        Assert.Equal("No display found: run Gearhaven on a desktop, or under xvfb-run.", stderr.Trim());
        Assert.Equal(string.Empty, stdout);
    }

    [Fact]
    public void A_display_that_cannot_be_opened_is_reported_the_same_way()
    {
        var (exit, _, stderr) = GameProcess.Run(["--data-dir", _dir], env =>
        {
            env["DISPLAY"] = ":987654";
            env.Remove("WAYLAND_DISPLAY");
        });

        Assert.Equal(1, exit);
        Assert.EndsWith(DisplayCheck.NoDisplayMessage, stderr.Trim(), StringComparison.Ordinal);
        Assert.DoesNotContain("   at ", stderr, StringComparison.Ordinal);
    }

    [SkippableDisplayFact]
    public void The_screenshot_shows_the_play_screen_after_the_loader()
    {
        var png = Path.Combine(_dir, "shots", "play.png");
        AnswerConsent(_dir);

        var (exit, _, stderr) = GameProcess.Run(["--data-dir", _dir, "--screenshot", png, "--frames", "120", "--language", "en"]);

        Assert.True(exit == 0, "exit " + exit + ": " + stderr);
        Assert.Contains("First frame drawn", stderr, StringComparison.Ordinal);
        var image = PngImage.Read(png);
        Assert.Equal((540, 960), (image.Width, image.Height));

        // The vehicle's name: white letters on the blue stage, with the stage showing between them.
        var name = new Gearhaven.Engine.Mathx.Rect(190f, PlayScreenBuilder.FactsTop + 650f, 700f, 90f);
        Assert.InRange(Share(image, name, p => p.R > 225 && p.G > 225 && p.B > 225), 0.03, 0.6);
        Assert.True(Share(image, name, p => p.B > p.R + 30) > 0.3, "the name sits on the blue stage");

        // The first row's button: warm orange, on the light panel.
        var button = new Gearhaven.Engine.Mathx.Rect(730f, 580f, 300f, 110f);
        Assert.True(Share(image, button, p => p.R > 200 && p.G > 90 && p.G < 210 && p.B < 100) > 0.4, "the first row offers its orange button");
        var panel = new Gearhaven.Engine.Mathx.Rect(0f, 0f, 1080f, 60f);
        Assert.True(Share(image, panel, p => p.R > 180 && p.G > 180 && p.B > 180) > 0.5, "the panel area is light");

        // The top bar is dark behind its counters.
        var bar = new Gearhaven.Engine.Mathx.Rect(0f, 1900f, 1080f, 20f);
        Assert.True(Share(image, bar, p => p.R < 60 && p.G < 60 && p.B < 90) > 0.8, "the top bar is dark");
    }

    // The privacy question answered beforehand, so the first launch shows the play screen itself.
    private static void AnswerConsent(string dataFolder)
    {
        var store = Gearhaven.Engine.Prefs.SqlitePreferenceStore.Open(dataFolder);
        try
        {
            store.SetInt(Gearhaven.Analytics.ConsentService.AnalyticsOnKey, 0);
            store.SetInt(Gearhaven.Analytics.ConsentService.AdvertOnKey, 0);
            store.SetInt(Gearhaven.Analytics.ConsentService.HasUserConsentedKey, 1);
        }
        finally
        {
            (store as IDisposable)?.Dispose();
        }
    }

    [SkippableDisplayFact]
    public void The_proof_scenes_show_their_labels_the_half_revealed_piece_and_its_whole_picture()
    {
        var png = Path.Combine(_dir, "shots", "proof.png");

        var (exit, _, stderr) = GameProcess.Run(["--data-dir", _dir, "--proof-scenes", "--screenshot", png, "--frames", "120"]);

        Assert.True(exit == 0, "exit " + exit + ": " + stderr);
        var image = PngImage.Read(png);

        // The title: white letters on the blue panel, with the panel showing between them.
        Assert.InRange(Share(image, ProofSceneBuilder.TitleRect, p => p.R > 225 && p.G > 225 && p.B > 225), 0.05, 0.6);
        Assert.True(Share(image, ProofSceneBuilder.TitleRect, p => p.B > p.R + 60) > 0.3, "the title sits on the blue panel");

        // The ticking label: pale yellow letters.
        Assert.InRange(Share(image, ProofSceneBuilder.TicksRect, p => p.R > 200 && p.G > 180 && p.B < 170 && p.B + 40 < p.R), 0.03, 0.6);

        // The piece: a cube shown only up to half its height is much wider than it is tall.
        var stage = new Gearhaven.Engine.Mathx.Rect(0f, 200f, 1080f, 1000f);
        var (count, box) = Find(image, stage, IsPieceOrange);
        Assert.True(count > image.Width * image.Height / 50, $"only {count} pixels of the piece are visible");
        Assert.True(box.Height < box.Width * 0.8, $"the piece is {box.Width} x {box.Height} pixels: not cut at half its height");
        Assert.True(box.Height > box.Width * 0.3, $"the piece is {box.Width} x {box.Height} pixels: too flat for half a cube");

        // Its picture, drawn offscreen at start, shows it whole: about as tall as it is wide.
        var (iconCount, iconBox) = Find(image, ProofSceneBuilder.IconRect, IsPieceOrange);
        Assert.True(iconCount > 200, $"only {iconCount} pixels of the piece's picture are visible");
        Assert.True(iconBox.Height > iconBox.Width * 0.8, $"the picture is {iconBox.Width} x {iconBox.Height} pixels: the piece is not whole");
    }

    private static bool IsPieceOrange((byte R, byte G, byte B, byte A) p) => p.R > 60 && p.R > p.G * 1.4 && p.G > p.B * 1.3 && p.R - p.B > 50;

    [SkippableDisplayFact]
    public void Asked_to_stop_the_game_closes_like_the_close_button_and_remembers_its_window()
    {
        var (exit, stderr) = GameProcess.RunUntilFirstFrameThenTerminate(["--data-dir", _dir, "--proof-scenes"]);

        Assert.True(exit == 0, stderr);
        var placement = WindowPlacement.Load(_dir);
        Assert.True(File.Exists(Path.Combine(_dir, WindowPlacement.FileName)), stderr);
        Assert.Equal((540, 960), (placement.Width, placement.Height));
        Assert.NotNull(placement.X);
    }

    /// <summary>The share of pixels in a canvas rectangle (1080 x 1920, y up) that pass the test.</summary>
    private static double Share(PngImage image, Gearhaven.Engine.Mathx.Rect canvas, Func<(byte R, byte G, byte B, byte A), bool> test)
    {
        var s = image.Width / 1080.0;
        int x0 = (int)(canvas.x * s), x1 = (int)(canvas.xMax * s);
        int y0 = (int)((1920 - canvas.yMax) * s), y1 = (int)((1920 - canvas.y) * s);
        var hits = 0;
        for (var y = y0; y < y1; y++)
        {
            for (var x = x0; x < x1; x++)
            {
                if (test(image[x, y]))
                {
                    hits++;
                }
            }
        }

        return hits / (double)((x1 - x0) * (y1 - y0));
    }

    /// <summary>How many pixels in a canvas rectangle pass the test, and the size of the box around them.</summary>
    private static (int Count, (int Width, int Height) Box) Find(PngImage image, Gearhaven.Engine.Mathx.Rect canvas, Func<(byte R, byte G, byte B, byte A), bool> test)
    {
        var s = image.Width / 1080.0;
        int x0 = (int)(canvas.x * s), x1 = (int)(canvas.xMax * s);
        int y0 = (int)((1920 - canvas.yMax) * s), y1 = (int)((1920 - canvas.y) * s);
        int count = 0, minX = int.MaxValue, minY = int.MaxValue, maxX = -1, maxY = -1;
        for (var y = y0; y < y1; y++)
        {
            for (var x = x0; x < x1; x++)
            {
                if (test(image[x, y]))
                {
                    count++;
                    minX = Math.Min(minX, x);
                    maxX = Math.Max(maxX, x);
                    minY = Math.Min(minY, y);
                    maxY = Math.Max(maxY, y);
                }
            }
        }

        return (count, count == 0 ? (0, 0) : (maxX - minX + 1, maxY - minY + 1));
    }
}
