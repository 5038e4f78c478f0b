/*
 * Holds the event tokens as public static fields that double as the list of known roles.
 * Reflection collects the fields once; Roles publishes their names, and Apply writes configured
 * tokens into them. Callers read a field when they send an event, so an Apply changes the events
 * sent after it, not those already sent. The state is shared by the whole process.
 */
using System.Reflection;

namespace Gearhaven.Analytics;

/// <summary>
/// The attribution service's event tokens, one per role. They are settings (services.json,
/// "adjustEventTokens"); until the service issues real ones each token is its own role name,
/// which keeps the local journal readable.
/// </summary>
public static class ADJUST_EVENT_TOKENS
{
    /// <summary>
    /// Each public static field in this class is a role, found by reflection, so adding one here is
    /// enough to make it configurable. The fields must stay writable: Apply sets them through
    /// reflection, which would throw on a const or readonly field. Renaming one also changes its
    /// default token and the key that settings must use.
    /// </summary>
    public static string boost_max_upgrade = nameof(boost_max_upgrade);
    public static string unlock_vehicle = nameof(unlock_vehicle);
    public static string unlock_vehicle_part = nameof(unlock_vehicle_part);
    public static string vehicle_complete = nameof(vehicle_complete);
    public static string vehicle_start = nameof(vehicle_start);
    public static string vehicle_part_complete = nameof(vehicle_part_complete);
    public static string vehicle_part_update = nameof(vehicle_part_update);
    public static string vehicle_part_start = nameof(vehicle_part_start);
    public static string vehicle_status = nameof(vehicle_status);
    public static string rewarded_video = nameof(rewarded_video);
    public static string AD_CLICK = nameof(AD_CLICK);
    public static string unlock_sportscar = nameof(unlock_sportscar);
    public static string unlock_motorcycle = nameof(unlock_motorcycle);
    public static string unlock_robocar = nameof(unlock_robocar);
    public static string unlock_helicopter = nameof(unlock_helicopter);
    public static string unlock_yacht = nameof(unlock_yacht);
    public static string prestige_Xtimes = nameof(prestige_Xtimes);
    public static string D1_Retained = nameof(D1_Retained);
    public static string D3_Retained = nameof(D3_Retained);
    public static string D7_Retained = nameof(D7_Retained);
    public static string D14_Retained = nameof(D14_Retained);
    public static string watch_video_store_diamonds = nameof(watch_video_store_diamonds);
    public static string watch_video_turbo = nameof(watch_video_turbo);
    public static string watch_video_offline = nameof(watch_video_offline);
    public static string watch_video_nitro = nameof(watch_video_nitro);
    public static string watch_video_speedometer = nameof(watch_video_speedometer);
    public static string watch_video_speedometer_2x = nameof(watch_video_speedometer_2x);
    public static string watch_video_daily_reward_2x = nameof(watch_video_daily_reward_2x);
    public static string watch_video_randomRV = nameof(watch_video_randomRV);
    public static string watch_video_boost_upgrade = nameof(watch_video_boost_upgrade);
    public static string watch_rewarded_3 = nameof(watch_rewarded_3);
    public static string watch_rewarded_5 = nameof(watch_rewarded_5);
    public static string watch_rewarded_10 = nameof(watch_rewarded_10);

    /// <summary>
    /// Must stay above Roles, whose initializer reads it: static initializers run in textual order.
    /// Only public fields are taken, which keeps this private array itself out of the roles.
    /// </summary>
    private static readonly FieldInfo[] Fields = typeof(ADJUST_EVENT_TOKENS).GetFields(BindingFlags.Public | BindingFlags.Static);

    /// <summary>Every role name, in declaration order.</summary>
    public static IReadOnlyList<string> Roles { get; } = [.. Fields.Select(f => f.Name)];

    /// <summary>Sets every token to its role name, then applies the given tokens; returns the roles it did not know.</summary>
    public static IReadOnlyList<string> Apply(IReadOnlyDictionary<string, string> tokens)
    {
        // Resetting first means a role left out of this call does not keep the token of an earlier
        // one.
        foreach (var f in Fields)
        {
            f.SetValue(null, f.Name);
        }

        var unknown = new List<string>();
        foreach (var (role, token) in tokens)
        {
            // The match is case-sensitive: "ad_click" does not find AD_CLICK.
            var field = Array.Find(Fields, f => string.Equals(f.Name, role, StringComparison.Ordinal));
            if (field is null || string.IsNullOrWhiteSpace(token))
            {
                // A known role with a blank token is returned here too, and keeps its role name as
                // token. For example, unlock_yacht = "t1", AD_CLICK = " " and other = "t2" set
                // only unlock_yacht, and return AD_CLICK and other.
                unknown.Add(role);
                continue;
            }

            field.SetValue(null, token);
        }

        return unknown;
    }
}
