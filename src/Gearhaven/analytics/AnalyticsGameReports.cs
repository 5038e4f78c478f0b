namespace Gearhaven.Analytics;

/// <summary>
/// The reports whose values are the live game state: they read balances, production and the
/// current vehicle from <see cref="AnalyticsServices.GameFacts"/>, so a screen passes only what it knows.
/// </summary>
public static class AnalyticsGameReports
{
    /// <summary>
    /// A diamond transaction ("earned"/"consumed", context, item, quantity) with the balances of
    /// the moment; the sign of the quantity is dropped.
    /// </summary>
    public static void DiamondTransaction(string transaction_type, string context, string item_name, string item_quantity)
    {
        var f = AnalyticsServices.GameFacts;
        DDNAAnalyticsIntegration.DDNAEvent_GameTransactionItems(
            transaction_type, f.CurrentTotalUnits, f.LifetimeUnitsEarned, f.UnitsPerSecond, f.DiamondBalance, context, item_name, (item_quantity ?? string.Empty).Replace("-", string.Empty, StringComparison.Ordinal));
    }

    /// <summary>The store opened from <paramref name="location"/>.</summary>
    public static void StoreOpened(string location)
    {
        var f = AnalyticsServices.GameFacts;
        DDNAAnalyticsIntegration.DDNAEvent_Store(location, f.LastVehiclePart, f.CurrentSelectedVehicle, f.CurrentTotalUnits, f.UnitsPerSecond, f.DiamondBalance);
    }

    /// <summary>The one-minute status of the vehicle being built.</summary>
    public static void VehicleStatus(float vehicle_completion_percent)
    {
        var f = AnalyticsServices.GameFacts;
        DDNAAnalyticsIntegration.DDNAEvent_VehicleStatus(f.CurrentTotalUnits, f.LifetimeUnitsEarned, f.UnitsPerSecond, f.DiamondBalance, f.CurrentSelectedVehicle, vehicle_completion_percent);
    }
}
