using Gearhaven.Engine.UI;

namespace Gearhaven.Play;

public sealed partial class ScrollViewElementItemView
{
    /// <summary>The bar that shows how full the element is (the press bar runs over it).</summary>
    public Image? rangeProgressBar;

    /// <summary>The light tile behind a rendered element picture.</summary>
    public Image? pictureTile;

    /// <summary>Shows the element's fill, 0..1.</summary>
    public void SetProgress(float fraction)
    {
        if (rangeProgressBar is { } bar)
        {
            bar.fillAmount = Math.Clamp(fraction, 0f, 1f);
        }
    }
}
