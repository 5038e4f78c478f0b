using System.Numerics;
using Gearhaven.Engine.Mathx;

namespace Gearhaven.Engine.Tweening;

/// <summary>
/// The running tween, for setting it up fluently: <c>Tween.Scale(go, v, 0.2f).SetEase(Ease.InOutBack).SetOnComplete(done)</c>.
/// Keep <see cref="id"/> to cancel it later. Once the tween has ended (or was cancelled or replaced),
/// the handle is stale: its setters do nothing and <see cref="isRunning"/> is false.
/// </summary>
public readonly struct TweenHandle : IEquatable<TweenHandle>
{
    private readonly TweenDescr? _d;

    internal TweenHandle(TweenDescr d)
    {
        _d = d;
        id = d.Id;
    }

    /// <summary>The tween's identifier (never 0; ids of ended tweens are never reused while they could be confused).</summary>
    public int id { get; }

    public bool isRunning => Live is not null;

    private TweenDescr? Live => _d is not null && _d.Active && _d.Id == id ? _d : null;

    public TweenHandle SetEase(Ease ease)
    {
        if (Live is { } d)
        {
            d.Ease = ease;
            d.Curve = null;
        }

        return this;
    }

    /// <summary>A custom curve of progress 0..1 (an animation curve's Evaluate, say).</summary>
    public TweenHandle SetEase(Func<float, float> curve)
    {
        if (Live is { } d)
        {
            d.Curve = curve;
        }

        return this;
    }

    /// <summary>Seconds to wait before starting; the start value is taken when the wait ends.</summary>
    public TweenHandle SetDelay(float seconds)
    {
        if (Live is { } d && !d.Started)
        {
            d.Delay = MathF.Max(0f, seconds);
        }

        return this;
    }

    /// <summary>Changes the duration.</summary>
    public TweenHandle SetTime(float seconds)
    {
        if (Live is { } d)
        {
            d.Duration = MathF.Max(0f, seconds);
        }

        return this;
    }

    public TweenHandle SetOnComplete(Action onComplete)
    {
        if (Live is { } d)
        {
            d.OnComplete = onComplete;
        }

        return this;
    }

    public TweenHandle SetOnComplete(Action<object?> onComplete, object? value)
    {
        if (Live is { } d)
        {
            d.OnCompleteParam = onComplete;
            d.OnCompleteValue = value;
        }

        return this;
    }

    /// <summary>Called every step: with the value for a float value tween, with the eased progress for any other.</summary>
    public TweenHandle SetOnUpdate(Action<float> onUpdate)
    {
        if (Live is { } d)
        {
            d.OnUpdateFloat = onUpdate;
        }

        return this;
    }

    public TweenHandle SetOnUpdate(Action<Vector2> onUpdate)
    {
        if (Live is { } d)
        {
            d.OnUpdateVector2 = onUpdate;
        }

        return this;
    }

    public TweenHandle SetOnUpdate(Action<Vector3> onUpdate)
    {
        if (Live is { } d)
        {
            d.OnUpdateVector3 = onUpdate;
        }

        return this;
    }

    public TweenHandle SetOnUpdate(Action<Color> onUpdate)
    {
        if (Live is { } d)
        {
            d.OnUpdateColor = onUpdate;
        }

        return this;
    }

    /// <summary>Plays forward and back; <paramref name="loops"/> round trips, or endlessly when negative.</summary>
    public TweenHandle SetLoopPingPong(int loops = -1) => SetLoops(LoopType.PingPong, loops);

    /// <summary>Plays again from the start; <paramref name="loops"/> plays in all, or endlessly when negative.</summary>
    public TweenHandle SetLoopRestart(int loops = -1) => SetLoops(LoopType.Restart, loops);

    public TweenHandle SetLoops(LoopType type, int loops)
    {
        if (Live is { } d)
        {
            d.Loop = loops == 0 ? LoopType.None : type;
            d.LoopsLeft = loops < 0 ? -1 : loops;
        }

        return this;
    }

    /// <summary>Run on real time, unaffected by the game's time scale.</summary>
    public TweenHandle SetIgnoreTimeScale(bool ignore = true)
    {
        if (Live is { } d)
        {
            d.Unscaled = ignore;
        }

        return this;
    }

    /// <summary>Start from this value instead of the current one.</summary>
    public TweenHandle SetFrom(float from) => SetFromVector(new Vector4(from));

    public TweenHandle SetFrom(Vector2 from) => SetFromVector(new Vector4(from, 0f, 0f));

    public TweenHandle SetFrom(Vector3 from) => SetFromVector(new Vector4(from, 0f));

    public TweenHandle SetFrom(Color from) => SetFromVector(TweenRunner.ToVector(from));

    public TweenHandle Pause()
    {
        if (Live is { } d)
        {
            d.Paused = true;
        }

        return this;
    }

    public TweenHandle Resume()
    {
        if (Live is { } d)
        {
            d.Paused = false;
        }

        return this;
    }

    /// <summary>Stops the tween where it is, without its completion callback.</summary>
    public void Cancel() => Tween.Cancel(id);

    public bool Equals(TweenHandle other) => id == other.id;

    public override bool Equals(object? obj) => obj is TweenHandle h && Equals(h);

    public override int GetHashCode() => id;

    public static bool operator ==(TweenHandle a, TweenHandle b) => a.Equals(b);

    public static bool operator !=(TweenHandle a, TweenHandle b) => !a.Equals(b);

    private TweenHandle SetFromVector(Vector4 v)
    {
        if (Live is { } d)
        {
            d.From = v;
            d.HasFrom = true;
        }

        return this;
    }
}
