using System.Numerics;
using Gearhaven.Engine.Mathx;

namespace Gearhaven.Engine.UI;

/// <summary>
/// Maps the 1080 x 1920 portrait reference canvas (y up) to the window (pixels, origin top-left, y
/// down): the canvas is scaled uniformly to fit and centred, with bars where the window's shape differs.
/// The host reports the window size; input and drawing both convert through here.
/// </summary>
public static class CanvasScaler
{
    public const float ReferenceWidth = 1080f;
    public const float ReferenceHeight = 1920f;

    public static int WindowWidth { get; private set; } = (int)ReferenceWidth;

    public static int WindowHeight { get; private set; } = (int)ReferenceHeight;

    /// <summary>Window pixels per canvas unit.</summary>
    public static float Scale { get; private set; } = 1f;

    /// <summary>Where the canvas's top-left corner lies in the window, in pixels.</summary>
    public static Vector2 Offset { get; private set; }

    public static Vector2 ReferenceResolution => new(ReferenceWidth, ReferenceHeight);

    /// <summary>The canvas area in window pixels (x, y is the top-left corner).</summary>
    public static Rect CanvasAreaInWindow => new(Offset.X, Offset.Y, ReferenceWidth * Scale, ReferenceHeight * Scale);

    public static void SetWindowSize(int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            return;
        }

        WindowWidth = width;
        WindowHeight = height;
        Scale = MathF.Min(width / ReferenceWidth, height / ReferenceHeight);
        Offset = new Vector2((width - (ReferenceWidth * Scale)) * 0.5f, (height - (ReferenceHeight * Scale)) * 0.5f);
    }

    public static Vector2 CanvasToWindow(Vector2 canvas) =>
        new(Offset.X + (canvas.X * Scale), Offset.Y + ((ReferenceHeight - canvas.Y) * Scale));

    public static Vector2 WindowToCanvas(Vector2 window) =>
        new((window.X - Offset.X) / Scale, ReferenceHeight - ((window.Y - Offset.Y) / Scale));

    /// <summary>A canvas rectangle (y up, x/y its bottom-left) as a window rectangle (x/y its top-left corner).</summary>
    public static Rect CanvasToWindow(Rect canvas)
    {
        var topLeft = CanvasToWindow(new Vector2(canvas.x, canvas.yMax));
        return new Rect(topLeft.X, topLeft.Y, canvas.width * Scale, canvas.height * Scale);
    }
}
