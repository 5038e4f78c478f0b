using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Mathx;
using Gearhaven.Engine.UI;

namespace Gearhaven.Engine.Tweening;

/// <summary>
/// Tweens: move, rotate, scale, colour, alpha and value animations stepped once per frame on game
/// time. Each returns a <see cref="TweenHandle"/> to set ease, delay, loops and callbacks on. A tween
/// on an (object, property) replaces the one already running there (value tweens and delayed calls
/// never replace). Tweens on a destroyed object stop quietly. Descriptors are pooled: steady-state
/// tweening allocates nothing.
/// </summary>
public static partial class Tween
{
    private static TweenRunner Runner => TweenRunner.Instance;

    /// <summary>Number of running tweens.</summary>
    public static int count => Runner.ActiveCount;

    /// <summary>Moves to a world position (canvas units for UI objects).</summary>
    public static TweenHandle Move(GameObject go, Vector3 to, float time) => Start(go, null, TweenProperty.Position, new Vector4(to, 0f), time);

    public static TweenHandle MoveX(GameObject go, float to, float time) => Start(go, null, TweenProperty.PositionX, new Vector4(to, 0f, 0f, 0f), time);

    public static TweenHandle MoveY(GameObject go, float to, float time) => Start(go, null, TweenProperty.PositionY, new Vector4(0f, to, 0f, 0f), time);

    public static TweenHandle MoveZ(GameObject go, float to, float time) => Start(go, null, TweenProperty.PositionZ, new Vector4(0f, 0f, to, 0f), time);

    /// <summary>Moves to a position relative to the parent.</summary>
    public static TweenHandle MoveLocal(GameObject go, Vector3 to, float time) => Start(go, null, TweenProperty.LocalPosition, new Vector4(to, 0f), time);

    public static TweenHandle MoveLocalX(GameObject go, float to, float time) => Start(go, null, TweenProperty.LocalPositionX, new Vector4(to, 0f, 0f, 0f), time);

    public static TweenHandle MoveLocalY(GameObject go, float to, float time) => Start(go, null, TweenProperty.LocalPositionY, new Vector4(0f, to, 0f, 0f), time);

    public static TweenHandle MoveLocalZ(GameObject go, float to, float time) => Start(go, null, TweenProperty.LocalPositionZ, new Vector4(0f, 0f, to, 0f), time);

    /// <summary>Moves a UI object's anchored position (where panels slide: "to x = 0").</summary>
    public static TweenHandle MoveAnchored(GameObject go, Vector2 to, float time) => Start(go, RequireRect(go), TweenProperty.AnchoredPosition, new Vector4(to, 0f, 0f), time);

    public static TweenHandle MoveAnchoredX(GameObject go, float to, float time) => Start(go, RequireRect(go), TweenProperty.AnchoredPositionX, new Vector4(to, 0f, 0f, 0f), time);

    public static TweenHandle MoveAnchoredY(GameObject go, float to, float time) => Start(go, RequireRect(go), TweenProperty.AnchoredPositionY, new Vector4(0f, to, 0f, 0f), time);

    /// <summary>Turns to local Euler angles (degrees), interpolating each angle from its current reading.</summary>
    public static TweenHandle Rotate(GameObject go, Vector3 toEuler, float time) => Start(go, null, TweenProperty.Rotation, new Vector4(toEuler, 0f), time);

    /// <summary>Turns by <paramref name="degrees"/> about a local axis (any amount: several whole turns spin).</summary>
    public static TweenHandle RotateAround(GameObject go, Vector3 axis, float degrees, float time)
    {
        var h = Start(go, null, TweenProperty.RotationAround, new Vector4(degrees, 0f, 0f, 0f), time);
        if (Runner.Lookup(h.id) is { } d)
        {
            d.Axis = axis.LengthSquared() > 0f ? Vector3.Normalize(axis) : Vector3.UnitZ;
            d.HasFrom = false;
        }

        return h;
    }

    /// <summary>Turns about the z axis (a UI object's turn on the canvas) by <paramref name="degrees"/>, counter-clockwise positive.</summary>
    public static TweenHandle RotateAroundZ(GameObject go, float degrees, float time) => RotateAround(go, Vector3.UnitZ, degrees, time);

    public static TweenHandle Scale(GameObject go, Vector3 to, float time) => Start(go, null, TweenProperty.Scale, new Vector4(to, 0f), time);

    public static TweenHandle ScaleX(GameObject go, float to, float time) => Start(go, null, TweenProperty.ScaleX, new Vector4(to, 0f, 0f, 0f), time);

    public static TweenHandle ScaleY(GameObject go, float to, float time) => Start(go, null, TweenProperty.ScaleY, new Vector4(0f, to, 0f, 0f), time);

    /// <summary>Resizes a UI object (its size delta).</summary>
    public static TweenHandle Size(GameObject go, Vector2 to, float time) => Start(go, RequireRect(go), TweenProperty.Size, new Vector4(to, 0f, 0f), time);

