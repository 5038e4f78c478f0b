/*
 * Forwards the economy's events unchanged to the static DDNAAnalyticsIntegration, so that game
 * code can depend on the IEconomyAnalytics interface instead of on static calls.
 */
using Gearhaven.Analytics;

namespace Gearhaven.Game;

/// <summary>The economy's reports sent through the structured-event reporter (which checks consent).</summary>
public sealed class DdnaEconomyAnalytics : IEconomyAnalytics
{
    /// <summary>
    /// One instance is enough for all callers, since the class keeps no state of its own.
    /// </summary>
    public static DdnaEconomyAnalytics Shared { get; } = new();

    public void DDNAEvent_Boost_Max_Upgrade(string vehicle, string boostType, string boostName) =>
        DDNAAnalyticsIntegration.DDNAEvent_Boost_Max_Upgrade(vehicle, boostType, boostName);

    public void DDNAEvent_GameTransactionItems(string transaction_type, string current_total_unit, string lifetime_units_earned, string units_per_sec, int userDiamonds, string context, string item_name, string item_quantity) =>
        DDNAAnalyticsIntegration.DDNAEvent_GameTransactionItems(transaction_type, current_total_unit, lifetime_units_earned, units_per_sec, userDiamonds, context, item_name, item_quantity);
}
