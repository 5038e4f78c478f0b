/*
 * Bakes many pieces into a few world-space meshes, so that they can be drawn with an identity
 * matrix. StaticBatches drives it each frame: BeginFrame empties the member list, Add refills it,
 * and RebuildIfChanged compares it with the renderers the meshes were built from. The uploaded
 * meshes outlive the frame and are replaced only when that comparison fails. They belong to this
 * class, so Release must run before a batch is dropped.
 */
using System.Numerics;
using Gearhaven.Engine.Scene3D;
using Raylib_cs;
using EMaterial = Gearhaven.Engine.Scene3D.Material;
using EMesh = Gearhaven.Engine.Scene3D.Mesh;

namespace Gearhaven.RaylibHost.Render;

/// <summary>
/// The pieces of one look, drawn as world-space meshes (several when they pass raylib's 65,535
/// vertices a mesh). Built from the members of the frame it was last built in; built again when
/// the members differ.
/// </summary>
internal sealed unsafe class StaticBatch
{
    private const int MaxVertices = 65535;

    private readonly List<(MeshRenderer Renderer, EMesh Mesh, Matrix4x4 Matrix)> _members = new();
    private readonly List<MeshRenderer> _built = new();
    private readonly List<Raylib_cs.Mesh> _gpu = new();

    public StaticBatch(EMaterial look, int queue)
    {
        Material = look;
        Queue = queue;
    }

    /// <summary>The render queue its pieces draw in.</summary>
    public int Queue { get; }

    /// <summary>A material with the batch's look (any member's: they all draw alike).</summary>
    public EMaterial Material { get; private set; }

    public int MemberCount => _members.Count;

    /// <summary>
    /// Mixes this frame's members with the meshes of the last build, so it is meaningful only after
    /// RebuildIfChanged.
    /// </summary>
    public bool IsDrawable => _gpu.Count > 0 && _members.Count >= StaticBatches.MinMembers;

    public IReadOnlyList<Raylib_cs.Mesh> Meshes => _gpu;

    public void BeginFrame() => _members.Clear();

    public void Add(MeshRenderer r, EMesh mesh, Matrix4x4 matrix)
    {
        _members.Add((r, mesh, matrix));
        // Follows the latest member, so the batch does not hold on to the material of a piece that
        // has left.
        Material = r.sharedMaterial ?? Material;
    }

    public void CopyMembers(ICollection<MeshRenderer> into)
    {
        // The members stay listed: StaticBatches still reads MemberCount afterwards to decide
        // whether to drop the batch.
        foreach (var (r, _, _) in _members)
        {
            into.Add(r);
        }
    }

    /// <summary>Builds the meshes again when this frame's members are not those they were built from.</summary>
    public void RebuildIfChanged()
    {
        if (_built.Count == _members.Count)
        {
            var same = true;
            // Comparing renderers by identity and position is enough, because StaticBatches.Offer
            // withholds a piece whose matrix, mesh or material changed until it has settled again;
            // its absence forces a rebuild meanwhile.
            for (var i = 0; i < _built.Count && same; i++)
            {
                same = ReferenceEquals(_built[i], _members[i].Renderer);
            }

            if (same && _gpu.Count > 0)
            {
                return;
            }
        }

        Release();
        _built.Clear();
        var start = 0;
        while (start < _members.Count)
        {
            var vertices = 0;
            var end = start;
            // Takes members while they fit. With 30,000, 30,000 and 10,000 vertices the first mesh
            // gets 60,000, and the third piece starts another because 70,000 is over the limit.
            // The first member of a range is taken whatever its size, so the outer loop always
            // advances.
            while (end < _members.Count && (end == start || vertices + _members[end].Mesh.vertexCount <= MaxVertices))
            {
                vertices += _members[end].Mesh.vertexCount;
                end++;
            }

            if (vertices <= MaxVertices)
            {
                _gpu.Add(Build(start, end, vertices));
            }

            start = end;
        }

        foreach (var (r, _, _) in _members)
        {
            _built.Add(r);
        }
    }

    public void Release()
    {
        // UnloadMesh frees the buffers on both the CPU and the GPU; emptying the lists makes a
        // second call harmless and the next rebuild certain.
        foreach (var m in _gpu)
        {
            Raylib.UnloadMesh(m);
        }

        _gpu.Clear();
        _built.Clear();
    }

    private Raylib_cs.Mesh Build(int start, int end, int vertexCount)
    {
        var indexCount = 0;
        var coloured = false;
        for (var i = start; i < end; i++)
        {
            indexCount += _members[i].Mesh.triangles.Length;
            // One coloured piece gives the whole range a colour array; pieces without colours are
            // then filled with white.
            coloured |= _members[i].Mesh.colors is not null;
        }

        var mesh = RaylibMeshes.Allocate(vertexCount, indexCount, coloured);

        var v0 = 0;
        var i0 = 0;
        for (var i = start; i < end; i++)
        {
            var (_, source, matrix) = _members[i];
            Matrix4x4.Invert(matrix, out var inverse);
            // The inverse transpose keeps normals perpendicular under uneven scale: stretching x
            // by 2 turns the direction (1, 1, 0) into (0.5, 1, 0) before normalising.
            var normalMatrix = Matrix4x4.Transpose(inverse);
            var positions = source.vertices;
            var normals = source.normals;
            var uv = source.uv;
            var colours = source.colors;
            for (var k = 0; k < positions.Length; k++)
            {
                var p = Vector3.Transform(positions[k], matrix);
                var n = Vector3.TransformNormal(normals[k], normalMatrix);
                // Normalising a zero vector would give NaN, so it is kept as it is.
                n = n.LengthSquared() > 0f ? Vector3.Normalize(n) : n;
                var o = (v0 + k) * 3;
                (mesh.Vertices[o], mesh.Vertices[o + 1], mesh.Vertices[o + 2]) = (p.X, p.Y, p.Z);
                (mesh.Normals[o], mesh.Normals[o + 1], mesh.Normals[o + 2]) = (n.X, n.Y, n.Z);
                (mesh.TexCoords[(v0 + k) * 2], mesh.TexCoords[((v0 + k) * 2) + 1]) = (uv[k].X, uv[k].Y);
                if (coloured)
                {
                    RaylibMeshes.SetColour(mesh, v0 + k, colours?[k] ?? Gearhaven.Engine.Mathx.Color.White);
                }
            }

            var tris = source.triangles;
            for (var k = 0; k < tris.Length; k++)
            {
                // Indices are shifted past the pieces already written: after 24 vertices, index 3
                // becomes 27. The vertex limit keeps the sum within a ushort.
                mesh.Indices[i0 + k] = (ushort)(tris[k] + v0);
            }

            v0 += positions.Length;
            i0 += tris.Length;
        }

        // Uploading writes the buffer ids into the struct, so it has to come before the struct is
        // returned and copied into the list.
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }
}
