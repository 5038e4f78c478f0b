using System.Numerics;
using Gearhaven.Engine.Core;

namespace Gearhaven.Engine.Scene3D;

/// <summary>Directions taken from the world matrix (scale removed), shared by cameras, lights and ray casts.</summary>
public static class Scene3DMath
{
    /// <summary>The object's forward (-Z) in world space, unit length.</summary>
    public static Vector3 Forward(Transform t) => Direction(t, -Vector3.UnitZ);

    public static Vector3 Up(Transform t) => Direction(t, Vector3.UnitY);

    public static Vector3 Right(Transform t) => Direction(t, Vector3.UnitX);

    private static Vector3 Direction(Transform t, Vector3 local)
    {
        var d = Vector3.TransformNormal(local, t.localToWorldMatrix);
        var len = d.Length();
        return len > 1e-12f ? d / len : local;
    }
}
