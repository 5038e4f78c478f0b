/*
 * Holds the table of reporting calls and the records each must produce, shared by tests that go
 * through all of them by name. Names supplies the keys, and All gives for each key an action to
 * run and the expected lines. The action works on the process-wide analytics services, so those
 * must be open, with consent, before it runs. They must also be set up with ServicesJson and
 * Facts: the first decides the Adjust event names, the second the values in the
 * AnalyticsGameReports cases, such as yacht, hull and 9000.
 */
using Gearhaven.Analytics;

namespace Gearhaven.Tests.Analytics;

/// <summary>
/// Every reporting operation with one set of arguments and exactly what each service must record,
/// as service|event|name:type=value. Attribution tokens "rwv001" and "adc001" come from the
/// settings file of <see cref="ReportingCases.ServicesJson"/>; the others are their role names.
/// </summary>
internal static class ReportingCases
{
    /// <summary>
    /// Only the Adjust lines depend on this. One reward video is therefore expected as
    /// "rewarded_video" for ddna and facebook but as "rwv001" for adjust. Just two roles are
    /// mapped, which leaves events such as vehicle_status to prove the fallback to the role name.
    /// Changing a token here means changing the expected lines that contain it.
    /// </summary>
    public const string ServicesJson = """{ "adjustEventTokens": { "rewarded_video": "rwv001", "AD_CLICK": "adc001" } }""";

    /// <summary>
    /// These prefixes form the case keys, as in "DDNAAnalyticsIntegration.DDNAEvent_Showroom"; they
    /// are not the service names in the expected lines. A call in this group may record for more
    /// than ddna: reward video, vehicle status, the part and vehicle progress and unlock events,
    /// and the maximum upgrade also expect facebook and adjust lines. The others expect ddna alone
    /// or nothing.
    /// </summary>
    private const string Ddna = "DDNAAnalyticsIntegration.";
    /// <summary>
    /// Calls made directly on this class expect facebook lines only, even where the DDNA call of
    /// the same kind reaches three services. That separates a wrong record from a wrong fan-out: if
    /// only the DDNA case fails, the forwarding is the place to look.
    /// </summary>
    private const string Fb = "FacebookAnalyticsIntegration.";
    /// <summary>
    /// Cases in this group expect adjust lines, with one exception: OnAttributionChanged passes the
    /// attribution on and expects a single ddna record. There the network "Organic" fills both
    /// acquisitionChannel and adjAttrNetwork, and the missing ad group becomes an empty value.
    /// </summary>
    private const string Adj = "AdjustIntegration.";
    /// <summary>
    /// These cases expect firebase lines only. The part and video cases also pin down the clean-up
    /// of values, where spaces become underscores: "Main Rotor Blade" gives "Main_Rotor_Blade", and
    /// "Offline - Units_VideoAds" gives "Offline_-_Units_VideoAds" with its hyphen kept. The reward
    /// day becomes part of the event name, so 14 gives "Reward_Collected_Day_14" with no parameter.
    /// </summary>
    private const string Fire = "FireBaseAnalyticsIntegration.";

