/*
 * Turns game events into a token and a parameter list for the attribution service. Most methods
 * take their token from ADJUST_EVENT_TOKENS at the moment of the call, let EventCatalog build the
 * parameters, and hand both to Reporting.ToAttribution. Consent and attribution go other ways:
 * SetGDPRConsent reads the answers from AnalyticsServices and applies them to its Attribution
 * object, while OnAttributionChanged forwards the service's answer to DDNAAnalyticsIntegration,
 * giving the network name in two of the argument positions.
 */
using Gearhaven.Engine.Diagnostics;

namespace Gearhaven.Analytics;

/// <summary>
/// The attribution reporter: events by token (<see cref="ADJUST_EVENT_TOKENS"/>) with text
/// callback parameters. Every operation asks for consent; ints travel in decimal, floats in
/// their default text and flags as "True" or "False".
/// </summary>
public static class AdjustIntegration
{
    /// <summary>An event with no parameters, e.g. <c>AFAnalytic_CommonEvent(ADJUST_EVENT_TOKENS.unlock_sportscar)</c>.</summary>
    public static void AFAnalytic_CommonEvent(string token)
    {
        // The token comes from the caller here, not from a fixed field, so this is where a null or
        // empty one is stopped. It is logged and dropped, not thrown, so the calling game code
        // carries on.
        if (string.IsNullOrEmpty(token))
        {
            Log.Warn("Analytics: attribution event without a token ignored");
            return;
        }

        Reporting.ToAttribution(token, []);
    }

    /// <summary>A rewarded video asked for: its kind and a short description ("free", "2xReward", "150_seconds", "1000_units").</summary>
    public static void AFAnalytic_AdClick(string af_adrev_ad_type, string af_currency) =>
        Reporting.ToAttribution(ADJUST_EVENT_TOKENS.AD_CLICK,
        [
            AnalyticsParameter.Of("adrev_ad_type", af_adrev_ad_type),
            AnalyticsParameter.Of("currency", af_currency),
        ]);

    /// <summary>
    /// The flag tells whether showing the video failed, so failed views go out under the same token
    /// as successful ones and only the parameters tell them apart.
    /// </summary>
    public static void AFAnalytic_RewardVideo(string video_location, bool is_ad_view_fail) =>
        Reporting.ToAttribution(ADJUST_EVENT_TOKENS.rewarded_video, EventCatalog.RewardVideo(video_location, is_ad_view_fail));

    /// <summary>
    /// Amounts of units arrive as text already formatted by the caller, while diamonds and the
    /// completion percent arrive as numbers. Unlike the start and complete events of a vehicle,
    /// this one carries the completion percent.
    /// </summary>
    public static void AFAnalytic_VehicleStatus(string current_total_units, string lifetime_units_earned, string units_per_sec, int diamond_balance, string vehicle_type, float vehicle_completion_percent) =>
        Reporting.ToAttribution(ADJUST_EVENT_TOKENS.vehicle_status, EventCatalog.Status(current_total_units, lifetime_units_earned, units_per_sec, diamond_balance, vehicle_type, vehicle_completion_percent));

    /// <summary>
    /// Part start, part completed, part unlock and boost max upgrade share the EventCatalog.Part
    /// parameters, so the token alone tells them apart. A change to that builder changes all four.
    /// </summary>
    public static void AFAnalytic_VehiclePartStart(string vehicle_type, string vehicle_part, string part_description) =>
        Reporting.ToAttribution(ADJUST_EVENT_TOKENS.vehicle_part_start, EventCatalog.Part(vehicle_type, vehicle_part, part_description));

    /// <summary>
    /// Adds progress to the part's description: completed and goal as ints, the units still needed
    /// as text. The parameter name mutiplier is spelled this way in the signature, so callers using
    /// named arguments depend on it.
    /// </summary>
    public static void AFAnalytic_VehiclePartUpdate(string vehicle_type, string vehicle_part, string part_description, int completed, int goal, string units_needed, int mutiplier) =>
        Reporting.ToAttribution(ADJUST_EVENT_TOKENS.vehicle_part_update, EventCatalog.PartUpdate(vehicle_type, vehicle_part, part_description, completed, goal, units_needed, mutiplier));

