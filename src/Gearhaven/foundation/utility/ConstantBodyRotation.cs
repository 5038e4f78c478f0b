using System.Numerics;
using Gearhaven.Engine.Core;

namespace Gearhaven.Foundation;

/// <summary>
/// A steady turn about the vertical axis that a flick can speed up: the y speed eases back towards
/// 30 degrees a second (keeping its direction) at <see cref="rate"/>.
/// </summary>
public sealed class ConstantBodyRotation : Behaviour
{
    public const float RestingSpeed = 30f;

    public Vector3 rotationVector = new(0f, RestingSpeed, 0f);
    public float rate = 0.5f;

    protected override void Update()
    {
        var dt = Time.deltaTime;
        transform.Rotate(rotationVector * dt);
        var target = rotationVector.Y < 0f ? -RestingSpeed : RestingSpeed;
        rotationVector.Y += (target - rotationVector.Y) * Math.Clamp(rate * dt, 0f, 1f);
    }
}
