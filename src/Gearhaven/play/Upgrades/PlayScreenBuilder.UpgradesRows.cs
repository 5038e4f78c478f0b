namespace Gearhaven.Play;

// The upgrades panel's rows and rules on the panel the screen lays out.
public static partial class PlayScreenBuilder
{
    static partial void BuildUpgradesRows(GamePlayView view, UIScrollView panel) => view.upgradesPanel = UpgradesPanelBuilder.Attach(panel);
}
