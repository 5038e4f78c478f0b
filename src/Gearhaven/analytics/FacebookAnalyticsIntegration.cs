/*
 * Gives gameplay code one method per social event. Each method picks an event name, in most cases
 * from EventCatalog, gets the parameter array built there, and passes both to Reporting.ToSocial,
 * which checks consent and catches service failures. The arrays are built before that check, so
 * the builders run even when nothing is then reported. No state is kept here, and nothing is
 * returned to tell the caller whether an event was recorded.
 */
namespace Gearhaven.Analytics;

/// <summary>
/// The social network's app-event reporter: its own events, and the twins of the vehicle and
/// reward events with the same names and typed parameters. Every operation asks for consent.
/// </summary>
public static class FacebookAnalyticsIntegration
{
    /// <summary>
    /// This name and the one below are defined here rather than in EventCatalog; their text is what
    /// the service receives, so changing it starts a different event.
    /// </summary>
    public const string LevelAchievedEvent = "fb_mobile_level_achieved";
    public const string RateEvent = "fb_mobile_rate";

    /// <summary>"ab_test"; an empty group is not reported.</summary>
    public static void FBAnalytic_ExperimentGroup(string clientVersion, string ab_experiment_group)
    {
        // Only the group is tested; the client version is passed on as it comes.
        if (string.IsNullOrEmpty(ab_experiment_group))
        {
            return;
        }

        Reporting.ToSocial(EventCatalog.ExperimentGroup, EventCatalog.Experiment(clientVersion, ab_experiment_group));
    }

    /// <summary>"fb_mobile_level_achieved" with one parameter named after the vehicle, holding the element.</summary>
    public static void FBAnalytic_AchievedLevel(string type, string part) =>
        Reporting.ToSocial(LevelAchievedEvent, [AnalyticsParameter.Of(type ?? string.Empty, part)]);

    /// <summary>"fb_mobile_rate": the player was sent to rate the game.</summary>
    public static void FBAnalytic_RateApp() => Reporting.ToSocial(RateEvent, []);

    /// <summary>
    /// The failure flag is handed on without being inverted, so callers pass true for a failed
    /// view.
    /// </summary>
    public static void FBAnalytic_RewardVideo(string video_location, bool is_ad_view_fail) =>
        Reporting.ToSocial(EventCatalog.RewardedVideo, EventCatalog.RewardVideo(video_location, is_ad_view_fail));

    /// <summary>
    /// Takes the five values of the vehicle start and complete events plus the completion
    /// percentage. The amounts are text and are handed on unparsed.
    /// </summary>
    public static void FBAnalytic_VehicleStatus(string current_total_units, string lifetime_units_earned, string units_per_sec, int diamond_balance, string vehicle_type, float vehicle_completion_percent) =>
        Reporting.ToSocial(EventCatalog.VehicleStatus, EventCatalog.Status(current_total_units, lifetime_units_earned, units_per_sec, diamond_balance, vehicle_type, vehicle_completion_percent));

    /// <summary>
    /// Start, completed, unlock and max-boost events share EventCatalog.Part, so only the event
    /// name tells them apart, and a change to that builder reaches all four.
    /// </summary>
    public static void FBAnalytic_VehiclePartStart(string vehicle_type, string vehicle_part, string part_description) =>
        Reporting.ToSocial(EventCatalog.VehiclePartStart, EventCatalog.Part(vehicle_type, vehicle_part, part_description));

    /// <summary>
    /// completed and goal are neighbouring ints, so swapping them still compiles; 3 done out of 10
    /// is passed as 3, 10.
    /// </summary>
    public static void FBAnalytic_VehiclePartUpdate(string vehicle_type, string vehicle_part, string part_description, int completed, int goal, string units_needed, int mutiplier) =>
        Reporting.ToSocial(EventCatalog.VehiclePartUpdate, EventCatalog.PartUpdate(vehicle_type, vehicle_part, part_description, completed, goal, units_needed, mutiplier));

    public static void FBAnalytic_VehiclePartCompleted(string vehicle_type, string vehicle_part, string part_description) =>
        Reporting.ToSocial(EventCatalog.VehiclePartComplete, EventCatalog.Part(vehicle_type, vehicle_part, part_description));

    /// <summary>
    /// Shares EventCatalog.Vehicle with FBAnalytic_VehicleComplete, so both carry the same set of
    /// values.
    /// </summary>
    public static void FBAnalytic_VehicleStart(string current_total_units, string lifetime_units_earned, string units_per_sec, int diamond_balance, string vehicle_type) =>
        Reporting.ToSocial(EventCatalog.VehicleStart, EventCatalog.Vehicle(current_total_units, lifetime_units_earned, units_per_sec, diamond_balance, vehicle_type));

    public static void FBAnalytic_VehicleComplete(string current_total_units, string lifetime_units_earned, string units_per_sec, int diamond_balance, string vehicle_type) =>
        Reporting.ToSocial(EventCatalog.VehicleComplete, EventCatalog.Vehicle(current_total_units, lifetime_units_earned, units_per_sec, diamond_balance, vehicle_type));

    /// <summary>The element-unlock twin; it also reports the level achieved.</summary>
    public static void FBAnalytic_UnlockVehiclePart(string vehicle_type, string vehicle_part, string part_description)
    {
        // Two separate reports, each with its own consent check. A service failure in the first is
        // caught inside ToSocial, so the second is still tried. For "sedan" and "tires" the second
        // event carries the parameter sedan = tires.
        Reporting.ToSocial(EventCatalog.UnlockVehiclePart, EventCatalog.Part(vehicle_type, vehicle_part, part_description));
        FBAnalytic_AchievedLevel(vehicle_type, vehicle_part);
    }

    /// <summary>
    /// Each cost is followed by its own sufficiency flag: diamonds as an int, units as text. Both
    /// pairs are sent whichever way the vehicle was unlocked.
    /// </summary>
    public static void FBAnalytic_UnlockVehicle(bool is_bought, string vehicle_type, int diamond_cost, bool sufficient_diamond_flag, string unit_cost, bool sufficient_unit_flag) =>
        Reporting.ToSocial(EventCatalog.UnlockVehicle, EventCatalog.Unlock(is_bought, vehicle_type, diamond_cost, sufficient_diamond_flag, unit_cost, sufficient_unit_flag));

    public static void FBAnalytic_Boost_Max_Upgrade(string vehicle_type, string vehicle_part, string part_description) =>
        Reporting.ToSocial(EventCatalog.BoostMaxUpgrade, EventCatalog.Part(vehicle_type, vehicle_part, part_description));
}
