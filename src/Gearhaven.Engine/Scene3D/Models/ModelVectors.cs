using System.Numerics;

namespace Gearhaven.Engine.Scene3D.Models;

/// <summary>Reads the short number arrays of model files.</summary>
internal static class ModelVectors
{
    public static Vector3 Vector(float[]? a, Vector3 fallback) =>
        a is { Length: 3 } && float.IsFinite(a[0]) && float.IsFinite(a[1]) && float.IsFinite(a[2]) ? new Vector3(a[0], a[1], a[2]) : fallback;

    /// <summary>A size: three positive numbers (missing or bad sides become 1).</summary>
    public static Vector3 Size(float[]? a)
    {
        var v = Vector(a, Vector3.One);
        return new Vector3(Positive(v.X), Positive(v.Y), Positive(v.Z));
    }

    private static float Positive(float f) => f > 1e-5f ? f : f < -1e-5f ? -f : 1f;
}
