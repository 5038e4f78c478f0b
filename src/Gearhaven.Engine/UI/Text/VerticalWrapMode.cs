namespace Gearhaven.Engine.UI;

public enum VerticalWrapMode
{
    /// <summary>Lines that do not fit wholly in the rectangle are not shown.</summary>
    Truncate = 0,

    /// <summary>All lines are shown, even past the top or bottom.</summary>
    Overflow = 1,
}
