/*
 * Keeps one list of pending calls, each a delegate with a due time taken from Time.timeAsDouble.
 * Add appends an entry, Cancel marks matching ones, and Run fires whatever is due, then sweeps out
 * marked entries. While Run is looping, s_running makes Cancel leave the list's length alone, so
 * Run's indices stay valid.
 */
using System.Reflection;

namespace Gearhaven.Engine.Core;

/// <summary>
/// Timed and repeating invocations by method name, on game time. An invocation whose object is
/// inactive in the hierarchy when it falls due is skipped (a repeating one keeps its rhythm);
/// destroying the behaviour cancels them all.
/// </summary>
internal static class Scheduler
{
    private static readonly List<Entry> Entries = new(64);
    /// <summary>
    /// Keyed by the owner's runtime type, not the declaring type, so each subclass gets its own
    /// entry even for an inherited method.
    /// </summary>
    private static readonly Dictionary<(Type, string), MethodInfo> Methods = new();
    private static bool s_running;

    internal static int Count => Entries.Count;

    internal static void Reset()
    {
        Entries.Clear();
        s_running = false;
    }

    internal static void Add(Behaviour owner, string methodName, float delay, float repeatRate)
    {
        var method = Resolve(owner.GetType(), methodName);
        // Binds the owner as the target, so each firing is a plain delegate call with no
        // reflection.
        var action = method.CreateDelegate<Action>(owner);
        Entries.Add(new Entry
        {
            Owner = owner,
            Name = methodName,
            Action = action,
            Due = Time.timeAsDouble + Math.Max(0f, delay),
            RepeatRate = repeatRate,
        });
    }

    internal static void Cancel(Behaviour owner, string? methodName)
    {
        for (var i = 0; i < Entries.Count; i++)
        {
            var e = Entries[i];
            if (ReferenceEquals(e.Owner, owner) && (methodName is null || e.Name == methodName))
            {
                e.Cancelled = true;
            }
        }

        // Removing here during Run would shift later entries under its index; Run sweeps the
        // marked ones when its loop ends.
        if (!s_running)
        {
            Entries.RemoveAll(static e => e.Cancelled);
        }
    }

    internal static bool IsInvoking(Behaviour owner, string? methodName)
    {
        for (var i = 0; i < Entries.Count; i++)
        {
            var e = Entries[i];
            if (!e.Cancelled && ReferenceEquals(e.Owner, owner) && (methodName is null || e.Name == methodName))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Runs everything that is due at the current game time, in the order it was scheduled.</summary>
    internal static void Run()
    {
        var now = Time.timeAsDouble;
        s_running = true;
        var anyDone = false;
        // Fixed before the loop, so an entry added by an action waits for the next Run, even with
        // zero delay.
        var count = Entries.Count;
        for (var i = 0; i < count; i++)
        {
            var e = Entries[i];
            // The small tolerance absorbs rounding in summed due times.
            if (e.Cancelled || e.Due > now + 1e-9)
            {
                continue;
            }

            if (e.Owner.IsDestroyed)
            {
                e.Cancelled = true;
                anyDone = true;
                continue;
            }

            // State is updated before the action runs, so a one-shot already reads as not invoking
            // inside its own call and can schedule itself again.
            if (e.RepeatRate > 0f)
            {
                // Catch up at most one period at a time so a long frame does not fire a burst.
                e.Due += e.RepeatRate;
                if (e.Due <= now)
                {
                    // With Due 1.0, rate 0.5 and now 3.0, the step gives 1.5, still past, so the
                    // next call is at 3.5.
                    e.Due = now + e.RepeatRate;
                }
            }
            else
            {
                e.Cancelled = true;
                anyDone = true;
            }

            if (e.Owner.gameObject.activeInHierarchy)
            {
                e.Action();
            }
        }

        s_running = false;
        // anyDone misses entries cancelled by the actions themselves, hence the extra scan.
        if (anyDone || HasCancelled())
        {
            Entries.RemoveAll(static e => e.Cancelled);
        }
    }

    private static bool HasCancelled()
    {
        for (var i = 0; i < Entries.Count; i++)
        {
            if (Entries[i].Cancelled)
            {
                return true;
            }
        }

        return false;
    }

    private static MethodInfo Resolve(Type type, string methodName)
    {
        if (Methods.TryGetValue((type, methodName), out var m))
        {
            return m;
        }

        for (var t = type; t is not null; t = t.BaseType)
        {
            // Private methods of a base class are not returned for a derived type, so each level
            // is searched by itself, most derived first. A match that returns a value is passed
            // over and the search goes on upwards.
            m = t.GetMethod(methodName, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            if (m is not null && m.ReturnType == typeof(void))
            {
                Methods[(type, methodName)] = m;
                return m;
            }
        }

        throw new MissingMethodException($"{type.Name} has no parameterless method '{methodName}' to invoke.");
    }

    private sealed class Entry
    {
        public required Behaviour Owner;
        public required string Name;
        public required Action Action;
        public double Due;
        public float RepeatRate;
        public bool Cancelled;
    }
}
