using System.Numerics;
using Gearhaven.Engine.Core;

namespace Gearhaven.Engine.UI;

/// <summary>What a pointer event carries. One instance is reused for every event: read it, don't keep it.</summary>
public sealed class PointerEventData
{
    /// <summary>Pointer position on the canvas (y up).</summary>
    public Vector2 position { get; internal set; }

    /// <summary>Movement since the last frame, in canvas units.</summary>
    public Vector2 delta { get; internal set; }

    /// <summary>Where the press happened, on the canvas.</summary>
    public Vector2 pressPosition { get; internal set; }

    /// <summary>Wheel movement of a scroll event.</summary>
    public Vector2 scrollDelta { get; internal set; }

    /// <summary>0 for the left button (the finger).</summary>
    public int button { get; internal set; }

    public bool dragging { get; internal set; }

    /// <summary>Set false in <see cref="IInitializePotentialDragHandler"/> to start dragging on the first movement.</summary>
    public bool useDragThreshold { get; set; } = true;

    /// <summary>The graphic's object under the pointer.</summary>
    public GameObject? pointerEnter { get; internal set; }

    /// <summary>The object that took the press (its down handler).</summary>
    public GameObject? pointerPress { get; internal set; }

    /// <summary>The object that takes the drag.</summary>
    public GameObject? pointerDrag { get; internal set; }

    /// <summary>Seconds of unscaled time when the press happened.</summary>
    public float clickTime { get; internal set; }

    public int clickCount { get; internal set; }

    /// <summary>Set by a handler to stop anything else from acting on this event (informational).</summary>
    public bool used { get; private set; }

    public void Use() => used = true;

    internal void Reset()
    {
        position = default;
        delta = default;
        pressPosition = default;
        scrollDelta = default;
        button = 0;
        dragging = false;
        useDragThreshold = true;
        pointerEnter = null;
        pointerPress = null;
        pointerDrag = null;
        clickCount = 0;
        used = false;
    }

    internal void ClearUsed() => used = false;
}
