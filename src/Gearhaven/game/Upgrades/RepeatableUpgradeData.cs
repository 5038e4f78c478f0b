using Gearhaven.Engine.Diagnostics;
using MyCurrancy;

namespace Gearhaven.Game;

/// <summary>An upgrade bought again and again, each time for a higher price; its price is stored.</summary>
public sealed class RepeatableUpgradeData : UpgradeData
{
    /// <summary>The price grows by this share each time it is taken.</summary>
    public float upgradeCostValueIncrement;

    public RepeatableUpgradeTypes repeatableUpgradeTypes;

    public Coin initialCost;

    public RepeatableUpgradeData() => baseUpgradeMode = BaseUpgradeMode.REPEAT;

    public string CostKey => "Upgrade_Cost" + repeatableUpgradeTypes;

    /// <summary>The initial price from the data; the current price is the stored one, when there is one.</summary>
    public override void CalculateCost()
    {
        initialCost = CurrancyConvertor.CurrancyFrom(currancyDigits, currancyMultiplayer);
        cost = new Coin(ReadStoredCost());
    }

    public void CalculateNextCost()
    {
        var factor = Coin.FromFloat(1f + upgradeCostValueIncrement);
        cost.Multiplay(factor);
    }

    public override void SaveData()
    {
        if (StoredStateGuard.IsProgressCleared)
        {
            return;
        }

        base.SaveData();
        DataManager.SetDecimal(CostKey, cost.Value);
    }

    public override void LoadData()
    {
        base.LoadData();
        initialCost = CurrancyConvertor.CurrancyFrom(currancyDigits, currancyMultiplayer);
        cost = new Coin(ReadStoredCost());
    }

    /// <summary>Only the price goes; a repeatable upgrade keeps its used and used-by-video flags.</summary>
    public override void ClearAllData() => DataManager.DeleteKey(CostKey);

    private decimal ReadStoredCost()
    {
        var stored = DataManager.GetDecimal(CostKey, initialCost.Value);
        if (stored < 0m)
        {
            Log.Warn("Stored price of " + repeatableUpgradeTypes + " is negative, using the initial price");
            return initialCost.Value;
        }

        return stored;
    }
}
