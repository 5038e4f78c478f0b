/*
 * Sends each vehicle event to three reporters in turn: structured first, then social, then
 * attribution. The structured copy pairs an event name with a parameter list built by
 * EventCatalog, while the other two reporters receive the raw arguments. The methods keep no state
 * and filter nothing, so deciding when an event is due, and how often, is up to the caller. No
 * exception is caught between the calls, so one thrown by an earlier reporter would keep the later
 * ones from being reached.
 */
namespace Gearhaven.Analytics;

/// <summary>The vehicle-building events; each also goes to the social and attribution reporters.</summary>
public static partial class DDNAAnalyticsIntegration
{
    /// <summary>"vehicle_status": the one-minute report of balances and the vehicle's completion.</summary>
    public static void DDNAEvent_VehicleStatus(string current_total_units, string lifetime_units_earned, string units_per_sec, int diamond_balance, string vehicle_type, float vehicle_completion_percent)
    {
        // There is no timer here; the one-minute pace comes from the caller. The completion value
        // is passed on without scaling or clamping, so its range is also the caller's choice.
        Reporting.ToStructured(EventCatalog.VehicleStatus, EventCatalog.Status(current_total_units, lifetime_units_earned, units_per_sec, diamond_balance, vehicle_type, vehicle_completion_percent));
        FacebookAnalyticsIntegration.FBAnalytic_VehicleStatus(current_total_units, lifetime_units_earned, units_per_sec, diamond_balance, vehicle_type, vehicle_completion_percent);
        AdjustIntegration.AFAnalytic_VehicleStatus(current_total_units, lifetime_units_earned, units_per_sec, diamond_balance, vehicle_type, vehicle_completion_percent);
    }

    /// <summary>"vehicle_part_start": the first cells went into an element.</summary>
    public static void DDNAEvent_VehiclePartStart(string vehicle_type, string vehicle_part, string part_description)
    {
        // The three strings are matched by position in all three calls, so swapping two of them
        // still compiles but files the values under the wrong names. The same holds for the other
        // part events below.
        Reporting.ToStructured(EventCatalog.VehiclePartStart, EventCatalog.Part(vehicle_type, vehicle_part, part_description));
        FacebookAnalyticsIntegration.FBAnalytic_VehiclePartStart(vehicle_type, vehicle_part, part_description);
        AdjustIntegration.AFAnalytic_VehiclePartStart(vehicle_type, vehicle_part, part_description);
    }

    /// <summary>"vehicle_part_update": a paid press; the fill step travels as "multiplier".</summary>
    public static void DDNAEvent_VehiclePartUpdate(string vehicle_type, string vehicle_part, string part_description, int completed, int goal, string units_needed, int mutiplier)
    {
        // completed and goal travel as whole numbers and units_needed as text, none of them
        // checked against each other. The parameter spelled mutiplier is sent as "multiplier"
        // because EventCatalog.PartUpdate sets the outgoing name, so the spelling here does not
        // affect the structured event.
        Reporting.ToStructured(EventCatalog.VehiclePartUpdate, EventCatalog.PartUpdate(vehicle_type, vehicle_part, part_description, completed, goal, units_needed, mutiplier));
        FacebookAnalyticsIntegration.FBAnalytic_VehiclePartUpdate(vehicle_type, vehicle_part, part_description, completed, goal, units_needed, mutiplier);
        AdjustIntegration.AFAnalytic_VehiclePartUpdate(vehicle_type, vehicle_part, part_description, completed, goal, units_needed, mutiplier);
    }

    /// <summary>"vehicle_part_complete": an element filled up.</summary>
    public static void DDNAEvent_VehiclePartCompleted(string vehicle_type, string vehicle_part, string part_description)
    {
        // Carries the same parameter list as the part start, so only the event name tells the two
        // apart in the structured copy.
        Reporting.ToStructured(EventCatalog.VehiclePartComplete, EventCatalog.Part(vehicle_type, vehicle_part, part_description));
        FacebookAnalyticsIntegration.FBAnalytic_VehiclePartCompleted(vehicle_type, vehicle_part, part_description);
        AdjustIntegration.AFAnalytic_VehiclePartCompleted(vehicle_type, vehicle_part, part_description);
    }

