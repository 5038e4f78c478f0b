using System.Globalization;
using Gearhaven.Engine.UI;

namespace Gearhaven.Play;

/// <summary>A whole number written into a label only when it changed, so a refresh every step costs nothing.</summary>
internal struct CounterText
{
    private int m_shown;
    private bool m_any;

    public void Show(Label? richText, Label? plainText, int value)
    {
        if (m_any && m_shown == value)
        {
            return;
        }

        m_any = true;
        m_shown = value;
        var text = value.ToString(CultureInfo.InvariantCulture);
        if (richText is not null)
        {
            richText.text = text;
        }

        if (plainText is not null)
        {
            plainText.text = text;
        }
    }
}
