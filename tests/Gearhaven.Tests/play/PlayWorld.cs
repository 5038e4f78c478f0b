using Gearhaven.Analytics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Diagnostics;
using Gearhaven.Engine.Hosting;
using Gearhaven.Engine.Prefs;
using Gearhaven.Engine.Scenes;
using Gearhaven.Engine.Time;
using Gearhaven.Foundation.Scenes;
using Gearhaven.Game;
using Gearhaven.Localization;
using Gearhaven.Play;
using Gearhaven.Settings;
using UIScreenManager;

namespace Gearhaven.Tests.Play;

/// <summary>
/// The real game scene in a headless host over an in-memory store, with analytics consent given and
/// every service's events kept in memory; puts the process-wide state back when disposed.
/// </summary>
internal sealed class PlayWorld : IDisposable
{
    public const string Screen = GameSceneBuilder.ScreenRootName + "/" + PlayScreenBuilder.ScreenName + "/Content";
    public const string Sedan = Screen + "/Panels/SedanPanel/Viewport/Content";

    private readonly GameConfig m_tunables = Constants.GetData();
    private readonly IPreferenceStore m_previousStore = PlayerPrefs.Store;
    private IReadOnlyDictionary<string, MemoryEventJournal> m_journals = null!;
    private readonly Action<int>? m_sceneLoaded;

    public PlayWorld(IPreferenceStore? store = null, Action? beforeStart = null, bool fromLoader = false, Action<int>? sceneLoaded = null)
    {
        Log.ConsoleEnabled = false;
        WallClock.Current = new ManualWallClock(new DateTime(2026, 12, 18, 10, 0, 0, DateTimeKind.Local));
        Store = store ?? new MemoryPreferenceStore();
        PlayerPrefs.Store = Store;
        PlayerPrefs.SetInt(LocalizationManager.CurrentLanguagePref, 0);
        beforeStart?.Invoke();
        m_sceneLoaded = sceneLoaded;
        Start(fromLoader);
    }

    public IPreferenceStore Store { get; }

    public HeadlessHost Host { get; private set; } = null!;

    public GamePlayView View => GamePlayView.Current ?? throw new InvalidOperationException("No play screen");

    public GameDatabase Database => View.gameDatabase;

    public GameManager Manager => View.gameManager;

    /// <summary>The popups asked for: (title, content, single button).</summary>
    public List<(string Title, string Content, bool Single)> Popups { get; } = [];

    /// <summary>Every structured event recorded so far, as "name|param=value;...".</summary>
    public IReadOnlyList<AnalyticsRecord> Events(string service = AnalyticsServiceNames.Ddna) => m_journals[service].Records;

    public static string Row(int index, string child = "Button") => Sedan + "/Row" + index.ToString(System.Globalization.CultureInfo.InvariantCulture) + (child.Length == 0 ? string.Empty : "/" + child);

    public BodyPart Part(ElementType type) => Database.GetBodyPart(type);

    /// <summary>Stops the production tick so presses can be measured alone.</summary>
    public void PauseTick() => View.loopBehavioursList[0].enabled = false;

    /// <summary>Sets the balance (the counters show it at the next tick).</summary>
    public void SetCells(decimal cells) => Database.totalUserCells = new MyCurrancy.Coin(cells);

    /// <summary>Runs frames until the production tick has added to the total once more; returns what it added.</summary>
    public decimal NextTick()
    {
        var before = Database.totalUserCells.Value;
        Assert.True(Host.StepUntil(() => Database.totalUserCells.Value != before, 1.5f), "no production tick within 1.5 s");
        return Database.totalUserCells.Value - before;
    }

    public void ClearEvents()
    {
        foreach (var journal in m_journals.Values)
        {
            journal.Clear();
        }
    }

    /// <summary>Tears the scene down and starts the game again over the same store, as a relaunch does.</summary>
    public void Restart()
    {
        Host.Dispose();
        Start(loadLoader: false);
    }

    public void Dispose()
    {
        Host.Dispose();
        GamePlayView.displayPopup = null;
        GamePlayView.exitFromGame = false;
        UIManager.Clear();
        SoundController.Clear();
        SceneManager.Clear();
        Constants.SetData(m_tunables);
        AnalyticsServices.UseMemory();
        AnalyticsServices.Consent = new ConsentService();
        AnalyticsServices.GameFacts = FixedAnalyticsGameFacts.FreshGame;
        PlayerPrefs.Store = m_previousStore;
        WallClock.Current = new SystemWallClock();
        GameSceneBuilder.playMusic = true;
        RemoteConfigManager.variableService = null;
    }

    /// <summary>Builds the scenes and runs until the start sequence has finished and the sedan panel has slid in.</summary>
    public void Start(bool loadLoader)
    {
        Host = new HeadlessHost();
        UIManager.Clear();
        SceneManager.Clear();
        AnalyticsServices.Consent = new ConsentService();
        m_journals = AnalyticsServices.UseMemory();
        AnalyticsServices.Consent.SetConsent(analytics: true, adverts: true);
        GameSceneBuilder.playMusic = false;
        GamePlayView.exitFromGame = false;
        GamePlayView.displayPopup = (title, content, single) => Popups.Add((title, content, single));
        GameScenes.Register();
        if (m_sceneLoaded is { } loaded)
        {
            SceneManager.sceneLoaded += loaded;
        }

        SceneManager.LoadScene(loadLoader ? GameScenes.LoaderScene : GameScenes.GameScene);
        Assert.True(Host.StepUntil(() => GameObject.Find(nameof(GameStartFromHere))?.GetComponent<GameStartFromHere>() is { isStartFinished: true }, 5f), "the start sequence did not finish");
        Host.Advance(0.8f);
    }
}
