using System.Numerics;
using Gearhaven.Engine.Scene3D;
using Gearhaven.RaylibHost.Window;
using Raylib_cs;
using EColor = Gearhaven.Engine.Mathx.Color;

namespace Gearhaven.RaylibHost.Render;

/// <summary>
/// Draws the 3D scene: every enabled camera in depth order into its part of the window (the whole
/// window, bars included, so ray casts from the pointer's window position hit what is drawn there),
/// its visible mesh renderers (opaque first, then see-through ones far to near) and its 3D texts.
/// </summary>
internal sealed partial class SceneRenderer : IDisposable
{
    private static readonly Vector3 DefaultLight = Vector3.Normalize(new Vector3(0.4f, -1f, -0.6f));

    private readonly List<Camera> _cameras = new(4);
    private readonly List<(int Queue, int Order, MeshRenderer Renderer)> _opaque = new(256);
    private readonly List<(float Distance, MeshRenderer Renderer)> _transparent = new(32);
    private readonly MeshCache _meshes = new();
    private readonly StaticBatches _batches = new();
    private readonly HashSet<MeshRenderer> _drawAlone = new(ReferenceEqualityComparer.Instance);
    private readonly List<bool> _inBatch = new(256);
    private readonly PieceShader _shader = new();
    private readonly FontCache _fonts;
    private bool _blending = true;

    public SceneRenderer(FontCache fonts) => _fonts = fonts;

    /// <summary>Font for 3D texts (set by the host from the game's language).</summary>
    public string? TextFontPath { get; set; }

    public int UploadedMeshes => _meshes.Count;

    /// <summary>Meshes drawn in the last frame (a batch counts once per mesh it is built of).</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Whether still, whole, opaque pieces of one look are drawn together (on by default).</summary>
    public bool Batching { get; set; } = true;

    /// <summary>
    /// Whether the last frame drew pieces that will soon be drawn batched instead (they have stood
    /// still, but not long enough): the next frames will differ in the last fraction of a pixel.
    /// </summary>
    public bool Settling => Batching && _batches.Settling;

    /// <summary>
    /// The window pixels (top-left origin) the first camera to draw clears with its own colour: the
    /// host need not clear them first. Empty when that camera keeps what is behind it.
    /// </summary>
    public PixelBox ClearedBox(WindowMetrics metrics)
    {
        Camera.GetDrawOrder(_cameras);
        if (_cameras.Count == 0 || _cameras[0].clearFlags != CameraClearFlags.SolidColor)
        {
            return PixelBox.Empty;
        }

        return ViewBox(_cameras[0], metrics.WindowWidth, metrics.WindowHeight).Box;
    }

    /// <summary>
    /// Draws every camera; nothing is drawn outside <paramref name="open"/> (window pixels, top-left
    /// origin), where the UI's opaque panels cover the window anyway.
    /// </summary>
    public void Draw(WindowMetrics metrics, PixelBox open)
    {
        var ww = metrics.WindowWidth;
        var wh = metrics.WindowHeight;
        Camera.screenSize = new Vector2(ww, wh);
        Camera.GetDrawOrder(_cameras);
        DrawCalls = 0;
        var batchPass = Batching;
        foreach (var cam in _cameras)
        {
            var (vx, vy, vw, vh, box) = ViewBox(cam, ww, wh);
            var shown = box.Intersect(open);
            if (shown.IsEmpty)
            {
                continue;
            }

            var aspect = vw / (float)vh;
            BeginView(vx, vy, vw, vh, shown, cam.clearFlags == CameraClearFlags.SolidColor ? cam.backgroundColor : null, ww, wh);
            var view = cam.GetViewMatrix();
            var projection = cam.GetProjectionMatrix(aspect);
            Collect(cam.cullingMask, cam.position);

            // One camera a frame draws with the batches: what they hold is decided once a frame.
            DrawCollected(view, projection, cam.position, null, batched: batchPass);
            batchPass = false;
            DrawTexts(cam);
            EndView(ww, wh);
        }

        _meshes.EndFrame();
    }

    public void Dispose()
    {
        _batches.Dispose();
        _meshes.Dispose();
        _shader.Dispose();
    }

