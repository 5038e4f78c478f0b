using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Settings;

namespace Gearhaven.Foundation;

/// <summary>
/// A fast spin that slows to a stop, with the time-travel sound: each time it is enabled the speed
/// factor starts at 5.5 and drops by <see cref="decrement"/> every frame.
/// </summary>
public sealed class ConstantRotation : Behaviour
{
    public const float StartFactor = 5.5f;

    public Vector3 rotationVector;
    public float decrement = 0.05f;

    private float m_speed = 6f;

    /// <summary>The current speed factor (negative once stopped).</summary>
    public float SpeedFactor => m_speed;

    protected override void OnEnable()
    {
        m_speed = StartFactor;
        SoundController.PlaySound(SoundController.TimeTravel);
    }

    protected override void Update()
    {
        if (m_speed < 0f || !MotionChecks.ParentActive(transform))
        {
            return;
        }

        m_speed -= decrement;
        if (m_speed > 0f)
        {
            transform.Rotate(rotationVector * (m_speed * Time.deltaTime));
        }
    }
}
