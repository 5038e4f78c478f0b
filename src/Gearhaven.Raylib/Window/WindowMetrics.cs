using System.Numerics;

namespace Gearhaven.RaylibHost.Window;

/// <summary>
/// Where the 1080 x 1920 portrait canvas sits in the window: scaled uniformly to fit and centred,
/// with bars on the sides that are too long. Converts between canvas units (y up) and window pixels (y down).
/// </summary>
public readonly record struct WindowMetrics(int WindowWidth, int WindowHeight, float Scale, float OffsetX, float OffsetY)
{
    public const float CanvasWidth = 1080f;
    public const float CanvasHeight = 1920f;

    public static WindowMetrics For(int windowWidth, int windowHeight)
    {
        var w = Math.Max(1, windowWidth);
        var h = Math.Max(1, windowHeight);
        var scale = MathF.Min(w / CanvasWidth, h / CanvasHeight);
        return new WindowMetrics(w, h, scale, (w - (CanvasWidth * scale)) * 0.5f, (h - (CanvasHeight * scale)) * 0.5f);
    }

    /// <summary>The canvas's area in window pixels.</summary>
    public (int X, int Y, int Width, int Height) CanvasPixels =>
        ((int)MathF.Round(OffsetX), (int)MathF.Round(OffsetY), (int)MathF.Round(CanvasWidth * Scale), (int)MathF.Round(CanvasHeight * Scale));

    public Vector2 CanvasToWindow(Vector2 canvas) =>
        new(OffsetX + (canvas.X * Scale), OffsetY + ((CanvasHeight - canvas.Y) * Scale));

    public Vector2 WindowToCanvas(Vector2 window) =>
        new((window.X - OffsetX) / Scale, CanvasHeight - ((window.Y - OffsetY) / Scale));
}
