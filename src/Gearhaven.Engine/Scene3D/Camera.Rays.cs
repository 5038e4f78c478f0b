using System.Numerics;
using Gearhaven.Engine.Mathx;

namespace Gearhaven.Engine.Scene3D;

public sealed partial class Camera
{
    /// <summary>The ray from the camera through a pixel of the window (origin bottom-left), starting on the near plane.</summary>
    public Ray ScreenPointToRay(Vector2 screenPoint, Vector2 windowSize)
    {
        var px = windowSize.X * rect.x;
        var py = windowSize.Y * rect.y;
        var pw = MathF.Max(windowSize.X * rect.width, 1f);
        var ph = MathF.Max(windowSize.Y * rect.height, 1f);
        var viewport = new Vector2((screenPoint.X - px) / pw, (screenPoint.Y - py) / ph);
        return ViewportPointToRay(viewport, pw / ph);
    }

    /// <summary>The ray through a pixel of the window of <see cref="screenSize"/>.</summary>
    public Ray ScreenPointToRay(Vector2 screenPoint) => ScreenPointToRay(screenPoint, screenSize);

    /// <summary>The ray through a point of the camera's viewport (0..1 both ways, bottom-left origin).</summary>
    public Ray ViewportPointToRay(Vector2 viewport, float aspect)
    {
        var ndcX = (viewport.X * 2f) - 1f;
        var ndcY = (viewport.Y * 2f) - 1f;
        var f = forward;
        var u = up;
        var r = right;
        if (orthographic)
        {
            var o = position + (r * (ndcX * orthographicSize * aspect)) + (u * (ndcY * orthographicSize)) + (f * nearClipPlane);
            return new Ray(o, f);
        }

        var tan = MathF.Tan(Mathf.Clamp(fieldOfView, 0.01f, 179f) * Mathf.Deg2Rad * 0.5f);
        var dir = f + (r * (ndcX * tan * aspect)) + (u * (ndcY * tan));
        dir = Vector3.Normalize(dir);
        var alongForward = Vector3.Dot(dir, f);
        var origin = position + (dir * (nearClipPlane / MathF.Max(alongForward, 1e-6f)));
        return new Ray(origin, dir);
    }

    /// <summary>Where a world point lands in the window: x, y in pixels (bottom-left origin), z the distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world, Vector2 windowSize)
    {
        var aspect = AspectFor(windowSize);
        var clip = Vector4.Transform(new Vector4(world, 1f), GetViewMatrix() * GetProjectionMatrix(aspect));
        var w = MathF.Abs(clip.W) > 1e-12f ? clip.W : 1e-12f;
        var ndc = new Vector2(clip.X / w, clip.Y / w);
        var depthAlong = Vector3.Dot(world - position, forward);
        var x = (windowSize.X * rect.x) + (((ndc.X + 1f) * 0.5f) * windowSize.X * rect.width);
        var y = (windowSize.Y * rect.y) + (((ndc.Y + 1f) * 0.5f) * windowSize.Y * rect.height);
        return new Vector3(x, y, depthAlong);
    }
}
