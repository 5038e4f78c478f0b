namespace Gearhaven.Engine.UI;

public enum HorizontalWrapMode
{
    /// <summary>Break lines at the rectangle's width (between words; between any two CJK characters).</summary>
    Wrap = 0,

    /// <summary>Never break; text may run past the sides.</summary>
    Overflow = 1,
}
