/*
 * Gives a game test its own world. The field initialisers and constructor record the tunables,
 * point WallClock.Current and PlayerPrefs.Store at a stepped clock and a fresh SQLite folder, and
 * reset static game state; Dispose undoes this. Content parses small JSON into game data, Database
 * builds and loads a game state from it, and Manager puts such a state behind a live component.
 * Since the clock, store and tunables are process-wide, two fixtures must not be alive at once.
 */
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Diagnostics;
using Gearhaven.Engine.Hosting;
using Gearhaven.Engine.Prefs;
using Gearhaven.Engine.Time;
using Gearhaven.Game;

namespace Gearhaven.Tests.Game;

/// <summary>
/// A real SQLite store in a temp folder, a stepped wall clock and a headless engine; puts every
/// process-wide value back when disposed.
/// </summary>
internal sealed class GameFixture : IDisposable
{
    /// <summary>
    /// Array items without the enclosing brackets, which Content adds. ENGINE depends on 5 TIRES
    /// cells, so the pair also carries an unlock rule.
    /// </summary>
    public const string TwoElements = """
        { "elementType": "TIRES", "cellmaxLimit": 10, "cost": 10, "baseCostMultiplier": 0.5, "defaultCellsBoostPerUpgrade": 2 },
        { "elementType": "ENGINE", "cellmaxLimit": 20, "cost": 100, "defaultCellsBoostPerUpgrade": 5,
          "requiredElementsToUnlock": [ { "elementType": "TIRES", "requiredValue": 5 } ] }
        """;

    /// <summary>
    /// Prices come from the digit word times the multiplier: THOUSAND with 1 gives the 1000 that
    /// the storage tests read back.
    /// </summary>
    public const string Upgrades = """
        { "upgrades": [ { "elementType": "TIRES", "upgradeData": [
            { "description": "Tires +50%", "upgradeValue": 0.5, "currancyDigits": "THOUSAND", "currancyMultiplayer": 1 },
            { "description": "Tires +100%", "upgradeValue": 1, "currancyDigits": "THOUSAND", "currancyMultiplayer": 5 } ] } ],
          "repeatableUpgrades": [
            { "repeatableUpgradeTypes": "UPGRADE_ID_CELL_PRODUCTION_ON_TAP", "elementType": "TIRES", "upgradeIndexForElement": 100,
              "upgradeValue": 0.5, "currancyDigits": "THOUSAND", "currancyMultiplayer": 1, "upgradeCostValueIncrement": 0.15 },
            { "repeatableUpgradeTypes": "UPGRADE_ID_OFFLINE_CELL_PRODUCTION_TIME", "elementType": "TIRES", "upgradeIndexForElement": 101,
              "upgradeValue": 1, "currancyMultiplayer": 10, "upgradeCostValueIncrement": 0.2 },
            { "repeatableUpgradeTypes": "UPGRADE_ID_OFFLINE_CELL_PRODUCTION", "elementType": "TIRES", "upgradeIndexForElement": 102,
              "upgradeValue": 1, "currancyMultiplayer": 10, "upgradeCostValueIncrement": 0.2 } ] }
        """;

    /// <summary>
    /// Taken by field initialisers, before the constructor body and any test code run, so Dispose
    /// can hand back values that a test or the start sequence has changed.
    /// </summary>
    private readonly GameConfig m_tunables = Constants.GetData();
    private readonly float m_maxNitro = Constants.MAX_NITRO_TIMER;
    private HeadlessHost? m_host;

    public GameFixture()
    {
        Folder = Path.Combine(Path.GetTempPath(), "gearhaven-game-" + Guid.NewGuid().ToString("N"));
        Log.ConsoleEnabled = false;
        // Tests compare stored text such as 12/18/2026 10:00:00 with this moment, so changing it
        // breaks them.
        Clock = new ManualWallClock(new DateTime(2026, 12, 18, 10, 0, 0, DateTimeKind.Local));
        WallClock.Current = Clock;
        OpenStore();
        ResetProcessState();
    }

    public string Folder { get; }

    public ManualWallClock Clock { get; }

    public IPreferenceStore Store { get; private set; } = null!;

    /// <summary>
    /// Made on first use, so a test that needs only a database starts no engine, and Dispose does
    /// not create one just to close it.
    /// </summary>
    public HeadlessHost Host => m_host ??= new HeadlessHost();

    /// <summary>Small game data for a test: sedan elements (and optional upgrades).</summary>
    public static GameContent Content(string elements = TwoElements, string? upgrades = null, string facts = "")
    {
        var loader = new GameContentLoader();
        loader.ReadElements("Elements/sedan.json", "[" + elements + "]");
        if (upgrades is not null)
        {
            loader.ReadUpgrades("upgrades.json", upgrades);
        }

        loader.ReadFacts(facts);
        var content = loader.Finish();
        // Faulty test data fails here, at its cause, instead of as a strange value later in a
        // test.
        Assert.Empty(content.problems);
        return content;
    }

    /// <summary>A database over fresh copies of the data, built and loaded as start-up does.</summary>
    public static GameDatabase Database(string elements = TwoElements, string? upgrades = null)
    {
        // Prestige data is not loaded by these steps; a test that reads it calls LoadPrestige
        // itself.
        var database = GameDatabase.FromContent(Content(elements, upgrades));
        database.Init();
        database.LoadGameData();
        database.LoadUserTotalCells();
        database.LoadUserLifeTimeCells();
        database.LoadAllElementData();
        return database;
    }

    /// <summary>A game manager on its own object over <paramref name="database"/> (registered as Instance).</summary>
    public GameManager Manager(GameDatabase database)
    {
        // Touching the property makes sure the engine exists before the first GameObject is
        // created.
        _ = Host;
        var go = GameObject.Create("GameManager");
        // Kept inactive until the fields are set, so that the manager is activated with its
        // database already in place.
        go.SetActive(false);
        var manager = go.AddComponent<GameManager>();
        manager.gameDatabase = database;
        manager.analytics = null;
        manager.texts = null;
        go.SetActive(true);
        return manager;
    }

    /// <summary>Closes and reopens the SQLite file: what a restart of the game reads.</summary>
    public void Restart()
    {
        // The old connection is closed before the same folder is opened again. Static game state
        // is left alone, so a test sees only what the new start changes.
        Store.Dispose();
        OpenStore();
    }

    public void Dispose()
    {
        // The host goes first, while the store is still open; the store must be closed before its
        // folder can be deleted.
        m_host?.Dispose();
        Store.Dispose();
        PlayerPrefs.Store = new MemoryPreferenceStore();
        WallClock.Current = new SystemWallClock();
        Constants.SetData(m_tunables);
        Constants.MAX_NITRO_TIMER = m_maxNitro;
        ResetProcessState();
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    private static void ResetProcessState()
    {
        StoredStateGuard.Reopen();
        GameStartFromHere.resetProgress = false;
        PrestigeData.IsPrestigeUsed = false;
        PrestigeData.userDiamonds = 0;
        PrestigeData.userTitaniums = 0;
        PrestigeData.currentSelectedVehicle = string.Empty;
        PrestigeData.lastvehiclePart = string.Empty;
    }

    private void OpenStore()
    {
        Store = SqlitePreferenceStore.Open(Folder);
        // A restart test means something only if the data sits in a file that outlives the store
        // object.
        Assert.IsType<SqlitePreferenceStore>(Store);
        PlayerPrefs.Store = Store;
    }
}
