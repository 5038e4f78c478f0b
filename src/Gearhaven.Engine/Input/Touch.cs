using System.Numerics;

namespace Gearhaven.Engine.Input;

/// <summary>One finger on the screen. On the desktop the mouse's left button is finger 0.</summary>
public readonly record struct Touch(
    int fingerId,
    Vector2 position,
    Vector2 deltaPosition,
    TouchPhase phase,
    Vector2 canvasPosition,
    int tapCount = 1)
{
    /// <summary>Seconds since the last frame, as the engine stepped it.</summary>
    public float deltaTime => Core.Time.unscaledDeltaTime;
}
