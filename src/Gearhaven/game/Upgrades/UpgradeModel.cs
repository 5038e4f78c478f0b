namespace Gearhaven.Game;

/// <summary>An upgrade paired with the upgrades-panel row that shows it.</summary>
public sealed class UpgradeModel(UpgradeData upgradeData, IUpgradeRowView? row = null)
{
    public UpgradeData upgradeData { get; } = upgradeData;

    public IUpgradeRowView? row { get; set; } = row;
}
