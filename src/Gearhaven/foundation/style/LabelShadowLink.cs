using Gearhaven.Engine.Core;
using Gearhaven.Engine.UI;

namespace Gearhaven.Foundation.Style;

/// <summary>Keeps a label's shadow copy showing the same text (and shown or hidden with it).</summary>
public sealed class LabelShadowLink : Behaviour
{
    public Label? shadow;
    private Label? m_label;

    protected override void Awake() => m_label = GetComponent<Label>();

    protected override void OnEnable() => shadow?.gameObject.SetActive(true);

    protected override void OnDisable()
    {
        if (shadow is not null && !shadow.IsDestroyed)
        {
            shadow.gameObject.SetActive(false);
        }
    }

    protected override void LateUpdate()
    {
        if (m_label is null || shadow is null)
        {
            return;
        }

        // Assigning the same text is free, so this costs nothing on a quiet frame.
        shadow.text = m_label.text;
        shadow.fontSize = m_label.fontSize;
    }
}
