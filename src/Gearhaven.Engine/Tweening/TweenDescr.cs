/*
 * Holds the whole state of one tween as plain fields, which Tween and TweenHandle set up and
 * TweenRunner steps. An instance keeps its slot and is reused: Stop calls Retire at once, so ids
 * already handed out stop matching, while Clear wipes the other state when the slot is freed and
 * again when it is rented.
 */
using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Mathx;

namespace Gearhaven.Engine.Tweening;

/// <summary>One pooled tween. Its <see cref="Id"/> changes every time the slot is reused, so old ids go stale.</summary>
internal sealed class TweenDescr
{
    public readonly int Index;
    public int Generation;
    public bool Active;
    public bool Started;
    public bool Paused;

    public GameObject? Target;
    public Component? Component;
    public TweenProperty Property;
    public bool IsValue;
    public int ValueKind; // 1 float, 2 Vector2, 3 Vector3, 4 Color

    public float Duration;
    public float Passed;
    public float Delay;
    public Ease Ease;
    public Func<float, float>? Curve;
    public bool HasFrom;
    public Vector4 From;
    public Vector4 To;
    public Vector3 Axis;
    public Quaternion StartRotation;
    public LoopType Loop;
    /// <summary>
    /// Loops still to play, or -1 for endless; the step counts down only while this is above zero.
    /// </summary>
    public int LoopsLeft;
    public bool Backward;
    public bool Unscaled;

    public Action? OnComplete;
    public Action<object?>? OnCompleteParam;
    public object? OnCompleteValue;
    public Action<float>? OnUpdateFloat;
    public Action<Vector2>? OnUpdateVector2;
    public Action<Vector3>? OnUpdateVector3;
    public Action<Color>? OnUpdateColor;

    public TweenDescr(int index)
    {
        Index = index;
        Generation = 1;
    }

    /// <summary>
    /// Slot index in the low 16 bits, generation above: slot 5 in generation 3 gives 196613. Retire
    /// keeps the generation within 1 to 32767, so the id stays positive.
    /// </summary>
    public int Id => (Generation << 16) | Index;

    /// <summary>
    /// Leaves Index and Generation alone, since resetting the generation would bring old ids back
    /// to life.
    /// </summary>
    public void Clear()
    {
        Active = false;
        Started = false;
        Paused = false;
        Target = null;
        Component = null;
        Property = TweenProperty.None;
        IsValue = false;
        ValueKind = 0;
        Duration = 0f;
        Passed = 0f;
        Delay = 0f;
        Ease = Ease.Linear;
        Curve = null;
        HasFrom = false;
        From = default;
        To = default;
        Axis = default;
        StartRotation = Quaternion.Identity;
        Loop = LoopType.None;
        LoopsLeft = 0;
        Backward = false;
        Unscaled = false;
        OnComplete = null;
        OnCompleteParam = null;
        OnCompleteValue = null;
        OnUpdateFloat = null;
        OnUpdateVector2 = null;
        OnUpdateVector3 = null;
        OnUpdateColor = null;
    }

    /// <summary>Makes every id handed out for this slot stale (15 bits of generation, never 0).</summary>
    public void Retire() => Generation = (Generation % 0x7FFF) + 1;
}
