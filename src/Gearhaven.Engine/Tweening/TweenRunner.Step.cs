/*
 * Advances one tween by one frame and writes the result to its target. Tick calls Step, which
 * waits out the delay, captures the start value once and turns elapsed time into eased progress.
 * Apply blends From and To by that progress, sets the property and reports through SendValue. Step
 * then ends the tween through Stop or sets up its next loop; callbacks may stop the tween in
 * mid-step, so its state is checked again first.
 */
using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Mathx;
using Gearhaven.Engine.UI;

namespace Gearhaven.Engine.Tweening;

internal sealed partial class TweenRunner
{
    private void Step(TweenDescr d, float dt)
    {
        if (d.Target is not null && (d.Target.IsDestroyed || (d.Component is not null && d.Component.IsDestroyed)))
        {
            // The object is gone: the tween ends quietly.
            Stop(d, callComplete: false);
            return;
        }

        if (d.Delay > 0f)
        {
            d.Delay -= dt;
            if (d.Delay > 0f)
            {
                return;
            }

            // Time beyond the delay goes to the animation: 0.05 s left and a 0.08 s frame leave
            // 0.03 s to play.
            dt = -d.Delay;
            d.Delay = 0f;
        }

        if (!d.Started)
        {
            d.Started = true;
            if (!d.HasFrom)
            {
                // Read only after the delay, so the tween starts from where the object is by then.
                // A start value set by the caller is kept.
                CaptureFrom(d);
            }
        }

        d.Passed += dt;
        // A zero duration counts as finished at once, which also avoids dividing by zero. The cap
        // at 1 makes the last step land on the end of the curve.
        var ratio = d.Duration <= 0f ? 1f : MathF.Min(d.Passed / d.Duration, 1f);
        // A backward leg retraces the same curve: a ratio of 0.25 is evaluated at 0.75.
        var t = d.Backward ? 1f - ratio : ratio;
        var eased = d.Curve is not null ? d.Curve(t) : Easing.Evaluate(d.Ease, t);
        var id = d.Id;
        try
        {
            Apply(d, eased);
        }
        catch (Exception e)
        {
            Diagnostics.Log.Error($"A tween on '{d.Target?.name}' failed and was stopped: {e}");
            // Stopping here keeps a failing callback from throwing again every frame and lets the
            // rest of the pass go on.
            Stop(d, callComplete: false);
            return;
        }

        // The per-step callback may have cancelled this tween (or started one that replaced it).
        if (!d.Active || d.Id != id || d.Passed < d.Duration)
        {
            return;
        }

        switch (d.Loop)
        {
            case LoopType.Restart:
                // Three loops count 3, 2, 1, 0 and stop at the end of the third play; -1 skips the
                // countdown.
                if (d.LoopsLeft > 0 && --d.LoopsLeft == 0)
                {
                    Stop(d, callComplete: true);
                    return;
                }

                // Keeps the overshoot so loops do not drift: 0.52 s into a 0.5 s play starts the
                // next at 0.02 s. A step crosses at most one loop boundary.
                d.Passed = d.Duration > 0f ? d.Passed - d.Duration : 0f;
                return;
            case LoopType.PingPong:
                // Counts only at the end of the backward leg, so one loop takes twice the
                // duration.
                if (d.Backward && d.LoopsLeft > 0 && --d.LoopsLeft == 0)
                {
                    Stop(d, callComplete: true);
                    return;
                }

                d.Backward = !d.Backward;
                d.Passed = d.Duration > 0f ? d.Passed - d.Duration : 0f;
                return;
            default:
                Stop(d, callComplete: true);
                return;
        }
    }

    private static void CaptureFrom(TweenDescr d)
    {
        var go = d.Target;
        if (go is null)
        {
            return;
        }

        var tr = go.transform;
        var rt = tr as RectTransform;
        d.From = d.Property switch
        {
            TweenProperty.Position or TweenProperty.PositionX or TweenProperty.PositionY or TweenProperty.PositionZ => new Vector4(tr.position, 0f),
            TweenProperty.LocalPosition or TweenProperty.LocalPositionX or TweenProperty.LocalPositionY or TweenProperty.LocalPositionZ => new Vector4(tr.localPosition, 0f),
            TweenProperty.AnchoredPosition or TweenProperty.AnchoredPositionX or TweenProperty.AnchoredPositionY => rt is null ? default : new Vector4(rt.anchoredPosition, 0f, 0f),
            TweenProperty.Rotation => new Vector4(tr.localEulerAngles, 0f),
            TweenProperty.Scale or TweenProperty.ScaleX or TweenProperty.ScaleY => new Vector4(tr.localScale, 0f),
            TweenProperty.Size => rt is null ? default : new Vector4(rt.sizeDelta, 0f, 0f),
            TweenProperty.Color => ToVector(ColorOf(d)),
            TweenProperty.Alpha => new Vector4(AlphaOf(d)),
            _ => d.From,
        };

        // From stays zero for this property, so the angle runs from 0 to the requested degrees on
        // top of this rotation.
        if (d.Property == TweenProperty.RotationAround)
        {
            d.StartRotation = tr.localRotation;
        }
    }

