using System.Numerics;
using Gearhaven.Engine.Core;

namespace Gearhaven.Engine.Scene3D;

/// <summary>A shape that ray casts can hit; the hit names its object ("CarParent", "Drone").</summary>
public abstract class Collider : Behaviour
{
    /// <summary>The box around the shape in the object's own frame.</summary>
    public abstract Bounds localBounds { get; }

    /// <summary>The world-space box around the shape.</summary>
    public Bounds bounds => localBounds.Transformed(transform.localToWorldMatrix);

    /// <summary>The nearest hit of <paramref name="ray"/> on the shape within <paramref name="maxDistance"/> (world units).</summary>
    public bool Raycast(Ray ray, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        var toLocal = transform.worldToLocalMatrix;
        var localRay = new Ray(Vector3.Transform(ray.origin, toLocal), Vector3.TransformNormal(ray.direction, toLocal));
        if (!RaycastLocal(localRay, out var t, out var localNormal))
        {
            return false;
        }

        var point = Vector3.Transform(localRay.GetPoint(t), transform.localToWorldMatrix);
        var distance = Vector3.Dot(point - ray.origin, ray.direction);
        if (distance < 0f || distance > maxDistance)
        {
            return false;
        }

        // Normals go through the inverse transpose so they stay perpendicular under uneven scale.
        var n = Vector3.TransformNormal(localNormal, Matrix4x4.Transpose(toLocal));
        n = n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) : -ray.direction;
        hit = new RaycastHit(this, point, n, distance);
        return true;
    }

    /// <summary>The entry distance (along the unit local ray) and local normal of the nearest hit.</summary>
    protected abstract bool RaycastLocal(Ray localRay, out float distance, out Vector3 normal);

    internal override void OnAttached() => Scene3DRegistry.Add(this);

    internal override void OnDetached() => Scene3DRegistry.Remove(this);

    /// <summary>The outward normal of the box face a point on it lies on.</summary>
    internal static Vector3 BoxFaceNormal(Bounds box, Vector3 p)
    {
        var local = (p - box.center) / Vector3.Max(box.extents, new Vector3(1e-6f));
        var a = Vector3.Abs(local);
        if (a.X >= a.Y && a.X >= a.Z)
        {
            return new Vector3(MathF.Sign(local.X), 0f, 0f);
        }

        return a.Y >= a.Z ? new Vector3(0f, MathF.Sign(local.Y), 0f) : new Vector3(0f, 0f, MathF.Sign(local.Z));
    }
}
