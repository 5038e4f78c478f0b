using Gearhaven.Engine.Diagnostics;
using Raylib_cs;

namespace Gearhaven.RaylibHost.Render;

/// <summary>
/// The last 3D frame kept in a texture the size of the window: while nothing the 3D pass reads
/// changes, a frame copies it back instead of clearing and drawing the scene again (the vehicle
/// standing still on its turntable, the proof piece held half shown). The picture is taken, resolved
/// from the multisampled window, only once the scene has stood still for a frame, so a scene in
/// motion pays nothing for it.
/// </summary>
internal sealed class SceneCache : IDisposable
{
    private readonly WindowTexture _texture = new("the kept 3D frame; the scene is drawn afresh every frame");
    private bool _failed;
    private bool _holds;
    private ulong _kept;
    private PixelBox _box;
    private bool _hasLast;
    private ulong _last;

    /// <summary>Whether still frames are copied from the kept picture (on unless switched off for a check).</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>True when the kept picture is of <paramref name="state"/> and covers <paramref name="box"/>: <see cref="Show"/> it.</summary>
    public bool Holds(ulong state, PixelBox box) => Enabled && _holds && _kept == state && _box == box;

    /// <summary>Forgets the kept picture (the scene could not be drawn, or the window is going).</summary>
    public void Forget() => _holds = _hasLast = false;

    /// <summary>
    /// After the scene was drawn afresh into <paramref name="box"/> of the window: keeps it when
    /// <paramref name="state"/> is the same as the frame before's and the drawing has
    /// <paramref name="settled"/> (drawn the same way the next frame would be), so that the next
    /// frame like it can be copied.
    /// </summary>
    public void AfterDraw(ulong state, bool settled, PixelBox box, int windowWidth, int windowHeight)
    {
        var still = _hasLast && _last == state;
        (_last, _hasLast, _holds) = (state, true, false);
        if (!still || !settled || !Enabled || box.IsEmpty || _failed)
        {
            return;
        }

        _texture.Fit(windowWidth, windowHeight);
        if (!_texture.IsReady)
        {
            return;
        }

        // A resolving copy from the window's multisampled buffer, row for row (both count rows from the bottom).
        if (!GlDirect.ResolveWindow(_texture.Target.Id, box.Left, windowHeight - box.Bottom, box.Right, windowHeight - box.Top))
        {
            _failed = true;
            _texture.Release();
            Log.Warn("The 3D frame cannot be kept (the window's pixels cannot be copied); the scene is drawn afresh every frame.");
            return;
        }

        (_kept, _box, _holds) = (state, box, true);
    }

    /// <summary>Copies the kept picture into <paramref name="box"/> of the window, pixel for pixel.</summary>
    public void Show(PixelBox box)
    {
        Rlgl.DrawRenderBatchActive();
        GlDirect.SetMultisample(false);
        Rlgl.DisableColorBlend();
        try
        {
            _texture.Copy(box);
            Rlgl.DrawRenderBatchActive();
        }
        finally
        {
            Rlgl.EnableColorBlend();
            GlDirect.SetMultisample(true);
        }
    }

    public void Dispose() => _texture.Dispose();
}
