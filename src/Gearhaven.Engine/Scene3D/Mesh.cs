using System.Numerics;
using Gearhaven.Engine.Mathx;

namespace Gearhaven.Engine.Scene3D;

/// <summary>
/// Triangle geometry: positions, unit normals, texture coordinates, optional vertex colours and the
/// optional per-vertex reveal coordinate, plus counter-clockwise triangle indices (three per triangle,
/// front faces seen counter-clockwise in a right-handed frame). A mesh holds at most
/// <see cref="MaxVertices"/> vertices so a window host can use 16-bit indices.
/// </summary>
public sealed class Mesh
{
    /// <summary>The most vertices one mesh may hold (16-bit indices).</summary>
    public const int MaxVertices = 65535;

    private Vector3[] _vertices = [];
    private Vector3[] _normals = [];
    private Vector2[] _uv = [];
    private Color[]? _colors;
    private float[]? _reveal;
    private float[]? _glow;
    private int[] _triangles = [];

    public Mesh(string name = "Mesh") => this.name = name;

    public string name { get; set; }

    public Vector3[] vertices => _vertices;

    public Vector3[] normals => _normals;

    public Vector2[] uv => _uv;

    /// <summary>Vertex colours multiplied into the material colour; null means white.</summary>
    public Color[]? colors => _colors;

    /// <summary>
    /// Per-vertex reveal coordinate: 0 where the piece starts to grow, 1 where it ends (for example
    /// the lowest and highest points of a piece that grows from the ground up). Null means 0 everywhere.
    /// A material decides from it which fragments are drawn (<see cref="Material.RevealLimit"/>).
    /// The window host feeds it to the shader as the x of the second texture coordinate.
    /// </summary>
    public float[]? reveal => _reveal;

    /// <summary>
    /// Per-vertex glow weight, 0..1: how far the material's <see cref="Material.glowColor"/> takes the
    /// place of the lit colour there (a pool of light painted on a floor); null for none.
    /// </summary>
    public float[]? glow => _glow;

    public int[] triangles => _triangles;

    public int vertexCount => _vertices.Length;

    public int triangleCount => _triangles.Length / 3;

    /// <summary>The box around the vertices, in the mesh's own frame.</summary>
    public Bounds bounds { get; private set; }

    /// <summary>Bumped on every change of the data, so a host re-uploads only what changed.</summary>
    public int version { get; private set; }

    /// <summary>Replaces the geometry. Arrays are taken as they are (not copied); lengths must agree.</summary>
    public void SetData(Vector3[] vertices, Vector3[] normals, Vector2[] uv, int[] triangles, Color[]? colors = null)
    {
        ArgumentNullException.ThrowIfNull(vertices);
        ArgumentNullException.ThrowIfNull(normals);
        ArgumentNullException.ThrowIfNull(uv);
        ArgumentNullException.ThrowIfNull(triangles);
        if (vertices.Length > MaxVertices)
        {
            throw new ArgumentException($"Mesh '{name}' has {vertices.Length} vertices; at most {MaxVertices} are allowed.", nameof(vertices));
        }

        if (normals.Length != vertices.Length || uv.Length != vertices.Length || (colors is not null && colors.Length != vertices.Length))
        {
            throw new ArgumentException($"Mesh '{name}': normals, uvs and colours must have one entry per vertex.");
        }

        if (triangles.Length % 3 != 0)
        {
            throw new ArgumentException($"Mesh '{name}': the index count {triangles.Length} is not a multiple of three.", nameof(triangles));
        }

        foreach (var i in triangles)
        {
            if ((uint)i >= (uint)vertices.Length)
            {
                throw new ArgumentException($"Mesh '{name}': index {i} is outside the {vertices.Length} vertices.", nameof(triangles));
            }
        }

        _vertices = vertices;
        _normals = normals;
        _uv = uv;
        _triangles = triangles;
        _colors = colors;
        if (_reveal is not null && _reveal.Length != vertices.Length)
        {
            _reveal = null;
        }

        if (_glow is not null && _glow.Length != vertices.Length)
        {
            _glow = null;
        }

        RecalculateBounds();
        version++;
    }

    /// <summary>Sets the glow weights (one per vertex, 0..1), or removes them with null.</summary>
    public void SetGlow(float[]? glow)
    {
        if (glow is not null && glow.Length != _vertices.Length)
        {
            throw new ArgumentException($"Mesh '{name}': {glow.Length} glow weights for {_vertices.Length} vertices.", nameof(glow));
        }

        _glow = glow;
        version++;
    }

    /// <summary>Sets the reveal coordinates (one per vertex), or removes them with null.</summary>
    public void SetReveal(float[]? reveal)
    {
        if (reveal is not null && reveal.Length != _vertices.Length)
        {
            throw new ArgumentException($"Mesh '{name}': {reveal.Length} reveal values for {_vertices.Length} vertices.", nameof(reveal));
        }

        _reveal = reveal;
        version++;
    }

    /// <summary>Sets all vertex colours at once (null: white).</summary>
    public void SetColors(Color[]? colors)
    {
        if (colors is not null && colors.Length != _vertices.Length)
        {
            throw new ArgumentException($"Mesh '{name}': {colors.Length} colours for {_vertices.Length} vertices.", nameof(colors));
        }

        _colors = colors;
        version++;
    }

    public void RecalculateBounds()
    {
        if (_vertices.Length == 0)
        {
            bounds = default;
            return;
        }

        var lo = _vertices[0];
        var hi = lo;
        foreach (var v in _vertices)
        {
            lo = Vector3.Min(lo, v);
            hi = Vector3.Max(hi, v);
        }

        bounds = Bounds.FromMinMax(lo, hi);
    }

    /// <summary>Tells hosts that the arrays were edited in place.</summary>
    public void MarkChanged()
    {
        RecalculateBounds();
        version++;
    }

    public override string ToString() => $"{name} ({vertexCount} vertices, {triangleCount} triangles)";
}
