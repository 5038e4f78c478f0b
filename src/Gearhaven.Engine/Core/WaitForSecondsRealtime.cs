namespace Gearhaven.Engine.Core;

/// <summary>Waits a number of real (unscaled) seconds.</summary>
public sealed class WaitForSecondsRealtime(float seconds) : YieldInstruction
{
    public float Seconds { get; } = seconds;
}
