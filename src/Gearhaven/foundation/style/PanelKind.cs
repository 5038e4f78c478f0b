namespace Gearhaven.Foundation.Style;

/// <summary>The looks of a panel.</summary>
public enum PanelKind
{
    /// <summary>A window: rounded, shaded, outlined, with a drop shadow.</summary>
    Card = 0,

    /// <summary>A recessed row inside a card.</summary>
    Inset = 1,

    /// <summary>The amber title ribbon.</summary>
    Header = 2,
}
