/*
 * Holds the shipped game data to its intended pace. xUnit builds one ThirtyDayRun for the class
 * and passes it to each test instance, so the long simulation runs once and the tests only read
 * its report. Bounds supplies the milestones and limits for the theory, while the two facts look
 * at the size of the amounts and the order of purchases.
 */
using Gearhaven.Game;
using Gearhaven.Game.Simulation;

namespace Gearhaven.Tests.Game.Simulation;

/// <summary>The pacing the shipped data must give a player who plays an hour a day, tapping three times a second.</summary>
[Collection("Global state")]
public sealed class BalancePacingTests(ThirtyDayRun run) : IClassFixture<ThirtyDayRun>
{
    private const double Minute = 60;
    private const double Day = 86400;

    /// <summary>
    /// Listed in the order in which they must unlock; the last test relies on it.
    /// </summary>
    private static readonly VehicleType[] Vehicles =
        [VehicleType.SedanCar, VehicleType.SportsCar, VehicleType.Motorcycle, VehicleType.RoboCar, VehicleType.Helicoper, VehicleType.Yatch];

    private readonly SimulationReport m_report = run.Report;

    /// <summary>Milestone, bound on seconds of play (or null), bound on calendar seconds (or null).</summary>
    public static TheoryData<string, double, double, bool> Bounds()
    {
        // Each row holds a milestone, a lower and an upper bound in seconds, and true for play
        // time or false for calendar time. The sedan's completion appears twice, once on each
        // clock.
        var data = new TheoryData<string, double, double, bool>
        {
            { SimulationMilestone.FirstElementComplete, 0, 5 * Minute, true },
            { SimulationMilestone.Complete(VehicleType.SedanCar), 30 * Minute, 90 * Minute, true },
            { SimulationMilestone.Affordable(VehicleType.SportsCar), 0, 180 * Minute, true },
        };
        foreach (var vehicle in Vehicles)
        {
            if (vehicle != VehicleType.SedanCar)
            {
                data.Add(SimulationMilestone.Unlocked(vehicle), 0, 30 * Day, false);
            }

            data.Add(SimulationMilestone.Complete(vehicle), 0, 30 * Day, false);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Bounds))]
    public void Milestone_is_reached_within_its_bounds(string milestone, double atLeast, double atMost, bool inPlayTime)
    {
        var reached = m_report.Find(milestone);
        Assert.True(reached is not null, milestone + " was never reached in 30 days:\n" + m_report.ToText());
        var seconds = inPlayTime ? reached.playSeconds : reached.calendarSeconds;
        Assert.InRange(seconds, atLeast, atMost);
    }

    [Fact]
    public void No_balance_production_or_price_passes_ten_to_the_24()
    {
        // The lower bound catches a run that barely progressed and would otherwise pass the upper
        // one trivially.
        Assert.InRange(m_report.largestAmount, 1e6, 1e24);
        Assert.Equal(0, m_report.dataProblems);
    }

    [Fact]
    public void Every_garage_level_is_bought_and_the_vehicles_arrive_in_order()
    {
        for (var level = 2; level <= 4; level++)
        {
            Assert.NotNull(m_report.Find(SimulationMilestone.GarageLevel(level)));
        }

        // The sedan is skipped because it has no unlock to look up. Equal times pass, since
        // sorting leaves them in place.
        var unlockTimes = Vehicles.Skip(1).Select(v => m_report.Find(SimulationMilestone.Unlocked(v))!.calendarSeconds).ToArray();
        Assert.Equal(unlockTimes.Order(), unlockTimes);
    }
}
