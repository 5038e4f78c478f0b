namespace Gearhaven.Engine.Core;

/// <summary>
/// Waits a number of seconds of game time. Instances carry no running state, so a routine may keep
/// one in a field and yield it every turn without allocating.
/// </summary>
public sealed class WaitForSeconds(float seconds) : YieldInstruction
{
    public float Seconds { get; } = seconds;
}
