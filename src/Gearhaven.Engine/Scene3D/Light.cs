using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Mathx;

namespace Gearhaven.Engine.Scene3D;

/// <summary>
/// The scene's directional light, shining along its object's forward (-Z), plus the ambient light
/// that fills the shadows. One is enough; hosts use the first active one.
/// </summary>
public sealed class Light : Behaviour
{
    public Color color { get; set; } = Color.White;

    public float intensity { get; set; } = 1f;

    /// <summary>Light that reaches every surface from all sides.</summary>
    public Color ambientColor { get; set; } = new(0.45f, 0.47f, 0.52f);

    public float ambientIntensity { get; set; } = 1f;

    /// <summary>Unit vector the light travels along, in world space.</summary>
    public Vector3 direction => Scene3DMath.Forward(transform);

    internal override void OnAttached() => Scene3DRegistry.Add(this);

    internal override void OnDetached() => Scene3DRegistry.Remove(this);
}
