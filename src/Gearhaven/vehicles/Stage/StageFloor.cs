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

    /// <summary>How far the pool's colour covers the floor in its bright core.</summary>
    public const float GlowCoreAlpha = 0.3f;

    // The pool's opacity falls off almost linearly from its core to its rim, so a few rings blend it
    // smoothly: every triangle more costs a software rasteriser's threads time on each turning frame.
    private const int GlowRings = 6;
    private const int GlowSegments = 48;

    /// <summary>The floor reaches this far from the middle of the stage (world units).</summary>
    public const float GroundRadius = 40f;

    /// <summary>The pool of light's colour where it is full: its blue, lit by itself.</summary>
    public static readonly Color GlowColour = new(0.6f, 0.9f, 1f);

    public static GameObject Build(Transform parent)
    {
        var floor = new GameObject("Floor");
        floor.transform.SetParent(parent, false);

        // One disc with the pool of light around the turntable painted into it (brighter towards
        // the middle): the floor is filled once, however soft the pool's edge.
        var ground = Part(floor.transform, "Ground", GroundMesh(), new Color(0.1f, 0.13f, 0.22f), 0.05f, new Vector3(0f, -0.06f, 0f));
        var m = ground.GetComponent<MeshRenderer>()!.sharedMaterial!;
        m.glowColor = GlowColour;

        // Flat and divided into rings: lit at its corners it looks the same and fills far cheaper.
        m.vertexLighting = true;

        // Drawn after the turntables and vehicles standing on it, so the floor under them is never shaded.
        m.renderQueue = Material.LateGeometryQueue;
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

    /// <summary>The ground's rings: the pool's own out to its rim, then wider steps to the floor's edge.</summary>
    private static float RingRadius(int ring) => ring < GlowRings
        ? (GlowCoreRadius * 0.5f) + ((GlowRadius - (GlowCoreRadius * 0.5f)) * ring / (GlowRings - 1))
        : GlowRadius + ((GroundRadius - GlowRadius) * (ring - GlowRings + 1) / OuterRings);

    private const int OuterRings = 4;

    private static Mesh GroundMesh()
    {
        const int rings = GlowRings + OuterRings;
        var count = 1 + (rings * (GlowSegments + 1));
        var vertices = new Vector3[count];
        var normals = new Vector3[count];
        var uv = new Vector2[count];
        var glow = new float[count];
        var triangles = new int[GlowSegments * 3 * ((2 * rings) - 1)];
        Array.Fill(normals, Vector3.UnitY);
        vertices[0] = Vector3.Zero;
        uv[0] = new Vector2(0.5f, 0.5f);
        glow[0] = GlowCoreAlpha;
        for (var ring = 0; ring < rings; ring++)
        {
            var radius = RingRadius(ring);
            var weight = GlowCoreAlpha * GlowShare(radius);
            for (var s = 0; s <= GlowSegments; s++)
            {
                var a = s * MathF.Tau / GlowSegments;
                var i = 1 + (ring * (GlowSegments + 1)) + s;
                vertices[i] = new Vector3(MathF.Cos(a) * radius, 0f, -MathF.Sin(a) * radius);
                uv[i] = new Vector2(0.5f + (MathF.Cos(a) * radius * 0.5f / GroundRadius), 0.5f + (MathF.Sin(a) * radius * 0.5f / GroundRadius));
                glow[i] = weight;
            }
        }

        var t = 0;
        for (var s = 0; s < GlowSegments; s++)
        {
            // The centre fan, counter-clockwise seen from above.
            (triangles[t], triangles[t + 1], triangles[t + 2]) = (0, 1 + s, 2 + s);
            t += 3;
        }

        for (var ring = 0; ring + 1 < rings; ring++)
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

        var mesh = new Mesh("Ground");
        mesh.SetData(vertices, normals, uv, triangles);
        mesh.SetGlow(glow);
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