    /// <summary>Draws <paramref name="renderers"/> with the given matrices (offscreen pictures use it).</summary>
    internal void DrawList(List<MeshRenderer> renderers, Matrix4x4 view, Matrix4x4 projection, Vector3 eye, float? revealOverride, Vector3? lightDirection)
    {
        _opaque.Clear();
        _transparent.Clear();
        foreach (var r in renderers)
        {
            Sort(r, eye);
        }

        DrawCollected(view, projection, eye, revealOverride, lightDirection);
    }

    /// <summary>A camera's viewport: GL's corner and size (from the bottom-left corner) and the same pixels as a window box.</summary>
    private static (int X, int Y, int Width, int Height, PixelBox Box) ViewBox(Camera cam, int windowWidth, int windowHeight)
    {
        var r = cam.rect;
        var x = (int)MathF.Round(r.x * windowWidth);
        var y = (int)MathF.Round(r.y * windowHeight);
        var w = Math.Max(1, (int)MathF.Round(r.width * windowWidth));
        var h = Math.Max(1, (int)MathF.Round(r.height * windowHeight));
        return (x, y, w, h, new PixelBox(x, windowHeight - (y + h), x + w, windowHeight - y));
    }

    private static void BeginView(int x, int y, int w, int h, PixelBox shown, EColor? clear, int windowWidth, int windowHeight)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(x, y, w, h);

        // A camera that fills the window clears without a scissor: the fast path of every driver.
        var whole = shown.Left <= 0 && shown.Top <= 0 && shown.Right >= windowWidth && shown.Bottom >= windowHeight;
        if (!whole)
        {
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(shown.Left, windowHeight - shown.Bottom, shown.Width, shown.Height);
        }

        if (clear is { } c)
        {
            Rlgl.ClearColor(RaylibMeshes.ToByte(c.r), RaylibMeshes.ToByte(c.g), RaylibMeshes.ToByte(c.b), 255);
            Rlgl.ClearScreenBuffers();
        }
        else
        {
            GlDirect.ClearDepth();
        }

