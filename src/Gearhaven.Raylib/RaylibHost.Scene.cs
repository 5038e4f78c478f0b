using Gearhaven.Engine.Scene3D;
using Gearhaven.RaylibHost.Render;
using Gearhaven.RaylibHost.Window;

namespace Gearhaven.RaylibHost;

public sealed partial class RaylibHost
{
    private FontCache? _fonts;
    private SceneRenderer? _scene;
    private OffscreenRenderer? _offscreen;
    private SceneCache? _sceneCache;

    /// <summary>GPU meshes held right now (for benchmarks and checks).</summary>
    public int UploadedMeshes => _scene?.UploadedMeshes ?? 0;

    /// <summary>Meshes the 3D pass drew in the last frame.</summary>
    public int SceneDrawCalls => _scene?.DrawCalls ?? 0;

    /// <summary>Whether the last frame copied the 3D scene kept from an earlier frame instead of drawing it.</summary>
    public bool SceneKept { get; private set; }

    /// <summary>Whether a 3D frame that stands still is kept and copied (on unless switched off for a check).</summary>
    public bool SceneRetained
    {
        get => _sceneCache?.Enabled ?? false;
        set
        {
            if (_sceneCache is not null)
            {
                _sceneCache.Enabled = value;
            }
        }
    }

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
        _sceneCache = new SceneCache();

        // From here on pictures asked for by the game are drawn for real, the moment they are asked for.
        Pictures.Renderer = _offscreen;
        OnRenderersReady();
    }

    partial void OnClosing()
    {
        Pictures.Renderer = new HeadlessOffscreenRenderer();
        OnRenderersClosing();
        _sceneCache?.Dispose();
        _sceneCache = null;
        _offscreen?.Dispose();
        _scene?.Dispose();
        _fonts?.Dispose();
        _offscreen = null;
        _scene = null;
        _fonts = null;
    }

    /// <summary>
    /// The background and the 3D scene, where the UI leaves the window open: copied from the frame
    /// kept before when nothing the scene is drawn from has changed since, else drawn afresh.
    /// </summary>
    partial void DrawScene(WindowMetrics metrics)
    {
        SceneKept = false;
        var open = SceneBox(metrics);
        if (_scene is null || _sceneCache is null)
        {
            ClearBackground(metrics);
            return;
        }

        var state = _scene.StateOf(metrics, open);
        if (_sceneCache.Holds(state, open))
        {
            _sceneCache.Show(open);
            SceneKept = true;
            return;
        }

        ClearBackground(metrics);
        try
        {
            _scene.Draw(metrics, open);
        }
        catch
        {
            _sceneCache.Forget();
            throw;
        }

        _sceneCache.AfterDraw(state, !_scene.Settling, open, metrics.WindowWidth, metrics.WindowHeight);
    }

    partial void OnRenderersReady();

    partial void OnRenderersClosing();
}
