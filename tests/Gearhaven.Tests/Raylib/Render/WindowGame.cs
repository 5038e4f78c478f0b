/*
 * Starts the game in a real window for rendering tests and gives them a Host to draw frames with.
 * The constructor swaps process-wide state for test values, opens the host, starts the scenes and
 * draws frames until the play screen is interactive. Tests then call Run or Host.Frame, and
 * Differing compares two captured pictures. Because the state is static, only one instance should
 * live at a time, and Dispose must follow.
 */
using Gearhaven.Analytics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Device;
using Gearhaven.Engine.Diagnostics;
using Gearhaven.Engine.Prefs;
using Gearhaven.Engine.Scenes;
using Gearhaven.Foundation.Boot;
using Gearhaven.Foundation.Scenes;
using Gearhaven.Localization;
using Gearhaven.RaylibHost;
using UIScreenManager;

namespace Gearhaven.Tests.Raylib.Render;

/// <summary>
/// The real game in a real window inside the test process (a display is needed): launched through
/// the loader on a data folder of its own, run until the play screen takes presses and has settled.
/// Puts the shared state back when disposed.
/// </summary>
internal sealed class WindowGame : IDisposable
{
    /// <summary>
    /// Field and property initialisers run before the constructor body, so these three hold the
    /// values from before the test, and Folder already exists when the body uses it.
    /// </summary>
    private readonly IPreferenceStore _previousStore = PlayerPrefs.Store;
    private readonly string _previousDataPath = Application.persistentDataPath;
    private readonly int _previousMemory = SystemInfo.systemMemorySize;

    public WindowGame(int width, int height, params string[] args)
    {
        Log.ConsoleEnabled = false;
        Assert.True(LaunchOptions.TryParse(["--data-dir", Folder, .. args], out var options, out var error), error);
        LaunchOptions.Current = options;
        Application.persistentDataPath = Folder;
        // Loop, scenes and UI are emptied first, so nothing left by an earlier game in this
        // process reaches the new one.
        EngineLoop.Reset();
        SceneManager.Clear();
        UIManager.Clear();
        PlayerPrefs.Store = new MemoryPreferenceStore();
        PlayerPrefs.SetInt(LocalizationManager.CurrentLanguagePref, 0);
        // The consent question is marked as answered before the scenes start.
        PlayerPrefs.SetInt(ConsentService.HasUserConsentedKey, 1);
        AnalyticsServices.UseMemory();
        GameSceneBuilder.playMusic = false;

        // The high-resolution models whatever this machine's memory.
        SystemInfo.systemMemorySize = 16000;
        var content = Path.Combine(AppContext.BaseDirectory, "Content");
        Host = new RaylibHost.RaylibHost(new HostSettings
        {
            DataFolder = Folder,
            FixedSize = (width, height),
            VSync = false,
            Audio = false,
            DefaultFont = Path.Combine(content, LanguageFonts.Folder, LanguageFonts.LatinCyrillic),
        });
        Assert.True(Host.Open(), "The window did not open.");
        GameScenes.Start();
        // Waits at most 1800 frames, which is 30 seconds of game time at 1/60 each, then fails
        // instead of hanging.
        for (var i = 0; !Interactive(); i++)
        {
            Assert.True(i < 1800, "The play screen did not become interactive.");
            Host.Frame(1f / 60f, null, out _);
        }

        // Another 300 frames, or 5 seconds of game time, let the screen settle before a test looks
        // at it.
        Run(300);
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("gh-window-game-").FullName;

    public RaylibHost.RaylibHost Host { get; }

    public void Run(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Frame(1f / 60f, null, out _);
        }
    }

    public void Dispose()
    {
        // The host closes before the loop, scenes and stores are reset, and the folder goes last
        // because the game ran on it.
        Host.Close();
        EngineLoop.Reset();
        SceneManager.Clear();
        UIManager.Clear();
        PlayerPrefs.Store = _previousStore;
        Application.persistentDataPath = _previousDataPath;
        SystemInfo.systemMemorySize = _previousMemory;
        LaunchOptions.Current = new LaunchOptions();
        Directory.Delete(Folder, true);
    }

    /// <summary>Pixels whose colour or alpha differ by more than <paramref name="tolerance"/>, and the box round them.</summary>
    public static (int Count, string Box) Differing(PngImage a, PngImage b, int tolerance = 2)
    {
        // Both pictures are read with the same x and y, so their sizes must match.
        Assert.Equal((a.Width, a.Height), (b.Width, b.Height));
        var count = 0;
        // The box starts inside out, so the first differing pixel sets all four edges; with no
        // difference it is never printed.
        var (left, top, right, bottom) = (int.MaxValue, int.MaxValue, -1, -1);
        for (var y = 0; y < a.Height; y++)
        {
            for (var x = 0; x < a.Width; x++)
            {
                var p = a[x, y];
                var q = b[x, y];
                // One channel is enough, and the limit itself passes: with a tolerance of 2, a
                // difference of 2 is ignored and 3 counts.
                if (Math.Abs(p.R - q.R) > tolerance || Math.Abs(p.G - q.G) > tolerance || Math.Abs(p.B - q.B) > tolerance || Math.Abs(p.A - q.A) > tolerance)
                {
                    count++;
                    (left, top) = (Math.Min(left, x), Math.Min(top, y));
                    (right, bottom) = (Math.Max(right, x), Math.Max(bottom, y));
                }
            }
        }

        return (count, count == 0 ? "nothing" : $"x {left}-{right}, y {top}-{bottom}");
    }

    /// <summary>
    /// A missing object or component gives null, which fails the pattern and counts as not ready
    /// yet.
    /// </summary>
    private static bool Interactive() =>
        GameObject.Find(nameof(Gearhaven.Game.GameStartFromHere))?.GetComponent<Gearhaven.Game.GameStartFromHere>() is { isStartFinished: true };
}
