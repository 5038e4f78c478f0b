using System.Numerics;
using Gearhaven.Engine.Input;
using Raylib_cs;

namespace Gearhaven.RaylibHost.Input;

/// <summary>
/// Reports the mouse and keyboard to the engine before each frame: the mouse is the finger, the wheel
/// the pinch, Escape and the mouse's back button the device's back key (the engine reads button 3 so).
/// </summary>
internal static class InputFeeder
{
    // Raylib's buttons: left, right, middle, side, extra, forward, back. The side button is the back
    // button on most mice; the engine knows five: left, right, middle, back, forward.
    private static readonly (MouseButton Raylib, int Engine)[] Buttons =
    [
        (MouseButton.Left, 0), (MouseButton.Right, 1), (MouseButton.Middle, 2),
        (MouseButton.Side, 3), (MouseButton.Back, 3), (MouseButton.Extra, 4), (MouseButton.Forward, 4),
    ];

    private static readonly (KeyboardKey Raylib, KeyCode Engine)[] Keys = BuildKeys();

    public static void Feed(int windowWidth, int windowHeight, bool focused)
    {
        InputState.SetScreenSize(windowWidth, windowHeight);
        if (!focused)
        {
            InputState.ReleaseAll();
            return;
        }

        InputState.SetPointer(Raylib.GetMousePosition(), Raylib.IsCursorOnScreen());
        var back = false;
        var forward = false;
        foreach (var (rl, engine) in Buttons)
        {
            var down = Raylib.IsMouseButtonDown(rl);
            switch (engine)
            {
                case 3:
                    back |= down;
                    break;
                case 4:
                    forward |= down;
                    break;
                default:
                    InputState.SetMouseButton(engine, down);
                    break;
            }
        }

        InputState.SetMouseButton(3, back);
        InputState.SetMouseButton(4, forward);
        var wheel = Raylib.GetMouseWheelMoveV();
        if (wheel != Vector2.Zero)
        {
            InputState.AddScroll(wheel);
        }

        foreach (var (rl, engine) in Keys)
        {
            InputState.SetKey(engine, Raylib.IsKeyDown(rl));
        }
    }

    private static (KeyboardKey, KeyCode)[] BuildKeys()
    {
        var keys = new List<(KeyboardKey, KeyCode)>
        {
            (KeyboardKey.Escape, KeyCode.Escape), (KeyboardKey.Backspace, KeyCode.Backspace), (KeyboardKey.Tab, KeyCode.Tab),
            (KeyboardKey.Enter, KeyCode.Return), (KeyboardKey.KpEnter, KeyCode.Return), (KeyboardKey.Space, KeyCode.Space),
            (KeyboardKey.Delete, KeyCode.Delete), (KeyboardKey.Up, KeyCode.UpArrow), (KeyboardKey.Down, KeyCode.DownArrow),
            (KeyboardKey.Right, KeyCode.RightArrow), (KeyboardKey.Left, KeyCode.LeftArrow), (KeyboardKey.Home, KeyCode.Home),
            (KeyboardKey.End, KeyCode.End), (KeyboardKey.PageUp, KeyCode.PageUp), (KeyboardKey.PageDown, KeyCode.PageDown),
            (KeyboardKey.RightShift, KeyCode.RightShift), (KeyboardKey.LeftShift, KeyCode.LeftShift),
            (KeyboardKey.RightControl, KeyCode.RightControl), (KeyboardKey.LeftControl, KeyCode.LeftControl),
            (KeyboardKey.RightAlt, KeyCode.RightAlt), (KeyboardKey.LeftAlt, KeyCode.LeftAlt),
        };
        for (var i = 0; i < 10; i++)
        {
            keys.Add((KeyboardKey.Zero + i, KeyCode.Alpha0 + i));
        }

        for (var i = 0; i < 26; i++)
        {
            keys.Add((KeyboardKey.A + i, KeyCode.A + i));
        }

        for (var i = 0; i < 12; i++)
        {
            keys.Add((KeyboardKey.F1 + i, KeyCode.F1 + i));
        }

        return [.. keys];
    }
}
