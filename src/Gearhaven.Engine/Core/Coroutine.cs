namespace Gearhaven.Engine.Core;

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
