using System.Numerics;
using Gearhaven.Engine.Diagnostics;
using Gearhaven.Engine.Scene3D;
using Raylib_cs;

namespace Gearhaven.RaylibHost.Render;

/// <summary>
/// Draws a subtree into a texture for the UI (element icons, vehicle pictures) and keeps it under
/// the request's sprite key. Pictures up to half the largest side are drawn at twice their size
/// and mipmapped, so they come out smooth without multisampling. Each is drawn on a canvas kept per
/// size, read back and uploaded with mipmaps made on the CPU: a software renderer's first mipmap
/// generation costs more than a frame.
/// </summary>
internal sealed class OffscreenRenderer : IOffscreenRenderer, IDisposable
{
    private readonly SceneRenderer _scene;
    private readonly Dictionary<string, Texture2D> _textures = new(StringComparer.Ordinal);
    private readonly Dictionary<(int Width, int Height), RenderTexture2D> _canvases = new();
    private readonly List<MeshRenderer> _renderers = new(64);

    public OffscreenRenderer(SceneRenderer scene) => _scene = scene;

    /// <summary>Bumped whenever a picture is drawn: a sprite may now show other pixels under the same key.</summary>
    public int Generation { get; private set; }

    public bool TryGetTexture(string spriteKey, out Texture2D texture)
    {
        return _textures.TryGetValue(spriteKey, out texture);
    }

    public RenderedPicture Render(RenderTextureRequest request)
    {
        Generation++;
        var scale = Math.Max(request.width, request.height) * 2 <= Pictures.MaxSide ? 2 : 1;
        var w = request.width * scale;
        var h = request.height * scale;
        if (_textures.Remove(request.spriteKey, out var old))
        {
            Raylib.UnloadTexture(old);
        }

        if (!_canvases.TryGetValue((w, h), out var rt))
        {
            rt = Raylib.LoadRenderTexture(w, h);
            if (Raylib.IsRenderTextureValid(rt))
            {
                _canvases[(w, h)] = rt;
            }
        }

        if (!Raylib.IsRenderTextureValid(rt))
        {
            Log.Warn($"Picture '{request.spriteKey}' could not get a {w}x{h} texture.");
            return new RenderedPicture(request.spriteKey, request.width, request.height, true);
        }

        _renderers.Clear();
        Pictures.CollectRenderers(request.subject, _renderers);
        var bg = request.background;
        Raylib.BeginTextureMode(rt);
        Rlgl.ClearColor(RaylibMeshes.ToByte(bg.r), RaylibMeshes.ToByte(bg.g), RaylibMeshes.ToByte(bg.b), RaylibMeshes.ToByte(bg.a));
        Rlgl.ClearScreenBuffers();
        var view = Matrix4x4.CreateLookAt(request.cameraPosition, request.lookAt, request.up);
        var near = MathF.Max(request.nearClipPlane, 1e-4f);
        var far = MathF.Max(request.farClipPlane, near + 1e-3f);
        var fov = Math.Clamp(request.fieldOfView, 0.01f, 179f) * (MathF.PI / 180f);
        var projection = Matrix4x4.CreatePerspectiveFieldOfView(fov, w / (float)h, near, far);
        _scene.DrawList(_renderers, view, projection, request.cameraPosition, request.revealLimitOverride, request.lightDirection);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthTest();
        Raylib.EndTextureMode();

        var image = Raylib.LoadImageFromTexture(rt.Texture);
        MipmapChain.Build(ref image);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        if (texture.Id == 0)
        {
            Log.Warn($"Picture '{request.spriteKey}' could not be uploaded.");
            return new RenderedPicture(request.spriteKey, request.width, request.height, true);
        }

        if (texture.Mipmaps <= 1)
        {
            Raylib.GenTextureMipmaps(ref texture);
        }

        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        _textures[request.spriteKey] = texture;
        return new RenderedPicture(request.spriteKey, request.width, request.height, false);
    }

    public void Dispose()
    {
        foreach (var texture in _textures.Values)
        {
            Raylib.UnloadTexture(texture);
        }

        foreach (var rt in _canvases.Values)
        {
            Raylib.UnloadRenderTexture(rt);
        }

        _textures.Clear();
        _canvases.Clear();
    }
}
