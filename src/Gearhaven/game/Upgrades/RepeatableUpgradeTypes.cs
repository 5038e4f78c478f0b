/*
 * Tells repeatable upgrades apart; member names end the stored price keys, so renaming loses
 * prices.
 */
namespace Gearhaven.Game;

/// <summary>The three repeatable upgrades.</summary>
public enum RepeatableUpgradeTypes
{
    UPGRADE_ID_OFFLINE_CELL_PRODUCTION = 0,
    UPGRADE_ID_OFFLINE_CELL_PRODUCTION_TIME = 1,
    UPGRADE_ID_CELL_PRODUCTION_ON_TAP = 2,
}
