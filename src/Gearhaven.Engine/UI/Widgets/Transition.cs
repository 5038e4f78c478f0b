namespace Gearhaven.Engine.UI;

/// <summary>How a control shows its state on its target graphic.</summary>
public enum Transition
{
    None = 0,

    /// <summary>Multiply the target's colour by the state's colour.</summary>
    ColorTint = 1,

    /// <summary>Show the state's sprite on the target image.</summary>
    SpriteSwap = 2,
}
