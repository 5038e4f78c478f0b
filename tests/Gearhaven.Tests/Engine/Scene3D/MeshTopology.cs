using System.Numerics;
using Gearhaven.Engine.Scene3D;

namespace Gearhaven.Tests.Engine.Scene3D;

/// <summary>Checks on the shape of a mesh: welded edges, winding against normals.</summary>
internal static class MeshTopology
{
    /// <summary>
    /// Welds vertices by position and counts directed edges. A closed, consistently wound surface has
    /// every directed edge exactly once and its reverse exactly once. Returns the first fault, or null.
    /// </summary>
    public static string? ClosedFault(Mesh mesh)
    {
        var ids = Weld(mesh);
        var directed = new Dictionary<(int, int), int>();
        var t = mesh.triangles;
        for (var i = 0; i < t.Length; i += 3)
        {
            var a = ids[t[i]];
            var b = ids[t[i + 1]];
            var c = ids[t[i + 2]];
            if (a == b || b == c || a == c)
            {
                return $"triangle {i / 3} is degenerate";
            }

            foreach (var e in new[] { (a, b), (b, c), (c, a) })
            {
                directed[e] = directed.GetValueOrDefault(e) + 1;
            }
        }

        foreach (var (edge, count) in directed)
        {
            if (count != 1)
            {
                return $"edge {edge} is used {count} times in the same direction";
            }

            if (!directed.ContainsKey((edge.Item2, edge.Item1)))
            {
                return $"edge {edge} has no neighbour (a hole)";
            }
        }

        return null;
    }

    /// <summary>Share of triangles whose winding agrees with their vertices' normals.</summary>
    public static double WindingAgreement(Mesh mesh)
    {
        var v = mesh.vertices;
        var n = mesh.normals;
        var t = mesh.triangles;
        var agree = 0;
        for (var i = 0; i < t.Length; i += 3)
        {
            var face = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            var avg = n[t[i]] + n[t[i + 1]] + n[t[i + 2]];
            if (Vector3.Dot(face, avg) > 0f)
            {
                agree++;
            }
        }

        return mesh.triangleCount == 0 ? 0 : agree / (double)mesh.triangleCount;
    }

    private static int[] Weld(Mesh mesh)
    {
        var map = new Dictionary<(long, long, long), int>();
        var ids = new int[mesh.vertexCount];
        for (var i = 0; i < ids.Length; i++)
        {
            var p = mesh.vertices[i];
            var key = ((long)MathF.Round(p.X * 1e4f), (long)MathF.Round(p.Y * 1e4f), (long)MathF.Round(p.Z * 1e4f));
            if (!map.TryGetValue(key, out var id))
            {
                id = map.Count;
                map[key] = id;
            }

            ids[i] = id;
        }

        return ids;
    }
}
