using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Mathx;
using Gearhaven.Engine.Scene3D;

namespace Gearhaven.Vehicles.Models;

/// <summary>
/// The light the vehicles are made to be seen in: a warm key light from high at the front left and a
/// cool ambient fill, and the camera pose that frames a vehicle on its turntable.
/// </summary>
public static class ShowroomLighting
{
    /// <summary>The direction the key light travels (world space).</summary>
    public static readonly Vector3 LightDirection = Vector3.Normalize(new Vector3(0.45f, -1f, -0.55f));

    public static readonly Color KeyColour = new(1f, 0.96f, 0.9f);

    public static readonly Color AmbientColour = new(0.42f, 0.46f, 0.55f);

    /// <summary>Creates the light under <paramref name="parent"/> (or at the scene root).</summary>
    public static Light Create(Transform? parent = null)
    {
        var go = GameObject.Create("Showroom Light", parent);
        var light = go.AddComponent<Light>();
        light.color = KeyColour;
        light.intensity = 1f;
        light.ambientColor = AmbientColour;
        go.transform.LookAt(go.transform.position + LightDirection);
        return light;
    }

    /// <summary>
    /// Where a camera with <paramref name="fieldOfView"/> (vertical, degrees) and window aspect
    /// <paramref name="aspect"/> stands to see the whole of <paramref name="vehicle"/> (the model's
    /// bounds without the turntable), from yaw/pitch degrees; it looks at the bounds' centre.
    /// </summary>
    public static Vector3 CameraPosition(Bounds vehicle, float fieldOfView, float aspect, float yaw = 35f, float pitch = 18f, float margin = 1.1f) =>
        CameraFraming.Position(vehicle, yaw, pitch, fieldOfView, aspect, margin);
}
