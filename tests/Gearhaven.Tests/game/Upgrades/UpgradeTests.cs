/*
 * Runs upgrade purchases and video rewards through a real GameManager and checks prices, balance,
 * applied effects and what survives a restart. The fixture supplies the database and the upgrade
 * list, and Start builds a manager on it with a balance of 1,000,000. A restart test calls Restart
 * on the fixture, then Start, and then looks its upgrades up again, because the objects it held
 * belong to the earlier manager's database.
 */
using Gearhaven.Engine.Prefs;
using Gearhaven.Game;
using Gearhaven.Tests.Game.Economy;
using MyCurrancy;

namespace Gearhaven.Tests.Game.Upgrades;

[Collection("Global state")]
public sealed class UpgradeTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the fixture is ready when the
    /// constructor calls Start.
    /// </summary>
    private readonly GameFixture m_fixture = new();
    private GameManager m_manager;

    public UpgradeTests() => m_manager = Start();

    public void Dispose() => m_fixture.Dispose();

    /// <summary>
    /// Read through m_manager on each use, so it follows the manager a test puts in place after a
    /// restart.
    /// </summary>
    private GameDatabase Database => m_manager.gameDatabase;

    private RepeatableUpgradeData Repeatable(RepeatableUpgradeTypes type) => Database.upgradeDatabase.repeatableUpgradeData.Get(type)!;

    /// <summary>
    /// The balance is set after the manager is built, so it is 1,000,000 after a restart too,
    /// whatever was spent before.
    /// </summary>
    private GameManager Start()
    {
        var manager = m_fixture.Manager(GameFixture.Database(upgrades: GameFixture.Upgrades));
        manager.gameDatabase.totalUserCells = new Coin(1_000_000);
        return manager;
    }

    /// <summary>
    /// Each price is 1.15 times the last: 1000, 1150, 1322.5, 1520.875. Three purchases pay the
    /// first three, 3472.5 in all; the fourth is only the next offer.
    /// </summary>
    [Fact]
    public void A_repeatable_price_grows_by_its_increment_and_survives_a_restart()
    {
        var tap = Repeatable(RepeatableUpgradeTypes.UPGRADE_ID_CELL_PRODUCTION_ON_TAP);
        var prices = new List<decimal> { tap.cost.Value };
        for (var i = 0; i < 3; i++)
        {
            Assert.True(m_manager.BuyRepeatableUpgradeWithCells(tap));
            prices.Add(tap.cost.Value);
        }

        Assert.Equal([1000m, 1150m, 1322.5m, 1520.875m], prices);
        Assert.Equal(1_000_000m - 1000m - 1150m - 1322.5m, Database.totalUserCells.Value);

        m_fixture.Restart();
        m_manager = Start();
        var again = Repeatable(RepeatableUpgradeTypes.UPGRADE_ID_CELL_PRODUCTION_ON_TAP);
        // The raised price comes back while the initial price stays at 1000, and a repeatable is
        // not marked as used, so it can be bought again.
        Assert.Equal(1520.875m, again.cost.Value);
        Assert.Equal(1000m, again.initialCost.Value);
        Assert.False(again.isUsed);
    }

    [Fact]
    public void A_repeatable_price_that_does_not_read_is_the_initial_price()
    {
        // The unreadable text has to be stored before Start, because the saved price is read while
        // the new manager is set up.
        PlayerPrefs.SetString("Upgrade_CostUPGRADE_ID_CELL_PRODUCTION_ON_TAP", "lots");
        m_manager = Start();
        Assert.Equal(1000m, Repeatable(RepeatableUpgradeTypes.UPGRADE_ID_CELL_PRODUCTION_ON_TAP).cost.Value);
    }

    /// <summary>
    /// The group holds two upgrades. Buying the first moves the offer to the second and a repeat
    /// purchase is refused; buying the second leaves no offer. A group with no upgrades counts as
    /// completed.
    /// </summary>
    [Fact]
    public void Buying_moves_the_offer_to_the_next_upgrade_now_and_after_a_restart()
    {
        var group = Database.upgradeDatabase.upgradeData[0];
        Assert.Equal("tires +50%", group.GetNextUpgrade()!.description);
        Assert.True(m_manager.BuyUpgradeWithCells(group.upgradeData[0]));
        Assert.Same(group.upgradeData[1], group.GetNextUpgrade());
        Assert.False(m_manager.BuyUpgradeWithCells(group.upgradeData[0]));

        m_fixture.Restart();
        m_manager = Start();
        group = Database.upgradeDatabase.upgradeData[0];
        Assert.Equal(1, group.GetNextUpgrade()!.upgradeIndexForElement);
        Assert.True(m_manager.BuyUpgradeWithCells(group.upgradeData[1]));
        Assert.Null(group.GetNextUpgrade());
        Assert.True(group.IsAllCompleted());
        Assert.True(new BaseUpgrade().IsAllCompleted());
    }

    [Fact]
    public void A_short_balance_buys_nothing()
    {
        // One short of the repeatable's price of 1000, so both purchases must be refused without
        // touching the balance or the used flag.
        Database.totalUserCells = new Coin(999);
        var group = Database.upgradeDatabase.upgradeData[0];
        Assert.False(m_manager.BuyUpgradeWithCells(group.upgradeData[0]));
        Assert.False(m_manager.BuyRepeatableUpgradeWithCells(Repeatable(RepeatableUpgradeTypes.UPGRADE_ID_CELL_PRODUCTION_ON_TAP)));
        Assert.Equal(999m, Database.totalUserCells.Value);
        Assert.False(group.upgradeData[0].isUsed);
    }

    /// <summary>
    /// The video applies the upgrade but leaves isUsed false, so the purchase is still accepted and
    /// multiplies again: 2 × 1.5 × 1.5 = 4.5, in memory and in the stored value.
    /// </summary>
    [Fact]
    public void Video_and_cells_on_the_same_upgrade_apply_it_twice()
    {
        var upgrade = Database.upgradeDatabase.upgradeData[0].upgradeData[0];
        m_manager.TakeUpgradeByVideo(upgrade);
        Assert.False(upgrade.isUsed);
        Assert.True(m_manager.BuyUpgradeWithCells(upgrade));
        Assert.Equal(2m * 1.5m * 1.5m, Database.GetBodyPart(ElementType.TIRES).data.cellsBoostPerUpgrade);
        Assert.Equal(4.5m, DataManager.GetDecimal("TIRES-cellsBoostPerUpgrade"));
    }

    [Fact]
    public void A_repeatable_upgrade_handed_over_as_a_plain_upgrade_still_follows_its_own_rule()
    {
        // The variable's type is the base class on purpose: the effect has to follow the object's
        // runtime type. The tyre boost stays at 2 and the tap value becomes 150.
        UpgradeData upgrade = Repeatable(RepeatableUpgradeTypes.UPGRADE_ID_CELL_PRODUCTION_ON_TAP);
        m_manager.ReflectUpgradeIntoGame(upgrade);
        Assert.Equal(2m, Database.GetBodyPart(ElementType.TIRES).data.cellsBoostPerUpgrade);
        Assert.Equal(150f, Database.gameData.cellProductionOnTapOnHuman);
    }

    [Fact]
    public void The_tap_upgrade_stops_at_its_limit_reports_it_and_flips_from_the_third_time()
    {
        var reports = new RecordingAnalytics();
        m_manager.analytics = reports;
        var tap = Repeatable(RepeatableUpgradeTypes.UPGRADE_ID_CELL_PRODUCTION_ON_TAP);
        var flags = new List<bool>();
        for (var i = 0; i < 4; i++)
        {
            m_manager.TakeRepeatableUpgradeByVideo(tap);
            flags.Add(Database.gameData.isSingleSparkPlug);
        }

        // The flag is still true after two uses, turns false on the third and true again on the
        // fourth.
        Assert.Equal([true, true, false, true], flags);
        Database.gameData.cellProductionOnTapOnHuman = 9e9f;
        m_manager.ReflectUpgradeIntoGame(tap);
        Assert.Equal(10000000000f, Database.gameData.cellProductionOnTapOnHuman);
        // Assert.Single also proves that the four earlier uses, below the limit, reported nothing.
        Assert.Equal("none|spark|boost from spark", Assert.Single(reports.Lines));
    }

    /// <summary>
    /// Five uses of each are enough to reach both limits, 28800 seconds (8 hours) and 0.8. The
    /// stored JSON is checked as well, so the capped value is what gets saved.
    /// </summary>
    [Fact]
    public void Offline_upgrades_stop_at_their_limits()
    {
        var time = Repeatable(RepeatableUpgradeTypes.UPGRADE_ID_OFFLINE_CELL_PRODUCTION_TIME);
        var share = Repeatable(RepeatableUpgradeTypes.UPGRADE_ID_OFFLINE_CELL_PRODUCTION);
        for (var i = 0; i < 5; i++)
        {
            m_manager.TakeRepeatableUpgradeByVideo(time);
            m_manager.TakeRepeatableUpgradeByVideo(share);
        }

        Assert.Equal(28800f, Database.gameData.maxOfflineAllowedTimeInSecond);
        Assert.Equal(0.8f, Database.gameData.maxOfflineEnergyUserCanGet);
        Assert.Contains("\"maxOfflineAllowedTimeInSecond\":28800", PlayerPrefs.GetString("gameData"), StringComparison.Ordinal);
    }

    [Fact]
    public void The_row_price_follows_a_repeatable_purchase()
    {
        var row = new PriceRow();
        var tap = Repeatable(RepeatableUpgradeTypes.UPGRADE_ID_CELL_PRODUCTION_ON_TAP);
        // The upgrade holds its row view, and the purchase pushes the new price, 1150 with a
        // thousands separator, into it.
        tap.upgradeScrollViewElementUsingCell = row;
        m_manager.BuyRepeatableUpgradeWithCells(tap);
        Assert.Equal("1,150", row.Text);
    }

    private sealed class PriceRow : IUpgradeRowView
    {
        public string Text { get; private set; } = string.Empty;

        public void SetCostText(string text) => Text = text;
    }
}
