using System.Numerics;
using Gearhaven.Engine.Diagnostics;
using Raylib_cs;

namespace Gearhaven.RaylibHost.Render;

/// <summary>
/// A render texture the size of the window, made again when the window's size changes, whose boxes
/// are copied back into the window pixel for pixel (the UI layer, the kept 3D frame). When no texture
/// can be had it says so once and stays unready.
/// </summary>
internal sealed class WindowTexture(string whatIsLost) : IDisposable
{
    private RenderTexture2D _target;
    private bool _failed;

    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Whether there is a texture to draw into and copy from.</summary>
    public bool IsReady => _target.Id != 0;

    public RenderTexture2D Target => _target;

    /// <summary>
    /// Makes the texture match the window; true when it was made anew (whatever it held is gone).
    /// False and <see cref="IsReady"/> false when no texture can be had.
    /// </summary>
    public bool Fit(int width, int height)
    {
        if (_target.Id != 0 && width == Width && height == Height)
        {
            return false;
        }

        Release();
        if (_failed)
        {
            return false;
        }

        var rt = Raylib.LoadRenderTexture(width, height);
        if (!Raylib.IsRenderTextureValid(rt))
        {
            _failed = true;
            Log.Warn($"No {width}x{height} texture for {whatIsLost}.");
            return false;
        }

        Raylib.SetTextureFilter(rt.Texture, TextureFilter.Point);
        (_target, Width, Height) = (rt, width, height);
        return true;
    }

    /// <summary>Draws a box of the texture into the same box of the window (top-left origin).</summary>
    public void Copy(PixelBox box)
    {
        if (box.IsEmpty || _target.Id == 0)
        {
            return;
        }

        // Texture rows run bottom-up: the source box is read from the bottom, with a negative height.
        var source = new Rectangle(box.Left, Height - box.Bottom, box.Width, -box.Height);
        Raylib.DrawTextureRec(_target.Texture, source, new Vector2(box.Left, box.Top), Color.White);
    }

    /// <summary>Gives the texture up (the next <see cref="Fit"/> makes it again, unless it could not be had before).</summary>
    public void Release()
    {
        if (_target.Id != 0)
        {
            Raylib.UnloadRenderTexture(_target);
        }

        (_target, Width, Height) = (default, 0, 0);
    }

    public void Dispose() => Release();
}
