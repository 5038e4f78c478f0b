using System.Numerics;

namespace Gearhaven.Engine.Scene3D;

public static partial class PrimitiveMeshes
{
    /// <summary>A cylinder along Y of the given radius and full height, <paramref name="segments"/> around, with flat caps.</summary>
    public static Mesh Cylinder(float radius, float height, int segments, bool caps = true) =>
        Frustum(radius, radius, height, segments, caps, "Cylinder");

    /// <summary>A cone along Y: base of <paramref name="radius"/> at the bottom, apex at the top.</summary>
    public static Mesh Cone(float radius, float height, int segments) => Frustum(radius, 0f, height, segments, true, "Cone");

    /// <summary>A cut cone along Y with different bottom and top radii (either may be 0), smooth sides.</summary>
    public static Mesh Frustum(float bottomRadius, float topRadius, float height, int segments, bool caps = true, string name = "Frustum")
    {
        segments = Math.Clamp(segments, 3, 512);
        var h = height * 0.5f;
        var b = new MeshBuilder((segments + 1) * 4, segments * 12);
        var slope = (bottomRadius - topRadius) / MathF.Max(height, 1e-6f);
        var ring0 = b.VertexCount;
        for (var i = 0; i <= segments; i++)
        {
            var a = i * MathF.Tau / segments;
            var dir = new Vector3(MathF.Cos(a), 0f, -MathF.Sin(a));
            var n = new Vector3(dir.X, slope, dir.Z);
            var u = i / (float)segments;
            b.Vertex((dir * bottomRadius) + new Vector3(0f, -h, 0f), n, new Vector2(u, 0f));
            b.Vertex((dir * topRadius) + new Vector3(0f, h, 0f), n, new Vector2(u, 1f));
        }

        for (var i = 0; i < segments; i++)
        {
            var lo0 = ring0 + (i * 2);
            var hi0 = lo0 + 1;
            var lo1 = lo0 + 2;
            var hi1 = lo0 + 3;
            // A quad loses one of its triangles where a radius is 0 (the apex of a cone).
            if (bottomRadius > 1e-6f)
            {
                b.Triangle(lo0, lo1, hi1);
            }

            if (topRadius > 1e-6f)
            {
                b.Triangle(lo0, hi1, hi0);
            }
        }

        if (caps)
        {
            if (topRadius > 1e-6f)
            {
                Cap(b, topRadius, h, segments, up: true);
            }

            if (bottomRadius > 1e-6f)
            {
                Cap(b, bottomRadius, -h, segments, up: false);
            }
        }

        return b.ToMesh(name);
    }

    /// <summary>
    /// A hollow cylinder along Y (a tyre, a ring, a rim): outer and inner walls and the two flat
    /// rings between them.
    /// </summary>
    public static Mesh Tube(float outerRadius, float innerRadius, float height, int segments)
    {
        segments = Math.Clamp(segments, 3, 512);
        innerRadius = Math.Clamp(innerRadius, 0f, outerRadius * 0.999f);
        var h = height * 0.5f;
        var b = new MeshBuilder((segments + 1) * 8, segments * 24);
        Wall(b, outerRadius, h, segments, outward: true);
        Wall(b, innerRadius, h, segments, outward: false);
        Ring(b, outerRadius, innerRadius, h, segments, up: true);
        Ring(b, outerRadius, innerRadius, -h, segments, up: false);
        return b.ToMesh("Tube");
    }

    /// <summary>A flat disc in the XZ plane facing +Y.</summary>
    public static Mesh Disc(float radius, int segments)
    {
        segments = Math.Clamp(segments, 3, 1024);
        var b = new MeshBuilder(segments + 2, segments * 3);
        Cap(b, radius, 0f, segments, up: true);
        return b.ToMesh("Disc");
    }

    private static void Cap(MeshBuilder b, float radius, float y, int segments, bool up)
    {
        var n = up ? Vector3.UnitY : -Vector3.UnitY;
        var centre = b.Vertex(new Vector3(0f, y, 0f), n, new Vector2(0.5f, 0.5f));
        for (var i = 0; i <= segments; i++)
        {
            var a = i * MathF.Tau / segments;
            var c = MathF.Cos(a);
            var s = MathF.Sin(a);
            b.Vertex(new Vector3(c * radius, y, -s * radius), n, new Vector2(0.5f + (c * 0.5f), 0.5f + (s * 0.5f)));
        }

        for (var i = 0; i < segments; i++)
        {
            var p = centre + 1 + i;
            if (up)
            {
                b.Triangle(centre, p, p + 1);
            }
            else
            {
                b.Triangle(centre, p + 1, p);
            }
        }
    }

    private static void Wall(MeshBuilder b, float radius, float h, int segments, bool outward)
    {
        var start = b.VertexCount;
        for (var i = 0; i <= segments; i++)
        {
            var a = i * MathF.Tau / segments;
            var dir = new Vector3(MathF.Cos(a), 0f, -MathF.Sin(a));
            var n = outward ? dir : -dir;
            var u = i / (float)segments;
            b.Vertex((dir * radius) + new Vector3(0f, -h, 0f), n, new Vector2(u, 0f));
            b.Vertex((dir * radius) + new Vector3(0f, h, 0f), n, new Vector2(u, 1f));
        }

        Stitch(b, start, segments, outward);
    }

    private static void Ring(MeshBuilder b, float outer, float inner, float y, int segments, bool up)
    {
        var n = up ? Vector3.UnitY : -Vector3.UnitY;
        var start = b.VertexCount;
        for (var i = 0; i <= segments; i++)
        {
            var a = i * MathF.Tau / segments;
            var dir = new Vector3(MathF.Cos(a), 0f, -MathF.Sin(a));
            var u = i / (float)segments;
            b.Vertex((dir * outer) + new Vector3(0f, y, 0f), n, new Vector2(u, 1f));
            b.Vertex((dir * inner) + new Vector3(0f, y, 0f), n, new Vector2(u, 0f));
        }

        Stitch(b, start, segments, up);
    }

    /// <summary>
    /// Quads between a band of vertex pairs laid down from <paramref name="start"/>, one per segment,
    /// wound to face one side of the band or the other.
    /// </summary>
    private static void Stitch(MeshBuilder b, int start, int segments, bool front)
    {
        for (var i = 0; i < segments; i++)
        {
            var v0 = start + (i * 2);
            if (front)
            {
                b.Quad(v0, v0 + 2, v0 + 3, v0 + 1);
            }
            else
            {
                b.Quad(v0, v0 + 1, v0 + 3, v0 + 2);
            }
        }
    }
}
