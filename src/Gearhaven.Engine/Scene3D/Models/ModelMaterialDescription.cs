namespace Gearhaven.Engine.Scene3D.Models;

/// <summary>One palette entry: "#RRGGBB[AA]" colour, shader kind name, specular and emission.</summary>
public sealed class ModelMaterialDescription
{
    public string color { get; set; } = "#FFFFFF";

    /// <summary>A <see cref="ShaderKind"/> name: Lit, Unlit, AlphaClip, Transparent, ProgressClip.</summary>
    public string shader { get; set; } = nameof(ShaderKind.AlphaClip);

    public float gloss { get; set; } = 0.3f;

    public float metallic { get; set; }

    /// <summary>"#RRGGBB" glow added after lighting (lamps); none by default.</summary>
    public string? emission { get; set; }

    public bool doubleSided { get; set; }
}
