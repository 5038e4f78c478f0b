/*
 * Builds a small game without the full play scene, so that single pieces of the play screen can be
 * tested against real data classes. The constructor clears the static UI, language and analytics
 * state, loads the content below into a database and puts a GameManager over it. Tests then use
 * Fill and SetCells to prepare balances and Events to read what was reported. Because much of this
 * state is static, a PanelWorld must be disposed before the next one is built, and two must not be
 * alive together.
 */
using Gearhaven.Analytics;
using Gearhaven.Engine.Hosting;
using Gearhaven.Engine.UI;
using Gearhaven.Game;
using Gearhaven.Localization;
using Gearhaven.Tests.Game;
using Gearhaven.Tests.Localization;
using UIScreenManager;

namespace Gearhaven.Tests.Play.Upgrades;

/// <summary>
/// A headless game for the play-screen pieces: a real SQLite store, the game manager over small
/// game data, the English language table, analytics with consent kept in memory, and a canvas.
/// </summary>
internal sealed class PanelWorld : IDisposable
{
    /// <summary>
    /// A bare object without list brackets. Content adds them, so more elements can be joined on
    /// with commas.
    /// </summary>
    public const string SportsElements = """
        { "elementType": "TIRES_SPORTS", "cellmaxLimit": 10, "cost": 10, "defaultCellsBoostPerUpgrade": 3 }
        """;

    /// <summary>
    /// The one-time upgrades are grouped by element, while each repeatable one has its own index
    /// from 100 to 102. The last two leave out currancyDigits, so the loader must accept an entry
    /// without it.
    /// </summary>
    public const string Upgrades = """
        { "upgrades": [
            { "elementType": "TIRES", "upgradeData": [
              { "description": "Tires +50%", "upgradeValue": 0.5, "currancyDigits": "THOUSAND", "currancyMultiplayer": 1 },
              { "description": "Tires +100%", "upgradeValue": 1, "currancyDigits": "THOUSAND", "currancyMultiplayer": 5 } ] },
            { "elementType": "TIRES_SPORTS", "upgradeData": [
              { "description": "Sport tires +50%", "upgradeValue": 0.5, "currancyDigits": "THOUSAND", "currancyMultiplayer": 2 } ] } ],
          "repeatableUpgrades": [
            { "repeatableUpgradeTypes": "UPGRADE_ID_CELL_PRODUCTION_ON_TAP", "elementType": "TIRES", "upgradeIndexForElement": 100,
              "description": "Spark plug", "upgradeValue": 0.5, "currancyDigits": "THOUSAND", "currancyMultiplayer": 1, "upgradeCostValueIncrement": 0.15 },
            { "repeatableUpgradeTypes": "UPGRADE_ID_OFFLINE_CELL_PRODUCTION_TIME", "elementType": "TIRES", "upgradeIndexForElement": 101,
              "description": "Offline time", "upgradeValue": 1, "currancyMultiplayer": 10, "upgradeCostValueIncrement": 0.2 },
            { "repeatableUpgradeTypes": "UPGRADE_ID_OFFLINE_CELL_PRODUCTION", "elementType": "TIRES", "upgradeIndexForElement": 102,
              "description": "Offline share", "upgradeValue": 1, "currancyMultiplayer": 10, "upgradeCostValueIncrement": 0.2 } ] }
        """;

    private readonly IReadOnlyDictionary<string, MemoryEventJournal> m_journals;

    /// <summary>
    /// The order counts. The fixture comes first because the host and the manager are taken from
    /// it, and state left by an earlier test is cleared before the texts are loaded. Consent is
    /// given for both analytics and adverts, so events are not held back, and UseMemory hands over
    /// the journals that Events reads.
    /// </summary>
    public PanelWorld()
    {
        Fixture = new GameFixture();
        UIManager.Clear();
        LocalizationManager.ResetInstance();
        Texts = LocalizationManager.Load(ContentFiles.ContentFolder, SystemLanguage.English);
        AnalyticsServices.Consent = new ConsentService();
        AnalyticsServices.Consent.SetConsent(analytics: true, adverts: true);
        m_journals = AnalyticsServices.UseMemory();
        Manager = Fixture.Manager(Database());
        Canvas = Canvas.Create("Canvas");
    }

    public GameFixture Fixture { get; }

    public HeadlessHost Host => Fixture.Host;

    public LocalizationManager Texts { get; }

    public GameManager Manager { get; private set; }

    public GameDatabase Db => Manager.gameDatabase;

    public Canvas Canvas { get; }

    /// <summary>The game data as start-up loads it from the store.</summary>
    public static GameDatabase Database()
    {
        var database = GameDatabase.FromContent(Content());
        // Init comes before the loads, which then lay the stored progress over the fresh content:
        // game data first, then both cell totals, then the elements.
        database.Init();
        database.LoadGameData();
        database.LoadUserTotalCells();
        database.LoadUserLifeTimeCells();
        database.LoadAllElementData();
        return database;
    }

    /// <summary>Two sedan elements, the sports car's tyres, one-time upgrades for both tyres and the three repeatable upgrades.</summary>
    public static GameContent Content()
    {
        var loader = new GameContentLoader();
        loader.ReadElements("Elements/sedan.json", "[" + GameFixture.TwoElements + "]");
        loader.ReadElements("Elements/sports_car.json", "[" + SportsElements + "]");
        loader.ReadUpgrades("upgrades.json", Upgrades);
        loader.ReadFacts(string.Empty);
        var content = loader.Finish();
        // A mistake in the JSON above stops the test here with the loader's own list, instead of
        // showing up later as a missing element or upgrade.
        Assert.Empty(content.problems);
        return content;
    }

    /// <summary>Puts cells into an element (saved), as the element row would.</summary>
    public void Fill(ElementType type, int cells)
    {
        var part = Db.GetBodyPart(type);
        part.data.elementStatus = ElementStatus.Unlocked;
        for (var i = 0; i < cells; i++)
        {
            Manager.AddCell(part);
        }

        part.data.SaveData();
        Manager.CalCulateCellGenerationPerSecond();
    }

    /// <summary>
    /// Replaces the total instead of adding to it, and leaves the lifetime total as it was.
    /// </summary>
    public void SetCells(decimal cells)
    {
        Db.totalUserCells = new MyCurrancy.Coin(cells);
        Db.SaveUserTotalCells();
    }

    /// <summary>Every recorded event of the structured (DDNA) service: "name|param=value;...".</summary>
    public IReadOnlyList<string> Events(string service = AnalyticsServiceNames.Ddna) =>
        [.. m_journals[service].Records.Select(r => r.Name + "|" + string.Join(";", r.Parameters.Select(p => p.Name + "=" + p.Value.ToText())))];

    public void ClearEvents()
    {
        foreach (var journal in m_journals.Values)
        {
            journal.Clear();
        }
    }

    /// <summary>
    /// Puts the static state back to empty: new memory journals and a consent service without the
    /// answers given here, so nothing carries over to the next test. The fixture, made first, goes
    /// last.
    /// </summary>
    public void Dispose()
    {
        UIManager.Clear();
        LocalizationManager.ResetInstance();
        AnalyticsServices.UseMemory();
        AnalyticsServices.Consent = new ConsentService();
        Fixture.Dispose();
    }
}
