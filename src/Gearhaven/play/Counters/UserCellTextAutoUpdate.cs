using Gearhaven.Engine.Core;
using Gearhaven.Engine.UI;
using Gearhaven.Game;

namespace Gearhaven.Play;

/// <summary>Keeps a screen's copy of the cell counters: the production per second and the total, as the play screen shows them.</summary>
public sealed class UserCellTextAutoUpdate : Behaviour
{
    public Label? cellPerSecondText;
    public Label? totalCellsText;

    protected override void FixedUpdate() => Refresh();

    public void Refresh()
    {
        if (cellPerSecondText is not null && GameManager.Instance is { } manager)
        {
            cellPerSecondText.text = manager.gameDatabase.cellPerSecondInText;
        }

        if (totalCellsText is not null && GamePlayView.Current is { } play)
        {
            totalCellsText.text = play.totalUserCellsInText;
        }
    }
}
