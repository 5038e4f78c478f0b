namespace Gearhaven.Game;

/// <summary>What the economy needs from an upgrade's row on the upgrades panel: its price label.</summary>
public interface IUpgradeRowView
{
    void SetCostText(string text);
}
