/*
 * Tests the rules by which GameManager runs the economy: production per second, unlocking and
 * relocking, cells per press, spending, requirement texts and transaction reports. Each test sets
 * cell counts, statuses or the balance directly on the database, calls one rule and reads the
 * result from the same objects. xUnit creates a new instance of the class for each test, so each
 * starts with a newly built manager and disposes its fixture afterwards. TIRES and ENGINE are the
 * two parts used; ENGINE holds 20 cells and needs 5 of the 10 that TIRES can hold.
 */
using Gearhaven.Game;
using MyCurrancy;

namespace Gearhaven.Tests.Game.Economy;

[Collection("Global state")]
public sealed class EconomyRulesTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the fixture is ready when the
    /// constructor asks it for a manager.
    /// </summary>
    private readonly GameFixture m_fixture = new();
    private readonly GameManager m_manager;
    private readonly BodyPart m_tires;
    private readonly BodyPart m_engine;

    public EconomyRulesTests()
    {
        m_manager = m_fixture.Manager(GameFixture.Database());
        m_tires = m_manager.gameDatabase.GetBodyPart(ElementType.TIRES);
        m_engine = m_manager.gameDatabase.GetBodyPart(ElementType.ENGINE);
    }

    public void Dispose() => m_fixture.Dispose();

    [Fact]
    public void Production_is_the_base_rate_with_nothing_built_and_counts_every_status()
    {
        m_manager.CalCulateCellGenerationPerSecond();
        Assert.Equal(1m, m_manager.gameDatabase.cellPerSecond.Value);

        // The statuses are chosen to show that they play no part: a completed and a locked element
        // both produce. The sum is 1 base + 3 cells x 2 + 2 cells x 5 = 17.
        m_tires.data.currentTotalActiveCells = 3;
        m_tires.data.elementStatus = ElementStatus.Completed;
        m_engine.data.currentTotalActiveCells = 2;
        m_engine.data.elementStatus = ElementStatus.Locked;
        m_manager.CalCulateCellGenerationPerSecond();
        Assert.Equal(1m + (3 * 2) + (2 * 5), m_manager.gameDatabase.cellPerSecond.Value);
        Assert.Equal("17", m_manager.gameDatabase.cellPerSecondInText);
    }

    [Fact]
    public void Production_counts_finished_premium_parts_and_saturates()
    {
        m_manager.gameDatabase.premiumPartDatabase = new FixedPremiumParts(100m);
        m_manager.CalCulateCellGenerationPerSecond();
        Assert.Equal(101m, m_manager.gameDatabase.cellPerSecond.Value);

        m_tires.data.currentTotalActiveCells = 10;
        // Ten cells at half the largest decimal come to about five times what a decimal holds; the
        // total must end up marked as saturated, not throw.
        m_tires.data.cellsBoostPerUpgrade = decimal.MaxValue / 2;
        m_manager.CalCulateCellGenerationPerSecond();
        Assert.True(m_manager.gameDatabase.cellPerSecond.IsSaturated);
    }

    [Fact]
    public void Requirements_hold_when_the_named_element_holds_enough_cells()
    {
        // TIRES has no requirements and so counts as unlocked even when empty.
        Assert.True(m_manager.CheckElementUnlocked(m_tires));
        m_tires.data.currentTotalActiveCells = 4;
        Assert.False(m_manager.CheckElementUnlocked(m_engine));
        m_tires.data.currentTotalActiveCells = 5;
        Assert.True(m_manager.CheckElementUnlocked(m_engine));
    }

    /// <summary>
    /// The engine is full at 20 cells and needs 5 tires. At 19 cells a completed engine reopens,
    /// and with 4 tires it locks instead. The last two cases show the limits: a locked engine stays
    /// locked although its requirement is met, and one awaiting activation is left alone.
    /// </summary>
    [Theory]
    [InlineData(ElementStatus.Completed, 20, 5, ElementStatus.Completed)]
    [InlineData(ElementStatus.Completed, 19, 5, ElementStatus.Unlocked)]
    [InlineData(ElementStatus.Completed, 19, 4, ElementStatus.Locked)]
    [InlineData(ElementStatus.Unlocked, 0, 4, ElementStatus.Locked)]
    [InlineData(ElementStatus.Locked, 0, 5, ElementStatus.Locked)]
    [InlineData(ElementStatus.LockedAndNeedToActivate, 0, 5, ElementStatus.LockedAndNeedToActivate)]
    public void LockElementsIfNotValidate_reopens_and_relocks(ElementStatus engineStatus, int engineCells, int tiresCells, ElementStatus expected)
    {
        m_tires.data.currentTotalActiveCells = tiresCells;
        m_engine.data.currentTotalActiveCells = engineCells;
        m_engine.data.elementStatus = engineStatus;
        m_manager.LockElementsIfNotValidate();
        Assert.Equal(expected, m_engine.data.elementStatus);
    }

    [Fact]
    public void Cells_per_press_follow_the_status_and_the_room_left()
    {
        m_tires.data.currentTotalActiveCells = 3;
        m_engine.data.elementStatus = ElementStatus.Completed;
        m_manager.UpdateCellMultiplier(100);
        // A press is cut to the room left, 10 - 3 = 7. The engine gets 20 because it has no cells
        // yet; being marked completed does not reduce that.
        Assert.Equal(7, m_tires.cellAddMultiplier);
        Assert.Equal(20, m_engine.cellAddMultiplier);
        // An element still to be activated takes one cell per press, whatever was asked for and
        // however much room it has.
        m_tires.data.elementStatus = ElementStatus.LockedAndNeedToActivate;
        m_manager.UpdateCellMultiplier(10);
        Assert.Equal(1, m_tires.cellAddMultiplier);
    }

    [Fact]
    public void Adding_cells_completes_at_capacity_and_never_passes_it()
    {
        // Twelve additions meet a capacity of ten, so the last two must change nothing.
        for (var i = 0; i < 12; i++)
        {
            m_manager.AddCell(m_tires);
        }

        Assert.Equal(10, m_tires.data.currentTotalActiveCells);
        Assert.True(m_manager.CheckIsCompleted(m_tires));
        Assert.Equal(1f, m_manager.CheckAverage(m_tires));
    }

    [Fact]
    public void Spending_needs_the_balance_and_a_press_needs_more_than_the_price()
    {
        m_manager.gameDatabase.totalUserCells = new Coin(100);
        // A price equal to the balance already counts as higher, so a press needs at least a
        // little more than it costs. Subtracting is looser: it accepts the exact balance and
        // ignores a larger amount without an error.
        Assert.True(m_manager.IsHigherThenTotalCells(new Coin(100)));
        Assert.False(m_manager.IsHigherThenTotalCells(new Coin(99)));
        m_manager.SubtractFromTotalUserCoin(new Coin(101));
        Assert.Equal(100m, m_manager.gameDatabase.totalUserCells.Value);
        m_manager.SubtractFromTotalUserCoin(new Coin(100));
        Assert.Equal(0m, m_manager.gameDatabase.totalUserCells.Value);
    }

    [Fact]
    public void Requirement_line_colours_met_and_open_requirements()
    {
        m_tires.data.currentTotalActiveCells = 5;
        Assert.Equal("Unlocks_at_title <color=green>5 Tires</color>", m_manager.GenerateRequiredText(m_engine));
        // Two things change here: 4 of 5 tires turns the colour from green to grey, and the other
        // language takes the element name from the texts instead of the display name.
        m_tires.data.currentTotalActiveCells = 4;
        m_manager.texts = new GermanTexts();
        Assert.Equal("Ab <color=#3E4142>5 REIFEN</color>", m_manager.GenerateRequiredText(m_engine));
    }

    [Fact]
    public void Paint_elements_say_they_need_everything()
    {
        // Paint gets a fixed title instead of a list of requirements; this definition does not
        // even have any.
        var manager = m_fixture.Manager(GameFixture.Database("""{ "elementType": "PAINT", "cellmaxLimit": 3 }"""));
        Assert.Equal("Unlocks_at_all_max_title", manager.GenerateRequiredText(manager.gameDatabase.GetBodyPart(ElementType.PAINT)));
    }

    [Fact]
    public void An_element_without_definition_is_a_key_not_found_error()
    {
        var error = Assert.Throws<KeyNotFoundException>(() => m_manager.gameDatabase.GetBodyPart(ElementType.GLASS_YACHT));
        Assert.Equal("Key not found : GLASS_YACHT", error.Message);
    }

    [Fact]
    public void Diamond_transactions_drop_the_sign_of_the_quantity()
    {
        var reports = new RecordingAnalytics();
        m_manager.analytics = reports;
        m_manager.gameDatabase.totalUserCells = new Coin(1234.5m);
        m_manager.DDNA_DiamondTransactionEvent("consumed", "store", "speed", "-10");
        // The fields follow the parameter order of the recorder. The quantity "-10" arrives as 10,
        // so the direction is carried by "consumed" alone.
        Assert.Equal("consumed|1234.5|8000|0|10|store|speed|10", Assert.Single(reports.Lines));
    }

    /// <summary>
    /// Reports the same production whatever is called on it, so the premium share of the total is
    /// known exactly.
    /// </summary>
    private sealed class FixedPremiumParts(decimal production) : IPremiumPartDatabase
    {
        public void Init()
        {
        }

        public void ClearAllData()
        {
        }

        public decimal GetCompletedPartsGenerationPerSecond() => production;
    }

    private sealed class GermanTexts : IGameTexts
    {
        public bool isFirstLanguage => false;

        /// <summary>
        /// Unknown keys come back unchanged, which makes a missing text visible in the result.
        /// </summary>
        public string GetText(string key) => key == "Unlocks_at_title" ? "Ab" : key;

        public string GetLocalizeElementName(string elementName) => elementName == "TIRES" ? "REIFEN" : elementName;
    }
}
