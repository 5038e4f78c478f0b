namespace Gearhaven.Engine.UI;

/// <summary>What a scroll view does when its content is pulled past the edges.</summary>
public enum MovementType
{
    /// <summary>Anything goes.</summary>
    Unrestricted = 0,

    /// <summary>It may be pulled past the edge with growing resistance and springs back.</summary>
    Elastic = 1,

    /// <summary>It stops at the edges.</summary>
    Clamped = 2,
}
