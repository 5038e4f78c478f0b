namespace Gearhaven.Engine.Core;

/// <summary>Waits until the predicate turns false.</summary>
public sealed class WaitWhile(Func<bool> predicate) : YieldInstruction
{
    public Func<bool> Predicate { get; } = predicate;
}
