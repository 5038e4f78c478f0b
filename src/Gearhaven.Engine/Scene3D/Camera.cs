using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Mathx;
using Gearhaven.Engine.UI;

namespace Gearhaven.Engine.Scene3D;

/// <summary>
/// Looks along its object's forward (-Z) with its up (+Y). Hosts draw the enabled cameras in order of
/// <see cref="depth"/>, each into its <see cref="rect"/> of the window, so a second full-window camera
/// with a greater depth takes over the picture. Screen points are in pixels with the origin at the
/// bottom-left corner of the window and y pointing up (as the pointer position is reported).
/// </summary>
public sealed partial class Camera : Behaviour
{
    private static Vector2? s_screenSize;

    /// <summary>The window size in pixels: what the host sets each frame, else the window the canvas scaler knows.</summary>
    public static Vector2 screenSize
    {
        get => s_screenSize ?? new Vector2(CanvasScaler.WindowWidth, CanvasScaler.WindowHeight);
        set => s_screenSize = value;
    }

    /// <summary>Vertical field of view in degrees (perspective cameras).</summary>
    public float fieldOfView { get; set; } = 60f;

    public float nearClipPlane { get; set; } = 0.1f;

    public float farClipPlane { get; set; } = 500f;

    public CameraClearFlags clearFlags { get; set; } = CameraClearFlags.SolidColor;

    public Color backgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);

    /// <summary>Drawing order: greater depths draw later, over the others.</summary>
    public float depth { get; set; }

    /// <summary>The part of the window the camera draws into, in 0..1 of its size (bottom-left origin).</summary>
    public Rect rect { get; set; } = new(0f, 0f, 1f, 1f);

    public bool orthographic { get; set; }

    /// <summary>Half the height of the view in world units (orthographic cameras).</summary>
    public float orthographicSize { get; set; } = 5f;

    /// <summary>Layers this camera draws and casts rays against: bit n is layer n. All by default.</summary>
    public int cullingMask { get; set; } = -1;

    /// <summary>The enabled camera tagged "MainCamera", or null.</summary>
    public static Camera? main
    {
        get
        {
            var cameras = Scene3DRegistry.Cameras;
            for (var i = 0; i < cameras.Count; i++)
            {
                var c = cameras[i];
                if (c.isActiveAndEnabled && c.gameObject.tag == "MainCamera")
                {
                    return c;
                }
            }

            return null;
        }
    }

    /// <summary>The camera the player is looking through: the enabled one with the greatest depth.</summary>
    public static Camera? current
    {
        get
        {
            Camera? best = null;
            var cameras = Scene3DRegistry.Cameras;
            for (var i = 0; i < cameras.Count; i++)
            {
                var c = cameras[i];
                if (c.isActiveAndEnabled && (best is null || c.depth > best.depth))
                {
                    best = c;
                }
            }

            return best;
        }
    }

    /// <summary>Enabled cameras in drawing order (by depth, then creation), into <paramref name="results"/>.</summary>
    public static void GetDrawOrder(List<Camera> results)
    {
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        var cameras = Scene3DRegistry.Cameras;
        for (var i = 0; i < cameras.Count; i++)
        {
            var c = cameras[i];
            if (c.isActiveAndEnabled)
            {
                results.Add(c);
            }
        }

        // Insertion sort: stable and allocation-free for the two or three cameras a scene has.
        for (var i = 1; i < results.Count; i++)
        {
            var c = results[i];
            var j = i - 1;
            while (j >= 0 && results[j].depth > c.depth)
            {
                results[j + 1] = results[j];
                j--;
            }

            results[j + 1] = c;
        }
    }

    /// <summary>Width over height of the camera's part of a window of <paramref name="windowSize"/>.</summary>
    public float AspectFor(Vector2 windowSize)
    {
        var w = windowSize.X * rect.width;
        var h = windowSize.Y * rect.height;
        return h > 0f && w > 0f ? w / h : 1f;
    }

    public Vector3 position => transform.position;

    public Vector3 forward => Scene3DMath.Forward(transform);

    public Vector3 up => Scene3DMath.Up(transform);

    public Vector3 right => Scene3DMath.Right(transform);

    /// <summary>World to camera space (right-handed, looking down -Z), row-vector convention.</summary>
    public Matrix4x4 GetViewMatrix()
    {
        var p = position;
        return Matrix4x4.CreateLookAt(p, p + forward, up);
    }

    /// <summary>Camera to clip space for the given aspect (width / height), OpenGL depth range.</summary>
    public Matrix4x4 GetProjectionMatrix(float aspect)
    {
        var near = MathF.Max(nearClipPlane, 1e-4f);
        var far = MathF.Max(farClipPlane, near + 1e-3f);
        if (orthographic)
        {
            var h = orthographicSize * 2f;
            return Matrix4x4.CreateOrthographic(h * aspect, h, near, far);
        }

        var fov = Mathf.Clamp(fieldOfView, 0.01f, 179f) * Mathf.Deg2Rad;
        return Matrix4x4.CreatePerspectiveFieldOfView(fov, aspect, near, far);
    }

    internal override void OnAttached() => Scene3DRegistry.Add(this);

    internal override void OnDetached() => Scene3DRegistry.Remove(this);
}
