using System.Numerics;

namespace Gearhaven.Engine.Scene3D;

/// <summary>
/// Generated solids, centred on the origin with +Y up unless noted. Every generator takes its
/// tessellation as an argument (segments around, stacks, ...); more segments give more triangles.
/// Solids are closed and wound counter-clockwise seen from outside; flat shapes face +Y.
/// </summary>
public static partial class PrimitiveMeshes
{
    /// <summary>A box of the given full size, flat-shaded (24 vertices, 12 triangles).</summary>
    public static Mesh Box(Vector3 size)
    {
        var h = size * 0.5f;
        var b = new MeshBuilder(24, 36);
        Vector3 P(float x, float y, float z) => new(x * h.X, y * h.Y, z * h.Z);
        b.FlatQuad(P(-1, -1, 1), P(1, -1, 1), P(1, 1, 1), P(-1, 1, 1));     // +Z
        b.FlatQuad(P(1, -1, -1), P(-1, -1, -1), P(-1, 1, -1), P(1, 1, -1)); // -Z
        b.FlatQuad(P(1, -1, 1), P(1, -1, -1), P(1, 1, -1), P(1, 1, 1));     // +X
        b.FlatQuad(P(-1, -1, -1), P(-1, -1, 1), P(-1, 1, 1), P(-1, 1, -1)); // -X
        b.FlatQuad(P(-1, 1, 1), P(1, 1, 1), P(1, 1, -1), P(-1, 1, -1));     // +Y
        b.FlatQuad(P(-1, -1, -1), P(1, -1, -1), P(1, -1, 1), P(-1, -1, 1)); // -Y
        return b.ToMesh("Box");
    }

    /// <summary>
    /// A box whose edges and corners are rounded with <paramref name="radius"/> (clamped to half the
    /// smallest side), <paramref name="segments"/> steps per quarter round (1 gives a bevel).
    /// </summary>
    public static Mesh RoundedBox(Vector3 size, float radius, int segments)
    {
        segments = Math.Clamp(segments, 1, 32);
        var half = size * 0.5f;
        var r = Math.Clamp(radius, 0f, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        if (r <= 1e-6f)
        {
            return Box(size);
        }

        var inner = half - new Vector3(r);
        var cx = Coordinates(inner.X, r, segments);
        var cy = Coordinates(inner.Y, r, segments);
        var cz = Coordinates(inner.Z, r, segments);
        var b = new MeshBuilder(2 * ((cx.Length * cy.Length) + (cy.Length * cz.Length) + (cx.Length * cz.Length)));

        // Each face is a grid over the two tangent axes; (n, u, v) is right-handed so the faces point outwards.
        Face(b, 0, +1, cy, cz, half, inner, r);
        Face(b, 0, -1, cy, cz, half, inner, r);
        Face(b, 1, +1, cz, cx, half, inner, r);
        Face(b, 1, -1, cz, cx, half, inner, r);
        Face(b, 2, +1, cx, cy, half, inner, r);
        Face(b, 2, -1, cx, cy, half, inner, r);
        var mesh = b.ToMesh("RoundedBox");
        return mesh;
    }

    /// <summary>
    /// A ramp: the full box footprint, full height at the back (-Z), sloping down to nothing at the
    /// front (+Z). Windscreens, bonnets and bows are made of it.
    /// </summary>
    public static Mesh Wedge(Vector3 size)
    {
        var h = size * 0.5f;
        var b = new MeshBuilder(18, 24);
        var bl = new Vector3(-h.X, -h.Y, h.Z);
        var br = new Vector3(h.X, -h.Y, h.Z);
        var blb = new Vector3(-h.X, -h.Y, -h.Z);
        var brb = new Vector3(h.X, -h.Y, -h.Z);
        var tlb = new Vector3(-h.X, h.Y, -h.Z);
        var trb = new Vector3(h.X, h.Y, -h.Z);
        b.FlatQuad(blb, brb, br, bl);   // bottom
        b.FlatQuad(brb, blb, tlb, trb); // back
        b.FlatQuad(bl, br, trb, tlb);   // slope
        b.FlatTriangle(br, brb, trb);   // right side
        b.FlatTriangle(blb, bl, tlb);   // left side
        return b.ToMesh("Wedge");
    }

    // Grid coordinates along one axis: the rounded rim in equal angles, then the flat span.
    private static float[] Coordinates(float inner, float r, int segments)
    {
        var list = new List<float>((segments * 2) + 2);
        for (var k = segments; k >= 1; k--)
        {
            list.Add(-inner - (r * MathF.Tan(k * MathF.PI / 4f / segments)));
        }

        list.Add(-inner);
        if (inner > 1e-6f)
        {
            list.Add(inner);
        }

        for (var k = 1; k <= segments; k++)
        {
            list.Add(inner + (r * MathF.Tan(k * MathF.PI / 4f / segments)));
        }

        return list.ToArray();
    }

    private static void Face(MeshBuilder b, int axis, int sign, float[] us, float[] vs, Vector3 half, Vector3 inner, float r)
    {
        var start = b.VertexCount;
        for (var j = 0; j < vs.Length; j++)
        {
            for (var i = 0; i < us.Length; i++)
            {
                var u = us[i];
                var v = vs[j] * sign;
                var outer = axis switch
                {
                    0 => new Vector3(sign * half.X, u, v),
                    1 => new Vector3(v, sign * half.Y, u),
                    _ => new Vector3(u, v, sign * half.Z),
                };
                var clamped = Vector3.Clamp(outer, -inner, inner);
                var dir = Vector3.Normalize(outer - clamped);
                var uv = new Vector2(i / (float)(us.Length - 1), j / (float)(vs.Length - 1));
                b.Vertex(clamped + (dir * r), dir, uv);
            }
        }

        var w = us.Length;
        for (var j = 0; j < vs.Length - 1; j++)
        {
            for (var i = 0; i < w - 1; i++)
            {
                var a = start + (j * w) + i;
                b.Quad(a, a + 1, a + w + 1, a + w);
            }
        }
    }
}