    /// <summary>Changes the colour of the object's image or label.</summary>
    public static TweenHandle Color(GameObject go, Color to, float time) =>
        Start(go, go.GetComponent<Graphic>() ?? throw NoComponent(go, "an image or label"), TweenProperty.Color, TweenRunner.ToVector(to), time);

    /// <summary>Fades the object: its canvas group when it has one, else its image or label.</summary>
    public static TweenHandle Alpha(GameObject go, float to, float time)
    {
        Component target = (Component?)go.GetComponent<CanvasGroup>() ?? go.GetComponent<Graphic>() ?? throw NoComponent(go, "a canvas group, image or label");
        return Start(go, target, TweenProperty.Alpha, new Vector4(to), time);
    }

    /// <summary>Fades a canvas group (and so its whole subtree).</summary>
    public static TweenHandle Alpha(CanvasGroup group, float to, float time) => Start(group.gameObject, group, TweenProperty.Alpha, new Vector4(to), time);

    /// <summary>Runs a float from <paramref name="from"/> to <paramref name="to"/>, reporting each step to <paramref name="onUpdate"/>. Stops with <paramref name="owner"/> (null: never).</summary>
    public static TweenHandle Value(GameObject? owner, Action<float> onUpdate, float from, float to, float time)
    {
        var h = StartValue(owner, 1, new Vector4(from), new Vector4(to), time);
        return h.SetOnUpdate(onUpdate);
    }

    public static TweenHandle Value(GameObject? owner, Action<Vector2> onUpdate, Vector2 from, Vector2 to, float time) =>
        StartValue(owner, 2, new Vector4(from, 0f, 0f), new Vector4(to, 0f, 0f), time).SetOnUpdate(onUpdate);

    public static TweenHandle Value(GameObject? owner, Action<Vector3> onUpdate, Vector3 from, Vector3 to, float time) =>
        StartValue(owner, 3, new Vector4(from, 0f), new Vector4(to, 0f), time).SetOnUpdate(onUpdate);

    public static TweenHandle Value(GameObject? owner, Action<Color> onUpdate, Color from, Color to, float time) =>
        StartValue(owner, 4, TweenRunner.ToVector(from), TweenRunner.ToVector(to), time).SetOnUpdate(onUpdate);

    /// <summary>Calls <paramref name="action"/> after <paramref name="delay"/> seconds of game time. Stops with <paramref name="owner"/> (null: never).</summary>
    public static TweenHandle DelayedCall(GameObject? owner, float delay, Action action) =>
        StartValue(owner, 0, default, default, delay).SetOnComplete(action);

    /// <summary>Stops the tween with this id where it is (its completion callback only when asked). A stale id does nothing.</summary>
    public static void Cancel(int id, bool callOnComplete = false)
    {
        if (Runner.Lookup(id) is { } d)
        {
            Runner.Stop(d, callOnComplete);
        }
    }

    /// <summary>Stops every tween on <paramref name="go"/> (not on its children).</summary>
    public static void Cancel(GameObject? go, bool callOnComplete = false)
    {
        if (go is not null)
        {
            Runner.StopOn(go, callOnComplete);
        }
    }

    public static void CancelAll() => Runner.StopAll();

    public static bool IsTweening(GameObject? go) => go is not null && Runner.AnyOn(go);

    public static bool IsTweening(int id) => Runner.Lookup(id) is not null;

    public static void Pause(int id)
    {
        if (Runner.Lookup(id) is { } d)
        {
            d.Paused = true;
        }
    }

    public static void Resume(int id)
    {
        if (Runner.Lookup(id) is { } d)
        {
            d.Paused = false;
        }
    }

    /// <summary>The handle of a running tween by id (stale when it is not running).</summary>
    public static TweenHandle Find(int id) => Runner.Lookup(id) is { } d ? new TweenHandle(d) : default;

    private static TweenHandle Start(GameObject go, Component? component, TweenProperty property, Vector4 to, float time)
    {
        ArgumentNullException.ThrowIfNull(go);
        var d = Runner.Rent();
        d.Target = go;
        d.Component = component;
        d.Property = property;
        d.To = to;
        d.Duration = MathF.Max(0f, time);
        Runner.StopSame(go, property, d);
        return new TweenHandle(d);
    }

    private static TweenHandle StartValue(GameObject? owner, int kind, Vector4 from, Vector4 to, float time)
    {
        var d = Runner.Rent();
        d.Target = owner;
        d.IsValue = true;
        d.ValueKind = kind;
        d.From = from;
        d.To = to;
        d.HasFrom = true;
        d.Duration = MathF.Max(0f, time);
        return new TweenHandle(d);
    }

    private static RectTransform RequireRect(GameObject go) =>
        go.transform as RectTransform ?? throw new InvalidOperationException($"'{go.name}' is not a UI object; anchored tweens need one.");

    private static InvalidOperationException NoComponent(GameObject go, string what) =>
        new($"'{go.transform.GetPath()}' has no {what} to tween.");
}
