namespace Gearhaven.Foundation.Style;

/// <summary>What a button does, which decides its colour.</summary>
public enum ButtonKind
{
    /// <summary>Go on, confirm, collect: green.</summary>
    Primary = 0,

    /// <summary>Open something, a neutral choice: blue.</summary>
    Secondary = 1,

    /// <summary>Destroys or closes: red.</summary>
    Danger = 2,

    /// <summary>Quiet actions and links: slate.</summary>
    Neutral = 3,

    /// <summary>Paid with diamonds or a reward: gold with dark text.</summary>
    Gold = 4,
}
