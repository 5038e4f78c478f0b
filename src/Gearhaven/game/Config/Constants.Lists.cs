using System.Globalization;
using Gearhaven.Engine.Diagnostics;

namespace Gearhaven.Game;

public static partial class Constants
{
    /// <summary>The built-in spin-wheel values, used when the tunable has been set to something unreadable.</summary>
    public const string DEFAULT_SPEEDOMETER_VALUES = "1-15-75-2-15-45-5-60-30-3-30-2";

    /// <summary>The built-in garage levels, used when the tunable has been set to something unreadable.</summary>
    public const string DEFAULT_GARAGE_LEVELS_VALUES = "0-0-0-0-0-0;1000000000-100-0.1-5-300-0;10000000000000-200-0.2-10-600-0;10000000000000000-400-0.4-20-600-1000";

    /// <summary>The twelve spin-wheel sector values of SPEEDOMETER_VALUES, in sector order.</summary>
    public static int[] GetSpeedometerValues()
    {
        var text = RemoteConfigReader.IsSpeedometerList(SPEEDOMETER_VALUES) ? SPEEDOMETER_VALUES : WarnDefault("SPEEDOMETER_VALUES", DEFAULT_SPEEDOMETER_VALUES);
        return [.. text.Split('-').Select(v => int.Parse(v, NumberStyles.None, CultureInfo.InvariantCulture))];
    }

    /// <summary>The garage level table of GARAGE_LEVELS_VALUES (entry 0 is the starting level's placeholder).</summary>
    public static GarageData[] GetGarageLevels()
    {
        if (GarageData.TryParseLevels(GARAGE_LEVELS_VALUES, out var levels))
        {
            return levels;
        }

        return GarageData.TryParseLevels(WarnDefault("GARAGE_LEVELS_VALUES", DEFAULT_GARAGE_LEVELS_VALUES), out levels) ? levels : [];
    }

    private static string WarnDefault(string name, string fallback)
    {
        Log.Warn(name + " does not read; using the built-in values");
        return fallback;
    }
}
