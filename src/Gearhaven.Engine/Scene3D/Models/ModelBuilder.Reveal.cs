/*
 * Sets up the groups of meshes that grow together and writes the reveal coordinate of each of
 * their vertices. StartGroup opens a group while the node tree is being built, and the shapes
 * below that node add their meshes and transforms to its GroupState. ApplyReveal must wait until
 * the tree is complete, because it needs final transforms and the full range of every group that
 * shares a key and direction.
 */
using System.Numerics;
using Gearhaven.Engine.Core;

namespace Gearhaven.Engine.Scene3D.Models;

public sealed partial class ModelBuilder
{
    private static readonly string[] Axes = ["up", "down", "+x", "-x", "+z", "-z", "out", "around"];

    /// <summary>
    /// The caller must have checked that the node names a piece. An unknown direction is reported
    /// and replaced by "up", so later steps only meet entries of Axes.
    /// </summary>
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

    /// <summary>
    /// Gives every mesh of every group its reveal coordinates: 0 at the group's start, 1 at its end, in
    /// model space. Groups with the same key and direction share one range, so a piece split over
    /// several nodes (paint on the body and on each door) grows as one. "around" follows the shapes'
    /// own u coordinate (once round a ring from +X) and needs no range.
    /// </summary>
    private void ApplyReveal()
    {
        // Keeps the transformed vertices from the first pass, so the second pass need not
        // transform them again.
        var points = new Dictionary<GroupState, List<Vector3[]>>();
        var ranges = new Dictionary<(string, string), (float Lo, float Hi)>();
        // This pass must finish for all groups before any coordinate is written, since a later
        // group with the same key and direction can still widen the range.
        foreach (var g in _groups)
        {
            var world = new List<Vector3[]>(g.Meshes.Count);
            Bounds? box = null;
            for (var i = 0; i < g.Meshes.Count; i++)
            {
                var m = g.Nodes[i].localToWorldMatrix;
                var src = g.Meshes[i].vertices;
                var dst = new Vector3[src.Length];
                for (var k = 0; k < src.Length; k++)
                {
                    dst[k] = Vector3.Transform(src[k], m);
                    // The box starts at the first point and not at a default box, which would
                    // wrongly pull the origin into it.
                    box = box is null ? new Bounds(dst[k], Vector3.Zero) : box.Value.Encapsulate(dst[k]);
                }

                world.Add(dst);
            }

            points[g] = world;
            // Set before the loop that calls Along, because "out" measures from the centre of this
            // box.
            g.Component.modelBounds = box ?? default;
            var key = (g.Component.key, g.Component.revealAxis);
            var range = ranges.TryGetValue(key, out var r) ? r : (float.PositiveInfinity, float.NegativeInfinity);
            foreach (var pts in world)
            {
                foreach (var p in pts)
                {
                    var v = Along(g.Component.revealAxis, p, g.Component.modelBounds);
                    range = (MathF.Min(range.Item1, v), MathF.Max(range.Item2, v));
                }
            }

            ranges[key] = range;
        }

        foreach (var g in _groups)
        {
            var axis = g.Component.revealAxis;
            var (lo, hi) = ranges[(g.Component.key, axis)];
            var span = hi - lo;
            var world = points[g];
            for (var i = 0; i < g.Meshes.Count; i++)
            {
                var mesh = g.Meshes[i];
                var pts = world[i];
                var reveal = new float[pts.Length];
                for (var k = 0; k < pts.Length; k++)
                {
                    // With "up" and a range of 1 to 3, a vertex at height 1.5 gets (1.5 - 1) / 2 =
                    // 0.25. A range with almost no length gives 0, which avoids dividing by zero.
                    reveal[k] = axis == "around"
                        ? Math.Clamp(mesh.uv[k].X, 0f, 1f)
                        : span > 1e-6f ? Math.Clamp((Along(axis, pts[k], g.Component.modelBounds) - lo) / span, 0f, 1f) : 0f;
                }

                mesh.SetReveal(reveal);
            }
        }
    }

    /// <summary>
    /// Gives a position that rises in the direction of growth. The minus directions negate it so
    /// the far end comes first: for "down" over heights 0 to 2, the top gives -2 and the bottom 0,
    /// which become 0 and 1. "out" is the level distance from the centre of the box, ignoring
    /// height.
    /// </summary>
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

    /// <summary>
    /// Build-time record of one group. Meshes and Nodes run in parallel: entry i of Nodes is the
    /// transform of mesh i, so both must be added to together. Materials holds the group's own
    /// copies by palette name.
    /// </summary>
    private sealed class GroupState(RevealGroup component)
    {
        public RevealGroup Component { get; } = component;

        public List<Mesh> Meshes { get; } = new();

        public List<Transform> Nodes { get; } = new();

        public Dictionary<string, Material> Materials { get; } = new(StringComparer.Ordinal);
    }
}