        // A software rasteriser starts on the clear at once, while the pieces are still being handed over.
        GlDirect.Flush();
    }

    private static void EndView(int windowWidth, int windowHeight)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, windowWidth, windowHeight, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
        Rlgl.EnableBackfaceCulling();
    }

    private void Collect(int mask, Vector3 eye)
    {
        _opaque.Clear();
        _transparent.Clear();
        var all = Scene3DRegistry.Renderers;
        for (var i = 0; i < all.Count; i++)
        {
            var r = all[i];
            if (r.isVisible && (mask & (1 << (r.gameObject.layer & 31))) != 0)
            {
                Sort(r, eye);
            }
        }
    }

    private void Sort(MeshRenderer r, Vector3 eye)
    {
        var m = r.sharedMaterial;
        if (m is null)
        {
            return;
        }

        if (m.shader == ShaderKind.Transparent || m.color.a < 0.999f)
        {
            _transparent.Add((Vector3.DistanceSquared(r.transform.position, eye), r));
        }
        else
        {
            _opaque.Add((m.renderQueue, _opaque.Count, r));
        }
    }

    private void DrawCollected(Matrix4x4 view, Matrix4x4 projection, Vector3 eye, float? revealOverride, Vector3? lightDirection = null, bool batched = false)
    {
        // Raylib reads matrices column by column: the engine's row-vector matrices go in transposed.
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(projection));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(view));
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        var light = Scene3DRegistry.MainLight;
        var dir = lightDirection ?? light?.direction ?? DefaultLight;
        var lc = light is null ? EColor.White : Scale(light.color, light.intensity);
        var ac = light is null ? new EColor(0.45f, 0.47f, 0.52f) : Scale(light.ambientColor, light.ambientIntensity);
        _shader.SetScene(dir, lc, ac, eye);
        _opaque.Sort(QueueOrder);
        if (batched)
        {
            OfferToBatches();
        }

        var queue = int.MinValue;
        for (var i = 0; i < _opaque.Count; i++)
        {
            var (q, _, r) = _opaque[i];
            if (batched && q != queue)
            {
                queue = q;
                var drawable = _batches.Drawable;
                for (var b = 0; b < drawable.Count; b++)
                {
                    if (drawable[b].Queue == q)
                    {
                        DrawBatch(drawable[b]);
                    }
                }
            }

            if (!batched || !_inBatch[i])
            {
                DrawRenderer(r, revealOverride, opaquePass: true);
            }
        }

        if (_transparent.Count > 1)
        {
            _transparent.Sort(FarFirst);
        }

        Rlgl.DisableDepthMask();
        foreach (var (_, r) in _transparent)
        {
            DrawRenderer(r, revealOverride, opaquePass: false);
        }

        SetBlending(true);
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Offers every opaque piece drawn whole to the batches; marks in <see cref="_inBatch"/> those a batch draws.</summary>
    private void OfferToBatches()
    {
        _batches.BeginFrame();
        _inBatch.Clear();
        foreach (var (_, _, r) in _opaque)
        {
            var mesh = r.mesh;
            var m = r.sharedMaterial;
            var whole = mesh is not null && m is not null && _shader.IsCustom && _meshes.TryGet(mesh, out _, out var facts) &&
                        !facts.TranslucentVertices && !facts.Glows && !_shader.HidesWhole(m, null, facts.RevealMin) &&
                        !PieceShader.NeedsClip(PieceShader.RevealLimit(m, null), facts.RevealMax);
            _inBatch.Add(whole && _batches.Offer(r, mesh!, m!, PieceShader.LightingOf(m!)));
        }

        _drawAlone.Clear();
        _batches.EndOffers(_drawAlone);
        if (_drawAlone.Count == 0)
        {
            return;
        }

        for (var i = 0; i < _opaque.Count; i++)
        {
            if (_inBatch[i] && _drawAlone.Contains(_opaque[i].Renderer))
            {
                _inBatch[i] = false;
            }
        }
    }

    private void DrawBatch(StaticBatch batch)
    {
        var m = batch.Material;
        SetBlending(false);
        if (m.doubleSided)
        {
            Rlgl.DisableBackfaceCulling();
        }
        else
        {
            Rlgl.EnableBackfaceCulling();
        }

        // Batched pieces are whole: the form without the clip, whatever the look's own limit.
        _shader.SetMaterial(m, null, float.NegativeInfinity);
        foreach (var gpu in batch.Meshes)
        {
            Raylib.DrawMesh(gpu, _shader.RaylibMaterial, Matrix4x4.Identity);
            DrawCalls++;
        }
    }

    private void SetBlending(bool on)
    {
        if (on != _blending)
        {
            _blending = on;
            if (on)
            {
                Rlgl.EnableColorBlend();
            }
            else
            {
                Rlgl.DisableColorBlend();
            }
        }
    }

    private void DrawRenderer(MeshRenderer r, float? revealOverride, bool opaquePass)
    {
        var mesh = r.mesh;
        var material = r.sharedMaterial;
        if (mesh is null || material is null || !_meshes.TryGet(mesh, out var gpu, out var facts))
        {
            return;
        }

        // A piece not yet begun (or a mesh wholly past its clip) would cost a full rasterisation only
        // for every fragment to be discarded.
        if (_shader.HidesWhole(material, revealOverride, facts.RevealMin))
        {
            return;
        }

        // Opaque pieces replace what is behind them: blending would only read the colour back.
        SetBlending(!opaquePass || facts.TranslucentVertices);

        if (material.doubleSided)
        {
            Rlgl.DisableBackfaceCulling();
        }
        else
        {
            Rlgl.EnableBackfaceCulling();
        }

        _shader.SetMaterial(material, revealOverride, facts.RevealMax);
        Raylib.DrawMesh(gpu, _shader.RaylibMaterial, Matrix4x4.Transpose(r.transform.localToWorldMatrix));
        DrawCalls++;
    }

    // A delegate made once: sorting with a comparer object wraps it in a new delegate every frame.
    private static readonly Comparison<(float Distance, MeshRenderer Renderer)> FarFirst = static (a, b) => b.Distance.CompareTo(a.Distance);

    // Queue first, then the order they were found in: a stable order, so coplanar pieces never swap.
    private static readonly Comparison<(int Queue, int Order, MeshRenderer Renderer)> QueueOrder =
        static (a, b) => a.Queue != b.Queue ? a.Queue.CompareTo(b.Queue) : a.Order.CompareTo(b.Order);

    private static EColor Scale(EColor c, float k) => new(c.r * k, c.g * k, c.b * k, c.a);
}
