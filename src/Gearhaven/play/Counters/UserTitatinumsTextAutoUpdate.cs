using Gearhaven.Engine.Core;
using Gearhaven.Engine.UI;
using Gearhaven.Game;

namespace Gearhaven.Play;

/// <summary>Keeps a screen's copy of the titanium counter, as a whole number, in whichever of its two labels is set.</summary>
public sealed class UserTitatinumsTextAutoUpdate : Behaviour
{
    /// <summary>A label that may carry rich text around the number.</summary>
    public Label? richText;

    /// <summary>A plain label.</summary>
    public Label? plainText;

    private CounterText m_counter;

    protected override void FixedUpdate() => Refresh();

    public void Refresh()
    {
        if (GameManager.Instance is { } manager)
        {
            m_counter.Show(richText, plainText, manager.gameDatabase.gameData.userTitaniums);
        }
    }
}
