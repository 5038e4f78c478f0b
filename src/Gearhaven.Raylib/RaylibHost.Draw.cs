using Gearhaven.RaylibHost.Render;
using Gearhaven.RaylibHost.Window;
using Raylib_cs;

namespace Gearhaven.RaylibHost;

public sealed partial class RaylibHost
{
    /// <summary>The colour of the bars beside the canvas and behind everything.</summary>
    private static readonly Color BackgroundColour = new(18, 20, 28, 255);

    /// <summary>The canvas placement for the window's current size.</summary>
    public static WindowMetrics CurrentMetrics => WindowMetrics.For(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());


    /// <summary>
    /// Fills with the background colour what nothing else will cover: outside the band the UI leaves
    /// open its opaque panels are copied over everything, and inside it the first camera clears its
    /// own view; only the rest (bars, strips beside the view) is cleared here.
    /// </summary>
    private void ClearBackground(WindowMetrics metrics)
    {
        var open = SceneBox(metrics);
        Span<PixelBox> parts = stackalloc PixelBox[4];
        var count = open.Minus(_scene?.ClearedBox(metrics) ?? PixelBox.Empty, parts);
        if (count == 1 && parts[0] == new PixelBox(0, 0, metrics.WindowWidth, metrics.WindowHeight))
        {
            // The whole window: without a scissor, the fast path of every driver.
            Raylib.ClearBackground(BackgroundColour);
            return;
        }

        for (var i = 0; i < count; i++)
        {
            var box = parts[i];
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(box.Left, metrics.WindowHeight - box.Bottom, box.Width, box.Height);
            Raylib.ClearBackground(BackgroundColour);
        }

        Rlgl.DisableScissorTest();
    }

    partial void UpdateCanvases(WindowMetrics metrics);

    partial void DrawScene(WindowMetrics metrics);

    partial void DrawCanvases(WindowMetrics metrics);

    partial void FeedInput();

}
