using System.Numerics;
using Gearhaven.Engine.Core;

namespace Gearhaven.Foundation;

/// <summary>Turns an object at <see cref="speed"/> degrees a second; optionally from a random start angle.</summary>
public sealed class ContinueRotation : Behaviour
{
    public Vector3 speed = new(1f, 1f, 1f);
    public bool randomInStart;

    protected override void Start()
    {
        if (randomInStart)
        {
            var factor = (float)((Random.Shared.NextDouble() * 20d) - 10d);
            transform.Rotate(speed * factor);
        }
    }

    protected override void Update() => transform.Rotate(speed * Time.deltaTime);
}
