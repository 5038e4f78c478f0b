using System.Numerics;

namespace Gearhaven.Engine.Scene3D;

/// <summary>A box in the object's frame, given by its centre and full size.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 center { get; set; }

    public Vector3 size { get; set; } = Vector3.One;

    public override Bounds localBounds => new(center, size);

    protected override bool RaycastLocal(Ray localRay, out float distance, out Vector3 normal)
    {
        normal = default;
        var box = localBounds;
        if (!box.IntersectRay(localRay, out distance))
        {
            return false;
        }

        normal = BoxFaceNormal(box, localRay.GetPoint(distance));
        return true;
    }
}
