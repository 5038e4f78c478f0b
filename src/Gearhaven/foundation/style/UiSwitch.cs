using Gearhaven.Engine.Core;
using Gearhaven.Engine.UI;

namespace Gearhaven.Foundation.Style;

/// <summary>An on/off switch made by <see cref="UiFactory.Switch"/>: the engine toggle and its parts.</summary>
public sealed class UiSwitch
{
    internal UiSwitch(GameObject gameObject, Toggle toggle, Image track, Image knob)
    {
        this.gameObject = gameObject;
        this.toggle = toggle;
        this.track = track;
        this.knob = knob;
    }

    public GameObject gameObject { get; }

    public Toggle toggle { get; }

    public Image track { get; }

    public Image knob { get; }

    public bool isOn
    {
        get => toggle.isOn;
        set => toggle.isOn = value;
    }
}
