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

        var (exit, _, stderr) = GameProcess.Run(["--data-dir", _dir, "--screenshot", png, "--frames", "120", "--language", "en"]);

        Assert.True(exit == 0, stderr);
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

    private static (int Count, (int Width, int Height) Box) Find(PngImage image, Func<(byte R, byte G, byte B, byte A), bool> test)
    {
        int count = 0, minX = int.MaxValue, minY = int.MaxValue, maxX = -1, maxY = -1;
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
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
