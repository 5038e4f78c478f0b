using System.Numerics;

namespace Gearhaven.Engine.Scene3D;

/// <summary>Ray casts against the colliders of the scene.</summary>
public static class Physics
{
    /// <summary>Every layer.</summary>
    public const int AllLayers = -1;

    /// <summary>
    /// The nearest hit of <paramref name="ray"/> within <paramref name="maxDistance"/> on an enabled
    /// collider whose object is active in the hierarchy and whose layer is in <paramref name="layerMask"/>.
    /// </summary>
    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        hit = default;
        var best = float.PositiveInfinity;
        var found = false;
        var colliders = Scene3DRegistry.Colliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (!c.isActiveAndEnabled || (layerMask & (1 << (c.gameObject.layer & 31))) == 0)
            {
                continue;
            }

            if (c.Raycast(ray, maxDistance, out var h) && h.distance < best)
            {
                best = h.distance;
                hit = h;
                found = true;
            }
        }

        return found;
    }

    /// <summary>Casts from the camera the player looks through (<see cref="Camera.current"/>) through the pointer; false without a camera.</summary>
    public static bool RaycastFromPointer(out RaycastHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        var camera = Camera.current;
        if (camera is null)
        {
            return false;
        }

        var p = Gearhaven.Engine.Input.Input.mousePosition;
        return Raycast(camera, new Vector2(p.X, p.Y), out hit, maxDistance);
    }

    /// <summary>Casts from <paramref name="camera"/> through a window pixel, against the layers the camera sees.</summary>
    public static bool Raycast(Camera camera, Vector2 screenPoint, out RaycastHit hit, float maxDistance = float.PositiveInfinity)
    {
        ArgumentNullException.ThrowIfNull(camera);
        return Raycast(camera.ScreenPointToRay(screenPoint), out hit, maxDistance, camera.cullingMask);
    }
}
