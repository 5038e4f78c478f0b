using System.Collections;
using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.UI;

namespace Gearhaven.Play;

/// <summary>The play screen's small timed motions, run as coroutines on game time.</summary>
internal static class PlayMotion
{
    /// <summary>Eases in and out with a small overshoot at both ends (f(0) = 0, f(1) = 1).</summary>
    public static float InOutBack(float t)
    {
        const float c2 = 1.70158f * 1.525f;
        return t < 0.5f
            ? MathF.Pow(2f * t, 2f) * (((c2 + 1f) * 2f * t) - c2) / 2f
            : ((MathF.Pow((2f * t) - 2f, 2f) * (((c2 + 1f) * ((t * 2f) - 2f)) + c2)) + 2f) / 2f;
    }

    /// <summary>A value from <paramref name="from"/> to <paramref name="to"/> over <paramref name="seconds"/>, linear.</summary>
    public static IEnumerator Value(float from, float to, float seconds, Action<float> update, Action? done = null, Func<float, float>? ease = null)
    {
        var passed = 0f;
        update(from);
        while (passed < seconds)
        {
            yield return null;
            passed += Time.deltaTime;
            var t = Math.Clamp(passed / seconds, 0f, 1f);
            update(from + ((to - from) * (ease?.Invoke(t) ?? t)));
        }

        update(to);
        done?.Invoke();
    }

    /// <summary>Slides a panel's x from <paramref name="from"/> to <paramref name="to"/> with the in-out-back ease.</summary>
    public static IEnumerator SlideX(RectTransform rect, float from, float to, float seconds, Action? done = null) =>
        Value(from, to, seconds, x => rect.anchoredPosition = new Vector2(x, rect.anchoredPosition.Y), done, InOutBack);

    /// <summary>Moves the content's y to <paramref name="to"/>.</summary>
    public static IEnumerator MoveY(RectTransform rect, float to, float seconds) =>
        Value(rect.anchoredPosition.Y, to, seconds, y => rect.anchoredPosition = new Vector2(rect.anchoredPosition.X, y));

    /// <summary>The graphic's alpha between <paramref name="a"/> and <paramref name="b"/>, back and forth, endlessly.</summary>
    public static IEnumerator PingPongAlpha(Graphic graphic, float a, float b, float seconds)
    {
        while (true)
        {
            yield return Value(a, b, seconds, v => graphic.alpha = v);
            yield return Value(b, a, seconds, v => graphic.alpha = v);
        }
    }

    /// <summary>A quick press bump of <paramref name="target"/>: down to 90 % and back in <paramref name="seconds"/>, then <paramref name="done"/>.</summary>
    public static IEnumerator Bump(Transform target, float seconds, Action? done)
    {
        var half = seconds / 2f;
        yield return Value(1f, 0.9f, half, s => target.localScale = new Vector3(s, s, 1f));
        yield return Value(0.9f, 1f, half, s => target.localScale = new Vector3(s, s, 1f));
        done?.Invoke();
    }

    /// <summary>Waits <paramref name="seconds"/> of game time, then runs <paramref name="action"/>.</summary>
    public static IEnumerator After(float seconds, Action action)
    {
        var passed = 0f;
        while (passed < seconds)
        {
            yield return null;
            passed += Time.deltaTime;
        }

        action();
    }
}
