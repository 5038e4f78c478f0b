/*
 * Owns the pool of tween descriptors and steps the active ones each frame. Rent takes a free slot
 * or adds one, and registers the runner with the engine loop on first use; Lookup turns an id back
 * into its descriptor. Stop marks a tween ended and queues it in _retired. While _defer is above
 * zero a loop is walking _active, so removal waits until EndDefer brings the count back to zero
 * and Compact frees the slots.
 */
using Gearhaven.Engine.Core;

namespace Gearhaven.Engine.Tweening;

/// <summary>Steps every running tween once per frame, after Update and the invocations (game time unless a tween asks for unscaled).</summary>
internal sealed partial class TweenRunner : IFrameSystem
{
    internal static readonly TweenRunner Instance = new();
    /// <summary>
    /// 65536, because an id keeps only 16 bits for the slot index.
    /// </summary>
    private const int MaxSlots = 1 << 16;

    /// <summary>
    /// Position equals Index and entries are never removed, so Lookup can index straight into it.
    /// </summary>
    private readonly List<TweenDescr> _slots = new(256);
    private readonly Stack<int> _free = new(256);
    /// <summary>
    /// In start order; may hold ended tweens until Compact, so readers must check Active.
    /// </summary>
    private readonly List<TweenDescr> _active = new(256);
    private readonly List<TweenDescr> _retired = new(64);
    private bool _registered;
    /// <summary>
    /// Depth of nested passes over _active; a callback inside Tick may itself cancel tweens.
    /// </summary>
    private int _defer;

    public FramePhase Phase => FramePhase.PostUpdate;

    internal int ActiveCount
    {
        get
        {
            var n = 0;
            foreach (var d in _active)
            {
                if (d.Active)
                {
                    n++;
                }
            }

            return n;
        }
    }

    internal TweenDescr Rent()
    {
        if (!_registered)
        {
            _registered = true;
            EngineLoop.RegisterSystem(this);
        }

        TweenDescr d;
        if (_free.Count > 0)
        {
            d = _slots[_free.Pop()];
        }
        else
        {
            if (_slots.Count >= MaxSlots)
            {
                throw new InvalidOperationException("More than 65536 tweens at once: something starts tweens every frame without end.");
            }

            d = new TweenDescr(_slots.Count);
            _slots.Add(d);
        }

        d.Clear();
        d.Active = true;
        _active.Add(d);
        return d;
    }

    internal TweenDescr? Lookup(int id)
    {
        var index = id & 0xFFFF;
        // Rejects the 0 id of a default handle as well as slots not yet made.
        if (id <= 0 || index >= _slots.Count)
        {
            return null;
        }

        var d = _slots[index];
        return d.Active && d.Id == id ? d : null;
    }

    /// <summary>Stops a tween without its callbacks, or with its completion callback when asked.</summary>
    internal void Stop(TweenDescr d, bool callComplete)
    {
        if (!d.Active)
        {
            return;
        }

        // Copied first, because Compact may clear the descriptor before the callbacks run.
        var onComplete = d.OnComplete;
        var onCompleteParam = d.OnCompleteParam;
        var value = d.OnCompleteValue;
        // Set before the callbacks, so one that cancels the same tween finds nothing to stop and
        // completion runs once.
        d.Active = false;
        d.Retire();
        d.OnComplete = null;
        d.OnCompleteParam = null;
        d.Target = null;
        d.Component = null;
        _retired.Add(d);
        if (_defer == 0)
        {
            Compact();
        }

        if (callComplete)
        {
            Complete(onComplete, onCompleteParam, value);
        }
    }

    internal void StopOn(GameObject go, bool callComplete)
    {
        _defer++;
        try
        {
            for (var i = 0; i < _active.Count; i++)
            {
                var d = _active[i];
                if (d.Active && ReferenceEquals(d.Target, go))
                {
                    Stop(d, callComplete);
                }
            }
        }
        finally
        {
            EndDefer();
        }
    }

    /// <summary>
    /// The new tween is already in _active when this runs, hence the exception for it. Only an
    /// equal property matches: MoveX replaces MoveX but not Move.
    /// </summary>
    internal void StopSame(GameObject? go, TweenProperty property, TweenDescr except)
    {
        if (go is null || property == TweenProperty.None)
        {
            return;
        }

        _defer++;
        try
        {
            for (var i = 0; i < _active.Count; i++)
            {
                var d = _active[i];
                if (d.Active && !ReferenceEquals(d, except) && d.Property == property && ReferenceEquals(d.Target, go))
                {
                    Stop(d, callComplete: false);
                }
            }
        }
        finally
        {
            EndDefer();
        }
    }

    internal bool AnyOn(GameObject go)
    {
        foreach (var d in _active)
        {
            if (d.Active && ReferenceEquals(d.Target, go))
            {
                return true;
            }
        }

        return false;
    }

    internal void StopAll()
    {
        _defer++;
        try
        {
            for (var i = 0; i < _active.Count; i++)
            {
                if (_active[i].Active)
                {
                    Stop(_active[i], callComplete: false);
                }
            }
        }
        finally
        {
            EndDefer();
        }
    }

    public void Tick(float deltaTime, float unscaledDeltaTime)
    {
        _defer++;
        try
        {
            // Tweens started by callbacks during this pass run from the next frame.
            var count = _active.Count;
            for (var i = 0; i < count; i++)
            {
                var d = _active[i];
                if (d.Active && !d.Paused)
                {
                    Step(d, d.Unscaled ? unscaledDeltaTime : deltaTime);
                }
            }
        }
        finally
        {
            EndDefer();
        }
    }

    /// <summary>
    /// Ends everything without callbacks. Slots are kept but their old ids go stale, and pushing
    /// from the top down makes slot 0 the next one rented.
    /// </summary>
    public void Reset()
    {
        foreach (var d in _active)
        {
            if (d.Active)
            {
                d.Active = false;
                d.Retire();
            }
        }

        _active.Clear();
        _retired.Clear();
        _defer = 0;
        _free.Clear();
        for (var i = _slots.Count - 1; i >= 0; i--)
        {
            _slots[i].Clear();
            _free.Push(i);
        }
    }

    private void EndDefer()
    {
        _defer--;
        if (_defer == 0)
        {
            Compact();
        }
    }

    private void Compact()
    {
        if (_retired.Count == 0)
        {
            return;
        }

        // Shifts live tweens down in place and keeps their order, in one pass however many have
        // ended.
        var w = 0;
        for (var r = 0; r < _active.Count; r++)
        {
            var d = _active[r];
            if (d.Active)
            {
                _active[w++] = d;
            }
        }

        _active.RemoveRange(w, _active.Count - w);
        // Slots are freed only after leaving _active; one rented again earlier would be listed and
        // stepped twice.
        foreach (var d in _retired)
        {
            d.Clear();
            _free.Push(d.Index);
        }

        _retired.Clear();
    }

    private static void Complete(Action? onComplete, Action<object?>? onCompleteParam, object? value)
    {
        try
        {
            // Both kinds may be set; if the first throws, the second is skipped and the error goes
            // no further than the log.
            onComplete?.Invoke();
            onCompleteParam?.Invoke(value);
        }
        catch (Exception e)
        {
            Diagnostics.Log.Error($"A tween's completion callback failed: {e}");
        }
    }
}
