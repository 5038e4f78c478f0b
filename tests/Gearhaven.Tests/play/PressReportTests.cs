/*
 * Checks the analytics events that presses and elapsed time leave in the in-memory journal,
 * including their order of parameters and how often they occur. Each test starts a PlayWorld,
 * clears the events of the start sequence, acts, then picks events by name. Parameters are
 * compared as "name=value" texts, usually only the leading ones. The last test covers the rounding
 * of the completion ratio on its own.
 */
using System.Globalization;
using Gearhaven.Game;

namespace Gearhaven.Tests.Play;

[Collection("Global state")]
public sealed class PressReportTests : IDisposable
{
    private PlayWorld? m_world;

    public void Dispose() => m_world?.Dispose();

    [Fact]
    public void The_first_presses_report_the_vehicle_start_the_part_start_and_every_paid_update()
    {
        m_world = new PlayWorld();
        m_world.PauseTick();
        m_world.SetCells(1_000_000m);
        m_world.ClearEvents();

        m_world.Host.Press(PlayWorld.Row(0));
        m_world.Host.Press(PlayWorld.Row(0));

        var events = m_world.Events();
        var start = Assert.Single(events.Named("vehicle_start"));
        // The start event carries the balance after payment: 1,000,000 less 3,900 for 100 cells is
        // 996,100. Lifetime cells can be read after the presses because production is paused.
        Assert.Equal(
            ["current_total_units=996100", "lifetime_units_earned=" + m_world.Database.lifetimeUserCells, "units_per_sec=1", "diamond_balance=" + m_world.View.gameData.userDiamonds, "vehicle_type=sedan"],
            start.Values().Take(5));
        var partStart = Assert.Single(events.Named("vehicle_part_start"));
        Assert.Equal(["vehicle_type=sedan", "vehicle_part=tires", "part_description=boost_from_tires"], partStart.Values().Take(3));
        var updates = events.Named("vehicle_part_update");
        // Both presses paid, so there are two updates, while the vehicle and part start events
        // above must occur once.
        Assert.Equal(2, updates.Count);
        Assert.Equal(
            ["vehicle_type=sedan", "vehicle_part=tires", "part_description=boost_from_tires", "completed=100", "goal=300", "units_needed=3900", "multiplier=100"],
            updates[0].Values().Take(7));
        var second = m_world.Part(ElementType.TIRES);
        // Index 3 is the "completed" parameter, which counts the part's total cells, not those of
        // this press.
        Assert.Equal("completed=200", updates[1].Values()[3]);
        Assert.Empty(events.Named("vehicle_part_complete"));
        Assert.Equal(200, second.data.currentTotalActiveCells);
    }

    [Fact]
    public void The_last_cells_of_the_sedan_report_the_part_and_the_vehicle_complete_once()
    {
        m_world = new PlayWorld(beforeStart: () =>
        {
            // Saves each sedan part as complete except the tires, which are 7 cells short, so the
            // next press finishes both the part and the vehicle.
            foreach (var element in GameDatabase.FromContent().baseValidations.Where(v => ElementNames.IsVehicleElement(v.elementType) && ElementNames.VehicleTypeOf(v.elementType) == VehicleType.SedanCar))
            {
                var last = element.elementType == ElementType.TIRES;
                DataManager.SetInt(element.elementType + "-currentTotalActiveCells", (int)element.cellmaxLimit - (last ? 7 : 0));
                DataManager.SetInt(element.elementType + "-elementStatus", (int)(last ? ElementStatus.Unlocked : ElementStatus.Completed));
            }
        });
        m_world.PauseTick();
        m_world.SetCells(1_000_000_000m);
        m_world.ClearEvents();

        // The report goes out before the production is counted again with the new cells.
        var production = m_world.Database.cellPerSecond.Value;

        m_world.Host.Press(PlayWorld.Row(0));
        // Gives the completion half a second of frames before the events are read; production is
        // paused, so the balance compared below stays put.
        m_world.Host.Advance(0.5f);

        var events = m_world.Events();
        Assert.Equal(["vehicle_type=sedan", "vehicle_part=tires", "part_description=boost_from_tires"], Assert.Single(events.Named("vehicle_part_complete")).Values().Take(3));
        var complete = Assert.Single(events.Named("vehicle_complete"));
        Assert.Equal(
            [
                "current_total_units=" + m_world.Database.totalUserCells.Value.ToString(CultureInfo.InvariantCulture),
                "lifetime_units_earned=" + m_world.Database.lifetimeUserCells.Value.ToString(CultureInfo.InvariantCulture),
                "units_per_sec=" + production.ToString(CultureInfo.InvariantCulture),
                "diamond_balance=" + m_world.View.gameData.userDiamonds,
                "vehicle_type=sedan",
            ],
            complete.Values().Take(5));

        // Nothing shows premium parts yet: the completed rows stay on the panel.
        Assert.True(m_world.Host.IsShown(PlayWorld.Sedan));
        Assert.Equal("MAXED", m_world.Host.ReadLabel(PlayWorld.Row(0, "Maxed")));
    }

    [Fact]
    public void The_minute_report_carries_the_balances_and_the_vehicle_completion()
    {
        // Partly filled tires give the vehicle a completion above zero, which the range check
        // below relies on.
        m_world = new PlayWorld(beforeStart: () =>
        {
            DataManager.SetInt("TIRES-currentTotalActiveCells", 150);
            DataManager.SetInt("TIRES-elementStatus", (int)ElementStatus.Unlocked);
        });
        m_world.ClearEvents();

        // One minute of game time must bring exactly one status event, and no spark event since
        // nothing was pressed.
        m_world.Host.Advance(60f);

        var status = Assert.Single(m_world.Events().Named("vehicle_status"));
        var values = status.Values();
        Assert.Equal("vehicle_type=sedan", values[4]);
        Assert.Equal("vehicle_completion_percent=" + m_world.View.completePercent.ToString(CultureInfo.InvariantCulture), values[5]);
        Assert.InRange(m_world.View.completePercent, 0.1f, 50f);
        Assert.Empty(m_world.Events().Named("spark"));
    }

    /// <summary>
    /// 2 of 3 gives 0.667 and 0.99951 rounds up to 1. Zero of zero must give 0, where a plain float
    /// division would give NaN.
    /// </summary>
    [Theory]
    [InlineData(0.1234f, 1f, 0.123f)]
    [InlineData(1f, 1f, 1f)]
    [InlineData(0.99951f, 1f, 1f)]
    [InlineData(0f, 0f, 0f)]
    [InlineData(2f, 3f, 0.667f)]
    public void The_completion_ratio_is_rounded_to_three_places_below_one(float cells, float max, float expected)
    {
        // Comparing to four decimals, one more than the result keeps, makes an unrounded 0.6667
        // fail against 0.667.
        Assert.Equal(expected, Gearhaven.Play.GamePlayView.AverageValue(cells, max), 4);
    }
}
