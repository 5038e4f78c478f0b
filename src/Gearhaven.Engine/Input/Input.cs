using System.Numerics;
using Gearhaven.Engine.UI;

namespace Gearhaven.Engine.Input;

/// <summary>
/// Input as the game reads it, fixed for the whole frame. The mouse is also touch 0; the wheel is
/// <see cref="mouseScrollDelta"/> (the desktop stand-in for a two-finger pinch); Escape and the
/// mouse's back button are the device's back key.
/// </summary>
public static class Input
{
    private static readonly bool[] MouseHeld = new bool[InputState.MouseButtons];
    private static readonly bool[] MouseDown = new bool[InputState.MouseButtons];
    private static readonly bool[] MouseUp = new bool[InputState.MouseButtons];
    private static readonly bool[] KeyHeld = new bool[InputState.KeySlots];
    private static readonly bool[] KeyDown = new bool[InputState.KeySlots];
    private static readonly bool[] KeyUp = new bool[InputState.KeySlots];
    private static Vector2 s_pointerWindow;
    private static Vector2 s_previousWindow;
    private static bool s_anyKey;
    private static bool s_anyKeyDown;
    private static int s_latchedFrame = -1;

    static Input() => InputSystem.EnsureRegistered();

    /// <summary>Pointer in screen pixels, origin bottom-left, y up (z is 0).</summary>
    public static Vector3 mousePosition => new(s_pointerWindow.X, CanvasScaler.WindowHeight - s_pointerWindow.Y, 0f);

    /// <summary>Pointer on the 1080 x 1920 reference canvas (y up).</summary>
    public static Vector2 mouseCanvasPosition => CanvasScaler.WindowToCanvas(s_pointerWindow);

    /// <summary>Pointer in window pixels as the window reports them (origin top-left, y down).</summary>
    public static Vector2 mouseWindowPosition => s_pointerWindow;

    /// <summary>Wheel movement this frame.</summary>
    public static Vector2 mouseScrollDelta { get; private set; }

    public static bool mousePresent { get; private set; } = true;

    public static bool anyKey => s_anyKey;

    public static bool anyKeyDown => s_anyKeyDown;

    public static bool touchSupported => false;

    public static bool multiTouchEnabled => false;

    /// <summary>1 while the left button is held or was released this frame, else 0.</summary>
    public static int touchCount => MouseHeld[0] || MouseDown[0] || MouseUp[0] ? 1 : 0;

    public static bool GetMouseButton(int button) => (uint)button < InputState.MouseButtons && MouseHeld[button];

    public static bool GetMouseButtonDown(int button) => (uint)button < InputState.MouseButtons && MouseDown[button];

    public static bool GetMouseButtonUp(int button) => (uint)button < InputState.MouseButtons && MouseUp[button];

    public static bool GetKey(KeyCode key) => Query(KeyHeld, MouseHeld, key);

    public static bool GetKeyDown(KeyCode key) => Query(KeyDown, MouseDown, key);

    public static bool GetKeyUp(KeyCode key) => Query(KeyUp, MouseUp, key);

    /// <summary>The mouse as finger 0. Only index 0 exists, and only while <see cref="touchCount"/> is 1.</summary>
    public static Touch GetTouch(int index)
    {
        if (index != 0 || touchCount == 0)
        {
            throw new ArgumentOutOfRangeException(nameof(index), "Index out of bounds: there is no touch " + index + ".");
        }

        var phase = MouseDown[0] ? TouchPhase.Began
            : MouseUp[0] ? TouchPhase.Ended
            : s_pointerWindow != s_previousWindow ? TouchPhase.Moved
            : TouchPhase.Stationary;
        var delta = s_pointerWindow - s_previousWindow;
        return new Touch(0, new Vector2(mousePosition.X, mousePosition.Y), new Vector2(delta.X, -delta.Y), phase, mouseCanvasPosition);
    }

    /// <summary>Copies what the host reported into this frame's answers. Runs once per frame, first thing.</summary>
    internal static void Latch()
    {
        if (s_latchedFrame == Core.Time.frameCount)
        {
            return;
        }

        s_latchedFrame = Core.Time.frameCount;
        s_previousWindow = s_pointerWindow;
        s_pointerWindow = InputState.PointerWindow;
        mousePresent = InputState.PointerPresent;
        mouseScrollDelta = InputState.ScrollAccumulated;
        InputState.ScrollAccumulated = Vector2.Zero;

        s_anyKey = false;
        s_anyKeyDown = false;
        LatchSet(InputState.MouseRaw, InputState.MouseDownEvents, InputState.MouseUpEvents, MouseHeld, MouseDown, MouseUp);
        LatchSet(InputState.KeyRaw, InputState.KeyDownEvents, InputState.KeyUpEvents, KeyHeld, KeyDown, KeyUp);
    }

    internal static void Clear()
    {
        Array.Clear(MouseHeld);
        Array.Clear(MouseDown);
        Array.Clear(MouseUp);
        Array.Clear(KeyHeld);
        Array.Clear(KeyDown);
        Array.Clear(KeyUp);
        mouseScrollDelta = Vector2.Zero;
        s_anyKey = false;
        s_anyKeyDown = false;
        s_latchedFrame = -1;
        s_pointerWindow = InputState.PointerWindow;
        s_previousWindow = s_pointerWindow;
    }

    private static void LatchSet(bool[] raw, byte[] downs, byte[] ups, bool[] held, bool[] down, bool[] up)
    {
        for (var i = 0; i < raw.Length; i++)
        {
            // A press released before this frame still counts as held for this one frame, so
            // GetMouseButton agrees with GetMouseButtonDown.
            down[i] = downs[i] > 0;
            up[i] = ups[i] > 0;
            held[i] = raw[i] || down[i];
            downs[i] = 0;
            ups[i] = 0;
            s_anyKey |= held[i];
            s_anyKeyDown |= down[i];
        }
    }

    private static bool Query(bool[] keys, bool[] mouse, KeyCode key)
    {
        var k = (int)key;
        if (key is >= KeyCode.Mouse0 and <= KeyCode.Mouse4)
        {
            return mouse[k - (int)KeyCode.Mouse0];
        }

        if ((uint)k >= InputState.KeySlots)
        {
            return false;
        }

        // The mouse's back button is the desktop's back key.
        return keys[k] || (key == KeyCode.Escape && mouse[3]);
    }
}
