/*
 * Turns one mesh into shaded pixels in the shared colour and depth buffers. DrawMesh transforms
 * the vertices once, then discards or projects each triangle and passes it to Fill, which tests
 * every pixel centre in the triangle's bounding box for coverage, depth and reveal before shading
 * it. Blended fragments test depth without writing it, so they rely on Draw having put the opaque
 * meshes down first.
 */
using System.Numerics;

namespace Gearhaven.Engine.Scene3D.Software;

public sealed partial class SoftwareRasterizer
{
    private void DrawMesh(Mesh mesh, Material material, Matrix4x4 model, Matrix4x4 viewProj, Vector3 eye)
    {
        var v = mesh.vertices;
        var n = mesh.normals;
        var reveal = mesh.reveal;
        var tris = mesh.triangles;
        var count = v.Length;
        var clip = new Vector4[count];
        var world = new Vector3[count];
        var normals = new Vector3[count];
        Matrix4x4.Invert(model, out var inv);
        // Normals need the inverse transpose to stay perpendicular to the surface under uneven
        // scale.
        var normalMatrix = Matrix4x4.Transpose(inv);
        for (var i = 0; i < count; i++)
        {
            world[i] = Vector3.Transform(v[i], model);
            clip[i] = Vector4.Transform(new Vector4(world[i], 1f), viewProj);
            var nn = Vector3.TransformNormal(n[i], normalMatrix);
            // A collapsed scale can leave no usable normal (zero or NaN); both fail this
            // comparison and fall back to +Y.
            normals[i] = nn.LengthSquared() > 1e-20f ? Vector3.Normalize(nn) : Vector3.UnitY;
        }

        // Lit and Unlit ignore the override too, so they are not clipped by it.
        var limit = material.shader is ShaderKind.Lit or ShaderKind.Unlit ? Material.NoClipLimit : revealLimitOverride ?? material.RevealLimit;
        var shade = new Shading(material, this, eye, limit);
        for (var t = 0; t < tris.Length; t += 3)
        {
            int a = tris[t], b = tris[t + 1], c = tris[t + 2];
            // Dividing by a W near or below zero would give meaningless screen positions, so a
            // triangle with even one such corner is dropped whole.
            if (clip[a].W < 1e-3f || clip[b].W < 1e-3f || clip[c].W < 1e-3f)
            {
                continue;
            }

            var pa = ToScreen(clip[a]);
            var pb = ToScreen(clip[b]);
            var pc = ToScreen(clip[c]);
            var area = Edge(pa, pb, pc);
            // Skips slivers, whose area is a divisor in Fill, and back faces unless the material
            // is double-sided.
            if (MathF.Abs(area) < 1e-9f || (area > 0f && !material.doubleSided))
            {
                continue;
            }

            // A mesh without reveal data counts as 0 everywhere.
            var ra = reveal?[a] ?? 0f;
            var rb = reveal?[b] ?? 0f;
            var rc = reveal?[c] ?? 0f;
            Fill(pa, pb, pc, area, shade,
                (world[a], world[b], world[c]), (normals[a], normals[b], normals[c]), (ra, rb, rc),
                (1f / clip[a].W, 1f / clip[b].W, 1f / clip[c].W), frontFacing: area < 0f);
        }
    }

    // Screen y runs downwards; counter-clockwise triangles in view come out with a negative edge area.
    private Vector3 ToScreen(Vector4 c) => new(((c.X / c.W) + 1f) * 0.5f * _w, (1f - (c.Y / c.W)) * 0.5f * _h, c.Z / c.W);

    private static float Edge(Vector3 a, Vector3 b, Vector3 p) => ((b.X - a.X) * (p.Y - a.Y)) - ((b.Y - a.Y) * (p.X - a.X));

    private void Fill(Vector3 a, Vector3 b, Vector3 c, float area, Shading shade,
        (Vector3 A, Vector3 B, Vector3 C) world, (Vector3 A, Vector3 B, Vector3 C) normal, (float A, float B, float C) reveal,
        (float A, float B, float C) invW, bool frontFacing)
    {
        var minX = Math.Max(0, (int)MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X))));
        var maxX = Math.Min(_w - 1, (int)MathF.Ceiling(MathF.Max(a.X, MathF.Max(b.X, c.X))));
        var minY = Math.Max(0, (int)MathF.Floor(MathF.Min(a.Y, MathF.Min(b.Y, c.Y))));
        var maxY = Math.Min(_h - 1, (int)MathF.Ceiling(MathF.Max(a.Y, MathF.Max(b.Y, c.Y))));
        for (var y = minY; y <= maxY; y++)
        {
            for (var x = minX; x <= maxX; x++)
            {
                var p = new Vector3(x + 0.5f, y + 0.5f, 0f);
                // Dividing by the signed area makes inside weights positive for either winding.
                // With a (0,0), b (0,4), c (4,0) the area is -16, and pixel (0,0), sampled at
                // (0.5,0.5), gets 0.75, 0.125 and 0.125.
                var w0 = Edge(b, c, p) / area;
                var w1 = Edge(c, a, p) / area;
                var w2 = Edge(a, b, p) / area;
                if (w0 < 0f || w1 < 0f || w2 < 0f)
                {
                    continue;
                }

                var z = (w0 * a.Z) + (w1 * b.Z) + (w2 * c.Z);
                var idx = (y * _w) + x;
                // On equal depth the earlier fragment stays.
                if (z < -1f || z > 1f || z >= _depth[idx])
                {
                    continue;
                }

                // Perspective-correct attributes.
                var q0 = w0 * invW.A;
                var q1 = w1 * invW.B;
                var q2 = w2 * invW.C;
                // Renormalizes the weights to sum to 1: halfway between corners with W 1 and 2,
                // they become 2/3 and 1/3, favouring the nearer one.
                var qs = q0 + q1 + q2;
                q0 /= qs;
                q1 /= qs;
                q2 /= qs;
                var r = (q0 * reveal.A) + (q1 * reveal.B) + (q2 * reveal.C);
                // Comes before any buffer write, so a clipped fragment leaves what lies behind it
                // visible.
                if (r > shade.Limit)
                {
                    continue;
                }

                var pos = (world.A * q0) + (world.B * q1) + (world.C * q2);
                var nrm = (normal.A * q0) + (normal.B * q1) + (normal.C * q2);
                // Back faces of double-sided materials are lit with the normal turned towards the
                // viewer.
                var color = shade.At(pos, frontFacing ? nrm : -nrm, r);
                if (shade.Blend)
                {
                    // Alpha keeps the larger of the two values, so glass over a transparent
                    // background still shows in the picture.
                    _color[idx] = Vector4.Lerp(_color[idx], new Vector4(color.X, color.Y, color.Z, 1f), color.W) with { W = MathF.Max(_color[idx].W, color.W) };
                }
                else
                {
                    _color[idx] = color;
                    _depth[idx] = z;
                }
            }
        }
    }
}
