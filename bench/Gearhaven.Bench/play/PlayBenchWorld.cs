using Gearhaven.Analytics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Diagnostics;
using Gearhaven.Engine.Hosting;
using Gearhaven.Engine.Prefs;
using Gearhaven.Engine.Scenes;
using Gearhaven.Foundation.Scenes;
using Gearhaven.Game;
using Gearhaven.Localization;
using Gearhaven.Play;
using UIScreenManager;

namespace Gearhaven.Bench.Play;

/// <summary>The real scenes in a headless host over an in-memory store, started as a launch starts them.</summary>
internal static class PlayBenchWorld
{
    /// <summary>Launches headless from the loader (or straight into the game scene) and runs until the play screen takes presses.</summary>
    public static HeadlessHost Launch(bool fromLoader)
    {
        Log.ConsoleEnabled = false;
        PlayerPrefs.Store = new MemoryPreferenceStore();
        PlayerPrefs.SetInt(LocalizationManager.CurrentLanguagePref, 0);
        var host = new HeadlessHost();
        UIManager.Clear();
        SceneManager.Clear();
        AnalyticsServices.UseMemory();
        GameSceneBuilder.playMusic = false;
        GameScenes.Register();
        SceneManager.LoadScene(fromLoader ? GameScenes.LoaderScene : GameScenes.GameScene);
        if (!host.StepUntil(Interactive, 10f))
        {
            throw new InvalidOperationException("The play screen did not become interactive");
        }

        return host;
    }

    public static bool Interactive() =>
        GameObject.Find(nameof(GameStartFromHere))?.GetComponent<GameStartFromHere>() is { isStartFinished: true };
}
