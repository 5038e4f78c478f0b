using System.Numerics;

namespace Gearhaven.Engine.Scene3D;

/// <summary>An axis-aligned box given by its centre and its full size.</summary>
public readonly record struct Bounds(Vector3 center, Vector3 size)
{
    public Vector3 extents => size * 0.5f;

    public Vector3 min => center - extents;

    public Vector3 max => center + extents;

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) * 0.5f, max - min);

    /// <summary>The smallest box holding this one and <paramref name="point"/>.</summary>
    public Bounds Encapsulate(Vector3 point) => FromMinMax(Vector3.Min(min, point), Vector3.Max(max, point));

    public Bounds Encapsulate(Bounds other) => FromMinMax(Vector3.Min(min, other.min), Vector3.Max(max, other.max));

    public bool Contains(Vector3 p)
    {
        var lo = min;
        var hi = max;
        return p.X >= lo.X && p.Y >= lo.Y && p.Z >= lo.Z && p.X <= hi.X && p.Y <= hi.Y && p.Z <= hi.Z;
    }

    /// <summary>The box around this one after <paramref name="m"/> (row-vector convention), for world bounds of a local box.</summary>
    public Bounds Transformed(Matrix4x4 m)
    {
        var c = Vector3.Transform(center, m);
        var e = extents;

        // Each world axis extent is the sum of the absolute contributions of the three local axes.
        var ex = (MathF.Abs(m.M11) * e.X) + (MathF.Abs(m.M21) * e.Y) + (MathF.Abs(m.M31) * e.Z);
        var ey = (MathF.Abs(m.M12) * e.X) + (MathF.Abs(m.M22) * e.Y) + (MathF.Abs(m.M32) * e.Z);
        var ez = (MathF.Abs(m.M13) * e.X) + (MathF.Abs(m.M23) * e.Y) + (MathF.Abs(m.M33) * e.Z);
        return new Bounds(c, new Vector3(ex, ey, ez) * 2f);
    }

    /// <summary>Slab test: the distance along <paramref name="ray"/> at which it enters the box (0 when it starts inside).</summary>
    public bool IntersectRay(Ray ray, out float distance)
    {
        distance = 0f;
        var lo = min;
        var hi = max;
        var tMin = 0f;
        var tMax = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            var o = Component(ray.origin, axis);
            var d = Component(ray.direction, axis);
            var a = Component(lo, axis);
            var b = Component(hi, axis);
            if (MathF.Abs(d) < 1e-12f)
            {
                if (o < a || o > b)
                {
                    return false;
                }

                continue;
            }

            var t1 = (a - o) / d;
            var t2 = (b - o) / d;
            if (t1 > t2)
            {
                (t1, t2) = (t2, t1);
            }

            tMin = MathF.Max(tMin, t1);
            tMax = MathF.Min(tMax, t2);
            if (tMin > tMax)
            {
                return false;
            }
        }

        distance = tMin;
        return true;
    }

    private static float Component(Vector3 v, int axis) => axis switch
    {
        0 => v.X,
        1 => v.Y,
        _ => v.Z,
    };
}
