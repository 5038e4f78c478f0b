/*
 * Checks what pressing an element's button does to the balance, the cell count, the status, the
 * saved values, the events and the screen. Tests seed saved state through PlayWorld's beforeStart
 * when they need it, usually pause the production tick, set a balance, press a row and compare.
 * Prices are computed from the element's own data, so most expectations follow the content instead
 * of fixed amounts.
 */
using Gearhaven.Analytics;
using Gearhaven.Game;
using MyCurrancy;

namespace Gearhaven.Tests.Play;

[Collection("Global state")]
public sealed class ElementPressTests : IDisposable
{
    private PlayWorld? m_world;

    /// <summary>
    /// Builds a default world on first use. A test that needs seeded values has to assign m_world
    /// before touching this property, or the scene starts without them.
    /// </summary>
    private PlayWorld World => m_world ??= new PlayWorld();

    public void Dispose() => m_world?.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void At_x100_with_seven_cells_left_a_press_adds_seven_and_is_priced_for_seven(bool staleStep)
    {
        // The callback runs once the in-memory store is in place and before the scene loads, so
        // the game reads these as saved progress. 293 of 300 cells leaves room for 7.
        m_world = new PlayWorld(beforeStart: () =>
        {
            DataManager.SetInt("TIRES-currentTotalActiveCells", 293);
            DataManager.SetInt("TIRES-elementStatus", (int)ElementStatus.Unlocked);
        });
        // With production stopped, the press is the only thing that changes the balance, so it can
        // be compared exactly.
        World.PauseTick();
        var tires = World.Part(ElementType.TIRES);
        Assert.Equal(100, World.Manager.cellAddMultiplier);
        var price = tires.data.GetCurrentCost();
        // Multiplay changes the coin in place: the cost of one cell becomes the price of the seven
        // that still fit, not of the hundred in the step.
        price.Multiplay(7);
        Assert.Equal(price.ToStringInCurrancy(), World.Host.ReadLabel(PlayWorld.Row(0, "Button/Price")));
        World.SetCells(1_000_000m);
        // Read before the press, because completing the part adds its titanium reward.
        var titanium = World.View.gameData.userTitaniums;

        // Cells that arrive from elsewhere (a debug tool) can leave the step at 100 with 7 cells of room.
        if (staleStep)
        {
            tires.cellAddMultiplier = 100;
        }

        World.Host.Press(PlayWorld.Row(0));

        Assert.Equal(1_000_000m - price.Value, World.Database.totalUserCells.Value);
        Assert.Equal(300, tires.data.currentTotalActiveCells);
        Assert.Equal(ElementStatus.Completed, tires.data.elementStatus);
        Assert.Equal(titanium + tires.data.titaniumReward, World.View.gameData.userTitaniums);
        Assert.Single(World.Events().Named("vehicle_part_complete"));
        Assert.Equal("MAXED", World.Host.ReadLabel(PlayWorld.Row(0, "Maxed")));
        // The default child of Row is "Button", so this checks that the button is gone while the
        // row shows its maxed label.
        Assert.False(World.Host.IsShown(PlayWorld.Row(0)));
        Assert.Equal(300, DataManager.GetInt("TIRES-currentTotalActiveCells"));
        Assert.Equal((int)ElementStatus.Completed, DataManager.GetInt("TIRES-elementStatus"));

        // The completion's titanium flies to the counter and the counter glows.
        World.Host.Advance(0.9f);
        Assert.True(World.Host.IsShown(PlayWorld.Screen + "/TopBar/Titanium/Glow"));
        World.Host.Advance(0.6f);
        Assert.False(World.Host.IsShown(PlayWorld.Screen + "/TopBar/Titanium/Glow"));
    }

    /// <summary>
    /// Offsets are cells above the price. At -1 the button is blocked; at 0 it can be pressed but
    /// nothing is paid or added; at 1 the press pays, leaves 1 cell and adds 100.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(1, true)]
    public void The_button_is_pressable_from_the_price_on_but_a_press_pays_only_above_it(int offset, bool pressable)
    {
        World.PauseTick();
        var tires = World.Part(ElementType.TIRES);
        var price = tires.data.GetCurrentCost();
        price.Multiplay(tires.cellAddMultiplier);
        World.SetCells(price.Value + offset);

        // Called by hand so that the button takes in the new balance without waiting for frames.
        World.View.Loop10PerSecond();

        Assert.Equal(pressable, World.Host.WhyNotPressable(PlayWorld.Row(0)) is null);
        if (pressable)
        {
            World.Host.Press(PlayWorld.Row(0));
            var paid = offset > 0;
            Assert.Equal(paid ? offset : price.Value, World.Database.totalUserCells.Value);
            Assert.Equal(paid ? 100 : 0, tires.data.currentTotalActiveCells);
        }
    }

