using Gearhaven.Analytics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Device;
using Gearhaven.Engine.Diagnostics;
using Gearhaven.Engine.Prefs;
using Gearhaven.Engine.Scenes;
using Gearhaven.Engine.UI;
using Gearhaven.Foundation.Boot;
using Gearhaven.Foundation.Scenes;
using Gearhaven.Localization;
using Gearhaven.RaylibHost;
using Gearhaven.Tests.Play;
using UIScreenManager;

namespace Gearhaven.Tests.Raylib.Render;

/// <summary>
/// The window keeps the UI between frames and draws again only where something changed. Whatever
/// the player does, the kept UI must be exactly what drawing the whole UI afresh gives: a drawing
/// value the change tracking missed would leave old pixels standing.
/// </summary>
[Collection("Global state")]
public sealed class RetainedUiWindowTests : IDisposable
{
    private const string Stage = PlayWorld.Screen + "/Stage";
    private readonly string _dir = Directory.CreateTempSubdirectory("gh-retained-ui-").FullName;
    private readonly IPreferenceStore _previousStore = PlayerPrefs.Store;
    private readonly string _previousDataPath = Application.persistentDataPath;
    private RaylibHost.RaylibHost? _host;

    public void Dispose()
    {
        _host?.Close();
        EngineLoop.Reset();
        SceneManager.Clear();
        UIManager.Clear();
        PlayerPrefs.Store = _previousStore;
        Application.persistentDataPath = _previousDataPath;
        LaunchOptions.Current = new LaunchOptions();
        Directory.Delete(_dir, true);
    }

    [SkippableDisplayFact]
    public void Every_change_on_the_play_screen_shows_exactly_as_a_whole_redraw_would()
    {
        var host = Launch();
        Assert.True(host.UiRetained);
        (string What, Action Do)[] steps =
        [
            ("nothing at all", () => { }),
            ("the spark plug tapped", () => Click(Stage + "/SparkPlug")),
            ("the tyres filled", () => Click(PlayWorld.Row(0))),
            ("the tyres filled again", () => Click(PlayWorld.Row(0))),
            ("the multiplier switched", () => Click(Stage + "/Multiplier")),
            ("the panel scrolled", () => Find(PlayWorld.Screen + "/Panels/SedanPanel").GetComponentInChildren<ScrollRect>()!.verticalNormalizedPosition = 0.4f),
            ("the upgrades shown", () => Click(PlayWorld.Screen + "/Tabs/Upgrades")),
            ("the sedan panel back", () => Click(PlayWorld.Screen + "/Tabs/Sedan")),
            ("the settings opened", () => Click(Stage + "/LeftButtons/Settings")),
        ];

        foreach (var (what, act) in steps)
        {
            act();

            // Mid-animation as well as settled: tweens, sparks and counters move between these.
            foreach (var frames in new[] { 3, 20 })
            {
                Run(host, frames);
                var retained = Path.Combine(_dir, "retained.png");
                var whole = Path.Combine(_dir, "whole.png");
                Assert.True(host.SaveUiLayer(retained, redrawWholeFirst: false));
                Assert.True(host.SaveUiLayer(whole, redrawWholeFirst: true));
                var (differing, box) = Differing(PngImage.Read(retained), PngImage.Read(whole));
                Assert.True(differing == 0, $"After {what} (+{frames} frames) {differing} pixels differ from a whole redraw, within {box}.");
            }
        }
    }

    private static void Run(RaylibHost.RaylibHost host, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            host.Frame(1f / 60f, null, out _);
        }
    }

    private static GameObject Find(string path) => GameObject.Find(path) ?? throw new InvalidOperationException($"No object at '{path}'.");

    private static void Click(string path) =>
        (Find(path).GetComponent<Button>() ?? throw new InvalidOperationException($"'{path}' is no button.")).onClick.Invoke();

    private static (int Count, string Box) Differing(PngImage a, PngImage b)
    {
        Assert.Equal((a.Width, a.Height), (b.Width, b.Height));
        var count = 0;
        var (left, top, right, bottom) = (int.MaxValue, int.MaxValue, -1, -1);
        for (var y = 0; y < a.Height; y++)
        {
            for (var x = 0; x < a.Width; x++)
            {
                var p = a[x, y];
                var q = b[x, y];
                if (Math.Abs(p.R - q.R) > 2 || Math.Abs(p.G - q.G) > 2 || Math.Abs(p.B - q.B) > 2 || Math.Abs(p.A - q.A) > 2)
                {
                    count++;
                    (left, top) = (Math.Min(left, x), Math.Min(top, y));
                    (right, bottom) = (Math.Max(right, x), Math.Max(bottom, y));
                }
            }
        }

        return (count, count == 0 ? "nothing" : $"x {left}-{right}, y {top}-{bottom}");
    }

    private RaylibHost.RaylibHost Launch()
    {
        Log.ConsoleEnabled = false;
        Assert.True(LaunchOptions.TryParse(["--data-dir", _dir], out var options, out var error), error);
        LaunchOptions.Current = options;
        Application.persistentDataPath = _dir;
        EngineLoop.Reset();
        SceneManager.Clear();
        UIManager.Clear();
        PlayerPrefs.Store = new MemoryPreferenceStore();
        PlayerPrefs.SetInt(LocalizationManager.CurrentLanguagePref, 0);
        PlayerPrefs.SetInt(ConsentService.HasUserConsentedKey, 1);
        AnalyticsServices.UseMemory();
        GameSceneBuilder.playMusic = false;
        var content = Path.Combine(AppContext.BaseDirectory, "Content");
        _host = new RaylibHost.RaylibHost(new HostSettings
        {
            DataFolder = _dir,
            FixedSize = (540, 960),
            VSync = false,
            Audio = false,
            DefaultFont = Path.Combine(content, LanguageFonts.Folder, LanguageFonts.LatinCyrillic),
        });
        Assert.True(_host.Open(), "The window did not open.");
        GameScenes.Start();
        for (var i = 0; !Interactive(); i++)
        {
            Assert.True(i < 1800, "The play screen did not become interactive.");
            _host.Frame(1f / 60f, null, out _);
        }

        Run(_host, 120);
        return _host;
    }

    private static bool Interactive() =>
        GameObject.Find(nameof(Gearhaven.Game.GameStartFromHere))?.GetComponent<Gearhaven.Game.GameStartFromHere>() is { isStartFinished: true };
}
