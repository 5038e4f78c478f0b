using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Mathx;

namespace Gearhaven.Engine.Scene3D;

/// <summary>
/// "Draw this object's subtree from this camera pose into a picture of width x height, and keep it
/// under this sprite key." Element icons and vehicle pictures are made this way at start.
/// Which renderers are drawn is <see cref="Pictures.CollectRenderers"/>: the subject may be kept
/// inactive so that no scene camera ever sees it.
/// </summary>
public sealed class RenderTextureRequest
{
    public RenderTextureRequest(string spriteKey, GameObject subject, int width, int height)
    {
        this.spriteKey = spriteKey;
        this.subject = subject;
        this.width = width;
        this.height = height;
    }

    public string spriteKey { get; }

    public GameObject subject { get; }

    public int width { get; }

    public int height { get; }

    /// <summary>Camera position in world space.</summary>
    public Vector3 cameraPosition { get; set; } = new(0f, 2f, 8f);

    /// <summary>The point the camera looks at.</summary>
    public Vector3 lookAt { get; set; }

    public Vector3 up { get; set; } = Vector3.UnitY;

    /// <summary>Vertical field of view in degrees.</summary>
    public float fieldOfView { get; set; } = 30f;

    public float nearClipPlane { get; set; } = 0.05f;

    public float farClipPlane { get; set; } = 200f;

    /// <summary>Background; transparent by default so the picture sits on any panel.</summary>
    public Color background { get; set; } = Color.Clear;

    /// <summary>
    /// Reveal limit forced on every clipped material while drawing (null: as the materials are).
    /// <see cref="Material.NoClipLimit"/> draws every piece whole, whatever the player built so far.
    /// </summary>
    public float? revealLimitOverride { get; set; } = Material.NoClipLimit;

    /// <summary>Light direction (null: the scene's main light, or a key light from the upper front left).</summary>
    public Vector3? lightDirection { get; set; }

    /// <summary>Places the camera so <paramref name="box"/> fills the picture, seen from yaw/pitch degrees (yaw 0 looks along -Z).</summary>
    public RenderTextureRequest Frame(Bounds box, float yawDegrees, float pitchDegrees, float margin = 1.1f)
    {
        var aspect = height > 0 ? width / (float)height : 1f;
        lookAt = box.center;
        cameraPosition = CameraFraming.Position(box, yawDegrees, pitchDegrees, fieldOfView, aspect, margin);
        farClipPlane = MathF.Max(farClipPlane, Vector3.Distance(cameraPosition, lookAt) + (box.extents.Length() * 2f * margin));
        return this;
    }
}