    [Fact]
    public void A_button_short_of_cells_becomes_pressable_at_the_tick_that_reaches_the_price()
    {
        var tires = World.Part(ElementType.TIRES);
        var price = tires.data.GetCurrentCost();
        price.Multiplay(tires.cellAddMultiplier);
        // Waiting for a tick first leaves almost a whole interval before the next one, so the
        // balance set one cell short is not topped up before the first check.
        World.NextTick();
        World.SetCells(price.Value - 1m);
        World.View.Loop10PerSecond();
        Assert.NotNull(World.Host.WhyNotPressable(PlayWorld.Row(0)));

        World.NextTick();

        Assert.Null(World.Host.WhyNotPressable(PlayWorld.Row(0)));
    }

    [Fact]
    public void Filling_the_tires_to_150_unlocks_power_distribution_with_the_banner()
    {
        World.PauseTick();
        World.SetCells(1_000_000m);
        var distribution = World.Part(ElementType.POWER_DISTRIBUTION);
        Assert.Equal(ElementStatus.Locked, distribution.data.elementStatus);
        Assert.Contains("150", World.Host.ReadLabel(PlayWorld.Row(1, "Requirement")), StringComparison.Ordinal);

        // Each press adds 100 cells. The first stops at 100, short of the 150 required; the second
        // reaches 200 and unlocks the next part.
        World.Host.Press(PlayWorld.Row(0));
        Assert.Equal(ElementStatus.Locked, distribution.data.elementStatus);
        World.Host.Press(PlayWorld.Row(0));

        Assert.Equal(ElementStatus.Unlocked, distribution.data.elementStatus);
        Assert.Equal((int)ElementStatus.Unlocked, DataManager.GetInt("POWER_DISTRIBUTION-elementStatus"));
        Assert.Equal("Power Distribution Unlocked", World.Host.ReadLabel(PlayWorld.Screen + "/Banner/Text"));
        var unlock = Assert.Single(World.Events().Named("unlock_vehicle_part"));
        Assert.Equal(["vehicle_type=sedan", "vehicle_part=power_distribution", "part_description=power_distribution_unlocked"], unlock.Values().Take(3));
        // Each service has its own journal, and this one gets the unlock under a different event
        // name that includes the vehicle.
        Assert.Single(World.Events(AnalyticsServiceNames.Firebase).Named("Sedan_Part_Unlocked"));

        // The sliding object is the parent of the banner view, so its position is the one to read:
        // centred after 0.85 s, and off to the left at -1500 after 3.05 s in all.
        var banner = (Gearhaven.Engine.Core.RectTransform)World.View.unlockedElementView.transform.parent!;
        World.Host.Advance(0.85f);
        Assert.Equal(0f, banner.anchoredPosition.X, 1f);
        World.Host.Advance(2.2f);
        Assert.Equal(-1500f, banner.anchoredPosition.X);

        // The row now offers its press.
        Assert.Null(World.Host.WhyNotPressable(PlayWorld.Row(1)));
    }

    [Fact]
    public void An_element_waiting_for_activation_is_unlocked_by_paying_its_activation_price()
    {
        m_world = new PlayWorld(beforeStart: () => DataManager.SetInt("TIRES-elementStatus", (int)ElementStatus.LockedAndNeedToActivate));
        World.PauseTick();
        var tires = World.Part(ElementType.TIRES);
        Assert.Equal(ElementStatus.LockedAndNeedToActivate, tires.data.elementStatus);
        // One cell short must change nothing. The exact price is enough here, unlike a fill press,
        // which needs more than its price.
        World.SetCells(tires.data.activatePrice - 1);
        World.Host.Press(PlayWorld.Row(0));
        Assert.Equal(ElementStatus.LockedAndNeedToActivate, tires.data.elementStatus);

        World.SetCells(tires.data.activatePrice);
        World.Host.Press(PlayWorld.Row(0));

        Assert.Equal(ElementStatus.Unlocked, tires.data.elementStatus);
        Assert.Equal(0m, World.Database.totalUserCells.Value);
        // Activation only unlocks the part; it adds no cells.
        Assert.Equal(0, tires.data.currentTotalActiveCells);
    }

    /// <summary>
    /// A stored step of 0 or -5 becomes 1, while 7 stays 7. The step is checked both on the
    /// multiplier label and in the cells that one press adds.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(-5, 1)]
    [InlineData(7, 7)]
    public void A_stored_fill_step_is_kept_unless_it_would_add_nothing(int stored, int used)
    {
        m_world = new PlayWorld(beforeStart: () =>
        {
            var data = GameData.CreateNew();
            data.cellMultiplier = stored;
            DataManager.SetString(Constants.GAME_DATA_KEY, data.ToString());
        });
        World.PauseTick();
        World.SetCells(1_000_000m);

        World.Host.Press(PlayWorld.Row(0));

        Assert.Equal("x" + used, World.Host.ReadLabel(PlayWorld.Screen + "/Stage/Multiplier/Value"));
        Assert.Equal(used, World.Part(ElementType.TIRES).data.currentTotalActiveCells);
    }
}
