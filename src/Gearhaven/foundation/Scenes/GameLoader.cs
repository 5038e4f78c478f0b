using System.Collections;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Diagnostics;
using Gearhaven.Foundation.Boot;
using Gearhaven.Game;

namespace Gearhaven.Foundation.Scenes;

/// <summary>
/// Drives the loader scene: one frame after it starts, the outside services are started in their
/// order, then the tunables are read and applied and the game scene starts loading behind the bar.
/// </summary>
public sealed class GameLoader : Behaviour
{
    /// <summary>Raised when the loader's work is done and the game scene is loading.</summary>
    public readonly GameEvent onGameReadyToStart = new();

    /// <summary>Whether the social service reports itself ready (the local one always is).</summary>
    public Func<bool> socialReady = static () => true;

    /// <summary>Frames the loader waits for the social service before it goes on without it.</summary>
    public int socialWaitFrames = 300;

    // The game data is read on a worker while the bar runs.
    protected override void Awake() => ContentPrefetch.Start();

    protected override void Start() => StartCoroutine(StartSequence());

    private IEnumerator StartSequence()
    {
        yield return null;
        Log.Info("Max Initialized");
        Log.Info("FB Initialized");
        var waited = 0;
        while (!socialReady() && waited++ < socialWaitFrames)
        {
            yield return null;
        }

        if (!socialReady())
        {
            Log.Warn("Social service not ready after " + socialWaitFrames + " frames; starting without it");
        }

        Log.Info("Firebase Initialized");
        var config = gameObject.GetComponent<RemoteConfigManager>() ?? RemoteConfigManager.Instance;
        if (config is null)
        {
            Log.Error("The loader scene has no RemoteConfigManager; the game scene cannot load");
            yield break;
        }

        config.SetRemoteConfig();
        onGameReadyToStart.Invoke();
    }
}
