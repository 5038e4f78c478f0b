namespace Gearhaven.Game;

/// <summary>The reports the economy makes; the analytics layer implements it (and checks consent).</summary>
public interface IEconomyAnalytics
{
    void DDNAEvent_Boost_Max_Upgrade(string vehicle, string boostType, string boostName);

    void DDNAEvent_GameTransactionItems(
        string transaction_type,
        string current_total_unit,
        string lifetime_units_earned,
        string units_per_sec,
        int userDiamonds,
        string context,
        string item_name,
        string item_quantity);
}
