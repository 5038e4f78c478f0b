using System.Globalization;
using System.Numerics;

namespace Gearhaven.Engine.Scene3D.Models;

/// <summary>Makes the geometry of a shape description, fitted into its size; equal shapes share their arrays.</summary>
internal sealed class ModelShapes
{
    private static readonly HashSet<string> Known = new(StringComparer.Ordinal)
    {
        "box", "roundedBox", "wedge", "cylinder", "cone", "frustum", "tube", "sphere", "capsule", "torus", "disc", "plane",
    };

    private readonly Dictionary<string, Mesh> _cache = new(StringComparer.Ordinal);
    private readonly ModelDetail _detail;

    public ModelShapes(ModelDetail detail) => _detail = detail;

    public static bool IsKnown(string type) => Known.Contains(type);

    /// <summary>A fresh mesh object over shared (read-only) geometry arrays, so each node can carry its own reveal values.</summary>
    public Mesh Make(ModelShapeDescription shape, string meshName)
    {
        var size = ModelVectors.Size(shape.size);
        var key = string.Create(CultureInfo.InvariantCulture, $"{shape.type}|{size.X}|{size.Y}|{size.Z}|{shape.radius}|{shape.top}|{shape.inner}|{shape.caps}|{shape.detail}");
        if (!_cache.TryGetValue(key, out var template))
        {
            template = Generate(shape, size);
            _cache[key] = template;
        }

        var mesh = new Mesh(meshName);
        mesh.SetData(template.vertices, template.normals, template.uv, template.triangles);
        return mesh;
    }

    private Mesh Generate(ModelShapeDescription shape, Vector3 size)
    {
        var around = ModelTessellation.Around(shape.detail, _detail);
        var across = ModelTessellation.Across(shape.detail, _detail);
        switch (shape.type)
        {
            case "box":
                return PrimitiveMeshes.Box(size);
            case "roundedBox":
                return PrimitiveMeshes.RoundedBox(size, shape.radius, ModelTessellation.Rounding(shape.detail, _detail));
            case "wedge":
                return PrimitiveMeshes.Wedge(size);
            case "plane":
                return Fit(PrimitiveMeshes.Plane(1f, 1f, ModelTessellation.Grid(shape.detail, _detail)), new Vector3(size.X, 1f, size.Z));
        }

        var unit = shape.type switch
        {
            "cylinder" => PrimitiveMeshes.Cylinder(0.5f, 1f, around, shape.caps),
            "cone" => PrimitiveMeshes.Cone(0.5f, 1f, around),
            "frustum" => PrimitiveMeshes.Frustum(0.5f, 0.5f * Math.Clamp(shape.top, 0f, 4f), 1f, around, shape.caps),
            "tube" => PrimitiveMeshes.Tube(0.5f, 0.5f * Math.Clamp(shape.inner, 0f, 0.99f), 1f, around),
            "sphere" => PrimitiveMeshes.Sphere(0.5f, across, around),
            "capsule" => PrimitiveMeshes.Capsule(0.5f, MathF.Max(1f, size.Y / MathF.Max(size.X, 1e-4f)), across, around),
            "torus" => Torus(size, around, Math.Max(4, across - 2)),
            "disc" => PrimitiveMeshes.Disc(0.5f, around),
            _ => PrimitiveMeshes.Box(Vector3.One),
        };

        if (shape.type == "torus")
        {
            return unit;
        }

        // Unit shapes are 1 wide; a capsule keeps round ends by being made at its own proportions.
        var scale = shape.type switch
        {
            "disc" => new Vector3(size.X, 1f, size.Z),
            "capsule" => new Vector3(size.X, size.Y / MathF.Max(unit.bounds.size.Y, 1e-4f), size.Z),
            _ => size,
        };
        return Fit(unit, scale);
    }

    /// <summary>
    /// A torus fitted into <paramref name="size"/>: <paramref name="major"/> steps round the ring and at
    /// most <paramref name="minor"/> round the tube, fewer for a thin tube (steps about as long round
    /// the tube as along the ring, never under six): a thin track round a turntable needs no more.
    /// </summary>
    private static Mesh Torus(Vector3 size, int major, int minor)
    {
        var tube = MathF.Max(size.Y * 0.5f, 1e-4f);
        var ring = MathF.Max((size.X * 0.5f) - tube, tube * 0.1f);
        minor = TubeSteps(major, minor, tube, ring);
        var mesh = PrimitiveMeshes.Torus(ring, tube, major, minor);
        var zScale = size.Z / MathF.Max(size.X, 1e-4f);
        return MathF.Abs(zScale - 1f) < 1e-4f ? mesh : Fit(mesh, new Vector3(1f, 1f, zScale));
    }

    /// <summary>Steps round a torus's tube: as many as make them about as long as the steps along its ring, between six (or <paramref name="most"/> if fewer) and <paramref name="most"/>.</summary>
    public static int TubeSteps(int major, int most, float tube, float ring)
    {
        var square = (int)MathF.Ceiling(major * tube / MathF.Max(ring, 1e-4f));
        return Math.Clamp(square, Math.Min(6, most), most);
    }

    /// <summary>Scales the geometry; normals go through the inverse scale so they stay perpendicular.</summary>
    private static Mesh Fit(Mesh mesh, Vector3 scale)
    {
        var v = mesh.vertices;
        var n = mesh.normals;
        var inv = new Vector3(1f / MathF.Max(MathF.Abs(scale.X), 1e-6f), 1f / MathF.Max(MathF.Abs(scale.Y), 1e-6f), 1f / MathF.Max(MathF.Abs(scale.Z), 1e-6f));
        for (var i = 0; i < v.Length; i++)
        {
            v[i] *= scale;
            var nn = n[i] * inv;
            n[i] = nn.LengthSquared() > 1e-20f ? Vector3.Normalize(nn) : n[i];
        }

        mesh.MarkChanged();
        return mesh;
    }
}
