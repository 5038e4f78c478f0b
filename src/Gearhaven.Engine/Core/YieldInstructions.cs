namespace Gearhaven.Engine.Core;

/// <summary>Something a coroutine can yield to wait on.</summary>
public abstract class YieldInstruction
{
}

/// <summary>
/// Waits a number of seconds of game time. Instances carry no running state, so a routine may keep
/// one in a field and yield it every turn without allocating.
/// </summary>
public sealed class WaitForSeconds(float seconds) : YieldInstruction
{
    public float Seconds { get; } = seconds;
}

/// <summary>Waits a number of real (unscaled) seconds.</summary>
public sealed class WaitForSecondsRealtime(float seconds) : YieldInstruction
{
    public float Seconds { get; } = seconds;
}

/// <summary>Waits until the predicate is true, checked once per frame.</summary>
public sealed class WaitUntil(Func<bool> predicate) : YieldInstruction
{
    public Func<bool> Predicate { get; } = predicate;
}

/// <summary>Waits until the predicate turns false.</summary>
public sealed class WaitWhile(Func<bool> predicate) : YieldInstruction
{
    public Func<bool> Predicate { get; } = predicate;
}

/// <summary>A running routine; yield it from another routine to wait for it to finish.</summary>
public sealed class Coroutine : YieldInstruction
{
    internal Coroutine(Behaviour owner, System.Collections.IEnumerator routine)
    {
        Owner = owner;
        Stack.Push(routine);
    }

    internal Behaviour Owner { get; }

    internal Stack<System.Collections.IEnumerator> Stack { get; } = new(2);

    internal double WaitUntilTime;
    internal bool WaitRealtime;
    internal Func<bool>? WaitPredicate;
    internal bool WaitPredicateValue;
    internal Coroutine? WaitingFor;
    internal int LastStepFrame = -1;

    public bool IsDone { get; internal set; }
}
