using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Mathx;
using Gearhaven.Engine.Scene3D;

namespace Gearhaven.Vehicles;

/// <summary>The showroom floor the vehicles' own turntables stand on: a wide dark disc with a soft pool of light.</summary>
public static class StageFloor
{
    /// <summary>Faint discs stacked into the pool of light; more steps, softer edges.</summary>
    public const int GlowSteps = 14;

    public static GameObject Build(Transform parent)
    {
        var floor = new GameObject("Floor");
        floor.transform.SetParent(parent, false);

        Part(floor.transform, "Ground", PrimitiveMeshes.Disc(40f, 64), new Color(0.1f, 0.13f, 0.22f), 0.05f, new Vector3(0f, -0.06f, 0f));
        // A pool of light around the turntable: stacked faint discs, brighter towards the middle.
        for (var i = 0; i < GlowSteps; i++)
        {
            var radius = 17f - (i * (12f / GlowSteps));
            var glow = Part(floor.transform, "Glow" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), PrimitiveMeshes.Disc(radius, 72), new Color(0.3f, 0.45f, 1f, 0.025f), 0f, new Vector3(0f, -0.05f + (i * 0.001f), 0f));
            var m = glow.GetComponent<MeshRenderer>()!.sharedMaterial!;
            m.shader = ShaderKind.Unlit;
            m.emission = new Color(0.3f, 0.45f, 1f);
        }

        return floor;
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
