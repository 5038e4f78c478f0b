namespace Gearhaven.Analytics;

/// <summary>
/// The structured-event reporter: one operation per event the dashboards know. Every
/// operation asks for analytics consent before anything is recorded, returns nothing and never
/// throws. The vehicle and reward events also go to the social and attribution reporters.
/// Amounts of cells travel as their plain decimal text.
/// </summary>
public static partial class DDNAAnalyticsIntegration
{
    /// <summary>"ab_test"; an empty group is not reported.</summary>
    public static void DDNAEvent_ExperimentGroup(string clientVersion, string ab_experiment_group)
    {
        if (string.IsNullOrEmpty(ab_experiment_group))
        {
            return;
        }

        Reporting.ToStructured(EventCatalog.ExperimentGroup, EventCatalog.Experiment(clientVersion, ab_experiment_group));
    }

    /// <summary>"adjustAttribution": what the attribution service learnt about the install; missing values travel as "".</summary>
    public static void DDNAEvent_AdjustAttribute(string? acquisitionChannel, string? adjAttrActivityKind, string? adjAttrAdgroup, string? adjAttrCampaign, string? adjAttrCreative, string? adjAttrNetwork, string? adjAttrTrackerName, string? adjAttrTrackerToken) =>
        Reporting.ToStructured("adjustAttribution",
        [
            AnalyticsParameter.Of("acquisitionChannel", acquisitionChannel ?? string.Empty),
            AnalyticsParameter.Of("adjAttrActivityKind", adjAttrActivityKind ?? string.Empty),
            AnalyticsParameter.Of("adjAttrAdgroup", adjAttrAdgroup ?? string.Empty),
            AnalyticsParameter.Of("adjAttrCampaign", adjAttrCampaign ?? string.Empty),
            AnalyticsParameter.Of("adjAttrCreative", adjAttrCreative ?? string.Empty),
            AnalyticsParameter.Of("adjAttrNetwork", adjAttrNetwork ?? string.Empty),
            AnalyticsParameter.Of("adjAttrTrackerName", adjAttrTrackerName ?? string.Empty),
            AnalyticsParameter.Of("adjAttrTrackerToken", adjAttrTrackerToken ?? string.Empty),
        ]);

    /// <summary>"rewarded_video": a video watched (false) or asked for when none could be shown (true). Fanned out.</summary>
    public static void DDNAEvent_RewardVideo(string video_location, bool is_ad_view_fail)
    {
        Reporting.ToStructured(EventCatalog.RewardedVideo, EventCatalog.RewardVideo(video_location, is_ad_view_fail));
        FacebookAnalyticsIntegration.FBAnalytic_RewardVideo(video_location, is_ad_view_fail);
        AdjustIntegration.AFAnalytic_RewardVideo(video_location, is_ad_view_fail);
    }

    /// <summary>"offline_earnings": the offline cells collected plainly, by video or with diamonds.</summary>
    public static void DDNAEvent_OfflineEarning(bool is_incentivized_video, int diamond_cost, bool sufficient_diamond_flag, string units_earned) =>
        Reporting.ToStructured("offline_earnings",
        [
            AnalyticsParameter.Of("is_incentivized_video", is_incentivized_video),
            AnalyticsParameter.Of("diamond_cost", diamond_cost),
            AnalyticsParameter.Of("sufficient_diamond_flag", sufficient_diamond_flag),
            AnalyticsParameter.Of("units_earned", units_earned),
        ]);

    /// <summary>"boosts": an upgrade bought or taken by video.</summary>
    public static void DDNAEvent_Boosts(string vehicle_type, string vehicle_part, string part_description, bool is_rewarded_video) =>
        Reporting.ToStructured("boosts",
        [
            AnalyticsParameter.Of("vehicle_type", vehicle_type),
            AnalyticsParameter.Of("vehicle_part", vehicle_part),
            AnalyticsParameter.Of("part_description", part_description),
            AnalyticsParameter.Of("is_rewarded_video", is_rewarded_video),
        ]);

    /// <summary>"prestige": at the start-up after a prestige; an empty last part travels as "0".</summary>
    public static void DDNAEvent_Prestige(int total_prestiged_times, float prestige_muliplier, string last_vehicle, string last_vehicle_part, int total_vehicles_unlocked) =>
        Reporting.ToStructured("prestige",
        [
            AnalyticsParameter.Of("total_prestiged_times", total_prestiged_times),
            AnalyticsParameter.Of("prestige_muliplier", prestige_muliplier),
            AnalyticsParameter.Of("last_vehicle", last_vehicle),
            AnalyticsParameter.Of("last_vehicle_part", string.IsNullOrEmpty(last_vehicle_part) ? "0" : last_vehicle_part),
            AnalyticsParameter.Of("total_vehicles_unlocked", total_vehicles_unlocked),
        ]);

