using System.Numerics;
using Gearhaven.Engine.Core;

namespace Gearhaven.Foundation;

/// <summary>Turns an object at <see cref="rotationVector"/> degrees a second while its parent is shown.</summary>
public sealed class ObjectRotation : Behaviour
{
    public Vector3 rotationVector;

    protected override void Update()
    {
        if (MotionChecks.ParentActive(transform))
        {
            transform.Rotate(rotationVector * Time.deltaTime);
        }
    }
}
