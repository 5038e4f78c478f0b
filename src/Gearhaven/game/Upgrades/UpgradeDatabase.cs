namespace Gearhaven.Game;

/// <summary>The upgrade catalogue: one-time groups per element and the repeatable upgrades.</summary>
public sealed class UpgradeDatabase
{
    public List<BaseUpgrade> m_baseUpgrades = [];

    public RepeatableUpgradeDataContainer m_repeatableUpgradeDataContainers = new();

    /// <summary>The groups, published by <see cref="Init"/>.</summary>
    public BaseUpgrade[] upgradeData = [];

    /// <summary>The repeatable upgrades, published by <see cref="Init"/>.</summary>
    public RepeatableUpgradeDataContainer repeatableUpgradeData = new();

    public void Init()
    {
        foreach (var group in m_baseUpgrades)
        {
            group.Init();
        }

        m_repeatableUpgradeDataContainers.Init();
        upgradeData = [.. m_baseUpgrades];
        repeatableUpgradeData = m_repeatableUpgradeDataContainers;
    }

    /// <summary>The group of an element, or null when it has none.</summary>
    public BaseUpgrade? GetGroup(ElementType type)
    {
        foreach (var group in upgradeData)
        {
            if (group.elementType == type)
            {
                return group;
            }
        }

        return null;
    }
}
