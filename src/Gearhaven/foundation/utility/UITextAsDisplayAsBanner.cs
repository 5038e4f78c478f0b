using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.UI;

namespace Gearhaven.Foundation;

/// <summary>
/// A ticker: the label slides from just past the container's right edge to just past its left
/// edge, then waits a moment (a tenth of the run) before starting over. With a listener on
/// <see cref="onTextAnimationCompleted"/> every run ends by raising it (the facts ticker swaps its text then).
/// </summary>
public sealed class UITextAsDisplayAsBanner : Behaviour
{
    public Label? label;

    /// <summary>The clipped area the text runs through (the label's parent by default).</summary>
    public RectTransform? container;

    public float speed = 100f;

    public readonly GameEvent onTextAnimationCompleted = new();

    private float m_from;
    private float m_to;
    private float m_time;

    public float RangeStart => m_from;

    public float RangeEnd => m_to;

    /// <summary>Shows <paramref name="text"/> and measures the run for it.</summary>
    public void Recalculate(string text)
    {
        if (label is null)
        {
            return;
        }

        label.text = text;
        label.horizontalOverflow = HorizontalWrapMode.Overflow;
        label.bestFit = false;
        var rt = label.rectTransform;
        rt.pivot = new Vector2(0f, 0.5f);
        var width = label.preferredWidth;
        rt.sizeDelta = new Vector2(width, rt.sizeDelta.Y);
        var box = container ?? rt.parent as RectTransform;
        var half = (box?.rect.width ?? 0f) * 0.5f;
        m_from = half + 10f;
        m_to = -(half + width + 10f);
        m_time = 0f;
        Place(0f);
    }

    protected override void LateUpdate()
    {
        if (label is null)
        {
            return;
        }

        m_time += Time.deltaTime * 0.01f * speed;
        var a = m_time % 1.1f;
        Place(a);
        if (a >= 1f && onTextAnimationCompleted.ListenerCount > 0)
        {
            m_time = 0f;
            onTextAnimationCompleted.Invoke();
        }
    }

    private void Place(float a)
    {
        var rt = label!.rectTransform;
        var x = m_from + ((m_to - m_from) * Math.Min(a, 1f));
        rt.anchoredPosition = new Vector2(x, rt.anchoredPosition.Y);
    }
}
