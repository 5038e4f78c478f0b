/*
 * Finds where a ray hits a mesh, working in the mesh's own frame. RaycastLocal drops rays that
 * miss the mesh's box, then runs IntersectTriangle on each index triple and keeps the nearest hit.
 * The mesh is read afresh for every ray, so after its arrays are edited in place Mesh.MarkChanged
 * must run first, or the box test uses the old bounds.
 */
using System.Numerics;

namespace Gearhaven.Engine.Scene3D;

/// <summary>
/// The triangles of a mesh (both sides). A ray is first tested against the mesh's bounds, then
/// against each triangle. Without a mesh it hits nothing.
/// </summary>
public sealed class MeshCollider : Collider
{
    public Mesh? sharedMesh { get; set; }

    public override Bounds localBounds => sharedMesh?.bounds ?? default;

    protected override bool RaycastLocal(Ray localRay, out float distance, out Vector3 normal)
    {
        distance = float.PositiveInfinity;
        normal = default;
        var mesh = sharedMesh;
        if (mesh is null || mesh.triangleCount == 0 || !mesh.bounds.IntersectRay(localRay, out _))
        {
            return false;
        }

        var v = mesh.vertices;
        var tris = mesh.triangles;
        var found = false;
        for (var i = 0; i < tris.Length; i += 3)
        {
            var a = v[tris[i]];
            var b = v[tris[i + 1]];
            var c = v[tris[i + 2]];
            if (IntersectTriangle(localRay, a, b, c, out var t) && t < distance)
            {
                distance = t;
                // Left at its raw length because a nearer triangle may still replace it; only the
                // winner is normalised, after the loop.
                normal = Vector3.Cross(b - a, c - a);
                found = true;
            }
        }

        if (found)
        {
            normal = Vector3.Normalize(normal);
            // Turns the normal back towards the ray's origin, so a triangle hit from behind also
            // reports the side that was struck.
            if (Vector3.Dot(normal, localRay.direction) > 0f)
            {
                normal = -normal;
            }
        }

        return found;
    }

    // Möller–Trumbore.
    private static bool IntersectTriangle(Ray ray, Vector3 a, Vector3 b, Vector3 c, out float t)
    {
        t = 0f;
        var e1 = b - a;
        var e2 = c - a;
        var p = Vector3.Cross(ray.direction, e2);
        var det = Vector3.Dot(e1, p);
        // A determinant near zero means the ray runs parallel to the triangle or the triangle has
        // no area. The sign is ignored, which lets both sides be hit.
        if (MathF.Abs(det) < 1e-10f)
        {
            return false;
        }

        var inv = 1f / det;
        var s = ray.origin - a;
        var u = Vector3.Dot(s, p) * inv;
        if (u < 0f || u > 1f)
        {
            return false;
        }

        var q = Vector3.Cross(s, e1);
        var w = Vector3.Dot(ray.direction, q) * inv;
        if (w < 0f || u + w > 1f)
        {
            return false;
        }

        // For a=(0,0,0), b=(1,0,0), c=(0,1,0) and a ray from (0.25,0.25,-1) along +Z, det is -1, u
        // and w are 0.25 and t is 1. A negative t lies behind the origin and is refused.
        t = Vector3.Dot(e2, q) * inv;
        return t >= 0f;
    }
}
