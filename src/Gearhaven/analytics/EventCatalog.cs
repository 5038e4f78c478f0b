/*
 * Supplies event names and builds the matching parameter arrays for DDNAAnalyticsIntegration,
 * which passes both to Reporting.ToStructured. Nothing ties a name to a builder, so the caller
 * must pair them correctly: Part serves four event names, Vehicle serves two, and the remaining
 * builders one each. The class holds no state, and each call creates a new array. Events such as
 * "prestige" do not pass through here; their parameters are listed where they are reported.
 */
namespace Gearhaven.Analytics;

/// <summary>
/// The parameters of the events that go to more than one service, written once so the
/// structured, social and attribution copies cannot drift apart. The names are what the
/// dashboards read, spelled as they always were.
/// </summary>
internal static class EventCatalog
{
    /// <summary>
    /// These strings are sent as they stand, so changing a value changes the reported event, while
    /// renaming a constant does not.
    /// </summary>
    internal const string RewardedVideo = "rewarded_video";
    internal const string VehicleStatus = "vehicle_status";
    internal const string VehiclePartStart = "vehicle_part_start";
    internal const string VehiclePartUpdate = "vehicle_part_update";
    internal const string VehiclePartComplete = "vehicle_part_complete";
    internal const string VehicleStart = "vehicle_start";
    internal const string VehicleComplete = "vehicle_complete";
    internal const string UnlockVehiclePart = "unlock_vehicle_part";
    internal const string UnlockVehicle = "unlock_vehicle";
    internal const string BoostMaxUpgrade = "boost_max_upgrade";
    /// <summary>
    /// The sent name differs from the constant's: it is "ab_test", not a form of ExperimentGroup.
    /// </summary>
    internal const string ExperimentGroup = "ab_test";

    internal static AnalyticsParameter[] RewardVideo(string video_location, bool is_ad_view_fail) =>
    [
        AnalyticsParameter.Of("video_location", video_location),
        AnalyticsParameter.Of("is_ad_view_fail", is_ad_view_fail),
    ];

    /// <summary>
    /// The Vehicle list plus the completion percentage. The first five entries are written out in
    /// both builders, so a change to a shared name has to be made in each.
    /// </summary>
    internal static AnalyticsParameter[] Status(string current_total_units, string lifetime_units_earned, string units_per_sec, int diamond_balance, string vehicle_type, float vehicle_completion_percent) =>
    [
        AnalyticsParameter.Of("current_total_units", current_total_units),
        AnalyticsParameter.Of("lifetime_units_earned", lifetime_units_earned),
        AnalyticsParameter.Of("units_per_sec", units_per_sec),
        AnalyticsParameter.Of("diamond_balance", diamond_balance),
        AnalyticsParameter.Of("vehicle_type", vehicle_type),
        AnalyticsParameter.Of("vehicle_completion_percent", vehicle_completion_percent),
    ];

    /// <summary>
    /// Shared by part start, part complete, part unlock and maximum upgrade; a parameter added here
    /// appears in all four.
    /// </summary>
    internal static AnalyticsParameter[] Part(string vehicle_type, string vehicle_part, string part_description) =>
    [
        AnalyticsParameter.Of("vehicle_type", vehicle_type),
        AnalyticsParameter.Of("vehicle_part", vehicle_part),
        AnalyticsParameter.Of("part_description", part_description),
    ];

    /// <summary>
    /// Starts with the same three entries as Part and adds progress. With completed 3 and goal 10,
    /// both numbers are sent as they are and no percentage is worked out.
    /// </summary>
    internal static AnalyticsParameter[] PartUpdate(string vehicle_type, string vehicle_part, string part_description, int completed, int goal, string units_needed, int mutiplier) =>
    [
        AnalyticsParameter.Of("vehicle_type", vehicle_type),
        AnalyticsParameter.Of("vehicle_part", vehicle_part),
        AnalyticsParameter.Of("part_description", part_description),
        AnalyticsParameter.Of("completed", completed),
        AnalyticsParameter.Of("goal", goal),
        AnalyticsParameter.Of("units_needed", units_needed),
        AnalyticsParameter.Of("multiplier", mutiplier),
    ];

    /// <summary>
    /// Used for both the start and the completion of a vehicle, so it must hold only what makes
    /// sense at either moment.
    /// </summary>
    internal static AnalyticsParameter[] Vehicle(string current_total_units, string lifetime_units_earned, string units_per_sec, int diamond_balance, string vehicle_type) =>
    [
        AnalyticsParameter.Of("current_total_units", current_total_units),
        AnalyticsParameter.Of("lifetime_units_earned", lifetime_units_earned),
        AnalyticsParameter.Of("units_per_sec", units_per_sec),
        AnalyticsParameter.Of("diamond_balance", diamond_balance),
        AnalyticsParameter.Of("vehicle_type", vehicle_type),
    ];

    /// <summary>
    /// The diamond price is a number and the cell price is text, each followed by its own flag.
    /// Neither flag is derived from the price; both come from the caller.
    /// </summary>
    internal static AnalyticsParameter[] Unlock(bool is_bought, string vehicle_type, int diamond_cost, bool sufficient_diamond_flag, string unit_cost, bool sufficient_unit_flag) =>
    [
        AnalyticsParameter.Of("is_bought", is_bought),
        AnalyticsParameter.Of("vehicle_type", vehicle_type),
        AnalyticsParameter.Of("diamond_cost", diamond_cost),
        AnalyticsParameter.Of("sufficient_diamond_flag", sufficient_diamond_flag),
        AnalyticsParameter.Of("unit_cost", unit_cost),
        AnalyticsParameter.Of("sufficient_unit_flag", sufficient_unit_flag),
    ];

    /// <summary>
    /// Does not test for an empty group itself; DDNAEvent_ExperimentGroup returns before calling it
    /// in that case.
    /// </summary>
    internal static AnalyticsParameter[] Experiment(string clientVersion, string ab_experiment_group) =>
    [
        AnalyticsParameter.Of("clientVersion", clientVersion),
        AnalyticsParameter.Of("ab_experiment_group", ab_experiment_group),
    ];
}
