namespace Gearhaven.Engine.Scene3D.Models;

/// <summary>
/// One named node: local position <see cref="p"/>, Euler rotation <see cref="r"/> in degrees and
/// scale <see cref="s"/>; optionally a shape drawn with a palette material, a collider, a text,
/// and children. A node with <see cref="piece"/> starts a reveal group: every mesh below it gets
/// reveal coordinates along <see cref="reveal"/> across the whole group, and the group owns one
/// material per palette entry it uses.
/// </summary>
public sealed class ModelNodeDescription
{
    public string name { get; set; } = "Node";

    public float[]? p { get; set; }

    public float[]? r { get; set; }

    public float[]? s { get; set; }

    /// <summary>False: the node starts switched off (premium parts that appear when fitted).</summary>
    public bool active { get; set; } = true;

    public ModelShapeDescription? shape { get; set; }

    /// <summary>Palette name of the shape's material.</summary>
    public string? mat { get; set; }

    /// <summary>Key of the reveal group this node starts (for vehicles: the element's name).</summary>
    public string? piece { get; set; }

    /// <summary>Growth direction of the group: up (default), down, +x, -x, +z, -z, out (from the middle outwards) or around (once round a ring).</summary>
    public string? reveal { get; set; }

    /// <summary>box, sphere or mesh: a collider fitted to the node's shape.</summary>
    public string? collider { get; set; }

    public ModelTextDescription? text { get; set; }

    public List<ModelNodeDescription>? children { get; set; }
}
