using System.Numerics;

namespace Gearhaven.Engine.Scene3D;

/// <summary>Collects vertices and triangles, then makes a <see cref="Mesh"/>. Used by the primitive generators.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> _positions;
    private readonly List<Vector3> _normals;
    private readonly List<Vector2> _uvs;
    private readonly List<int> _indices;

    public MeshBuilder(int vertexCapacity = 64, int indexCapacity = 192)
    {
        _positions = new List<Vector3>(vertexCapacity);
        _normals = new List<Vector3>(vertexCapacity);
        _uvs = new List<Vector2>(vertexCapacity);
        _indices = new List<int>(indexCapacity);
    }

    public int VertexCount => _positions.Count;

    /// <summary>Adds a vertex (the normal is normalised) and returns its index.</summary>
    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        _positions.Add(position);
        var len = normal.Length();
        _normals.Add(len > 1e-12f ? normal / len : Vector3.UnitY);
        _uvs.Add(uv);
        return _positions.Count - 1;
    }

    /// <summary>A counter-clockwise triangle (front face seen from where the normals point).</summary>
    public void Triangle(int a, int b, int c)
    {
        _indices.Add(a);
        _indices.Add(b);
        _indices.Add(c);
    }

    /// <summary>A counter-clockwise quad a-b-c-d as two triangles.</summary>
    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>A flat quad with its own four vertices and the normal of its plane.</summary>
    public void FlatQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        var n = Vector3.Cross(b - a, d - a);
        var i = Vertex(a, n, new Vector2(0f, 0f));
        Vertex(b, n, new Vector2(1f, 0f));
        Vertex(c, n, new Vector2(1f, 1f));
        Vertex(d, n, new Vector2(0f, 1f));
        Quad(i, i + 1, i + 2, i + 3);
    }

    /// <summary>A flat triangle with its own three vertices.</summary>
    public void FlatTriangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var n = Vector3.Cross(b - a, c - a);
        var i = Vertex(a, n, new Vector2(0f, 0f));
        Vertex(b, n, new Vector2(1f, 0f));
        Vertex(c, n, new Vector2(0.5f, 1f));
        Triangle(i, i + 1, i + 2);
    }

    public Mesh ToMesh(string name)
    {
        var mesh = new Mesh(name);
        mesh.SetData(_positions.ToArray(), _normals.ToArray(), _uvs.ToArray(), _indices.ToArray());
        return mesh;
    }
}
