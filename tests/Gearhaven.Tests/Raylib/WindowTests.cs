using Gearhaven.Foundation.Boot;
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
    public void The_screenshot_shows_the_labels_and_the_half_revealed_piece()
    {
        var png = Path.Combine(_dir, "shots", "proof.png");

        var (exit, _, stderr) = GameProcess.Run(["--data-dir", _dir, "--screenshot", png, "--frames", "120"]);

        Assert.True(exit == 0, stderr);
        Assert.Contains("First frame drawn", stderr, StringComparison.Ordinal);
        var image = PngImage.Read(png);
        Assert.Equal((540, 960), (image.Width, image.Height));

        // The title: white letters on the blue panel, with the panel showing between them.
        var title = Share(image, ProofSceneBuilder.TitleRect, p => p.R > 225 && p.G > 225 && p.B > 225);
        Assert.InRange(title, 0.05, 0.6);
        Assert.True(Share(image, ProofSceneBuilder.TitleRect, p => p.B > p.R + 60) > 0.3, "the title sits on the blue panel");

        // The ticking label: pale yellow letters.
        Assert.InRange(Share(image, ProofSceneBuilder.TicksRect, p => p.R > 200 && p.G > 180 && p.B < 170 && p.B + 40 < p.R), 0.03, 0.6);

        // The piece: a cube shown only up to half its height is much wider than it is tall.
        var (count, box) = Find(image, p => p.R > 60 && p.R > p.G * 1.4 && p.G > p.B * 1.3 && p.R - p.B > 50);
        Assert.True(count > image.Width * image.Height / 50, $"only {count} pixels of the piece are visible");
        Assert.True(box.Height < box.Width * 0.8, $"the piece is {box.Width} x {box.Height} pixels: not cut at half its height");
        Assert.True(box.Height > box.Width * 0.3, $"the piece is {box.Width} x {box.Height} pixels: too flat for half a cube");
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
