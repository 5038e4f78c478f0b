using Gearhaven.Game;

namespace Gearhaven.Play;

/// <summary>A row paid with cells: the button shows the price.</summary>
public sealed class UpgradeScrollViewElementUsingCell : UpgradeScrollViewElementView
{
    public override bool IsPaidWithCells => true;

    public override void DisplayAsUpgradeElement(UpgradeData data)
    {
        base.DisplayAsUpgradeElement(data);
        buttionSmallTextView.text = data.cost.ToStringInCurrancy();
    }
}
