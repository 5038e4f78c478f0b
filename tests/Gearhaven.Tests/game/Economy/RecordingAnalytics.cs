/*
 * Stands in for the analytics service and stores each call as its arguments joined by pipes in
 * parameter order, so a test can compare a whole report with one string.
 */
using Gearhaven.Game;

namespace Gearhaven.Tests.Game.Economy;

internal sealed class RecordingAnalytics : IEconomyAnalytics
{
    public List<string> Lines { get; } = [];

    public void DDNAEvent_Boost_Max_Upgrade(string vehicle, string boostType, string boostName) => Lines.Add(vehicle + "|" + boostType + "|" + boostName);

    public void DDNAEvent_GameTransactionItems(string transaction_type, string current_total_unit, string lifetime_units_earned, string units_per_sec, int userDiamonds, string context, string item_name, string item_quantity) =>
        Lines.Add(string.Join('|', transaction_type, current_total_unit, lifetime_units_earned, units_per_sec, userDiamonds, context, item_name, item_quantity));
}
