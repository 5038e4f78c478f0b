using Raylib_cs;
using EMesh = Gearhaven.Engine.Scene3D.Mesh;

namespace Gearhaven.RaylibHost.Render;

/// <summary>
/// The GPU copies of the engine's meshes: uploaded on first draw and again only when the mesh's
/// version changes; copies not drawn for a while (their objects are gone) are released.
/// </summary>
internal sealed unsafe class MeshCache : IDisposable
{
    private const int ForgetAfterFrames = 600;

    private readonly Dictionary<EMesh, Entry> _entries = new(ReferenceEqualityComparer.Instance);
    private readonly List<EMesh> _stale = new();
    private int _frame;

    public int Count => _entries.Count;

    /// <summary>
    /// The uploaded mesh and what the renderer needs to know of it (its reveal range, see-through
    /// vertex colours); false for a mesh with nothing to draw.
    /// </summary>
    public bool TryGet(EMesh mesh, out Mesh gpu, out MeshFacts facts)
    {
        if (_entries.TryGetValue(mesh, out var e) && e.Version == mesh.version)
        {
            e.LastUsed = _frame;
            gpu = e.Gpu;
            facts = e.Facts;
            return gpu.VertexCount > 0;
        }

        if (e is not null)
        {
            Raylib.UnloadMesh(e.Gpu);
            _entries.Remove(mesh);
        }

        gpu = Upload(mesh);
        facts = MeshFacts.Of(mesh);
        _entries[mesh] = new Entry(gpu, mesh.version, facts) { LastUsed = _frame };
        return gpu.VertexCount > 0;
    }

    /// <summary>Called once per drawn frame: every few seconds, releases what was not drawn lately.</summary>
    public void EndFrame()
    {
        _frame++;
        if (_frame % ForgetAfterFrames != 0)
        {
            return;
        }

        foreach (var (mesh, e) in _entries)
        {
            if (_frame - e.LastUsed > ForgetAfterFrames)
            {
                _stale.Add(mesh);
            }
        }

        foreach (var mesh in _stale)
        {
            Raylib.UnloadMesh(_entries[mesh].Gpu);
            _entries.Remove(mesh);
        }

        _stale.Clear();
    }

    public void Dispose()
    {
        foreach (var e in _entries.Values)
        {
            Raylib.UnloadMesh(e.Gpu);
        }

        _entries.Clear();
    }

    private static Mesh Upload(EMesh source)
    {
        var n = source.vertexCount;
        var tris = source.triangles;
        if (n == 0 || tris.Length == 0)
        {
            return default;
        }

        var mesh = RaylibMeshes.Allocate(n, tris.Length, source.colors is not null);
        var v = source.vertices;
        var nor = source.normals;
        var uv = source.uv;
        for (var i = 0; i < n; i++)
        {
            mesh.Vertices[(i * 3) + 0] = v[i].X;
            mesh.Vertices[(i * 3) + 1] = v[i].Y;
            mesh.Vertices[(i * 3) + 2] = v[i].Z;
            mesh.Normals[(i * 3) + 0] = nor[i].X;
            mesh.Normals[(i * 3) + 1] = nor[i].Y;
            mesh.Normals[(i * 3) + 2] = nor[i].Z;
            mesh.TexCoords[(i * 2) + 0] = uv[i].X;
            mesh.TexCoords[(i * 2) + 1] = uv[i].Y;
        }

        for (var i = 0; i < tris.Length; i++)
        {
            mesh.Indices[i] = (ushort)tris[i];
        }

        if (source.reveal is not null || source.glow is not null)
        {
            // x: the reveal coordinate, y: the glow weight.
            var reveal = source.reveal;
            var glow = source.glow;
            mesh.TexCoords2 = Raylib.New<float>((uint)(n * 2));
            for (var i = 0; i < n; i++)
            {
                mesh.TexCoords2[i * 2] = reveal?[i] ?? 0f;
                mesh.TexCoords2[(i * 2) + 1] = glow?[i] ?? 0f;
            }
        }

        if (source.colors is { } colors)
        {
            for (var i = 0; i < n; i++)
            {
                RaylibMeshes.SetColour(mesh, i, colors[i]);
            }
        }

        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }

    private sealed class Entry(Mesh gpu, int version, MeshFacts facts)
    {
        public Mesh Gpu { get; } = gpu;

        public int Version { get; } = version;

        public MeshFacts Facts { get; } = facts;

        public int LastUsed { get; set; }
    }
}
