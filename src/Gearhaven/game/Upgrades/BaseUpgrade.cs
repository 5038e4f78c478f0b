namespace Gearhaven.Game;

/// <summary>The one-time upgrades of one element, in the order they are offered.</summary>
public sealed class BaseUpgrade : IUpgrade
{
    public ElementType elementType;

    public List<UpgradeData> upgradeData = [];

    public void Init()
    {
        for (var i = 0; i < upgradeData.Count; i++)
        {
            var upgrade = upgradeData[i];
            upgrade.upgradeIndexForElement = i;
            upgrade.isUsed = false;
            upgrade.isUsedUsingAd = false;
            upgrade.description = upgrade.description.ToLowerInvariant();
            upgrade.LoadData();
            upgrade.CalculateCost();
            upgrade.baseUpgrade = this;
        }
    }

    /// <summary>True when every upgrade is bought (an empty group too).</summary>
    public bool IsAllCompleted()
    {
        foreach (var upgrade in upgradeData)
        {
            if (!upgrade.isUsed)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The first upgrade not bought yet, or null.</summary>
    public UpgradeData? GetNextUpgrade()
    {
        foreach (var upgrade in upgradeData)
        {
            if (!upgrade.isUsed)
            {
                return upgrade;
            }
        }

        return null;
    }

    public void ClearAllData()
    {
        foreach (var upgrade in upgradeData)
        {
            upgrade.ClearAllData();
        }
    }
}
