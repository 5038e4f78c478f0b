namespace Gearhaven.Engine.Core;

/// <summary>
/// The frame loop and the registry of live objects. Hosts call <see cref="Tick"/> once per frame with
/// the frame's duration; nothing else advances time. One frame runs: fixed steps, pending Starts,
/// early systems (input), Update, invocations, coroutines, post systems (tweens), LateUpdate,
/// pre-render systems, then the destruction of objects destroyed during the frame.
/// </summary>
public static partial class EngineLoop
{
    private static readonly List<Transform> Roots = new(64);
    private static readonly BehaviourList Updaters = new(BehaviourList.Callback.Update);
    private static readonly BehaviourList LateUpdaters = new(BehaviourList.Callback.LateUpdate);
    private static readonly BehaviourList FixedUpdaters = new(BehaviourList.Callback.FixedUpdate);
    private static readonly List<Behaviour> PendingStarts = new(32);
    private static readonly List<Object> PendingDestroys = new(32);
    private static readonly List<IFrameSystem> Systems = new(8);
    private static readonly List<Behaviour> Scratch = new(64);
    private static double s_fixedAccumulator;

    /// <summary>Raised after every frame (hosts draw then).</summary>
    public static event Action? FrameEnded;

    public static IReadOnlyList<Transform> RootObjects => Roots;

    /// <summary>Number of behaviours with an Update that runs each frame (for tests and benchmarks).</summary>
    public static int UpdaterCount => Updaters.LiveCount;

    /// <summary>Clears every object, system state and the clock: a fresh engine, for a new run or a test.</summary>
    public static void Reset()
    {
        foreach (var r in Roots.ToArray())
        {
            DestroyNow(r.gameObject);
        }

        Roots.Clear();
        Updaters.Clear();
        LateUpdaters.Clear();
        FixedUpdaters.Clear();
        PendingStarts.Clear();
        PendingDestroys.Clear();
        Scheduler.Reset();
        Coroutines.Reset();
        foreach (var s in Systems)
        {
            s.Reset();
        }

        s_fixedAccumulator = 0;
        Time.Reset();
        FrameEnded = null;
    }

    public static void RegisterSystem(IFrameSystem system)
    {
        if (!Systems.Contains(system))
        {
            Systems.Add(system);
        }
    }

    public static void UnregisterSystem(IFrameSystem system) => Systems.Remove(system);

    public static T? GetSystem<T>()
        where T : class, IFrameSystem
    {
        foreach (var s in Systems)
        {
            if (s is T t)
            {
                return t;
            }
        }

        return null;
    }

    /// <summary>Runs one frame of <paramref name="unscaledDeltaTime"/> real seconds.</summary>
    public static void Tick(float unscaledDeltaTime)
    {
        if (unscaledDeltaTime < 0f || float.IsNaN(unscaledDeltaTime))
        {
            unscaledDeltaTime = 0f;
        }

        // A stall (debugger, a dragged window) must not replay minutes of game time at once.
        var capped = Math.Min(unscaledDeltaTime, 0.25f);
        Time.frameCount++;
        Time.unscaledDeltaTime = unscaledDeltaTime;
        Time.unscaledTimeAsDouble += unscaledDeltaTime;
        Time.deltaTime = capped * Time.timeScale;
        Time.timeAsDouble += Time.deltaTime;

        RunFixedSteps();
        RunPendingStarts();
        RunSystems(FramePhase.EarlyUpdate);
        RunList(Updaters, static b => b.CallUpdate());
        Scheduler.Run();
        Coroutines.Run();
        RunSystems(FramePhase.PostUpdate);
        RunList(LateUpdaters, static b => b.CallLateUpdate());
        RunSystems(FramePhase.PreRender);
        FlushDestroys();
        FrameEnded?.Invoke();
    }

    /// <summary>Tells every live behaviour that the app was paused (sent to the background) or resumed.</summary>
    public static void SendApplicationPause(bool paused) => Broadcast(b => b.OnApplicationPause(paused));

    public static void SendApplicationFocus(bool focus) => Broadcast(b => b.OnApplicationFocus(focus));

    public static void SendApplicationQuit() => Broadcast(static b => b.OnApplicationQuit());

    private static void Broadcast(Action<Behaviour> call)
    {
        Scratch.Clear();
        foreach (var r in Roots)
        {
            r.gameObject.GetComponentsInChildren(Scratch, includeInactive: false);
        }

        foreach (var b in Scratch)
        {
            if (b.isActiveAndEnabled)
            {
                try
                {
                    call(b);
                }
                catch (Exception e)
                {
                    Diagnostics.Log.Error($"Application event on '{b.name}' failed: {e}");
                }
            }
        }

        Scratch.Clear();
    }

    private static void RunFixedSteps()
    {
        s_fixedAccumulator += Time.deltaTime;
        var steps = 0;
        while (s_fixedAccumulator >= Time.fixedDeltaTime && steps < 8)
        {
            s_fixedAccumulator -= Time.fixedDeltaTime;
            RunList(FixedUpdaters, static b => b.CallFixedUpdate());
            steps++;
        }

        if (steps == 8)
        {
            s_fixedAccumulator = 0;
        }
    }

    private static void RunPendingStarts()
    {
        // Starts may create objects whose Starts run in this same pass.
        for (var i = 0; i < PendingStarts.Count; i++)
        {
            var b = PendingStarts[i];
            b.PendingStart = false;
            if (b.IsDestroyed || b.Started || !b.isActiveAndEnabled)
            {
                continue;
            }

            b.Started = true;
            Guard(b, static x => x.CallStart());
        }

        PendingStarts.Clear();
    }

    private static void RunSystems(FramePhase phase)
    {
        for (var i = 0; i < Systems.Count; i++)
        {
            var s = Systems[i];
            if (s.Phase == phase)
            {
                s.Tick(Time.deltaTime, Time.unscaledDeltaTime);
            }
        }
    }

    private static void RunList(BehaviourList list, Action<Behaviour> call)
    {
        list.Iterating = true;
        var count = list.Items.Count;
        for (var i = 0; i < count; i++)
        {
            var b = list.Items[i];
            if (b is null || !b.Started)
            {
                continue;
            }

            Guard(b, call);
        }

        list.Iterating = false;
        list.Compact();
    }

    private static void Guard(Behaviour b, Action<Behaviour> call)
    {
        try
        {
            call(b);
        }
        catch (Exception e)
        {
            // One faulty component must not stop the game: log it and go on, as a player would expect.
            Diagnostics.Log.Error($"{b.GetType().Name} on '{b.transform.GetPath()}' failed: {e}");
        }
    }
}
