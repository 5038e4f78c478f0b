using Gearhaven.Analytics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Device;
using Gearhaven.Engine.Diagnostics;
using Gearhaven.Engine.Hosting;
using Gearhaven.Engine.Prefs;
using Gearhaven.Engine.Scenes;
using Gearhaven.Engine.Time;
using Gearhaven.Foundation.Scenes;
using Gearhaven.Game;
using Gearhaven.Play;
using Gearhaven.Settings;
using UIScreenManager;

namespace Gearhaven.Tests.PlayThrough;

/// <summary>
/// The game as the desktop app runs it, without the window: a data folder of its own with the real
/// SQLite store, the analytics journals on disk, the remote-config file, the log file, and a launch
/// through the loader. <see cref="Close"/> does what quitting does; <see cref="Launch"/> starts again
/// on the same folder.
/// </summary>
internal sealed class GameProcessWorld : IDisposable
{
    public const string Root = GameSceneBuilder.ScreenRootName;
    public const string Screen = Root + "/" + PlayScreenBuilder.ScreenName + "/Content";
    public const string Sedan = Screen + "/Panels/SedanPanel/Viewport/Content";
    public const string Upgrades = Screen + "/Panels/UpgradesPanel/Viewport/Content";
    public const string Consent = Root + "/" + ConsentViewBuilder.ScreenName + "/";
    public const string Settings = Root + "/SettingView/Content/Window/Panel/";
    public const string Prestige = Root + "/" + nameof(PrestigeView) + "/Content/Prestige/Panel";

    private readonly GameConfig m_tunables = Constants.GetData();
    private readonly IPreferenceStore m_previousStore = PlayerPrefs.Store;
    private readonly string m_previousDataPath = Application.persistentDataPath;
    private IPreferenceStore? m_store;
    private HeadlessHost? m_host;

    public GameProcessWorld(IReadOnlyDictionary<string, string>? remoteConfig = null)
    {
        Log.ConsoleEnabled = false;
        WallClock.Current = new ManualWallClock(new DateTime(2026, 12, 18, 10, 0, 0, DateTimeKind.Local));
        Directory.CreateDirectory(Folder);
        if (remoteConfig is not null)
        {
            File.WriteAllText(Path.Combine(Folder, LocalFileRemoteVariables.DefaultFileName), System.Text.Json.JsonSerializer.Serialize(remoteConfig));
        }

        Log.OpenFile(Folder);
    }

    public string Folder { get; } = Path.Combine(Path.GetTempPath(), "gh-playthrough-" + Guid.NewGuid().ToString("N"));

    public HeadlessHost Host => m_host ?? throw new InvalidOperationException("The game is not running");

    public GamePlayView View => GamePlayView.Current ?? throw new InvalidOperationException("No play screen");

    public GameDatabase Database => View.gameDatabase;

    public BodyPart Part(ElementType type) => Database.GetBodyPart(type);

    public static string Row(int index, string child = "Button") => Sedan + "/Row" + index.ToString(System.Globalization.CultureInfo.InvariantCulture) + (child.Length == 0 ? string.Empty : "/" + child);

    /// <summary>The lines the analytics services wrote to their files so far, all services together.</summary>
    public IReadOnlyList<string> AnalyticsLines()
    {
        var folder = AnalyticsFiles.Folder(Folder);
        return Directory.Exists(folder)
            ? Directory.GetFiles(folder, "*.jsonl").SelectMany(File.ReadAllLines).Where(l => l.Length > 0).ToArray()
            : [];
    }

    public string LogText()
    {
        var file = Path.Combine(Folder, "logs", "gearhaven.log");
        using var stream = new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>Opens the data folder as the app does and runs from the loader until the start sequence has finished.</summary>
    public void Launch(Action<int>? sceneLoaded = null)
    {
        Application.persistentDataPath = Folder;
        m_store = SqlitePreferenceStore.Open(Folder);
        PlayerPrefs.Store = m_store;
        RemoteConfigManager.variableService = LayeredRemoteVariables.FromOptions(Folder, null, null);
        AnalyticsServices.Consent = new ConsentService();
        AnalyticsServices.Open(Folder, startUploader: false);

        m_host = new HeadlessHost();
        UIManager.Clear();
        SceneManager.Clear();
        GameSceneBuilder.playMusic = false;
        GamePlayView.exitFromGame = false;
        GamePlayView.displayPopup = null;
        GameScenes.Register();
        if (sceneLoaded is not null)
        {
            SceneManager.sceneLoaded += sceneLoaded;
        }

        SceneManager.LoadScene(GameScenes.LoaderScene);
        Assert.True(Host.StepUntil(() => GameObject.Find(nameof(GameStartFromHere))?.GetComponent<GameStartFromHere>() is { isStartFinished: true }, 10f), "the start sequence did not finish");
        Host.Advance(0.8f);
    }

    /// <summary>What quitting the app does: the quit notification, the engine torn down, the services and the store closed.</summary>
    public void Close()
    {
        if (m_host is null)
        {
            return;
        }

        EngineLoop.SendApplicationQuit();
        m_host.Dispose();
        m_host = null;
        UIManager.Clear();
        SoundController.Clear();
        SceneManager.Clear();
        AnalyticsServices.Close();
        PlayerPrefs.Save();
        (m_store as IDisposable)?.Dispose();
        m_store = null;
        PlayerPrefs.Store = new MemoryPreferenceStore();
    }

    /// <summary>Changes the stored data while the game is closed, as a tool on the data folder would.</summary>
    public void EditStore(Action edit)
    {
        Assert.Null(m_host);
        var store = SqlitePreferenceStore.Open(Folder);
        PlayerPrefs.Store = store;
        try
        {
            edit();
        }
        finally
        {
            PlayerPrefs.Store = new MemoryPreferenceStore();
            (store as IDisposable)?.Dispose();
        }
    }

    /// <summary>Presses a path and lets its 0.2 s press effect play out.</summary>
    public void Press(string path)
    {
        Host.Press(path);
        Host.Advance(0.3f);
    }

    /// <summary>Runs frames until the production tick has added to the total once more; returns what it added.</summary>
    public decimal NextTick()
    {
        var before = Database.totalUserCells.Value;
        Assert.True(Host.StepUntil(() => Database.totalUserCells.Value != before, 1.5f), "no production tick within 1.5 s");
        return Database.totalUserCells.Value - before;
    }

    public void Dispose()
    {
        Close();
        Log.CloseFile();
        GamePlayView.displayPopup = null;
        GamePlayView.exitFromGame = false;
        Constants.SetData(m_tunables);
        AnalyticsServices.UseMemory();
        AnalyticsServices.Consent = new ConsentService();
        AnalyticsServices.GameFacts = FixedAnalyticsGameFacts.FreshGame;
        PlayerPrefs.Store = m_previousStore;
        Application.persistentDataPath = m_previousDataPath;
        WallClock.Current = new SystemWallClock();
        GameSceneBuilder.playMusic = true;
        RemoteConfigManager.variableService = null;
        PrestigeData.IsPrestigeUsed = false;
        try
        {
            Directory.Delete(Folder, true);
        }
        catch (IOException)
        {
            // A folder left in the temp directory harms nothing.
        }
    }
}
