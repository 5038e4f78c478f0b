using System.Diagnostics;
using System.Globalization;

namespace Gearhaven.RaylibHost.Window;

/// <summary>
/// Seconds since the process was started by the system (runtime start-up included), read from
/// /proc; where that is not available, seconds since this clock was first touched.
/// </summary>
public static class LaunchClock
{
    private static readonly Stopwatch SinceFirstUse = Stopwatch.StartNew();
    private static readonly double? AgeAtFirstUse = ReadProcessAge();

    /// <summary>Call early in Main so the fallback clock starts as soon as possible.</summary>
    public static void Touch() => _ = SinceFirstUse.IsRunning;

    public static double SecondsSinceLaunch => (AgeAtFirstUse ?? 0d) + SinceFirstUse.Elapsed.TotalSeconds;

    /// <summary>Process age from the start time in /proc/self/stat and the system uptime (10 ms steps).</summary>
    internal static double? ReadProcessAge()
    {
        try
        {
            var stat = File.ReadAllText("/proc/self/stat");
            var uptime = File.ReadAllText("/proc/uptime");
            return ProcessAge(stat, uptime, 100);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Field 22 of stat (after the parenthesised command name) is the start time in clock ticks.</summary>
    internal static double? ProcessAge(string stat, string uptime, int ticksPerSecond)
    {
        var close = stat.LastIndexOf(')');
        if (close < 0)
        {
            return null;
        }

        var fields = stat[(close + 2)..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var up = uptime.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (fields.Length < 20 || up.Length < 1 ||
            !long.TryParse(fields[19], NumberStyles.Integer, CultureInfo.InvariantCulture, out var startTicks) ||
            !double.TryParse(up[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var upSeconds))
        {
            return null;
        }

        var age = upSeconds - (startTicks / (double)ticksPerSecond);
        return age is >= 0 and < 3600 ? age : null;
    }
}
