/*
 * Restores the repeatable upgrades' stored prices at start, finds one by kind and clears their
 * prices; Init must run before a cost is read.
 */
namespace Gearhaven.Game;

/// <summary>The repeatable upgrades, one per kind.</summary>
public sealed class RepeatableUpgradeDataContainer : IUpgrade
{
    public List<RepeatableUpgradeData> repeatableUpgrades = [];

    public void Init()
    {
        foreach (var upgrade in repeatableUpgrades)
        {
            upgrade.isUsed = false;
            upgrade.LoadData();
            upgrade.CalculateCost();
            // LoadData may have read a stored true, which would leave the upgrade marked as
            // bought, so the flag is dropped again.
            upgrade.isUsed = false;
        }
    }

    public RepeatableUpgradeData? Get(RepeatableUpgradeTypes type)
    {
        foreach (var upgrade in repeatableUpgrades)
        {
            if (upgrade.repeatableUpgradeTypes == type)
            {
                return upgrade;
            }
        }

        return null;
    }

    public void ClearAllData()
    {
        foreach (var upgrade in repeatableUpgrades)
        {
            upgrade.ClearAllData();
        }
    }
}
