using Gearhaven.RaylibHost.Window;
using Raylib_cs;

namespace Gearhaven.RaylibHost;

public sealed partial class RaylibHost
{
    /// <summary>The colour of the bars beside the canvas and behind everything.</summary>
    private static readonly Color BackgroundColour = new(18, 20, 28, 255);

    /// <summary>The canvas placement for the window's current size.</summary>
    public static WindowMetrics CurrentMetrics => WindowMetrics.For(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());


    partial void UpdateCanvases(WindowMetrics metrics);

    partial void DrawScene(WindowMetrics metrics);

    partial void DrawCanvases(WindowMetrics metrics);

    partial void FeedInput();

}
