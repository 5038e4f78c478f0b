using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Mathx;
using Gearhaven.Engine.Scene3D;

namespace Gearhaven.Vehicles;

/// <summary>The showroom floor: a wide dark floor, a turntable disc with a lit rim, and a soft back wall.</summary>
public static class StageFloor
{
    public static GameObject Build(Transform parent)
    {
        var floor = new GameObject("Floor");
        floor.transform.SetParent(parent, false);

        Part(floor.transform, "Ground", PrimitiveMeshes.Disc(40f, 64), new Color(0.1f, 0.13f, 0.22f), 0.05f, new Vector3(0f, -0.06f, 0f));
        Part(floor.transform, "Turntable", PrimitiveMeshes.Cylinder(3.3f, 0.08f, 72), new Color(0.2f, 0.27f, 0.42f), 0.55f, new Vector3(0f, -0.04f, 0f));
        var rim = Part(floor.transform, "Rim", PrimitiveMeshes.Torus(3.3f, 0.035f, 96, 8), new Color(0.25f, 0.55f, 1f), 0.8f, new Vector3(0f, 0f, 0f));
        rim.GetComponent<MeshRenderer>()!.sharedMaterial!.emission = new Color(0.2f, 0.45f, 0.9f);
        Part(floor.transform, "Centre", PrimitiveMeshes.Disc(2.6f, 64), new Color(0.24f, 0.32f, 0.5f), 0.7f, new Vector3(0f, 0.002f, 0f));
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