    private static void Apply(TweenDescr d, float e)
    {
        // Not clamped: an eased value of 1.1 from 10 to 20 gives 21, so curves can overshoot.
        var v = d.From + ((d.To - d.From) * e);
        var go = d.Target;
        // A value tween's owner only ties its lifetime, so the owner's transform must not be
        // touched.
        if (d.IsValue || go is null)
        {
            SendValue(d, v, e);
            return;
        }

        var tr = go.transform;
        switch (d.Property)
        {
            case TweenProperty.Position:
                tr.position = new Vector3(v.X, v.Y, v.Z);
                break;
            case TweenProperty.PositionX:
                // Writes one axis and rereads the others, so X and Y tweens on one object can run
                // side by side.
                tr.position = tr.position with { X = v.X };
                break;
            case TweenProperty.PositionY:
                tr.position = tr.position with { Y = v.Y };
                break;
            case TweenProperty.PositionZ:
                tr.position = tr.position with { Z = v.Z };
                break;
            case TweenProperty.LocalPosition:
                tr.localPosition = new Vector3(v.X, v.Y, v.Z);
                break;
            case TweenProperty.LocalPositionX:
                tr.localPosition = tr.localPosition with { X = v.X };
                break;
            case TweenProperty.LocalPositionY:
                tr.localPosition = tr.localPosition with { Y = v.Y };
                break;
            case TweenProperty.LocalPositionZ:
                tr.localPosition = tr.localPosition with { Z = v.Z };
                break;
            case TweenProperty.AnchoredPosition when tr is RectTransform rt:
                rt.anchoredPosition = new Vector2(v.X, v.Y);
                break;
            case TweenProperty.AnchoredPositionX when tr is RectTransform rt:
                rt.anchoredPosition = rt.anchoredPosition with { X = v.X };
                break;
            case TweenProperty.AnchoredPositionY when tr is RectTransform rt:
                rt.anchoredPosition = rt.anchoredPosition with { Y = v.Y };
                break;
            case TweenProperty.Rotation:
                tr.localEulerAngles = new Vector3(v.X, v.Y, v.Z);
                break;
            case TweenProperty.RotationAround:
                // Built from the start rotation each step, so rounding errors do not pile up and
                // 720 degrees gives two full turns; at progress 0.25 it has turned 180.
                tr.localRotation = d.StartRotation * Quaternion.CreateFromAxisAngle(d.Axis, v.X * Mathf.Deg2Rad);
                break;
            case TweenProperty.Scale:
                tr.localScale = new Vector3(v.X, v.Y, v.Z);
                break;
            case TweenProperty.ScaleX:
                tr.localScale = tr.localScale with { X = v.X };
                break;
            case TweenProperty.ScaleY:
                tr.localScale = tr.localScale with { Y = v.Y };
                break;
            case TweenProperty.Size when tr is RectTransform rt:
                rt.sizeDelta = new Vector2(v.X, v.Y);
                break;
            case TweenProperty.Color when d.Component is Graphic g:
                g.color = new Color(v.X, v.Y, v.Z, v.W);
                break;
            case TweenProperty.Alpha when d.Component is CanvasGroup cg:
                cg.alpha = v.X;
                break;
            case TweenProperty.Alpha when d.Component is Graphic g:
                g.alpha = v.X;
                break;
        }

        SendValue(d, v, e);
    }

    private static void SendValue(TweenDescr d, Vector4 v, float e)
    {
        if (d.OnUpdateFloat is not null)
        {
            // Value tweens report their value; others their eased progress.
            d.OnUpdateFloat(d.IsValue ? v.X : e);
        }

        // These still run when the float callback has just stopped the tween, because Stop leaves
        // the update callbacks in place until the pass is over.
        d.OnUpdateVector2?.Invoke(new Vector2(v.X, v.Y));
        d.OnUpdateVector3?.Invoke(new Vector3(v.X, v.Y, v.Z));
        d.OnUpdateColor?.Invoke(new Color(v.X, v.Y, v.Z, v.W));
    }

    private static Color ColorOf(TweenDescr d) => d.Component is Graphic g ? g.color : Color.White;

    private static float AlphaOf(TweenDescr d) => d.Component switch
    {
        CanvasGroup cg => cg.alpha,
        Graphic g => g.alpha,
        _ => 1f,
    };

    internal static Vector4 ToVector(Color c) => new(c.r, c.g, c.b, c.a);
}
