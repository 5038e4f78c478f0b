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
        var local = new Matrix3x2(localToCanvas.M11, localToCanvas.M12, localToCanvas.M21, localToCanvas.M22, localToCanvas.M41, localToCanvas.M42);
        var s = _metrics.Scale;
        var canvasToWindow = new Matrix3x2(s, 0, 0, -s, _metrics.OffsetX, _metrics.OffsetY + (WindowMetrics.CanvasHeight * s));
        _toWindow = local * canvasToWindow;
        var unitX = new Vector2(_toWindow.M11, _toWindow.M12).Length();
        var unitY = new Vector2(_toWindow.M21, _toWindow.M22).Length();
        var perUnit = MathF.Max(1e-4f, MathF.Sqrt(unitX * unitY));
        _pixel = 1f / perUnit;
    }

    public Vector2 ToWindow(Vector2 local) => Vector2.Transform(local, _toWindow);

    /// <summary>Clips everything drawn until <see cref="PopClip"/> to the window-space box of a local rectangle (intersected with the current clip).</summary>
    public void PushClip(float x, float y, float w, float h)
    {
        var a = ToWindow(new Vector2(x, y));
        var b = ToWindow(new Vector2(x + w, y));
        var c = ToWindow(new Vector2(x + w, y + h));
        var d = ToWindow(new Vector2(x, y + h));
        var minX = (int)MathF.Floor(MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)));
        var minY = (int)MathF.Floor(MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)));
        var maxX = (int)MathF.Ceiling(MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X)));
        var maxY = (int)MathF.Ceiling(MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)));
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
