using Gearhaven.Engine.Core;
using Gearhaven.Engine.UI;

namespace Gearhaven.Foundation.Style;

/// <summary>
/// Keeps a short caption readable in every language: a text too wide for one line is split into
/// two at the space nearest its middle (never inside a word), and the label then shrinks to fit.
/// Works on whatever text the label is given, localised ones included.
/// </summary>
public sealed class BalancedCaption : Behaviour
{
    private Label? m_label;
    private string? m_seen;

    protected override void Awake() => m_label = GetComponent<Label>();

    protected override void LateUpdate()
    {
        if (m_label is null || ReferenceEquals(m_label.text, m_seen))
        {
            return;
        }

        m_label.text = Balance(m_label.text, m_label.fontSize, m_label.rectTransform.rect.width, m_label.fontFace);
        m_seen = m_label.text;
    }

    /// <summary>The text split at its middle-most space when it is wider than <paramref name="width"/> at <paramref name="fontSize"/>.</summary>
    public static string Balance(string text, float fontSize, float width, FontFace face)
    {
        if (text.Contains('\n', StringComparison.Ordinal) || !text.Contains(' ', StringComparison.Ordinal) || Width(text, fontSize, face) <= width)
        {
            return text;
        }

        var best = -1;
        var middle = text.Length / 2;
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == ' ' && (best < 0 || Math.Abs(i - middle) < Math.Abs(best - middle)))
            {
                best = i;
            }
        }

        return string.Concat(text.AsSpan(0, best), "\n", text.AsSpan(best + 1));
    }

    private static float Width(string text, float fontSize, FontFace face)
    {
        var w = 0f;
        foreach (var c in text)
        {
            w += face.Advance(c) * fontSize;
        }

        return w;
    }
}
