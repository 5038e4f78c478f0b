using Gearhaven.Engine.Scene3D;
using Gearhaven.RaylibHost.Render;
using Gearhaven.RaylibHost.Window;

namespace Gearhaven.RaylibHost;

public sealed partial class RaylibHost
{
    private FontCache? _fonts;
    private SceneRenderer? _scene;
    private OffscreenRenderer? _offscreen;

    /// <summary>GPU meshes held right now (for benchmarks and checks).</summary>
    public int UploadedMeshes => _scene?.UploadedMeshes ?? 0;

    /// <summary>Meshes the 3D pass drew in the last frame.</summary>
    public int SceneDrawCalls => _scene?.DrawCalls ?? 0;

    /// <summary>Whether still, whole, opaque pieces of one look are drawn together (on unless switched off for a check).</summary>
    public bool SceneBatching
    {
        get => _scene?.Batching ?? false;
        set
        {
            if (_scene is not null)
            {
                _scene.Batching = value;
            }
        }
    }

    /// <summary>
    /// Starts rasterising more font files on workers (any thread may ask, before or while the window
    /// opens): the first frame that draws with them then only uploads them.
    /// </summary>
    public static void PreloadFonts(IEnumerable<string> paths) => FontCache.Preload(paths);

    partial void OnOpened()
    {
        _fonts = new FontCache();
        _scene = new SceneRenderer(_fonts) { TextFontPath = _settings.DefaultFont };
        _offscreen = new OffscreenRenderer(_scene);

        // From here on pictures asked for by the game are drawn for real, the moment they are asked for.
        Pictures.Renderer = _offscreen;
        OnRenderersReady();
    }

    partial void OnClosing()
    {
        Pictures.Renderer = new HeadlessOffscreenRenderer();
        OnRenderersClosing();
        _offscreen?.Dispose();
        _scene?.Dispose();
        _fonts?.Dispose();
        _offscreen = null;
        _scene = null;
        _fonts = null;
    }

    partial void DrawScene(WindowMetrics metrics) => _scene?.Draw(metrics, SceneBox(metrics));

    partial void OnRenderersReady();

    partial void OnRenderersClosing();
}
