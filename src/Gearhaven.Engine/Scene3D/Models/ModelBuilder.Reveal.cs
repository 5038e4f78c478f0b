using System.Numerics;
using Gearhaven.Engine.Core;

namespace Gearhaven.Engine.Scene3D.Models;

public sealed partial class ModelBuilder
{
    private static readonly string[] Axes = ["up", "down", "+x", "-x", "+z", "-z", "out"];

    private GroupState StartGroup(GameObject go, ModelNodeDescription d)
    {
        var axis = d.reveal ?? "up";
        if (Array.IndexOf(Axes, axis) < 0)
        {
            _problems.Add($"'{go.transform.GetPath()}' grows along the unknown direction '{axis}' ({string.Join(", ", Axes)})");
            axis = "up";
        }

        var component = go.AddComponent<RevealGroup>();
        component.key = d.piece!;
        component.revealAxis = axis;
        var g = new GroupState(component);
        _groups.Add(g);
        return g;
    }

    /// <summary>Gives every mesh of the group its reveal coordinates: 0 at the group's start, 1 at its end, in model space.</summary>
    private static void ApplyReveal(GroupState g)
    {
        var axis = g.Component.revealAxis;
        Bounds? box = null;
        var world = new List<Vector3[]>(g.Meshes.Count);
        for (var i = 0; i < g.Meshes.Count; i++)
        {
            var m = g.Nodes[i].localToWorldMatrix;
            var src = g.Meshes[i].vertices;
            var dst = new Vector3[src.Length];
            for (var k = 0; k < src.Length; k++)
            {
                dst[k] = Vector3.Transform(src[k], m);
                box = box is null ? new Bounds(dst[k], Vector3.Zero) : box.Value.Encapsulate(dst[k]);
            }

            world.Add(dst);
        }

        if (box is null)
        {
            return;
        }

        var b = box.Value;
        g.Component.modelBounds = b;
        float lo = float.PositiveInfinity, hi = float.NegativeInfinity;
        foreach (var pts in world)
        {
            foreach (var p in pts)
            {
                var v = Along(axis, p, b);
                lo = MathF.Min(lo, v);
                hi = MathF.Max(hi, v);
            }
        }

        var range = hi - lo;
        for (var i = 0; i < g.Meshes.Count; i++)
        {
            var pts = world[i];
            var reveal = new float[pts.Length];
            for (var k = 0; k < pts.Length; k++)
            {
                reveal[k] = range > 1e-6f ? Math.Clamp((Along(axis, pts[k], b) - lo) / range, 0f, 1f) : 0f;
            }

            g.Meshes[i].SetReveal(reveal);
        }
    }

    private static float Along(string axis, Vector3 p, Bounds b) => axis switch
    {
        "down" => -p.Y,
        "+x" => p.X,
        "-x" => -p.X,
        "+z" => p.Z,
        "-z" => -p.Z,
        "out" => new Vector2(p.X - b.center.X, p.Z - b.center.Z).Length(),
        _ => p.Y,
    };

    private sealed class GroupState(RevealGroup component)
    {
        public RevealGroup Component { get; } = component;

        public List<Mesh> Meshes { get; } = new();

        public List<Transform> Nodes { get; } = new();

        public Dictionary<string, Material> Materials { get; } = new(StringComparer.Ordinal);
    }
}