    public static void AFAnalytic_VehiclePartCompleted(string vehicle_type, string vehicle_part, string part_description) =>
        Reporting.ToAttribution(ADJUST_EVENT_TOKENS.vehicle_part_complete, EventCatalog.Part(vehicle_type, vehicle_part, part_description));

    /// <summary>
    /// Sends the same EventCatalog.Vehicle parameters as AFAnalytic_VehicleComplete, which lets a
    /// vehicle's balances at start and at completion be compared field by field.
    /// </summary>
    public static void AFAnalytic_VehicleStart(string current_total_units, string lifetime_units_earned, string units_per_sec, int diamond_balance, string vehicle_type) =>
        Reporting.ToAttribution(ADJUST_EVENT_TOKENS.vehicle_start, EventCatalog.Vehicle(current_total_units, lifetime_units_earned, units_per_sec, diamond_balance, vehicle_type));

    public static void AFAnalytic_VehicleComplete(string current_total_units, string lifetime_units_earned, string units_per_sec, int diamond_balance, string vehicle_type) =>
        Reporting.ToAttribution(ADJUST_EVENT_TOKENS.vehicle_complete, EventCatalog.Vehicle(current_total_units, lifetime_units_earned, units_per_sec, diamond_balance, vehicle_type));

    public static void AFAnalytic_UnlockVehiclePart(string vehicle_type, string vehicle_part, string part_description) =>
        Reporting.ToAttribution(ADJUST_EVENT_TOKENS.unlock_vehicle_part, EventCatalog.Part(vehicle_type, vehicle_part, part_description));

    /// <summary>
    /// Carries the diamond price and the unit price together, each with its own flag for whether
    /// the balance was enough. is_bought is passed separately, so an attempt that did not end in a
    /// purchase can be reported as well.
    /// </summary>
    public static void AFAnalytic_UnlockVehicle(bool is_bought, string vehicle_type, int diamond_cost, bool sufficient_diamond_flag, string unit_cost, bool sufficient_unit_flag) =>
        Reporting.ToAttribution(ADJUST_EVENT_TOKENS.unlock_vehicle, EventCatalog.Unlock(is_bought, vehicle_type, diamond_cost, sufficient_diamond_flag, unit_cost, sufficient_unit_flag));

    public static void AFAnalytic_Boost_Max_Upgrade(string vehicle_type, string vehicle_part, string part_description) =>
        Reporting.ToAttribution(ADJUST_EVENT_TOKENS.boost_max_upgrade, EventCatalog.Part(vehicle_type, vehicle_part, part_description));

    /// <summary>
    /// Applies the player's answers: without analytics consent the service forgets this device
    /// (its recorded and unsent events are deleted); without advert consent it stops sharing with partners.
    /// </summary>
    public static void SetGDPRConsent()
    {
        // A failure while applying consent is logged and goes no further, so the caller gets no
        // sign of it.
        try
        {
            var consent = AnalyticsServices.Consent;
            // The two answers are handled independently. With analytics refused and adverts
            // granted, the device is forgotten first and partner sharing is then set to true.
            if (!consent.IsAnalyticsConsentGranted)
            {
                AnalyticsServices.Attribution.ForgetDevice();
            }

            // Runs for a yes as well as a no, so a later grant turns sharing back on. It is
            // skipped if ForgetDevice throws.
            AnalyticsServices.Attribution.SetPartnerSharing(consent.IsAdvertConsentGranted);
        }
        catch (Exception e)
        {
            Log.Warn("Analytics: the consent could not be applied to attribution: " + e.Message);
        }
    }

    /// <summary>The service's word on where the player came from, passed on to the structured-event service.</summary>
    public static void OnAttributionChanged(AdjustAttribution attribution) =>
        DDNAAnalyticsIntegration.DDNAEvent_AdjustAttribute(
            attribution.Network, string.Empty, attribution.Adgroup, attribution.Campaign, attribution.Creative, attribution.Network, attribution.TrackerName, attribution.TrackerToken);
}
