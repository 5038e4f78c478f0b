using System.Globalization;

namespace Gearhaven.Game.Simulation;

/// <summary>The "--simulate HOURS" option: plays the balance bot for that many calendar hours and prints its report, no window.</summary>
public static class SimulateCommand
{
    public const string Option = "--simulate";

    /// <summary>False when the option is absent; otherwise runs it (or explains a bad value) and gives the exit code.</summary>
    public static bool TryRun(string[] args, TextWriter output, out int exitCode)
    {
        exitCode = 0;
        var at = Array.IndexOf(args, Option);
        if (at < 0)
        {
            return false;
        }

        if (at + 1 >= args.Length
            || !double.TryParse(args[at + 1], NumberStyles.Float, CultureInfo.InvariantCulture, out var hours)
            || !double.IsFinite(hours) || hours <= 0d || hours > 24d * 366d * 10d)
        {
            output.WriteLine(Option + " needs a number of hours from above 0 to 87840, for example " + Option + " 720");
            exitCode = 2;
            return true;
        }

        output.Write(BalanceSimulation.Run(new SimulationSettings { hours = hours }).ToText());
        return true;
    }
}
