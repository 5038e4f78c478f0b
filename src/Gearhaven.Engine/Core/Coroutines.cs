/*
 * Drives iterator-based coroutines from one shared list. Start runs a routine to its first wait,
 * Run later offers each live entry another step, and Step advances the iterator stack and turns
 * the yielded value into wait fields that IsWaiting tests. Stopping only sets IsDone; Run removes
 * such entries after its pass, so indices hold while game code starts or stops coroutines.
 */
using System.Collections;

namespace Gearhaven.Engine.Core;

/// <summary>Steps every running coroutine once per frame, after the Update pass.</summary>
internal static class Coroutines
{
    private static readonly List<Coroutine> Running = new(32);

    /// <summary>
    /// Stopped and finished coroutines still count until the next Run removes them.
    /// </summary>
    internal static int Count => Running.Count;

    internal static void Reset() => Running.Clear();

    internal static Coroutine Start(Behaviour owner, IEnumerator routine)
    {
        var c = new Coroutine(owner, routine);
        // Listed before its first step, so a StopAll made inside that step finds it.
        Running.Add(c);

        // The first step runs at once: game code counts on everything before the first yield having run when the start call returns.
        Step(c);
        return c;
    }

    internal static void Stop(Coroutine c) => c.IsDone = true;

    internal static void StopAll(Behaviour owner)
    {
        for (var i = 0; i < Running.Count; i++)
        {
            if (ReferenceEquals(Running[i].Owner, owner))
            {
                Running[i].IsDone = true;
            }
        }
    }

    internal static void StopAllOn(GameObject go)
    {
        for (var i = 0; i < Running.Count; i++)
        {
            if (ReferenceEquals(Running[i].Owner.gameObject, go))
            {
                Running[i].IsDone = true;
            }
        }
    }

    internal static void Run()
    {
        // The count is fixed up front: a coroutine started during this pass has already taken its
        // first step and waits for the next Run.
        var count = Running.Count;
        for (var i = 0; i < count; i++)
        {
            var c = Running[i];
            if (c.IsDone)
            {
                continue;
            }

            // An inactive owner ends the coroutine for good rather than pausing it. The owner's
            // enabled flag is not looked at here.
            if (c.Owner.IsDestroyed || !c.Owner.gameObject.activeInHierarchy)
            {
                c.IsDone = true;
                continue;
            }

            // A coroutine started earlier this frame, say from Update, has already stepped;
            // without the frame check a null yield would resume in the same frame.
            if (c.LastStepFrame == Time.frameCount || IsWaiting(c))
            {
                continue;
            }

            Step(c);
        }

        Running.RemoveAll(static c => c.IsDone);
    }

    private static bool IsWaiting(Coroutine c)
    {
        if (c.WaitingFor is { } other)
        {
            if (!other.IsDone)
            {
                return true;
            }

            c.WaitingFor = null;
        }

        if (c.WaitPredicate is { } p)
        {
            if (p() != c.WaitPredicateValue)
            {
                return true;
            }

            c.WaitPredicate = null;
        }

        var now = c.WaitRealtime ? Time.unscaledTimeAsDouble : Time.timeAsDouble;
        // The tolerance absorbs rounding in the summed clock: at 1.9999999995 a wait due at 2
        // counts as over.
        return now + 1e-9 < c.WaitUntilTime;
    }

    private static void Step(Coroutine c)
    {
        c.LastStepFrame = Time.frameCount;
        while (c.Stack.Count > 0)
        {
            var top = c.Stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                Diagnostics.Log.Error($"Coroutine on '{c.Owner.name}' failed: {e}");
                c.IsDone = true;
                return;
            }

            // The routine may have stopped itself or deactivated its object during MoveNext, so
            // what it yielded is ignored.
            if (c.IsDone)
            {
                return;
            }

            if (!moved)
            {
                // The enclosing iterator resumes in this same frame; once the outermost is popped,
                // the loop ends and the coroutine is done.
                c.Stack.Pop();
                continue;
            }

            switch (top.Current)
            {
                case null:
                    // Zero has passed on either clock, so WaitRealtime may keep its old value;
                    // LastStepFrame alone holds the routine until the next frame.
                    c.WaitUntilTime = 0;
                    return;
                case WaitForSeconds w:
                    c.WaitRealtime = false;
                    // At time 10, two seconds give a deadline of 12, which takes four real seconds
                    // at a timeScale of 0.5.
                    c.WaitUntilTime = Time.timeAsDouble + w.Seconds;
                    return;
                case WaitForSecondsRealtime w:
                    c.WaitRealtime = true;
                    c.WaitUntilTime = Time.unscaledTimeAsDouble + w.Seconds;
                    return;
                case WaitUntil w:
                    c.WaitUntilTime = 0;
                    if (!w.Predicate())
                    {
                        c.WaitPredicate = w.Predicate;
                        // Holds the result that ends the wait, true here and false for WaitWhile,
                        // so IsWaiting handles both with one comparison.
                        c.WaitPredicateValue = true;
                        return;
                    }

                    continue;
                case WaitWhile w:
                    c.WaitUntilTime = 0;
                    if (w.Predicate())
                    {
                        c.WaitPredicate = w.Predicate;
                        c.WaitPredicateValue = false;
                        return;
                    }

                    continue;
                case Coroutine other:
                    c.WaitUntilTime = 0;
                    if (!other.IsDone)
                    {
                        c.WaitingFor = other;
                        return;
                    }

                    continue;
                case IEnumerator nested:
                    c.Stack.Push(nested);
                    continue;
                default:
                    // Anything else waits one frame.
                    c.WaitUntilTime = 0;
                    return;
            }
        }

        c.IsDone = true;
    }
}
