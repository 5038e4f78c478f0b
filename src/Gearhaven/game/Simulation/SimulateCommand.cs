using System.Globalization;

namespace Gearhaven.Game.Simulation;

/// <summary>
/// The "--simulate HOURS" option: plays the balance bot for that many calendar hours and prints its
/// report, no window. "--play-minutes M" (default 60) and "--taps N" (taps a second, default 3) change
/// how the bot plays.
/// </summary>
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

        var settings = new SimulationSettings { hours = hours };
        if (!TryReadWhole(args, "--play-minutes", 1, 1440, output, ref settings.activeSecondsPerDay, 60)
            || !TryReadWhole(args, "--taps", 0, 100, output, ref settings.tapsPerSecond, 1))
        {
            exitCode = 2;
            return true;
        }

        output.Write(BalanceSimulation.Run(settings).ToText());
        return true;
    }

    private static bool TryReadWhole(string[] args, string option, int min, int max, TextWriter output, ref int value, int scale)
    {
        var at = Array.IndexOf(args, option);
        if (at < 0)
        {
            return true;
        }

        if (at + 1 < args.Length && int.TryParse(args[at + 1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var read) && read >= min && read <= max)
        {
            value = read * scale;
            return true;
        }

        output.WriteLine(option + " needs a whole number from " + min + " to " + max);
        return false;
    }
}
