using Gearhaven.Tests.Play;
using Raylib_cs;

namespace Gearhaven.Tests.Raylib.Render;

/// <summary>
/// A window's buffers keep whatever an earlier frame left in them: every pixel of a game frame must
/// be drawn afresh (by the background, a camera or an opaque panel), or stale pictures show through.
/// </summary>
[Collection("Global state")]
public sealed class WindowCoverageTests
{
    private static readonly Color Stale = new(255, 0, 255, 255);

    // Portrait, and wider than the canvas (bars beside it).
    [SkippableDisplayFact]
    public void A_play_screen_frame_draws_every_pixel_of_the_window()
    {
        foreach (var (width, height) in new[] { (540, 960), (900, 700) })
        {
            Check(width, height);
        }
    }

    private static void Check(int width, int height)
    {
        using var game = new WindowGame(width, height);

        // Both buffers of the window filled with a colour the game never uses.
        for (var i = 0; i < 3; i++)
        {
            Raylib_cs.Raylib.BeginDrawing();
            Raylib_cs.Raylib.ClearBackground(Stale);
            Raylib_cs.Raylib.EndDrawing();
        }

        var shot = Path.Combine(game.Folder, "frame.png");
        game.Host.Frame(1f / 60f, shot, out var saved);
        Assert.True(saved);
        var image = PngImage.Read(shot);
        var (count, left, top, right, bottom) = (0, int.MaxValue, int.MaxValue, -1, -1);
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                var p = image[x, y];
                if (p.R > 240 && p.G < 15 && p.B > 240)
                {
                    count++;
                    (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
                }
            }
        }

        Assert.True(count == 0, $"{width}x{height}: {count} pixels left from an earlier frame, within x {left}-{right}, y {top}-{bottom}.");
    }
}
