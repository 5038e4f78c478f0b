using MyCurrancy;

namespace Gearhaven.Game;

/// <summary>One upgrade of an element: bought once with cells, or taken once by video; each multiplies the element's production per cell.</summary>
public class UpgradeData
{
    public string description = string.Empty;

    public BaseUpgradeMode baseUpgradeMode;

    /// <summary>The element it improves (for repeatable upgrades only part of the stored key).</summary>
    public ElementType elementType;

    /// <summary>Position in its group, set at start (authored for repeatable upgrades).</summary>
    public int upgradeIndexForElement;

    /// <summary>The factor added, 0.5 for +50 %.</summary>
    public float upgradeValue;

    public CurrancyDigits currancyDigits = CurrancyDigits.ONE;

    public float currancyMultiplayer;

    public Coin cost;

    public bool isUsed;

    public bool isUsedUsingAd;

    /// <summary>Not used by the rules.</summary>
    public BaseValidation? baseData;

    /// <summary>Its group, set at start.</summary>
    public BaseUpgrade? baseUpgrade;

    /// <summary>Its cell-paid row on the upgrades panel while shown.</summary>
    public IUpgradeRowView? upgradeScrollViewElementUsingCell;

    /// <summary>Its video row on the upgrades panel while shown.</summary>
    public IUpgradeRowView? upgradeScrollViewElementUsingADs;

    public string IsUsedKey => "Upgrade_" + elementType + "_" + upgradeIndexForElement + "_isUsed";

    public string IsUsedUsingAdKey => "Upgrade_" + elementType + "_" + upgradeIndexForElement + "_isUsedUsingAd";

    /// <summary>A copy of the definition with its own state and no rows or group attached.</summary>
    public UpgradeData CloneDefinition()
    {
        var copy = (UpgradeData)MemberwiseClone();
        copy.baseUpgrade = null;
        copy.upgradeScrollViewElementUsingCell = null;
        copy.upgradeScrollViewElementUsingADs = null;
        return copy;
    }

    public virtual void CalculateCost() => cost = CurrancyConvertor.CurrancyFrom(currancyDigits, currancyMultiplayer);

    public virtual void SaveData()
    {
        if (StoredStateGuard.IsProgressCleared)
        {
            return;
        }

        DataManager.SetBool(IsUsedKey, isUsed);
        DataManager.SetBool(IsUsedUsingAdKey, isUsedUsingAd);
    }

    public virtual void LoadData()
    {
        isUsed = DataManager.GetBool(IsUsedKey, isUsed);
        isUsedUsingAd = DataManager.GetBool(IsUsedUsingAdKey, isUsedUsingAd);
    }

    public virtual void ClearAllData()
    {
        DataManager.DeleteKey(IsUsedKey);
        DataManager.DeleteKey(IsUsedUsingAdKey);
    }
}
