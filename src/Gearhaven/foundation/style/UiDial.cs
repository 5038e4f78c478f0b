using Gearhaven.Engine.Core;
using Gearhaven.Engine.UI;

namespace Gearhaven.Foundation.Style;

/// <summary>A dial made by <see cref="UiFactory.Dial"/>: the fill arc, the pointer to turn and the centre icon.</summary>
public sealed class UiDial
{
    /// <summary>The angle (degrees, counter-clockwise from the right) where the dial reads zero.</summary>
    public const float ZeroAngle = 220f;

    /// <summary>The share of a full circle the dial's arc covers.</summary>
    public const float ArcShare = 0.69f;

    internal UiDial(GameObject gameObject, Image fill, Transform pointer, Label icon)
    {
        this.gameObject = gameObject;
        this.fill = fill;
        this.pointer = pointer;
        this.icon = icon;
    }

    public GameObject gameObject { get; }

    public Image fill { get; }

    public Transform pointer { get; }

    public Label icon { get; }
}
