/*
 * Checks BalanceSimulation and its command-line entry, SimulateCommand. The earnings tests use a
 * game with a single one-cell element, so the exact decimal totals can be derived by hand. Another
 * test puts its own store and clock in the process-wide slots to see that a run leaves both
 * untouched, and the last two pass argument lists to TryRun and read its result, exit code and
 * printed text.
 */
using Gearhaven.Engine.Prefs;
using Gearhaven.Engine.Time;
using Gearhaven.Game;
using Gearhaven.Game.Simulation;

namespace Gearhaven.Tests.Game.Simulation;

/// <summary>The simulator itself, on small hand-made data whose numbers can be worked out by hand.</summary>
[Collection("Global state")]
public sealed class BalanceSimulationTests
{
    /// <summary>The sedan's tyres only: one cell for 1 cell that produces 100 a second.</summary>
    private static GameContent OneTyre()
    {
        // With a limit of one cell, a single purchase completes the element and production stays
        // constant from then on. The 101 a second used below is the base of 1 plus this cell's
        // 100.
        var loader = new GameContentLoader();
        loader.ReadElements("Elements/sedan.json", """[ { "elementType": "TIRES", "cellmaxLimit": 1, "cost": 1, "defaultCellsBoostPerUpgrade": 100 } ]""");
        return loader.Finish();
    }

    [Fact]
    public void Time_away_pays_the_offline_share_of_production_up_to_the_offline_limit()
    {
        // 10 s of play, then 86390 s away: only the first 3600 s count, at a share of 0.1 of 101 a second.
        var report = BalanceSimulation.Run(new SimulationSettings { hours = 24, activeSecondsPerDay = 10, tapsPerSecond = 0, content = OneTyre() });

        // This comes to 36360. The element is complete at 0 s of play because the starting balance
        // already covers its cost of 1.
        Assert.Equal(3600m * 0.1m * 101m, report.offlineEarnings);
        Assert.Equal(0d, report.Find(SimulationMilestone.FirstElementComplete)!.playSeconds);
        Assert.Equal(86400d, report.calendarSeconds);
        Assert.Equal(10d, report.playSeconds);
    }

    [Fact]
    public void Play_without_a_break_earns_nothing_offline_and_taps_add_the_tap_value()
    {
        // 86400 active seconds fill the whole day, which leaves no time away to be paid for.
        var report = BalanceSimulation.Run(new SimulationSettings { hours = 1, activeSecondsPerDay = 86400, tapsPerSecond = 3, content = OneTyre() });

        // The sum is 7999 + 1080000 + 727200 = 1815199. Production counts twice during play, but
        // only once in the offline sum of the test above.
        Assert.Equal(0m, report.offlineEarnings);
        // 8000 to start, minus the 1 the tyre cost; 3600 s of 3 taps of 100 and 101 × 2 a second.
        Assert.Equal(8000m - 1m + (3600m * 300m) + (3600m * 202m), report.finalBalance);
    }

    [Fact]
    public void The_run_puts_back_the_store_and_the_clock_it_borrowed()
    {
        var store = new MemoryPreferenceStore();
        store.SetInt("kept", 7);
        var clock = new ManualWallClock(new DateTime(2030, 1, 1, 0, 0, 0, DateTimeKind.Local));
        // This class has no GameFixture, so the test saves the process-wide values itself and puts
        // them back in the finally block even when an assertion fails.
        var previousStore = PlayerPrefs.Store;
        var previousClock = WallClock.Current;
        PlayerPrefs.Store = store;
        WallClock.Current = clock;
        try
        {
            BalanceSimulation.Run(new SimulationSettings { hours = 30, content = OneTyre() });

            Assert.Same(store, PlayerPrefs.Store);
            Assert.Same(clock, WallClock.Current);
            // An unchanged time shows that the run did not step the caller's clock, and the
            // missing gameData key shows that its saves went to another store.
            Assert.Equal(new DateTime(2030, 1, 1, 0, 0, 0, DateTimeKind.Local), clock.Now);
            Assert.Equal(7, store.GetInt("kept", 0));
            Assert.False(store.HasKey("gameData"));
        }
        finally
        {
            PlayerPrefs.Store = previousStore;
            WallClock.Current = previousClock;
        }
    }

    /// <summary>
    /// The rows cover a missing value, text, zero, a negative number and NaN, which parses as a
    /// double and so needs its own rejection. 1441 is one minute more than a day holds.
    /// </summary>
    [Theory]
    [InlineData("--simulate")]
    [InlineData("--simulate", "soon")]
    [InlineData("--simulate", "0")]
    [InlineData("--simulate", "-3")]
    [InlineData("--simulate", "NaN")]
    [InlineData("--simulate", "24", "--taps", "-1")]
    [InlineData("--simulate", "24", "--play-minutes", "0")]
    [InlineData("--simulate", "24", "--play-minutes", "1441")]
    [InlineData("--simulate", "24", "--taps")]
    public void A_bad_value_is_explained_and_plays_nothing(params string[] args)
    {
        var output = new StringWriter();

        // True means that the command recognised its option, even though the value is bad; the
        // failure shows only in exit code 2 and the message.
        Assert.True(SimulateCommand.TryRun(args, output, out var exit));
        Assert.Equal(2, exit);
        Assert.Contains("needs a", output.ToString(), StringComparison.Ordinal);
        Assert.DoesNotContain("milestone", output.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void Simulate_prints_the_milestone_table_and_other_options_pass_through()
    {
        var output = new StringWriter();

        Assert.True(SimulateCommand.TryRun(["--simulate", "0.5", "--play-minutes", "20", "--taps", "0"], output, out var exit));
        Assert.Equal(0, exit);
        Assert.Contains(SimulationMilestone.FirstElementComplete, output.ToString(), StringComparison.Ordinal);
        Assert.Contains("0.5 h, 20 min of play a day, 0 taps a second", output.ToString(), StringComparison.Ordinal);
        // Without --simulate the result is false, which tells the caller to handle the arguments
        // itself.
        Assert.False(SimulateCommand.TryRun(["--language", "de"], new StringWriter(), out _));
    }
}