    /// <summary>
    /// Parameters of the part start and part complete cases. All three are strings, so one text
    /// serves ddna, facebook and adjust; the pairs below exist because adjust turns numbers and
    /// flags into strings.
    /// </summary>
    private const string PartSportsText = "vehicle_type:string=sports_car;vehicle_part:string=brake_system;part_description:string=boost_from_brake_system";
    /// <summary>
    /// Typed form, expected from ddna and facebook. Amounts of units are strings already when they
    /// are reported, while the diamond balance stays an int and the percentage a float. The
    /// argument 33.3f must come out as 33.3, not as the digits it has when widened to double, about
    /// 33.2999992.
    /// </summary>
    private const string StatusTyped = "current_total_units:string=123456789012345678901234567890.5;lifetime_units_earned:string=5000;units_per_sec:string=12.5;diamond_balance:int=40;vehicle_type:string=sedan;vehicle_completion_percent:float=33.3";
    /// <summary>
    /// The same status as adjust must record it, with each value a string. Only the types of
    /// diamond_balance and vehicle_completion_percent differ from the typed form, so 33.3f becomes
    /// the text "33.3" with a point as decimal separator. Keep both constants in step when the
    /// sample arguments change.
    /// </summary>
    private const string StatusText = "current_total_units:string=123456789012345678901234567890.5;lifetime_units_earned:string=5000;units_per_sec:string=12.5;diamond_balance:string=40;vehicle_type:string=sedan;vehicle_completion_percent:string=33.3";
    /// <summary>
    /// Typed form of the part update, for arguments 5, 20, "1250" and 10. The first two and the
    /// last are ints, but units_needed is a string, as unit amounts are in the other events. The
    /// four numbers differ, so two arguments passed in the wrong order would show.
    /// </summary>
    private const string UpdateTyped = "vehicle_type:string=sports_car;vehicle_part:string=brake_system;part_description:string=boost_from_brake_system;completed:int=5;goal:int=20;units_needed:string=1250;multiplier:int=10";
    /// <summary>
    /// Adjust form of the update: completed, goal and multiplier change from int to string, while
    /// the order, names and digits stay the same.
    /// </summary>
    private const string UpdateText = "vehicle_type:string=sports_car;vehicle_part:string=brake_system;part_description:string=boost_from_brake_system;completed:string=5;goal:string=20;units_needed:string=1250;multiplier:string=10";
    /// <summary>
    /// Shared by the vehicle start and vehicle complete cases, which take the same arguments and
    /// differ only in the event name before this text. Unlike the status text it has no completion
    /// percentage, and it uses 250 units and a motorcycle, so a record mixed up with a status would
    /// not match.
    /// </summary>
    private const string VehicleTyped = "current_total_units:string=250;lifetime_units_earned:string=5000;units_per_sec:string=12.5;diamond_balance:int=40;vehicle_type:string=motorcycle";
    /// <summary>
    /// Adjust form of the same values; diamond_balance is the only parameter whose type changes.
    /// </summary>
    private const string VehicleText = "current_total_units:string=250;lifetime_units_earned:string=5000;units_per_sec:string=12.5;diamond_balance:string=40;vehicle_type:string=motorcycle";
    /// <summary>
    /// Typed form of a vehicle unlock. Flags are written as .NET prints them, "True" and "False"
    /// with a capital. The diamond flag is False and the unit flag True, so exchanging those two
    /// would be noticed. A diamond cost of 0 must still be recorded and not left out as if it were
    /// missing.
    /// </summary>
    private const string UnlockTyped = "is_bought:bool=False;vehicle_type:string=robo_car;diamond_cost:int=0;sufficient_diamond_flag:bool=False;unit_cost:string=1000000;sufficient_unit_flag:bool=True";
    /// <summary>
    /// Adjust form: the three flags and the diamond cost become strings with the same spelling, so
    /// False is the text "False" and 0 is "0".
    /// </summary>
    private const string UnlockText = "is_bought:string=False;vehicle_type:string=robo_car;diamond_cost:string=0;sufficient_diamond_flag:string=False;unit_cost:string=1000000;sufficient_unit_flag:string=True";
    /// <summary>
    /// Common to ddna, facebook and adjust. Facebook must record a second event for the same
    /// unlock, fb_mobile_level_achieved, in which the vehicle is the name of the parameter and the
    /// part its value: "sedan:string=brake_system". For this reason the DDNA case lists four lines
    /// and the direct Facebook case two, while the direct Adjust case lists one.
    /// </summary>
    private const string UnlockPartText = "vehicle_type:string=sedan;vehicle_part:string=brake_system;part_description:string=brake_system_unlocked";
    /// <summary>
    /// The spaces in "boost from spark" must survive in ddna, facebook and adjust, unlike the
    /// Firebase part values, where they become underscores.
    /// </summary>
    private const string MaxText = "vehicle_type:string=none;vehicle_part:string=spark;part_description:string=boost from spark";
    /// <summary>
    /// Thirty digits before the point, more than a decimal can hold and more than a double can keep
    /// exactly. It passes only if the amount travels as text from the call to the record.
    /// StatusTyped and StatusText contain the same digits written out, so a change here must be
    /// repeated in both.
    /// </summary>
    private const string BigUnits = "123456789012345678901234567890.5";

