using System.Numerics;
using Gearhaven.Engine.UI;

namespace Gearhaven.Engine.Input;

/// <summary>
/// The writing side of input: the window host (or the headless host) reports here what the devices
/// did since the last frame, before it calls <c>EngineLoop.Tick</c>. At the start of the frame the
/// engine latches these reports into what <see cref="Input"/> answers for the whole frame. Presses
/// and releases are counted as events, so a press and release between two frames is not lost.
/// </summary>
public static class InputState
{
    internal const int MouseButtons = 5;
    internal const int KeySlots = 512;

    internal static readonly bool[] MouseRaw = new bool[MouseButtons];
    internal static readonly byte[] MouseDownEvents = new byte[MouseButtons];
    internal static readonly byte[] MouseUpEvents = new byte[MouseButtons];
    internal static readonly bool[] KeyRaw = new bool[KeySlots];
    internal static readonly byte[] KeyDownEvents = new byte[KeySlots];
    internal static readonly byte[] KeyUpEvents = new byte[KeySlots];

    static InputState() => InputSystem.EnsureRegistered();

    /// <summary>Pointer position in window pixels: origin at the window's top-left corner, y down.</summary>
    internal static Vector2 PointerWindow { get; private set; } = new(CanvasScaler.ReferenceWidth * 0.5f, CanvasScaler.ReferenceHeight * 0.5f);

    internal static bool PointerPresent { get; private set; } = true;

    internal static Vector2 ScrollAccumulated { get; set; }

    /// <summary>The window's drawable size in pixels (sets the canvas scaling too).</summary>
    public static void SetScreenSize(int width, int height) => CanvasScaler.SetWindowSize(width, height);

    /// <summary>Where the pointer is, in window pixels (origin top-left, y down, as windows report it).</summary>
    public static void SetPointer(Vector2 windowPixels, bool insideWindow = true)
    {
        PointerWindow = windowPixels;
        PointerPresent = insideWindow;
    }

    /// <summary>Places the pointer at a point of the 1080 x 1920 canvas (y up). Used by the headless host.</summary>
    public static void SetPointerCanvas(Vector2 canvasPoint) => SetPointer(CanvasScaler.CanvasToWindow(canvasPoint));

    /// <summary>Mouse button state: 0 left, 1 right, 2 middle, 3 back, 4 forward.</summary>
    public static void SetMouseButton(int button, bool down)
    {
        if ((uint)button >= MouseButtons || MouseRaw[button] == down)
        {
            return;
        }

        MouseRaw[button] = down;
        if (down)
        {
            Bump(MouseDownEvents, button);
        }
        else
        {
            Bump(MouseUpEvents, button);
        }
    }

    /// <summary>Adds wheel movement (notches; y positive away from the player).</summary>
    public static void AddScroll(Vector2 delta) => ScrollAccumulated += delta;

    public static void SetKey(KeyCode key, bool down)
    {
        var k = (int)key;
        if ((uint)k >= KeySlots || KeyRaw[k] == down)
        {
            return;
        }

        KeyRaw[k] = down;
        if (down)
        {
            Bump(KeyDownEvents, k);
        }
        else
        {
            Bump(KeyUpEvents, k);
        }
    }

    /// <summary>Releases everything (the window lost focus, or the engine was reset).</summary>
    public static void ReleaseAll()
    {
        for (var i = 0; i < MouseButtons; i++)
        {
            SetMouseButton(i, false);
        }

        for (var i = 0; i < KeySlots; i++)
        {
            SetKey((KeyCode)i, false);
        }

        ScrollAccumulated = Vector2.Zero;
    }

    internal static void Clear()
    {
        Array.Clear(MouseRaw);
        Array.Clear(MouseDownEvents);
        Array.Clear(MouseUpEvents);
        Array.Clear(KeyRaw);
        Array.Clear(KeyDownEvents);
        Array.Clear(KeyUpEvents);
        ScrollAccumulated = Vector2.Zero;
        PointerPresent = true;
        PointerWindow = CanvasScaler.CanvasToWindow(new Vector2(CanvasScaler.ReferenceWidth * 0.5f, CanvasScaler.ReferenceHeight * 0.5f));
    }

    private static void Bump(byte[] counts, int index)
    {
        if (counts[index] < byte.MaxValue)
        {
            counts[index]++;
        }
    }
}
