using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Mathx;
using Gearhaven.Engine.Scene3D;

namespace Gearhaven.Vehicles;

/// <summary>The showroom floor the vehicles' own turntables stand on: a wide dark disc with a soft pool of light.</summary>
public static class StageFloor
{
    /// <summary>The pool of light reaches this far from the middle of the stage (world units).</summary>
    public const float GlowRadius = 17f;

    /// <summary>Inside this radius the pool is at its brightest.</summary>
    public const float GlowCoreRadius = 5.5f;

    /// <summary>The pool's opacity in its bright core.</summary>
    public const float GlowCoreAlpha = 0.3f;

    private const int GlowRings = 24;
    private const int GlowSegments = 72;

    public static GameObject Build(Transform parent)
    {
        var floor = new GameObject("Floor");
        floor.transform.SetParent(parent, false);

        var ground = Part(floor.transform, "Ground", PrimitiveMeshes.Disc(40f, 64), new Color(0.1f, 0.13f, 0.22f), 0.05f, new Vector3(0f, -0.06f, 0f));

        // Drawn after the turntables and vehicles standing on it, so the floor under them is never shaded.
        ground.GetComponent<MeshRenderer>()!.sharedMaterial!.renderQueue = Material.LateGeometryQueue;

        // A pool of light around the turntable, brighter towards the middle: one disc whose opacity
        // falls off ring by ring, so the floor is blended once however soft the edge.
        var glow = Part(floor.transform, "Glow", GlowMesh(), new Color(0.3f, 0.45f, 1f, GlowCoreAlpha), 0f, new Vector3(0f, -0.05f, 0f));
        var m = glow.GetComponent<MeshRenderer>()!.sharedMaterial!;
        m.shader = ShaderKind.Unlit;
        m.emission = new Color(0.3f, 0.45f, 1f);
        return floor;
    }

    /// <summary>The pool's opacity at <paramref name="radius"/>, as a share of the core's: 1 inside the core, easing to 0 at the rim.</summary>
    public static float GlowShare(float radius)
    {
        var t = Math.Clamp((radius - GlowCoreRadius) / (GlowRadius - GlowCoreRadius), 0f, 1f);

        // Stacked faint layers: each step outwards loses one layer of light.
        var layers = 1f - t;
        var alpha = 1f - MathF.Pow(1f - 0.025f, 14f * layers);
        return alpha / (1f - MathF.Pow(1f - 0.025f, 14f));
    }

    private static Mesh GlowMesh()
    {
        var count = 1 + (GlowRings * (GlowSegments + 1));
        var vertices = new Vector3[count];
        var normals = new Vector3[count];
        var uv = new Vector2[count];
        var colours = new Color[count];
        var triangles = new int[GlowSegments * 3 * ((2 * GlowRings) - 1)];
        Array.Fill(normals, Vector3.UnitY);
        vertices[0] = Vector3.Zero;
        uv[0] = new Vector2(0.5f, 0.5f);
        colours[0] = Color.White;
        for (var ring = 0; ring < GlowRings; ring++)
        {
            var radius = GlowCoreRadius * 0.5f + ((GlowRadius - (GlowCoreRadius * 0.5f)) * ring / (GlowRings - 1));
            var share = GlowShare(radius);
            for (var s = 0; s <= GlowSegments; s++)
            {
                var a = s * MathF.Tau / GlowSegments;
                var i = 1 + (ring * (GlowSegments + 1)) + s;
                vertices[i] = new Vector3(MathF.Cos(a) * radius, 0f, -MathF.Sin(a) * radius);
                uv[i] = new Vector2(0.5f + (MathF.Cos(a) * radius * 0.5f / GlowRadius), 0.5f + (MathF.Sin(a) * radius * 0.5f / GlowRadius));
                colours[i] = new Color(1f, 1f, 1f, share);
            }
        }

        var t = 0;
        for (var s = 0; s < GlowSegments; s++)
        {
            // The centre fan, counter-clockwise seen from above as the floor's other discs are.
            (triangles[t], triangles[t + 1], triangles[t + 2]) = (0, 1 + s, 2 + s);
            t += 3;
        }

        for (var ring = 0; ring + 1 < GlowRings; ring++)
        {
            for (var s = 0; s < GlowSegments; s++)
            {
                var inner = 1 + (ring * (GlowSegments + 1)) + s;
                var outer = inner + GlowSegments + 1;
                (triangles[t], triangles[t + 1], triangles[t + 2]) = (inner, outer, outer + 1);
                (triangles[t + 3], triangles[t + 4], triangles[t + 5]) = (inner, outer + 1, inner + 1);
                t += 6;
            }
        }

        var mesh = new Mesh("Glow");
        mesh.SetData(vertices, normals, uv, triangles, colours);
        return mesh;
    }

    private static GameObject Part(Transform parent, string name, Mesh mesh, Color colour, float gloss, Vector3 position)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = position;
        go.AddComponent<MeshFilter>().sharedMesh = mesh;
        go.AddComponent<MeshRenderer>().sharedMaterial = new Material(name, ShaderKind.Lit) { color = colour, glossiness = gloss };
        return go;
    }
}
