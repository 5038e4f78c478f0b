using System.Collections;
using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.UI;
using Color = Gearhaven.Engine.Mathx.Color;

namespace Gearhaven.Play;

/// <summary>
/// The play screen's motion effects on its own layer above the screen: icons that fly to a counter,
/// "+n" texts that rise and fade, and the glow of a counter that just received something.
/// </summary>
public sealed class PlayEffects : Behaviour
{
    /// <summary>Seconds an icon takes to reach its target.</summary>
    public const float FlySeconds = 0.6f;

    /// <summary>Seconds a rising text stays.</summary>
    public const float RiseSeconds = 0.8f;

    /// <summary>Effects running now (tests and the frame benchmark look at it).</summary>
    public int running { get; private set; }

    /// <summary>An icon flies from <paramref name="from"/> (shifted by <paramref name="offset"/>) to <paramref name="to"/>, then fades.</summary>
    public void FlyIcon(Sprite? sprite, Transform from, Transform to, Vector2 offset, float delay = 0f, Action? done = null, Color? tint = null)
    {
        var go = GameObject.CreateUI("FlyingIcon", transform);
        var rect = go.rectTransform;
        rect.sizeDelta = new Vector2(72f, 72f);
        var image = go.AddComponent<Image>();
        image.raycastTarget = false;
        image.sprite = sprite;
        image.shape = ImageShape.Circle;
        image.color = tint ?? PlayPalette.Cell;
        image.outlineWidth = sprite is null ? 4f : 0f;
        image.outlineColor = PlayPalette.CellDark;
        var start = Canvas2D(from) + offset;
        rect.position = new Vector3(start, 0f);
        go.SetActive(delay <= 0f);
        StartCoroutine(Fly(go, rect, image, start, to, delay, done));
    }

    /// <summary>A text rises 140 units from <paramref name="from"/> and fades.</summary>
    public void RiseText(string text, Transform from, Vector2 offset)
    {
        var go = GameObject.CreateUI("RisingText", transform);
        var rect = go.rectTransform;
        rect.sizeDelta = new Vector2(420f, 90f);
        var label = go.AddComponent<Label>();
        label.text = text;
        label.fontSize = 56f;
        label.alignment = TextAnchor.MiddleCenter;
        label.color = PlayPalette.RiseText;
        var start = Canvas2D(from) + offset;
        StartCoroutine(Rise(go, rect, label, start));
    }

    /// <summary>The glow grows to twice its size while fading from 1 to 0.1 over 0.5 s, then hides.</summary>
    public void Glow(Image glow)
    {
        StartCoroutine(GlowRoutine(glow));
    }

    private static Vector2 Canvas2D(Transform t)
    {
        var p = t.position;
        return new Vector2(p.X, p.Y);
    }

    private IEnumerator Fly(GameObject go, RectTransform rect, Image image, Vector2 start, Transform to, float delay, Action? done)
    {
        running++;
        if (delay > 0f)
        {
            yield return PlayMotion.After(delay, () => go.SetActive(true));
        }

        yield return PlayMotion.Value(0f, 1f, FlySeconds, t =>
        {
            var target = Canvas2D(to);
            var eased = 1f - ((1f - t) * (1f - t) * (1f - t));
            var p = Vector2.Lerp(start, target, eased);
            p.Y += MathF.Sin(t * MathF.PI) * 120f;
            rect.position = new Vector3(p, 0f);
            var s = 1f - (0.35f * t);
            rect.localScale = new Vector3(s, s, 1f);
        });
        yield return PlayMotion.Value(1f, 0f, 0.2f, a => image.alpha = a);
        running--;
        Destroy(go);
        done?.Invoke();
    }

    private IEnumerator Rise(GameObject go, RectTransform rect, Label label, Vector2 start)
    {
        running++;
        yield return PlayMotion.Value(0f, 1f, RiseSeconds, t =>
        {
            rect.position = new Vector3(start.X, start.Y + (140f * t), 0f);
            label.alpha = t < 0.6f ? 1f : 1f - ((t - 0.6f) / 0.4f);
        });
        running--;
        Destroy(go);
    }

    private IEnumerator GlowRoutine(Image glow)
    {
        running++;
        glow.gameObject.SetActive(true);
        var size = glow.rectTransform.sizeDelta;
        yield return PlayMotion.Value(0f, 1f, 0.5f, t =>
        {
            var s = 1f + t;
            glow.rectTransform.localScale = new Vector3(s, s, 1f);
            glow.alpha = 1f - (0.9f * t);
        });
        glow.rectTransform.localScale = Vector3.One;
        glow.rectTransform.sizeDelta = size;
        glow.gameObject.SetActive(false);
        running--;
    }
}
