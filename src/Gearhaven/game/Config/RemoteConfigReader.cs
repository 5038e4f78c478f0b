/*
 * Turns the strings of a remote-variable service into a ServerConfig ready for Constants.SetData.
 * Read fills the record from the current constants, then walks the Tunables table, where each
 * entry knows its key and how to parse, check and store its value. The Int, Long, Float,
 * WholeFloat and Text factories build those entries and share one contract: on bad input they
 * return false and leave the record untouched. That is why the copy from Constants must come
 * before the loop.
 */
using System.Globalization;
using Gearhaven.Engine.Diagnostics;

namespace Gearhaven.Game;

/// <summary>
/// Reads every tunable from a remote-variable service into a record, starting from the current
/// values: a key the service lacks keeps its value, and so does a value that does not read as its
/// type, breaks its tunable's rule (a period or divisor that is not positive, a list of the wrong
/// shape). Each refusal is logged.
/// </summary>
internal static partial class RemoteConfigReader
{
    /// <summary>
    /// The numeric factories pass their rule to Holds, while Text handles the two list rules
    /// itself. A rule given to the wrong kind of factory is accepted without any check.
    /// </summary>
    public enum Rule
    {
        Any,
        Positive,
        NotNegative,
        Speedometer,
        GarageLevels,
    }

    /// <summary>The spin wheel has twelve sectors.</summary>
    public const int SpeedometerSectors = 12;

    public static ServerConfig Read(IRemoteVariableService service, Random? random = null)
    {
        var config = new ServerConfig();
        config.CopyFromConstants();
        // With HttpRemoteVariables this first lookup triggers the one blocking fetch; later keys
        // are answered from its stored result.
        config.AB_EXPERIMENT_GROUP = service.GetValue("experiment_group") ?? string.Empty;
        Log.Info("Experiment Group: " + config.AB_EXPERIMENT_GROUP);
        foreach (var tunable in Tunables)
        {
            var text = service.GetValue(tunable.Key);
            if (tunable.Label is not null)
            {
                Log.Info(tunable.Label + (text ?? string.Empty));
            }

            // A null text means the key is absent and is skipped silently; an empty string counts
            // as a value and goes through Apply.
            if (text is not null && !tunable.Apply(config, text))
            {
                Log.Warn("Remote value of " + tunable.Key + " (" + text + ") is not usable; keeping " + tunable.Current(config));
            }
        }

        // The upper bound is exclusive, so this gives 2, 3 or 4. Drawing after the loop keeps a
        // remote value from replacing the draw; passing a seeded Random makes it repeatable.
        var drawn = (random ?? Random.Shared).Next(2, 5);
        Log.Info("Video reward diamonds this launch: " + drawn + " (remote " + config.WATCH_VIDEO_AD_REWARD_DIAMONDS.ToString(CultureInfo.InvariantCulture) + ")");
        config.WATCH_VIDEO_AD_REWARD_DIAMONDS = drawn;
        return config;
    }

    /// <summary>Twelve whole numbers separated by '-'.</summary>
    public static bool IsSpeedometerList(string text)
    {
        // NumberStyles.None allows digits only, so signs, spaces and empty fields fail: "1--75"
        // splits into "1", "" and "75" and is refused. GetSpeedometerValues parses with the same
        // style, so a list accepted here does not throw there.
        var fields = text.Split('-');
        return fields.Length == SpeedometerSectors && fields.All(f => int.TryParse(f, NumberStyles.None, CultureInfo.InvariantCulture, out _));
    }

    private static Tunable Int(string key, Func<GameConfig, int> get, Action<GameConfig, int> set, Rule rule, string? label) =>
        new(key, c => get(c).ToString(CultureInfo.InvariantCulture), label, (c, text) =>
        {
            // Overflow fails the parse as well. A sign and surrounding spaces are allowed, but
            // "1.5" and "1,000" are refused.
            if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) || !Holds(rule, v))
            {
                return false;
            }

            set(c, v);
            return true;
        });

    private static Tunable Long(string key, Func<GameConfig, long> get, Action<GameConfig, long> set, Rule rule, string? label) =>
        new(key, c => get(c).ToString(CultureInfo.InvariantCulture), label, (c, text) =>
        {
            if (!long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) || !Holds(rule, v))
            {
                return false;
            }

            set(c, v);
            return true;
        });

    private static Tunable Float(string key, Func<GameConfig, float> get, Action<GameConfig, float> set, Rule rule, string? label) =>
        new(key, c => get(c).ToString(CultureInfo.InvariantCulture), label, (c, text) =>
        {
            // "NaN" and "Infinity" parse as floats, and NaN would pass Rule.Any, so the finite
            // check is needed besides the rule. Exponents are allowed: "1e3" gives 1000.
            if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) || !float.IsFinite(v) || !Holds(rule, v))
            {
                return false;
            }

            set(c, v);
            return true;
        });

    /// <summary>A float tunable sent as a whole number (the free-boost wait).</summary>
    private static Tunable WholeFloat(string key, Func<GameConfig, float> get, Action<GameConfig, float> set, Rule rule, string? label) =>
        new(key, c => ((int)get(c)).ToString(CultureInfo.InvariantCulture), label, (c, text) =>
        {
            // Parsed as an int, so "600.5" is refused rather than rounded.
            if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) || !Holds(rule, v))
            {
                return false;
            }

            set(c, v);
            return true;
        });

    private static Tunable Text(string key, Func<GameConfig, string> get, Action<GameConfig, string> set, Rule rule, string? label) =>
        new(key, get, label, (c, text) =>
        {
            var ok = rule switch
            {
                Rule.Speedometer => IsSpeedometerList(text),
                Rule.GarageLevels => GarageData.TryParseLevels(text, out _),
                _ => true,
            };
            if (ok)
            {
                set(c, text);
            }

            return ok;
        });

    /// <summary>
    /// Zero fails Positive but passes NotNegative. Widening a large long to double may round it but
    /// cannot change its sign, so these comparisons stay correct.
    /// </summary>
    private static bool Holds(Rule rule, double value) => rule switch
    {
        Rule.Positive => value > 0,
        Rule.NotNegative => value >= 0,
        _ => true,
    };

    /// <summary>
    /// Current gives the stored value as text for the log; Apply returns whether the text was
    /// stored.
    /// </summary>
    private sealed record Tunable(string Key, Func<GameConfig, string> Current, string? Label, Func<GameConfig, string, bool> Apply);
}
