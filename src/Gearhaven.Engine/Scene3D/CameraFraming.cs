using System.Numerics;
using Gearhaven.Engine.Mathx;

namespace Gearhaven.Engine.Scene3D;

/// <summary>Where a camera stands to see a whole box: pictures, showroom views.</summary>
public static class CameraFraming
{
    /// <summary>
    /// The camera position that shows all of <paramref name="box"/> (its bounding sphere, times
    /// <paramref name="margin"/>) with a vertical field of view in degrees and a width/height aspect,
    /// seen from yaw (about Y; 0 looks along -Z from the +Z side) and pitch (up from level) in degrees.
    /// </summary>
    public static Vector3 Position(Bounds box, float yawDegrees, float pitchDegrees, float fieldOfView, float aspect, float margin = 1.1f)
    {
        var radius = MathF.Max(box.extents.Length(), 1e-3f) * margin;
        var halfFov = Mathf.Clamp(fieldOfView, 1f, 170f) * 0.5f * Mathf.Deg2Rad;
        var fit = MathF.Min(MathF.Tan(halfFov), MathF.Tan(halfFov) * MathF.Max(aspect, 1e-3f));
        var distance = radius / MathF.Max(MathF.Sin(MathF.Atan(fit)), 1e-3f);
        var yaw = yawDegrees * Mathf.Deg2Rad;
        var pitch = pitchDegrees * Mathf.Deg2Rad;
        var back = new Vector3(MathF.Sin(yaw) * MathF.Cos(pitch), MathF.Sin(pitch), MathF.Cos(yaw) * MathF.Cos(pitch));
        return box.center + (back * distance);
    }
}
