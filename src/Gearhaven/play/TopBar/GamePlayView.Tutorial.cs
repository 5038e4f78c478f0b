using Gearhaven.Engine.UI;

namespace Gearhaven.Play;

// What the tutorial asks of the top bar's side of the play screen.
public sealed partial class GamePlayView
{
    /// <summary>
    /// The tutorial's start, while the sedan panel is shown: the panel stops scrolling and its first
    /// row is lifted above the tutorial's dimming (its own drawing layer, taking touches) with its
    /// button highlighted.
    /// </summary>
    public void SetOnTutorial()
    {
        if (!organsScrollView.gameObject.activeSelf)
        {
            return;
        }

        if (organsScrollView.GetComponent<ScrollRect>() is { } scroll)
        {
            scroll.enabled = false;
        }

        if (organsScrollView.listItemViews.Count == 0)
        {
            return;
        }

        var row = organsScrollView.listItemViews[0];
        if (row.GetComponent<SortingOverride>() is null)
        {
            var lift = row.gameObject.AddComponent<SortingOverride>();
            lift.sortingLayerName = "UI";
            lift.sortingOrder = 1;
            row.ButtonTutorial(true);
        }
    }
}
