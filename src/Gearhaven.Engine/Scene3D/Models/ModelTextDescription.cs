namespace Gearhaven.Engine.Scene3D.Models;

/// <summary>A 3D text on a node.</summary>
public sealed class ModelTextDescription
{
    public string text { get; set; } = string.Empty;

    /// <summary>Height of a capital letter in model units.</summary>
    public float size { get; set; } = 0.25f;

    public string color { get; set; } = "#FFFFFF";

    /// <summary>A <see cref="TextAnchor3D"/> name.</summary>
    public string anchor { get; set; } = nameof(TextAnchor3D.MiddleCenter);

    public bool faceCamera { get; set; }
}
