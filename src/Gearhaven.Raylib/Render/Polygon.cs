using System.Numerics;

namespace Gearhaven.RaylibHost.Render;

/// <summary>Convex polygon helpers in local units: rounded-rectangle outlines and clipping by half-planes for fills.</summary>
internal static class Polygon
{
    /// <summary>Counter-clockwise outline (y up) of a rounded rectangle; <paramref name="segments"/> points per corner arc.</summary>
    public static void RoundedRect(List<Vector2> into, float x, float y, float w, float h, float radius, int segments)
    {
        into.Clear();
        var r = Math.Clamp(radius, 0f, MathF.Min(w, h) * 0.5f);
        if (r <= 0.01f)
        {
            into.Add(new Vector2(x, y));
            into.Add(new Vector2(x + w, y));
            into.Add(new Vector2(x + w, y + h));
            into.Add(new Vector2(x, y + h));
            return;
        }

        Corner(into, new Vector2(x + w - r, y + r), r, -90f, segments);
        Corner(into, new Vector2(x + w - r, y + h - r), r, 0f, segments);
        Corner(into, new Vector2(x + r, y + h - r), r, 90f, segments);
        Corner(into, new Vector2(x + r, y + r), r, 180f, segments);
    }

    /// <summary>Keeps the part of <paramref name="poly"/> where dot(n, p) >= d (Sutherland-Hodgman, one edge).</summary>
    public static void ClipHalfPlane(List<Vector2> poly, List<Vector2> scratch, Vector2 n, float d)
    {
        scratch.Clear();
        var count = poly.Count;
        for (var i = 0; i < count; i++)
        {
            var a = poly[i];
            var b = poly[(i + 1) % count];
            var da = Vector2.Dot(n, a) - d;
            var db = Vector2.Dot(n, b) - d;
            if (da >= 0)
            {
                scratch.Add(a);
            }

            if ((da >= 0) != (db >= 0))
            {
                var t = da / (da - db);
                scratch.Add(a + ((b - a) * t));
            }
        }

        poly.Clear();
        poly.AddRange(scratch);
    }

    /// <summary>
    /// Fills <paramref name="wedges"/> with the directions bounding up to four convex wedges (each at most
    /// 90 degrees) that together sweep <paramref name="amount"/> of a full turn from the top.
    /// </summary>
    public static int RadialWedges(Span<(Vector2 From, Vector2 To)> wedges, float amount, bool counterClockwise) =>
        RadialWedges(wedges, amount, counterClockwise, 90f);

    /// <summary>As above, starting at <paramref name="startDegrees"/> (0 = +x, counter-clockwise positive).</summary>
    public static int RadialWedges(Span<(Vector2 From, Vector2 To)> wedges, float amount, bool counterClockwise, float startDegrees)
    {
        var total = Math.Clamp(amount, 0f, 1f) * MathF.Tau;
        var n = 0;
        var start = startDegrees * (MathF.PI / 180f);
        while (total > 1e-5f && n < 4)
        {
            var step = MathF.Min(total, MathF.PI / 2f);
            var end = counterClockwise ? start + step : start - step;
            var a = new Vector2(MathF.Cos(start), MathF.Sin(start));
            var b = new Vector2(MathF.Cos(end), MathF.Sin(end));
            wedges[n++] = counterClockwise ? (a, b) : (b, a);
            start = end;
            total -= step;
        }

        return n;
    }

    /// <summary>Counter-clockwise outline of the ellipse inscribed in a rectangle.</summary>
    public static void Ellipse(List<Vector2> into, float x, float y, float w, float h, int segments)
    {
        into.Clear();
        var c = new Vector2(x + (w * 0.5f), y + (h * 0.5f));
        for (var i = 0; i < segments; i++)
        {
            var a = MathF.Tau * i / segments;
            into.Add(c + new Vector2(MathF.Cos(a) * w * 0.5f, MathF.Sin(a) * h * 0.5f));
        }
    }

    private static void Corner(List<Vector2> into, Vector2 c, float r, float startDeg, int segments)
    {
        for (var i = 0; i <= segments; i++)
        {
            var a = (startDeg + (90f * i / segments)) * (MathF.PI / 180f);
            into.Add(c + new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r));
        }
    }

    /// <summary>The outward direction at a vertex of a counter-clockwise polygon (the average of its two edges' normals).</summary>
    public static Vector2 OutwardNormal(List<Vector2> poly, int i)
    {
        var count = poly.Count;
        var prev = poly[(i + count - 1) % count];
        var next = poly[(i + 1) % count];
        var p = poly[i];
        var e1 = p - prev;
        var e2 = next - p;
        // Where two corner arcs meet with no straight side between them the points coincide up to
        // rounding; such a sliver edge has no direction of its own and must not steer the normal.
        var n1 = e1.LengthSquared() > 1e-6f ? Vector2.Normalize(new Vector2(e1.Y, -e1.X)) : Vector2.Zero;
        var n2 = e2.LengthSquared() > 1e-6f ? Vector2.Normalize(new Vector2(e2.Y, -e2.X)) : Vector2.Zero;
        var n = n1 + n2;
        return n.LengthSquared() > 1e-12f ? Vector2.Normalize(n) : Vector2.Zero;
    }
}
