namespace Gearhaven.Engine.Tweening;

public enum LoopType
{
    /// <summary>Play once.</summary>
    None = 0,

    /// <summary>Jump back to the start and play again.</summary>
    Restart = 1,

    /// <summary>Play forward, then backward; one loop is there and back.</summary>
    PingPong = 2,
}
