using Gearhaven.Engine.Core;
using Gearhaven.Engine.Diagnostics;
using Gearhaven.Engine.Prefs;
using Gearhaven.Engine.Time;

namespace Gearhaven.Game.Simulation;

/// <summary>
/// Plays the real economy headless: a bot drives a <see cref="GameManager"/> over an in-memory
/// preference store and a stepped wall clock, and reports when it reached each milestone. The
/// process-wide store, clock and console logging are swapped for the run and put back afterwards.
/// </summary>
public static class BalanceSimulation
{
    public static SimulationReport Run(SimulationSettings settings)
    {
        var previousStore = PlayerPrefs.Store;
        var previousClock = WallClock.Current;
        var previousConsole = Log.ConsoleEnabled;
        var clock = new ManualWallClock(new DateTime(2026, 1, 5, 9, 0, 0, DateTimeKind.Local));
        PlayerPrefs.Store = new MemoryPreferenceStore();
        WallClock.Current = clock;
        Log.ConsoleEnabled = false;
        GameObject? host = null;
        try
        {
            var content = settings.content ?? GameContentLoader.Load();
            host = new GameObject("Balance simulation");
            host.SetActive(false);
            var manager = host.AddComponent<GameManager>();
            manager.gameDatabase = GameDatabase.FromContent(content);
            host.SetActive(true);
            var report = new BalanceBot(manager, clock, settings).Play();
            report.dataProblems = content.problems.Count;
            return report;
        }
        finally
        {
            if (host is not null)
            {
                Engine.Core.Object.DestroyImmediate(host);
            }

            PlayerPrefs.Store = previousStore;
            WallClock.Current = previousClock;
            Log.ConsoleEnabled = previousConsole;
        }
    }
}
