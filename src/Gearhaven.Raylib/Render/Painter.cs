using System.Numerics;
using Gearhaven.RaylibHost.Window;
using Raylib_cs;
using EColor = Gearhaven.Engine.Mathx.Color;

namespace Gearhaven.RaylibHost.Render;

/// <summary>
/// Draws the UI's shapes, pictures and glyphs. Every call works in an element's own units (canvas
/// units, y up) under <see cref="SetTransform"/>; the painter transforms the vertices itself and hands
/// raylib finished triangles in window pixels, so rotation and scale need no matrix stack. Edges are
/// feathered by one pixel, which keeps them smooth with or without multisampling.
/// </summary>
internal sealed partial class Painter
{
    private readonly List<Vector2> _poly = new(96);
    private readonly List<Vector2> _inner = new(96);
    private readonly List<Vector2>[] _parts = [new(96), new(96), new(96), new(96)];

    // The cut lines (normal, offset) of each fill part, two per part from index 2; a zero normal is no cut.
    private readonly (Vector2 N, float D)[] _cuts = new (Vector2, float)[10];
    private readonly List<Vector2> _scratch = new(96);
    private readonly Stack<(int X, int Y, int W, int H)> _clips = new();
    private Matrix3x2 _toWindow = Matrix3x2.Identity;
    private WindowMetrics _metrics;
    private float _pixel = 1f;
    private uint _colour;
    private bool _colourSet;
    private uint _plainTexture;

    /// <summary>Local units per window pixel for the current transform.</summary>
    public float Pixel => _pixel;

    public WindowMetrics Metrics => _metrics;

    public void Begin(WindowMetrics metrics)
    {
        _metrics = metrics;
        _clips.Clear();
        _colourSet = false;
        _plainTexture = Rlgl.GetTextureIdDefault();
        SetTransform(Matrix4x4.Identity);
        Rlgl.DisableBackfaceCulling();
    }

    public void End()
    {
        while (_clips.Count > 0)
        {
            PopClip();
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Sets the element's local-to-canvas matrix (canvas units, y up).</summary>
    public void SetTransform(Matrix4x4 localToCanvas)
    {
        _toWindow = LocalToWindow(localToCanvas, _metrics);
        var unitX = new Vector2(_toWindow.M11, _toWindow.M12).Length();
        var unitY = new Vector2(_toWindow.M21, _toWindow.M22).Length();
        var perUnit = MathF.Max(1e-4f, MathF.Sqrt(unitX * unitY));
        _pixel = 1f / perUnit;
    }

    public Vector2 ToWindow(Vector2 local) => Vector2.Transform(local, _toWindow);

    /// <summary>An element's local units (y up) to window pixels (y down) for a local-to-canvas matrix.</summary>
    public static Matrix3x2 LocalToWindow(Matrix4x4 localToCanvas, WindowMetrics metrics)
    {
        var local = new Matrix3x2(localToCanvas.M11, localToCanvas.M12, localToCanvas.M21, localToCanvas.M22, localToCanvas.M41, localToCanvas.M42);
        var s = metrics.Scale;
        var canvasToWindow = new Matrix3x2(s, 0, 0, -s, metrics.OffsetX, metrics.OffsetY + (WindowMetrics.CanvasHeight * s));
        return local * canvasToWindow;
    }

    /// <summary>The whole window pixels around a local rectangle under <paramref name="toWindow"/>.</summary>
    public static PixelBox WindowBox(Matrix3x2 toWindow, float x, float y, float w, float h)
    {
        var a = Vector2.Transform(new Vector2(x, y), toWindow);
        var b = Vector2.Transform(new Vector2(x + w, y), toWindow);
        var c = Vector2.Transform(new Vector2(x + w, y + h), toWindow);
        var d = Vector2.Transform(new Vector2(x, y + h), toWindow);
        return PixelBox.Around(
            MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)),
            MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)),
            MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X)),
            MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)));
    }

    /// <summary>Clips everything drawn until <see cref="PopClip"/> to the window-space box of a local rectangle (intersected with the current clip).</summary>
    public void PushClip(float x, float y, float w, float h)
    {
        var box = WindowBox(_toWindow, x, y, w, h);
        PushWindowClip(box.Left, box.Top, box.Right, box.Bottom);
    }

    /// <summary>Clips everything drawn until <see cref="PopClip"/> to a box of window pixels (intersected with the current clip).</summary>
    public void PushWindowClip(int minX, int minY, int maxX, int maxY)
    {
        if (_clips.TryPeek(out var outer))
        {
            minX = Math.Max(minX, outer.X);
            minY = Math.Max(minY, outer.Y);
            maxX = Math.Min(maxX, outer.X + outer.W);
            maxY = Math.Min(maxY, outer.Y + outer.H);
        }

        var box = (minX, minY, Math.Max(0, maxX - minX), Math.Max(0, maxY - minY));
        _clips.Push(box);
        ApplyClip(box);
    }

    public void PopClip()
    {
        if (!_clips.TryPop(out _))
        {
            return;
        }

        if (_clips.TryPeek(out var outer))
        {
            ApplyClip(outer);
        }
        else
        {
            Raylib.EndScissorMode();
        }
    }

    private static void ApplyClip((int X, int Y, int W, int H) box)
    {
        // Scissor boxes are in window pixels; raylib flips them to the framebuffer's origin itself.
        Raylib.BeginScissorMode(box.X, box.Y, box.W, box.H);
    }

    private static Color ToRaylib(EColor c, float alpha = 1f) => new(
        (byte)Math.Clamp((int)MathF.Round(c.r * 255f), 0, 255),
        (byte)Math.Clamp((int)MathF.Round(c.g * 255f), 0, 255),
        (byte)Math.Clamp((int)MathF.Round(c.b * 255f), 0, 255),
        (byte)Math.Clamp((int)MathF.Round(c.a * alpha * 255f), 0, 255));

    private void Vertex(Vector2 local, Color c)
    {
        var p = ToWindow(local);
        SetColour(c);
        BatchVertices.Vertex2f(p.X, p.Y);
    }

    private void Vertex(Vector2 local, Color c, Vector2 uv)
    {
        var p = ToWindow(local);
        SetColour(c);
        BatchVertices.TexCoord2f(uv.X, uv.Y);
        BatchVertices.Vertex2f(p.X, p.Y);
    }

    /// <summary>rlgl keeps the current colour for every vertex after it: it is set only when it changes.</summary>
    private void SetColour(Color c)
    {
        var packed = c.R | ((uint)c.G << 8) | ((uint)c.B << 16) | ((uint)c.A << 24);
        if (_colourSet && packed == _colour)
        {
            return;
        }

        _colour = packed;
        _colourSet = true;
        BatchVertices.Color4ub(c.R, c.G, c.B, c.A);
    }

    /// <summary>Makes room for <paramref name="vertices"/> more in rlgl's batch (flushing it if need be), so no vertex call flushes it.</summary>
    private static void Reserve(int vertices) => Rlgl.CheckRenderBatchLimit(vertices + 8);

    private int CornerSegments(float radius) => Math.Clamp((int)MathF.Ceiling(radius / _pixel / 3f), 3, 24);
}
