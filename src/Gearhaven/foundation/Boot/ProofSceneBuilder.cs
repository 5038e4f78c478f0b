using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Mathx;
using Gearhaven.Engine.Scene3D;

namespace Gearhaven.Foundation.Boot;

/// <summary>Scene 1: a button, a label a repeating invocation updates, a running tween and a half-revealed 3D piece.</summary>
internal static class ProofSceneBuilder
{
    /// <summary>The cutoff the proof piece is held at: its lower half shows, its upper half is clipped away.</summary>
    public const float PieceCutoff = 0.5f;

    public static void Build()
    {
        BuildStage();
    }

    /// <summary>Camera, light and a box that grows from the ground up, shown to the half.</summary>
    private static void BuildStage()
    {
        var camera = new GameObject("Main Camera") { tag = "MainCamera" };
        var cam = camera.AddComponent<Camera>();
        cam.backgroundColor = new Color(0.16f, 0.22f, 0.33f);
        cam.fieldOfView = 40f;
        camera.transform.position = new Vector3(0f, 1.2f, 7f);
        camera.transform.LookAt(new Vector3(0f, 0.4f, 0f));

        var sun = new GameObject("Sun");
        sun.AddComponent<Light>();
        sun.transform.LookAt(new Vector3(-0.4f, -1f, -0.7f));

        var piece = new GameObject("Piece");
        var mesh = PrimitiveMeshes.Box(new Vector3(2.4f, 2.4f, 2.4f));
        mesh.SetReveal(HeightReveal(mesh));
        piece.AddComponent<MeshFilter>().sharedMesh = mesh;
        var material = new Material("Piece", ShaderKind.AlphaClip) { color = new Color(0.95f, 0.55f, 0.15f), glossiness = 0.6f };
        material.SetFloat(Material.CutoffProperty, PieceCutoff);
        piece.AddComponent<MeshRenderer>().sharedMaterial = material;
        piece.transform.position = new Vector3(0f, 0.2f, 0f);
        piece.transform.localEulerAngles = new Vector3(0f, 35f, 0f);
    }

    /// <summary>0 at the lowest vertex, 1 at the highest: the piece grows from the ground up.</summary>
    private static float[] HeightReveal(Mesh mesh)
    {
        var lo = mesh.bounds.min.Y;
        var span = MathF.Max(mesh.bounds.size.Y, 1e-4f);
        var reveal = new float[mesh.vertexCount];
        for (var i = 0; i < reveal.Length; i++)
        {
            reveal[i] = (mesh.vertices[i].Y - lo) / span;
        }

        return reveal;
    }
}
