using Gearhaven.Engine.Core;

namespace Gearhaven.Play;

// The upgrades panel: the seventh panel of the panel area; its rows come from the upgrades panel's own builder.
public static partial class PlayScreenBuilder
{
    private static void BuildUpgradesPanel(GamePlayView view, Transform area)
    {
        var panel = ScrollPanel<UIScrollView>(area, "UpgradesPanel", ScrollPanelType.Upgrades_Panel, 0);
        view.upgradesScrollView = panel;
        BuildUpgradesRows(view, panel);
    }
}