    /// <summary>"showroom": the eye button.</summary>
    public static void DDNAEvent_Showroom() => Reporting.ToStructured("showroom", []);

    /// <summary>"social_sharing": a share button.</summary>
    public static void DDNAEvent_Sharing() => Reporting.ToStructured("social_sharing", []);

    /// <summary>"nitros": the speed boost, free or paid, by video or not.</summary>
    public static void DDNAEvent_Nitros(bool is_free, bool is_incentivized_video, int diamond_cost, bool sufficient_diamond_flag) =>
        Reporting.ToStructured("nitros",
        [
            AnalyticsParameter.Of("is_free", is_free),
            AnalyticsParameter.Of("is_incentivized_video", is_incentivized_video),
            AnalyticsParameter.Of("diamond_cost", diamond_cost),
            AnalyticsParameter.Of("sufficient_diamond_flag", sufficient_diamond_flag),
        ]);

    /// <summary>"turbo_boost": a time travel; the description is the seconds with "_seconds", the reward the cells as text.</summary>
    public static void DDNAEvent_TurboBoost(bool is_free, string boost_description, string boost_reward, int diamond_cost, bool sufficient_diamond_flag) =>
        Reporting.ToStructured("turbo_boost",
        [
            AnalyticsParameter.Of("is_free", is_free),
            AnalyticsParameter.Of("boost_description", boost_description),
            AnalyticsParameter.Of("boost_reward", boost_reward),
            AnalyticsParameter.Of("diamond_cost", diamond_cost),
            AnalyticsParameter.Of("sufficient_diamond_flag", sufficient_diamond_flag),
        ]);

    /// <summary>"spark": the taps of the last minute; a minute without taps is not reported.</summary>
    public static void DDNAEvent_Spark(int times_used, string units_earned, int spark_value)
    {
        if (times_used == 0)
        {
            return;
        }

        Reporting.ToStructured("spark",
        [
            AnalyticsParameter.Of("times_used", times_used),
            AnalyticsParameter.Of("units_earned", units_earned),
            AnalyticsParameter.Of("spark_value", spark_value),
        ]);
    }

    /// <summary>"speedometer": a spin of the wheel and its prize.</summary>
    public static void DDNAEvent_Speedometer(int spin_balance, string item_name, string item_description, bool is_incentivized_video, bool is_ad_view_fail, int diamond_cost, bool sufficient_diamond_flag) =>
        Reporting.ToStructured("speedometer",
        [
            AnalyticsParameter.Of("spin_balance", spin_balance),
            AnalyticsParameter.Of("item_name", item_name),
            AnalyticsParameter.Of("item_description", item_description),
            AnalyticsParameter.Of("is_incentivized_video", is_incentivized_video),
            AnalyticsParameter.Of("is_ad_view_fail", is_ad_view_fail),
            AnalyticsParameter.Of("diamond_cost", diamond_cost),
            AnalyticsParameter.Of("sufficient_diamond_flag", sufficient_diamond_flag),
        ]);

    /// <summary>"store": the store opened, with where it was opened from.</summary>
    public static void DDNAEvent_Store(string store_view_location, string last_vehicle_part, string vehicle_type, string current_total_units, string units_per_sec, int diamond_balance) =>
        Reporting.ToStructured("store",
        [
            AnalyticsParameter.Of("store_view_location", store_view_location),
            AnalyticsParameter.Of("last_vehicle_part", last_vehicle_part),
            AnalyticsParameter.Of("vehicle_type", vehicle_type),
            AnalyticsParameter.Of("current_total_units", current_total_units),
            AnalyticsParameter.Of("units_per_sec", units_per_sec),
            AnalyticsParameter.Of("diamond_balance", diamond_balance),
        ]);

    /// <summary>"make_multiplier": the fill step changed (the parameter is named "multiplier").</summary>
    public static void DDNAEvent_MakeMultiplier(int mutiplier) =>
        Reporting.ToStructured("make_multiplier", [AnalyticsParameter.Of("multiplier", mutiplier)]);

    /// <summary>"game_transaction_item": diamonds earned or consumed, with the balances of the moment.</summary>
    public static void DDNAEvent_GameTransactionItems(string transaction_type, string current_total_units, string lifetime_units_earned, string units_per_sec, int diamond_balance, string context, string item_name, string item_quantity) =>
        Reporting.ToStructured("game_transaction_item",
        [
            AnalyticsParameter.Of("transaction_type", transaction_type),
            AnalyticsParameter.Of("current_total_units", current_total_units),
            AnalyticsParameter.Of("lifetime_units_earned", lifetime_units_earned),
            AnalyticsParameter.Of("units_per_sec", units_per_sec),
            AnalyticsParameter.Of("diamond_balance", diamond_balance),
            AnalyticsParameter.Of("context", context),
            AnalyticsParameter.Of("item_name", item_name),
            AnalyticsParameter.Of("item_quantity", item_quantity),
        ]);
}
