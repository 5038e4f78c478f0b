namespace Gearhaven.Engine.Scene3D.Models;

/// <summary>
/// A model file: a palette of named materials, a tree of named nodes and named references into the
/// tree. One file describes a model at every level of detail; the detail only changes tessellation.
/// </summary>
public sealed class ModelDescription
{
    public string name { get; set; } = string.Empty;

    /// <summary>Free text the game reads (the vehicle type for vehicles).</summary>
    public string kind { get; set; } = string.Empty;

    public Dictionary<string, ModelMaterialDescription> materials { get; set; } = new(StringComparer.Ordinal);

    public ModelNodeDescription root { get; set; } = new();

    /// <summary>Reference name → node paths from the root ("Body/DOORS/LeftDoor"); pairs list two paths.</summary>
    public Dictionary<string, string[]> refs { get; set; } = new(StringComparer.Ordinal);
}
