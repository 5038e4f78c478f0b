using System.Numerics;
using Gearhaven.Engine.Input;
using Gearhaven.Engine.Scene3D;
using Gearhaven.Engine.UI;

namespace Gearhaven.Vehicles;

/// <summary>The pointer seen from a camera: its ray and the collider it hits.</summary>
public static class WorldPointer
{
    public static Ray RayFrom(Camera camera) =>
        camera.ScreenPointToRay(Input.mouseCanvasPosition * (Camera.screenSize / CanvasScaler.ReferenceResolution));

    /// <summary>Whether the pointer is over <paramref name="collider"/> as the player sees it.</summary>
    public static bool IsOver(Collider? collider, out Camera? camera)
    {
        camera = Camera.current;
        return collider is not null && collider.isActiveAndEnabled && camera is not null
            && Physics.Raycast(RayFrom(camera), out var hit) && ReferenceEquals(hit.collider, collider);
    }

    /// <summary>Where the pointer's ray crosses the plane z = <paramref name="z"/>; false when it runs along it.</summary>
    public static bool OnPlaneZ(Camera camera, float z, out Vector3 point)
    {
        var ray = RayFrom(camera);
        point = default;
        if (MathF.Abs(ray.direction.Z) < 1e-6f)
        {
            return false;
        }

        var t = (z - ray.origin.Z) / ray.direction.Z;
        point = ray.origin + (ray.direction * t);
        return t >= 0f;
    }
}
