using Gearhaven.Foundation.Style;
using Gearhaven.Game;

namespace Gearhaven.Play;

/// <summary>The icon each kind of upgrade shows on its round plate.</summary>
internal static class UpgradeIcons
{
    public static string For(UpgradeData data) => data is RepeatableUpgradeData r
        ? r.repeatableUpgradeTypes switch
        {
            RepeatableUpgradeTypes.UPGRADE_ID_CELL_PRODUCTION_ON_TAP => Icons.Bolt,
            RepeatableUpgradeTypes.UPGRADE_ID_OFFLINE_CELL_PRODUCTION_TIME => Icons.Clock,
            _ => Icons.PiggyBank,
        }
        : Icons.Wrench;
}