    /// <summary>
    /// Nothing is reported while the table is built, since each entry only holds a delegate to be
    /// run later. An empty array is itself an expectation: an empty experiment group, a spark with
    /// no taps or an empty Adjust token must record nothing. A "#" suffix gives a second case of
    /// the same operation its own key. Keys must stay unique, because this initializer assigns
    /// through the indexer and a repeated key would silently replace the earlier case. Lines are
    /// listed in the order ddna, facebook, adjust, firebase.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, (Action Report, string[] Expected)> All = new Dictionary<string, (Action, string[])>
    {
        // Several entries pin down conversions. Null attribution fields become empty strings, and
        // an empty last part in Prestige becomes "0". Relay records int and long as int, float and
        // double as double, drops the null and the TimeSpan, and gives adjust the event name
        // without parameters. DiamondTransaction takes "-250" and records the quantity as "250",
        // leaving the direction to transaction_type.
        [Ddna + "DDNAEvent_ExperimentGroup"] = (() => DDNAAnalyticsIntegration.DDNAEvent_ExperimentGroup("1.0.3", "B"), ["ddna|ab_test|clientVersion:string=1.0.3;ab_experiment_group:string=B"]),
        [Ddna + "DDNAEvent_ExperimentGroup#empty group"] = (() => DDNAAnalyticsIntegration.DDNAEvent_ExperimentGroup("1.0.3", ""), []),
        [Ddna + "DDNAEvent_AdjustAttribute"] = (() => DDNAAnalyticsIntegration.DDNAEvent_AdjustAttribute("net", null, "grp", "camp", "cre", "net", "trk", null),
            ["ddna|adjustAttribution|acquisitionChannel:string=net;adjAttrActivityKind:string=;adjAttrAdgroup:string=grp;adjAttrCampaign:string=camp;adjAttrCreative:string=cre;adjAttrNetwork:string=net;adjAttrTrackerName:string=trk;adjAttrTrackerToken:string="]),
        [Ddna + "DDNAEvent_RewardVideo"] = (() => DDNAAnalyticsIntegration.DDNAEvent_RewardVideo("nitros", true),
            ["ddna|rewarded_video|video_location:string=nitros;is_ad_view_fail:bool=True", "facebook|rewarded_video|video_location:string=nitros;is_ad_view_fail:bool=True", "adjust|rwv001|video_location:string=nitros;is_ad_view_fail:string=True"]),
        [Ddna + "DDNAEvent_OfflineEarning"] = (() => DDNAAnalyticsIntegration.DDNAEvent_OfflineEarning(false, 30, true, BigUnits),
            ["ddna|offline_earnings|is_incentivized_video:bool=False;diamond_cost:int=30;sufficient_diamond_flag:bool=True;units_earned:string=" + BigUnits]),
        [Ddna + "DDNAEvent_Boosts"] = (() => DDNAAnalyticsIntegration.DDNAEvent_Boosts("units", "offline_time", "Offline time", true),
            ["ddna|boosts|vehicle_type:string=units;vehicle_part:string=offline_time;part_description:string=Offline time;is_rewarded_video:bool=True"]),
        [Ddna + "DDNAEvent_Prestige"] = (() => DDNAAnalyticsIntegration.DDNAEvent_Prestige(2, 1.5f, "yacht", "hull", 5),
            ["ddna|prestige|total_prestiged_times:int=2;prestige_muliplier:float=1.5;last_vehicle:string=yacht;last_vehicle_part:string=hull;total_vehicles_unlocked:int=5"]),
        [Ddna + "DDNAEvent_Prestige#empty part"] = (() => DDNAAnalyticsIntegration.DDNAEvent_Prestige(1, 0.1f, "sedan", "", 0),
            ["ddna|prestige|total_prestiged_times:int=1;prestige_muliplier:float=0.1;last_vehicle:string=sedan;last_vehicle_part:string=0;total_vehicles_unlocked:int=0"]),
        [Ddna + "DDNAEvent_Showroom"] = (DDNAAnalyticsIntegration.DDNAEvent_Showroom, ["ddna|showroom|"]),
        [Ddna + "DDNAEvent_Sharing"] = (DDNAAnalyticsIntegration.DDNAEvent_Sharing, ["ddna|social_sharing|"]),
        [Ddna + "DDNAEvent_Nitros"] = (() => DDNAAnalyticsIntegration.DDNAEvent_Nitros(false, false, 10, false),
            ["ddna|nitros|is_free:bool=False;is_incentivized_video:bool=False;diamond_cost:int=10;sufficient_diamond_flag:bool=False"]),
        [Ddna + "DDNAEvent_TurboBoost"] = (() => DDNAAnalyticsIntegration.DDNAEvent_TurboBoost(true, "150_seconds", "4500", 0, false),
            ["ddna|turbo_boost|is_free:bool=True;boost_description:string=150_seconds;boost_reward:string=4500;diamond_cost:int=0;sufficient_diamond_flag:bool=False"]),
        [Ddna + "DDNAEvent_Spark"] = (() => DDNAAnalyticsIntegration.DDNAEvent_Spark(7, "700", 100), ["ddna|spark|times_used:int=7;units_earned:string=700;spark_value:int=100"]),
        [Ddna + "DDNAEvent_Spark#no taps"] = (() => DDNAAnalyticsIntegration.DDNAEvent_Spark(0, "0", 100), []),
        [Ddna + "DDNAEvent_Speedometer"] = (() => DDNAAnalyticsIntegration.DDNAEvent_Speedometer(3, "nitros", "60_seconds", true, false, 0, false),
            ["ddna|speedometer|spin_balance:int=3;item_name:string=nitros;item_description:string=60_seconds;is_incentivized_video:bool=True;is_ad_view_fail:bool=False;diamond_cost:int=0;sufficient_diamond_flag:bool=False"]),
        [Ddna + "DDNAEvent_Store"] = (() => DDNAAnalyticsIntegration.DDNAEvent_Store("unlocking_vehicle", "brake_system", "sports_car", "1000", "12.5", 40),
            ["ddna|store|store_view_location:string=unlocking_vehicle;last_vehicle_part:string=brake_system;vehicle_type:string=sports_car;current_total_units:string=1000;units_per_sec:string=12.5;diamond_balance:int=40"]),
        [Ddna + "DDNAEvent_MakeMultiplier"] = (() => DDNAAnalyticsIntegration.DDNAEvent_MakeMultiplier(10), ["ddna|make_multiplier|multiplier:int=10"]),
        [Ddna + "DDNAEvent_VehicleStatus"] = (() => DDNAAnalyticsIntegration.DDNAEvent_VehicleStatus(BigUnits, "5000", "12.5", 40, "sedan", 33.3f),
            ["ddna|vehicle_status|" + StatusTyped, "facebook|vehicle_status|" + StatusTyped, "adjust|vehicle_status|" + StatusText]),
        [Ddna + "DDNAEvent_VehiclePartStart"] = (() => DDNAAnalyticsIntegration.DDNAEvent_VehiclePartStart("sports_car", "brake_system", "boost_from_brake_system"),
            ["ddna|vehicle_part_start|" + PartSportsText, "facebook|vehicle_part_start|" + PartSportsText, "adjust|vehicle_part_start|" + PartSportsText]),
        [Ddna + "DDNAEvent_VehiclePartUpdate"] = (() => DDNAAnalyticsIntegration.DDNAEvent_VehiclePartUpdate("sports_car", "brake_system", "boost_from_brake_system", 5, 20, "1250", 10),
            ["ddna|vehicle_part_update|" + UpdateTyped, "facebook|vehicle_part_update|" + UpdateTyped, "adjust|vehicle_part_update|" + UpdateText]),
        [Ddna + "DDNAEvent_VehiclePartCompleted"] = (() => DDNAAnalyticsIntegration.DDNAEvent_VehiclePartCompleted("sports_car", "brake_system", "boost_from_brake_system"),
            ["ddna|vehicle_part_complete|" + PartSportsText, "facebook|vehicle_part_complete|" + PartSportsText, "adjust|vehicle_part_complete|" + PartSportsText]),
        [Ddna + "DDNAEvent_VehicleStart"] = (() => DDNAAnalyticsIntegration.DDNAEvent_VehicleStart("250", "5000", "12.5", 40, "motorcycle"),
            ["ddna|vehicle_start|" + VehicleTyped, "facebook|vehicle_start|" + VehicleTyped, "adjust|vehicle_start|" + VehicleText]),
        [Ddna + "DDNAEvent_VehicleComplete"] = (() => DDNAAnalyticsIntegration.DDNAEvent_VehicleComplete("250", "5000", "12.5", 40, "motorcycle"),
            ["ddna|vehicle_complete|" + VehicleTyped, "facebook|vehicle_complete|" + VehicleTyped, "adjust|vehicle_complete|" + VehicleText]),
        [Ddna + "DDNAEvent_UnlockVehiclePart"] = (() => DDNAAnalyticsIntegration.DDNAEvent_UnlockVehiclePart("sedan", "brake_system", "brake_system_unlocked"),
            ["ddna|unlock_vehicle_part|" + UnlockPartText, "facebook|unlock_vehicle_part|" + UnlockPartText, "facebook|fb_mobile_level_achieved|sedan:string=brake_system", "adjust|unlock_vehicle_part|" + UnlockPartText]),
        [Ddna + "DDNAEvent_UnlockVehicle"] = (() => DDNAAnalyticsIntegration.DDNAEvent_UnlockVehicle(false, "robo_car", 0, false, "1000000", true),
            ["ddna|unlock_vehicle|" + UnlockTyped, "facebook|unlock_vehicle|" + UnlockTyped, "adjust|unlock_vehicle|" + UnlockText]),
        [Ddna + "DDNAEvent_GameTransactionItems"] = (() => DDNAAnalyticsIntegration.DDNAEvent_GameTransactionItems("consumed", "1000", "5000", "12.5", 40, "nitro", "diamonds", "10"),
            ["ddna|game_transaction_item|transaction_type:string=consumed;current_total_units:string=1000;lifetime_units_earned:string=5000;units_per_sec:string=12.5;diamond_balance:int=40;context:string=nitro;item_name:string=diamonds;item_quantity:string=10"]),
        [Ddna + "DDNAEvent_Boost_Max_Upgrade"] = (() => DDNAAnalyticsIntegration.DDNAEvent_Boost_Max_Upgrade("none", "spark", "boost from spark"),
            ["ddna|boost_max_upgrade|" + MaxText, "facebook|boost_max_upgrade|" + MaxText, "adjust|boost_max_upgrade|" + MaxText]),

        [Fb + "FBAnalytic_ExperimentGroup"] = (() => FacebookAnalyticsIntegration.FBAnalytic_ExperimentGroup("1.0.3", "B"), ["facebook|ab_test|clientVersion:string=1.0.3;ab_experiment_group:string=B"]),
        [Fb + "FBAnalytic_ExperimentGroup#empty group"] = (() => FacebookAnalyticsIntegration.FBAnalytic_ExperimentGroup("1.0.3", ""), []),
        [Fb + "FBAnalytic_AchievedLevel"] = (() => FacebookAnalyticsIntegration.FBAnalytic_AchievedLevel("helicopter", "rotor"), ["facebook|fb_mobile_level_achieved|helicopter:string=rotor"]),
        [Fb + "FBAnalytic_RateApp"] = (FacebookAnalyticsIntegration.FBAnalytic_RateApp, ["facebook|fb_mobile_rate|"]),
        [Fb + "FBAnalytic_RewardVideo"] = (() => FacebookAnalyticsIntegration.FBAnalytic_RewardVideo("offline", false), ["facebook|rewarded_video|video_location:string=offline;is_ad_view_fail:bool=False"]),
        [Fb + "FBAnalytic_VehicleStatus"] = (() => FacebookAnalyticsIntegration.FBAnalytic_VehicleStatus(BigUnits, "5000", "12.5", 40, "sedan", 33.3f), ["facebook|vehicle_status|" + StatusTyped]),
        [Fb + "FBAnalytic_VehiclePartStart"] = (() => FacebookAnalyticsIntegration.FBAnalytic_VehiclePartStart("sports_car", "brake_system", "boost_from_brake_system"), ["facebook|vehicle_part_start|" + PartSportsText]),
        [Fb + "FBAnalytic_VehiclePartUpdate"] = (() => FacebookAnalyticsIntegration.FBAnalytic_VehiclePartUpdate("sports_car", "brake_system", "boost_from_brake_system", 5, 20, "1250", 10), ["facebook|vehicle_part_update|" + UpdateTyped]),
        [Fb + "FBAnalytic_VehiclePartCompleted"] = (() => FacebookAnalyticsIntegration.FBAnalytic_VehiclePartCompleted("sports_car", "brake_system", "boost_from_brake_system"), ["facebook|vehicle_part_complete|" + PartSportsText]),
        [Fb + "FBAnalytic_VehicleStart"] = (() => FacebookAnalyticsIntegration.FBAnalytic_VehicleStart("250", "5000", "12.5", 40, "motorcycle"), ["facebook|vehicle_start|" + VehicleTyped]),
        [Fb + "FBAnalytic_VehicleComplete"] = (() => FacebookAnalyticsIntegration.FBAnalytic_VehicleComplete("250", "5000", "12.5", 40, "motorcycle"), ["facebook|vehicle_complete|" + VehicleTyped]),
        [Fb + "FBAnalytic_UnlockVehiclePart"] = (() => FacebookAnalyticsIntegration.FBAnalytic_UnlockVehiclePart("sedan", "brake_system", "brake_system_unlocked"),
            ["facebook|unlock_vehicle_part|" + UnlockPartText, "facebook|fb_mobile_level_achieved|sedan:string=brake_system"]),
        [Fb + "FBAnalytic_UnlockVehicle"] = (() => FacebookAnalyticsIntegration.FBAnalytic_UnlockVehicle(false, "robo_car", 0, false, "1000000", true), ["facebook|unlock_vehicle|" + UnlockTyped]),
        [Fb + "FBAnalytic_Boost_Max_Upgrade"] = (() => FacebookAnalyticsIntegration.FBAnalytic_Boost_Max_Upgrade("none", "spark", "boost from spark"), ["facebook|boost_max_upgrade|" + MaxText]),

        [Adj + "AFAnalytic_CommonEvent"] = (() => AdjustIntegration.AFAnalytic_CommonEvent(ADJUST_EVENT_TOKENS.unlock_sportscar), ["adjust|unlock_sportscar|"]),
        [Adj + "AFAnalytic_CommonEvent#no token"] = (() => AdjustIntegration.AFAnalytic_CommonEvent(""), []),
        [Adj + "AFAnalytic_AdClick"] = (() => AdjustIntegration.AFAnalytic_AdClick("offine", "1000_units"), ["adjust|adc001|adrev_ad_type:string=offine;currency:string=1000_units"]),
        [Adj + "AFAnalytic_RewardVideo"] = (() => AdjustIntegration.AFAnalytic_RewardVideo("speedometer-2xReward", false), ["adjust|rwv001|video_location:string=speedometer-2xReward;is_ad_view_fail:string=False"]),
        [Adj + "AFAnalytic_VehicleStatus"] = (() => AdjustIntegration.AFAnalytic_VehicleStatus(BigUnits, "5000", "12.5", 40, "sedan", 33.3f), ["adjust|vehicle_status|" + StatusText]),
        [Adj + "AFAnalytic_VehiclePartStart"] = (() => AdjustIntegration.AFAnalytic_VehiclePartStart("sports_car", "brake_system", "boost_from_brake_system"), ["adjust|vehicle_part_start|" + PartSportsText]),
        [Adj + "AFAnalytic_VehiclePartUpdate"] = (() => AdjustIntegration.AFAnalytic_VehiclePartUpdate("sports_car", "brake_system", "boost_from_brake_system", 5, 20, "1250", 10), ["adjust|vehicle_part_update|" + UpdateText]),
        [Adj + "AFAnalytic_VehiclePartCompleted"] = (() => AdjustIntegration.AFAnalytic_VehiclePartCompleted("sports_car", "brake_system", "boost_from_brake_system"), ["adjust|vehicle_part_complete|" + PartSportsText]),
        [Adj + "AFAnalytic_VehicleStart"] = (() => AdjustIntegration.AFAnalytic_VehicleStart("250", "5000", "12.5", 40, "motorcycle"), ["adjust|vehicle_start|" + VehicleText]),
        [Adj + "AFAnalytic_VehicleComplete"] = (() => AdjustIntegration.AFAnalytic_VehicleComplete("250", "5000", "12.5", 40, "motorcycle"), ["adjust|vehicle_complete|" + VehicleText]),
        [Adj + "AFAnalytic_UnlockVehiclePart"] = (() => AdjustIntegration.AFAnalytic_UnlockVehiclePart("sedan", "brake_system", "brake_system_unlocked"), ["adjust|unlock_vehicle_part|" + UnlockPartText]),
        [Adj + "AFAnalytic_UnlockVehicle"] = (() => AdjustIntegration.AFAnalytic_UnlockVehicle(false, "robo_car", 0, false, "1000000", true), ["adjust|unlock_vehicle|" + UnlockText]),
        [Adj + "AFAnalytic_Boost_Max_Upgrade"] = (() => AdjustIntegration.AFAnalytic_Boost_Max_Upgrade("none", "spark", "boost from spark"), ["adjust|boost_max_upgrade|" + MaxText]),
        [Adj + "OnAttributionChanged"] = (() => AdjustIntegration.OnAttributionChanged(new AdjustAttribution("Organic", null, "spring", "banner", "Organic tracker", "abc123")),
            ["ddna|adjustAttribution|acquisitionChannel:string=Organic;adjAttrActivityKind:string=;adjAttrAdgroup:string=;adjAttrCampaign:string=spring;adjAttrCreative:string=banner;adjAttrNetwork:string=Organic;adjAttrTrackerName:string=Organic tracker;adjAttrTrackerToken:string=abc123"]),

        [Fire + "LogEvent"] = (() => FireBaseAnalyticsIntegration.LogEvent(FirebaseEventNames.Motorcycle_Unlock_Diamonds), ["firebase|Motorcycle_Unlock-Diamonds|"]),
        [Fire + "RewardCollectedDayEvent_Firebase"] = (() => FireBaseAnalyticsIntegration.RewardCollectedDayEvent_Firebase(14), ["firebase|Reward_Collected_Day_14|"]),
        [Fire + "SedanUnlockPartEvent_Firebase"] = (() => FireBaseAnalyticsIntegration.SedanUnlockPartEvent_Firebase("Brake System"), ["firebase|Sedan_Part_Unlocked|value:string=Brake_System"]),
        [Fire + "SportsUnlockPartEvent_Firebase"] = (() => FireBaseAnalyticsIntegration.SportsUnlockPartEvent_Firebase("Brake System"), ["firebase|Sports_Part_Unlocked|value:string=Brake_System"]),
        [Fire + "MotorCycleUnlockPartEvent_Firebase"] = (() => FireBaseAnalyticsIntegration.MotorCycleUnlockPartEvent_Firebase("Fuel Tank"), ["firebase|MotorCycle_Part_Unlocked|value:string=Fuel_Tank"]),
        [Fire + "RoboCarUnlockPartEvent_Firebase"] = (() => FireBaseAnalyticsIntegration.RoboCarUnlockPartEvent_Firebase("Lidar"), ["firebase|Robo_Car_Part_Unlocked|value:string=Lidar"]),
        [Fire + "HelicopterUnlockPartEvent_Firebase"] = (() => FireBaseAnalyticsIntegration.HelicopterUnlockPartEvent_Firebase("Main Rotor Blade"), ["firebase|Helicopter_Part_Unlocked|value:string=Main_Rotor_Blade"]),
        [Fire + "YachtUnlockPartEvent_Firebase"] = (() => FireBaseAnalyticsIntegration.YachtUnlockPartEvent_Firebase("Forward Cabin"), ["firebase|Yacht_Part_Unlocked|value:string=Forward_Cabin"]),
        [Fire + "RewardVideoEvent_Firebase"] = (() => FireBaseAnalyticsIntegration.RewardVideoEvent_Firebase("Offline - Units_VideoAds"), ["firebase|Reward_Video|value:string=Offline_-_Units_VideoAds"]),

        ["OrvikKitAnalytics.Relay"] = (() => OrvikKitAnalytics.Relay("level_up", [new("score", 5), new("big", 5_000_000_000L), new("ratio", 1.5f), new("pi", 2.25d), new("who", "me"), new("nothing", null), new("when", TimeSpan.Zero)]),
            ["facebook|level_up|score:int=5;big:int=5000000000;ratio:double=1.5;pi:double=2.25;who:string=me", "adjust|level_up|", "firebase|level_up|score:int=5;big:int=5000000000;ratio:double=1.5;pi:double=2.25;who:string=me"]),
        ["OrvikKitAnalytics.Relay#bare"] = (() => OrvikKitAnalytics.Relay("app_open", null), ["facebook|app_open|", "adjust|app_open|", "firebase|app_open|"]),

        ["AnalyticsGameReports.DiamondTransaction"] = (() => AnalyticsGameReports.DiamondTransaction("consumed", "unlock_yacht", "diamonds", "-250"),
            ["ddna|game_transaction_item|transaction_type:string=consumed;current_total_units:string=9000;lifetime_units_earned:string=12000;units_per_sec:string=7.25;diamond_balance:int=55;context:string=unlock_yacht;item_name:string=diamonds;item_quantity:string=250"]),
        ["AnalyticsGameReports.StoreOpened"] = (() => AnalyticsGameReports.StoreOpened("gameplay_screen"),
            ["ddna|store|store_view_location:string=gameplay_screen;last_vehicle_part:string=hull;vehicle_type:string=yacht;current_total_units:string=9000;units_per_sec:string=7.25;diamond_balance:int=55"]),
        ["AnalyticsGameReports.VehicleStatus"] = (() => AnalyticsGameReports.VehicleStatus(50f),
            ["ddna|vehicle_status|current_total_units:string=9000;lifetime_units_earned:string=12000;units_per_sec:string=7.25;diamond_balance:int=55;vehicle_type:string=yacht;vehicle_completion_percent:float=50",
             "facebook|vehicle_status|current_total_units:string=9000;lifetime_units_earned:string=12000;units_per_sec:string=7.25;diamond_balance:int=55;vehicle_type:string=yacht;vehicle_completion_percent:float=50",
             "adjust|vehicle_status|current_total_units:string=9000;lifetime_units_earned:string=12000;units_per_sec:string=7.25;diamond_balance:string=55;vehicle_type:string=yacht;vehicle_completion_percent:string=50"]),
    };

    /// <summary>The game values the game-state reports read.</summary>
    public static readonly IAnalyticsGameFacts Facts = new FixedAnalyticsGameFacts
    {
        CurrentTotalUnits = "9000",
        LifetimeUnitsEarned = "12000",
        UnitsPerSecond = "7.25",
        DiamondBalance = 55,
        CurrentSelectedVehicle = "yacht",
        LastVehiclePart = "hull",
    };

    /// <summary>
    /// Gives a theory one row for each case. The rows hold only the key, because xUnit can
    /// serialize a string but not a delegate, and that lets each case be listed and run by its
    /// name. The test finds the action and expected lines by looking the name up in All.
    /// </summary>
    public static TheoryData<string> Names()
    {
        var data = new TheoryData<string>();
        // Taken from the table itself, so an entry added to All becomes a test row with no second
        // list to maintain.
        foreach (var name in All.Keys)
        {
            data.Add(name);
        }

        return data;
    }
}
