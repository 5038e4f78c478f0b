using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Tweening;
using Gearhaven.Engine.UI;

namespace Gearhaven.Foundation;

/// <summary>
/// The little rewards a press or a tap throws up: a rising icon or text, titanium flying to its
/// counter, and a titanium glow. Each copy comes from the object pool and goes back when done.
/// Positions are canvas positions (1080 x 1920, y up).
/// </summary>
public sealed partial class UIEffects : Behaviour
{
    /// <summary>An image that rises from a pressed button.</summary>
    public Template? buttonEffect;

    /// <summary>A label that rises from a pressed button (a cost, a gain).</summary>
    public Template? buttonTextEffect;

    /// <summary>The shine that sweeps across a button.</summary>
    public Template? shineEffect;

    /// <summary>The titanium piece that flies to the titanium counter.</summary>
    public Template? titaniumEffect;

    /// <summary>The glow where titanium was earned.</summary>
    public Template? titaniumGlowImage;

    /// <summary>Length of the rise and the glow, in seconds.</summary>
    public float time = 0.5f;

    /// <summary>How far a rising icon or text climbs, in canvas units.</summary>
    public float riseDistance = 120f;

    /// <summary>Where the copies are shown (above the screens).</summary>
    public Transform? effectsLayer;

    /// <summary>An icon rises from <paramref name="position"/> and fades to 60 %, then goes back to the pool.</summary>
    public GameObject? DoImageEffectForButtonClick(Sprite? sprite, Vector3 position)
    {
        var copy = Take(buttonEffect, position);
        if (copy is null)
        {
            return null;
        }

        if (copy.GetComponent<Image>() is { } image && sprite is not null)
        {
            image.sprite = sprite;
            image.SetNativeSize();
        }

        Rise(copy, position);
        return copy;
    }

    /// <summary>A text rises from <paramref name="position"/> and fades to 60 %, then goes back to the pool.</summary>
    public GameObject? DoCostTextEffectForButtonClick(string text, Vector3 position)
    {
        var copy = Take(buttonTextEffect, position);
        if (copy is null)
        {
            return null;
        }

        if (copy.GetComponentInChildren<Label>() is { } label)
        {
            label.text = text;
        }

        Rise(copy, position);
        return copy;
    }

    /// <summary>
    /// A titanium piece at <paramref name="startPosition"/> fades to 60 % over 0.8 s (then
    /// <paramref name="animationDone"/> runs) and, after <paramref name="delay"/> seconds, flies to
    /// <paramref name="endPosition"/> in 0.8 s and goes back to the pool.
    /// </summary>
    public GameObject? DoImageEffectForTitanium(Vector3 startPosition, Vector3 endPosition, Action? animationDone, float delay)
    {
        var copy = Take(titaniumEffect, startPosition);
        if (copy is null)
        {
            animationDone?.Invoke();
            return null;
        }

        var flight = time + 0.3f;
        var fade = Tween.Alpha(copy, 0.6f, flight).SetFrom(1f);
        if (animationDone is not null)
        {
            fade.SetOnComplete(animationDone);
        }

        Tween.Move(copy, endPosition, flight).SetDelay(Math.Max(0f, delay)).SetEase(Ease.InOutQuad).SetOnComplete(() => copy.Recycle());
        return copy;
    }

    /// <summary>A glow at <paramref name="startPosition"/> grows to twice its size in 0.5 s while it fades to 10 % in 0.4 s (then <paramref name="animationDone"/> runs).</summary>
    public GameObject? DoImageGlowEffectForTitanium(Vector3 startPosition, Action? animationDone)
    {
        var copy = Take(titaniumGlowImage, startPosition);
        if (copy is null)
        {
            animationDone?.Invoke();
            return null;
        }

        Tween.Scale(copy, new Vector3(2f, 2f, 1f), time).SetOnComplete(() => copy.Recycle());
        var fade = Tween.Alpha(copy, 0.1f, 0.4f).SetFrom(1f);
        if (animationDone is not null)
        {
            fade.SetOnComplete(animationDone);
        }

        return copy;
    }

    private GameObject? Take(Template? template, Vector3 position)
    {
        if (template is null)
        {
            Engine.Diagnostics.Log.Warn("Effects: no template for this effect");
            return null;
        }

        var copy = template.Spawn(effectsLayer ?? transform);
        copy.transform.SetAsLastSibling();
        copy.transform.localScale = Vector3.One;
        copy.transform.position = position;
        if (copy.GetComponent<CanvasGroup>() is { } group)
        {
            group.alpha = 1f;
        }
        else if (copy.GetComponent<Graphic>() is { } graphic)
        {
            graphic.alpha = 1f;
        }

        return copy;
    }

    private void Rise(GameObject copy, Vector3 from)
    {
        Tween.Alpha(copy, 0.6f, time).SetFrom(1f);
        Tween.MoveY(copy, from.Y + riseDistance, time).SetEase(Ease.OutCubic).SetOnComplete(() => copy.Recycle());
    }
}
