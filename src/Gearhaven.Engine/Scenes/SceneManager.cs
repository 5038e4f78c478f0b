using Gearhaven.Engine.Core;
using Gearhaven.Engine.Diagnostics;

namespace Gearhaven.Engine.Scenes;

/// <summary>
/// Loads the game's scenes by index. Loading destroys every root object not kept with
/// DontDestroyOnLoad and runs the new scene's builder. An asynchronous load spreads over a few
/// frames and reports progress, so a loading bar can move.
/// </summary>
public static class SceneManager
{
    private static readonly Dictionary<int, SceneDefinition> Scenes = new();
    private static readonly SceneLoadSystem LoadSystem = new();

    /// <summary>Index of the scene that is live now, or -1 before the first load.</summary>
    public static int ActiveSceneIndex { get; private set; } = -1;

    public static string ActiveSceneName => Scenes.TryGetValue(ActiveSceneIndex, out var d) ? d.Name : string.Empty;

    /// <summary>Raised after a scene's builder has run.</summary>
    public static event Action<int>? sceneLoaded;

    /// <summary>Frames an asynchronous load takes before it activates (at least one).</summary>
    public static int AsyncLoadFrames { get; set; } = 12;

    public static void Register(SceneDefinition scene) => Scenes[scene.Index] = scene;

    public static void Clear()
    {
        Scenes.Clear();
        ActiveSceneIndex = -1;
        sceneLoaded = null;
        LoadSystem.Reset();
    }

    /// <summary>Replaces the live scene at once.</summary>
    public static void LoadScene(int index)
    {
        if (!Scenes.TryGetValue(index, out var def))
        {
            throw new KeyNotFoundException($"No scene with index {index} is registered.");
        }

        Log.Info($"Loading scene {index} ({def.Name})");
        foreach (var root in EngineLoop.RootObjects.ToArray())
        {
            if (!root.gameObject.PersistAcrossLoads)
            {
                Core.Object.DestroyImmediate(root.gameObject);
            }
        }

        ActiveSceneIndex = index;
        def.Build();
        sceneLoaded?.Invoke(index);
    }

    /// <summary>Loads over the next frames; the returned operation reports progress.</summary>
    public static AsyncOperation LoadSceneAsync(int index)
    {
        if (!Scenes.ContainsKey(index))
        {
            throw new KeyNotFoundException($"No scene with index {index} is registered.");
        }

        EngineLoop.RegisterSystem(LoadSystem);
        return LoadSystem.Begin(index, Math.Max(1, AsyncLoadFrames));
    }

    private sealed class SceneLoadSystem : IFrameSystem
    {
        private AsyncOperation? _op;
        private int _index;
        private int _frames;
        private int _elapsed;

        public FramePhase Phase => FramePhase.PreRender;

        public AsyncOperation Begin(int index, int frames)
        {
            _op = new AsyncOperation();
            _index = index;
            _frames = frames;
            _elapsed = 0;
            return _op;
        }

        public void Tick(float deltaTime, float unscaledDeltaTime)
        {
            if (_op is null)
            {
                return;
            }

            _elapsed++;
            _op.progress = Math.Min(0.9f, 0.9f * _elapsed / _frames);
            if (_elapsed < _frames || !_op.allowSceneActivation)
            {
                return;
            }

            var op = _op;
            _op = null;
            LoadScene(_index);
            op.Complete();
        }

        public void Reset() => _op = null;
    }
}
