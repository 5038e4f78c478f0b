/*
 * Intersects a ray with the ball by solving a quadratic in the distance, relying on Ray's unit
 * direction to drop the squared term's factor.
 */
using System.Numerics;

namespace Gearhaven.Engine.Scene3D;

/// <summary>A ball in the object's frame (an uneven scale makes it an ellipsoid, as drawn).</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 center { get; set; }

    public float radius { get; set; } = 0.5f;

    public override Bounds localBounds => new(center, new Vector3(radius * 2f));

    protected override bool RaycastLocal(Ray localRay, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = default;
        var oc = localRay.origin - center;
        var b = Vector3.Dot(oc, localRay.direction);
        var c = Vector3.Dot(oc, oc) - (radius * radius);
        // Origin outside and heading away from the centre.
        if (c > 0f && b > 0f)
        {
            return false;
        }

        var disc = (b * b) - c;
        if (disc < 0f)
        {
            return false;
        }

        // Nearer root, or 0 from inside; from 5 units away with radius 0.5, b is -5, disc 0.25 and
        // the distance 4.5.
        distance = MathF.Max(0f, -b - MathF.Sqrt(disc));
        var p = localRay.GetPoint(distance) - center;
        normal = p.LengthSquared() > 1e-12f ? Vector3.Normalize(p) : -localRay.direction;
        return true;
    }
}
