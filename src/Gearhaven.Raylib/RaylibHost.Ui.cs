using Gearhaven.RaylibHost.Input;
using Gearhaven.RaylibHost.Render;
using Gearhaven.RaylibHost.Window;
using Raylib_cs;

namespace Gearhaven.RaylibHost;

public sealed partial class RaylibHost
{
    private SpriteTextures? _sprites;
    private UiRenderer? _ui;

    /// <summary>UI graphics drawn in the last frame (for benchmarks and checks).</summary>
    public int DrawnGraphics => _ui?.DrawnGraphics ?? 0;

    /// <summary>Window pixels of the UI drawn again in the last frame (the rest was kept from before).</summary>
    public long UiPixelsRedrawn => _ui?.RedrawnPixels ?? 0;

    /// <summary>Whether the UI is kept between frames (redrawn only where it changed).</summary>
    public bool UiRetained => _ui?.Retained ?? false;

    /// <summary>
    /// Saves the UI layer as the last frame left it to a PNG (premultiplied colour); with
    /// <paramref name="redrawWholeFirst"/> the whole layer is first drawn afresh from the same draw
    /// list, without a frame passing. For checks that keeping the UI between frames loses nothing.
    /// </summary>
    public bool SaveUiLayer(string path, bool redrawWholeFirst)
    {
        if (_ui is null || !_open)
        {
            return false;
        }

        if (redrawWholeFirst)
        {
            _ui.RedrawWhole();
            _ui.Update(CurrentMetrics);
            _ui.DrawChanges();
        }

        return _ui.SaveLayer(path);
    }

    partial void OnRenderersReady()
    {
        _sprites = new SpriteTextures(_offscreen!);
        _ui = new UiRenderer(_fonts!, _sprites, _settings.DefaultFont, _offscreen);
    }

    partial void OnRenderersClosing()
    {
        _sprites?.Dispose();
        _sprites = null;
        _ui?.Dispose();
        _ui = null;
    }

    /// <summary>The part of the window the UI leaves open for the 3D scene this frame (all of it without UI).</summary>
    private PixelBox SceneBox(WindowMetrics metrics) =>
        _ui?.SceneBox ?? new PixelBox(0, 0, metrics.WindowWidth, metrics.WindowHeight);

    partial void UpdateCanvases(WindowMetrics metrics) => _ui?.Update(metrics);

    partial void DrawCanvases(WindowMetrics metrics)
    {
        _ui?.DrawChanges();
        _ui?.Composite();
    }

    partial void FeedInput()
    {
        // Screenshots show the game untouched: the pointer of a virtual display is wherever it was.
        var focused = !_settings.IsScreenshot && (Raylib.IsWindowFocused() || !_hadFocus);
        InputFeeder.Feed(Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), focused);
    }
}
