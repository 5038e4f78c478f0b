namespace Gearhaven.Engine.Scene3D.Models;

/// <summary>
/// A generated primitive fitted into the box <see cref="size"/> (x, y, z in model units; round shapes
/// run along Y). Types: box, roundedBox (with <see cref="radius"/>), wedge, cylinder, cone, frustum
/// (with <see cref="top"/>, the top radius as a share of the bottom), tube (with <see cref="inner"/>,
/// the hole as a share of the outside), sphere, capsule, torus (the tube is as thick as size y),
/// disc and plane (flat, facing +Y). <see cref="detail"/> names the tessellation class: coarse,
/// medium, fine or smooth.
/// </summary>
public sealed class ModelShapeDescription
{
    public string type { get; set; } = "box";

    public float[] size { get; set; } = [1f, 1f, 1f];

    public float radius { get; set; } = 0.05f;

    public float top { get; set; }

    public float inner { get; set; } = 0.6f;

    public string detail { get; set; } = "medium";

    /// <summary>Cylinders and frustums: closed ends.</summary>
    public bool caps { get; set; } = true;
}
