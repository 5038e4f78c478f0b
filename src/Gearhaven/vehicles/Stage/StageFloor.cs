using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Mathx;
using Gearhaven.Engine.Scene3D;

namespace Gearhaven.Vehicles;

/// <summary>The showroom floor the vehicles' own turntables stand on: a wide dark disc to the horizon.</summary>
public static class StageFloor
{
    public static GameObject Build(Transform parent)
    {
        var floor = new GameObject("Floor");
        floor.transform.SetParent(parent, false);

        Part(floor.transform, "Ground", PrimitiveMeshes.Disc(40f, 64), new Color(0.1f, 0.13f, 0.22f), 0.05f, new Vector3(0f, -0.06f, 0f));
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
