using Gearhaven.Engine.Core;

namespace Gearhaven.Play;

/// <summary>A panel of the play screen: which one it is, the container its rows live in, and how it makes them.</summary>
public class UIScrollView : Behaviour
{
    public ScrollPanelType scrollPanelType;

    /// <summary>The container the rows are placed in (the scroll view's content).</summary>
    public RectTransform? contentTransform;

    /// <summary>Creates the panel's rows; the element panels and the upgrades panel override it.</summary>
    public virtual void Setup()
    {
    }
}
