using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Tweening;

namespace Gearhaven.Foundation;

/// <summary>The press effect every button shows, and the shine that sweeps across a button.</summary>
public static class EffectsUtil
{
    /// <summary>The standard press: how long the bump takes.</summary>
    public const float ClickDuration = 0.2f;

    /// <summary>How far the bump swells before it settles back.</summary>
    public const float ClickScale = 1.1f;

    /// <summary>
    /// Swells <paramref name="target"/> to 1.1 at once and eases it back to 1 over
    /// <paramref name="duration"/> seconds (in-out-back); <paramref name="onAnimationDone"/> runs at the
    /// end. A press on a button that is still bumping starts over from scale 1 and replaces the
    /// earlier press, whose action then does not run (a double tap acts once).
    /// </summary>
    public static TweenHandle ButtonClickEffect(GameObject? target, Action? onAnimationDone, float duration = ClickDuration)
    {
        if (target is null || target.IsDestroyed)
        {
            onAnimationDone?.Invoke();
            return default;
        }

        var t = target.transform;
        t.localScale = Vector3.One;
        t.localScale = new Vector3(ClickScale, ClickScale, 1f);
        var tween = Tween.Scale(target, Vector3.One, duration).SetEase(Ease.InOutBack);
        if (onAnimationDone is not null)
        {
            tween.SetOnComplete(onAnimationDone);
        }

        return tween;
    }

    /// <summary>
    /// Puts <paramref name="image"/> at x = <paramref name="startPosX"/> (its y kept) and sweeps it to
    /// <paramref name="endPosX"/> in <paramref name="effectTime"/> seconds, starting over each time it
    /// arrives, until cancelled by the returned identifier (or with its object).
    /// </summary>
    public static int ButtonShineEffect(float startPosX, float endPosX, GameObject image, float effectTime, Action? onAnimationDone = null)
    {
        var p = image.transform.localPosition;
        image.transform.localPosition = new Vector3(startPosX, p.Y, p.Z);
        var tween = Tween.MoveLocalX(image, endPosX, effectTime).SetLoopRestart();
        if (onAnimationDone is not null)
        {
            tween.SetOnComplete(onAnimationDone);
        }

        return tween.id;
    }
}
