using System.Globalization;
using System.Text;

namespace Gearhaven.Game.Simulation;

/// <summary>What one simulated play-through reached and when, and the largest amount it ever saw.</summary>
public sealed class SimulationReport
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public SimulationSettings settings = new();

    /// <summary>In the order they were reached.</summary>
    public List<SimulationMilestone> milestones = [];

    /// <summary>The largest balance, production per second or offered price seen during the run.</summary>
    public double largestAmount;

    /// <summary>What <see cref="largestAmount"/> was ("balance", "production", or the price's name).</summary>
    public string largestAmountSource = string.Empty;

    public double playSeconds;

    public double calendarSeconds;

    public decimal finalBalance;

    public decimal finalProductionPerSecond;

    /// <summary>Cells paid in on return from offline time, over the whole run.</summary>
    public decimal offlineEarnings;

    /// <summary>Problems the game data loader reported (0 for good data).</summary>
    public int dataProblems;

    /// <summary>One line per vehicle: cells placed of capacity, upgrades bought of offered.</summary>
    public List<string> vehicleLines = [];

    public SimulationMilestone? Find(string name) => milestones.Find(m => m.name == name);

    public string ToText()
    {
        var text = new StringBuilder();
        text.Append(Invariant, $"Balance simulation: {settings.hours:0.##} h, {settings.activeSecondsPerDay / 60.0:0.#} min of play a day, {settings.tapsPerSecond} taps a second\n");
        if (dataProblems > 0)
        {
            text.Append(Invariant, $"WARNING: the game data has {dataProblems} problem(s); refused entries are left out\n");
        }

        text.Append(Invariant, $"{"milestone",-28} {"play time",10}  {"calendar",-15} {"production/s",14}\n");
        foreach (var m in milestones)
        {
            text.Append(Invariant, $"{m.name,-28} {PlayTime(m.playSeconds),10}  {CalendarTime(m.calendarSeconds),-15} {Amount((double)m.productionPerSecond),14}\n");
        }

        text.Append(Invariant, $"played {PlayTime(playSeconds)} over {CalendarTime(calendarSeconds)}; final balance {Amount((double)finalBalance)}, production {Amount((double)finalProductionPerSecond)}/s, offline earnings {Amount((double)offlineEarnings)}\n");
        text.Append(Invariant, $"largest amount seen: {Amount(largestAmount)} ({largestAmountSource})\n");
        foreach (var line in vehicleLines)
        {
            text.Append(line).Append('\n');
        }

        return text.ToString();
    }

    /// <summary>Hours, minutes and seconds: 1:05:09.</summary>
    public static string PlayTime(double seconds)
    {
        var s = (long)seconds;
        return string.Create(Invariant, $"{s / 3600}:{s / 60 % 60:00}:{s % 60:00}");
    }

    /// <summary>The day of the run (from 1) and the time of that day: "day 3 00:12".</summary>
    public static string CalendarTime(double seconds)
    {
        var s = (long)seconds;
        return string.Create(Invariant, $"day {(s / 86400) + 1} {s / 3600 % 24:00}:{s / 60 % 60:00}");
    }

    private static string Amount(double value) => value < 1e6 ? value.ToString("0", Invariant) : value.ToString("0.00e0", Invariant);
}