    /// <summary>"vehicle_start": building a vehicle began.</summary>
    public static void DDNAEvent_VehicleStart(string current_total_units, string lifetime_units_earned, string units_per_sec, int diamond_balance, string vehicle_type)
    {
        // Uses the balances and vehicle type of the status event but no completion value. Cell
        // amounts arrive as ready-made text, whereas the diamond balance stays an int.
        Reporting.ToStructured(EventCatalog.VehicleStart, EventCatalog.Vehicle(current_total_units, lifetime_units_earned, units_per_sec, diamond_balance, vehicle_type));
        FacebookAnalyticsIntegration.FBAnalytic_VehicleStart(current_total_units, lifetime_units_earned, units_per_sec, diamond_balance, vehicle_type);
        AdjustIntegration.AFAnalytic_VehicleStart(current_total_units, lifetime_units_earned, units_per_sec, diamond_balance, vehicle_type);
    }

    /// <summary>"vehicle_complete": the last element of a vehicle filled up.</summary>
    public static void DDNAEvent_VehicleComplete(string current_total_units, string lifetime_units_earned, string units_per_sec, int diamond_balance, string vehicle_type)
    {
        // Does not follow from the part-complete event by itself: filling the last element calls
        // for both methods, since neither calls the other.
        Reporting.ToStructured(EventCatalog.VehicleComplete, EventCatalog.Vehicle(current_total_units, lifetime_units_earned, units_per_sec, diamond_balance, vehicle_type));
        FacebookAnalyticsIntegration.FBAnalytic_VehicleComplete(current_total_units, lifetime_units_earned, units_per_sec, diamond_balance, vehicle_type);
        AdjustIntegration.AFAnalytic_VehicleComplete(current_total_units, lifetime_units_earned, units_per_sec, diamond_balance, vehicle_type);
    }

    /// <summary>"unlock_vehicle_part": an element became available; the social service also hears a level achieved.</summary>
    public static void DDNAEvent_UnlockVehiclePart(string vehicle_type, string vehicle_part, string part_description)
    {
        // The structured copy is a plain part event; nothing about a level is added in this
        // method, only the three part strings are handed over.
        Reporting.ToStructured(EventCatalog.UnlockVehiclePart, EventCatalog.Part(vehicle_type, vehicle_part, part_description));
        FacebookAnalyticsIntegration.FBAnalytic_UnlockVehiclePart(vehicle_type, vehicle_part, part_description);
        AdjustIntegration.AFAnalytic_UnlockVehiclePart(vehicle_type, vehicle_part, part_description);
    }

    /// <summary>"unlock_vehicle": an attempt to unlock a vehicle, paid or short of diamonds or cells.</summary>
    public static void DDNAEvent_UnlockVehicle(bool is_bought, string vehicle_type, int diamond_cost, bool sufficient_diamond_flag, string unit_cost, bool sufficient_unit_flag)
    {
        // Failed attempts are reported too, so is_bought must be read with the two flags. An
        // attempt costing 50 diamonds by a player with enough cells but too few diamonds would
        // carry is_bought false, diamond_cost 50, sufficient_diamond_flag false and
        // sufficient_unit_flag true. The method does not check that these agree.
        Reporting.ToStructured(EventCatalog.UnlockVehicle, EventCatalog.Unlock(is_bought, vehicle_type, diamond_cost, sufficient_diamond_flag, unit_cost, sufficient_unit_flag));
        FacebookAnalyticsIntegration.FBAnalytic_UnlockVehicle(is_bought, vehicle_type, diamond_cost, sufficient_diamond_flag, unit_cost, sufficient_unit_flag);
        AdjustIntegration.AFAnalytic_UnlockVehicle(is_bought, vehicle_type, diamond_cost, sufficient_diamond_flag, unit_cost, sufficient_unit_flag);
    }

    /// <summary>"boost_max_upgrade": an element's last upgrade bought, or a repeatable upgrade at its limit.</summary>
    public static void DDNAEvent_Boost_Max_Upgrade(string vehicle_type, string vehicle_part, string part_description)
    {
        // No upgrade count or limit is sent, only which element it was. The caller has to decide
        // that the limit is reached, as nothing here tests it.
        Reporting.ToStructured(EventCatalog.BoostMaxUpgrade, EventCatalog.Part(vehicle_type, vehicle_part, part_description));
        FacebookAnalyticsIntegration.FBAnalytic_Boost_Max_Upgrade(vehicle_type, vehicle_part, part_description);
        AdjustIntegration.AFAnalytic_Boost_Max_Upgrade(vehicle_type, vehicle_part, part_description);
    }
}
