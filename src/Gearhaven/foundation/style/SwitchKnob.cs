using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.UI;

namespace Gearhaven.Foundation.Style;

/// <summary>Slides a switch's knob to the side its toggle says, quickly but not in one jump.</summary>
public sealed class SwitchKnob : Behaviour
{
    public Toggle? toggle;
    public RectTransform? knob;

    /// <summary>How far from the centre the knob rests on either side.</summary>
    public float travel;

    protected override void OnEnable() => Snap();

    protected override void LateUpdate()
    {
        if (toggle is null || knob is null)
        {
            return;
        }

        var target = toggle.isOn ? travel : -travel;
        var p = knob.anchoredPosition;
        if (p.X == target)
        {
            return;
        }

        var step = travel * 2f * Time.unscaledDeltaTime / 0.12f;
        p.X = MathF.Abs(target - p.X) <= step ? target : p.X + (MathF.Sign(target - p.X) * step);
        knob.anchoredPosition = p;
    }

    /// <summary>Puts the knob at its side at once (when the switch is shown).</summary>
    public void Snap()
    {
        if (toggle is not null && knob is not null)
        {
            knob.anchoredPosition = new Vector2(toggle.isOn ? travel : -travel, knob.anchoredPosition.Y);
        }
    }
}
