namespace Gearhaven.Engine.Scene3D;

/// <summary>How a material is drawn. Every kind but <see cref="Unlit"/> is lit by the scene's directional light and ambient.</summary>
public enum ShaderKind
{
    /// <summary>Opaque, lit, never clipped.</summary>
    Lit = 0,

    /// <summary>Opaque flat colour (plus emission), no lighting: labels, glowing lamps, floor marks.</summary>
    Unlit = 1,

    /// <summary>
    /// Opaque, lit, clipped by the float "_Cutoff": a fragment is drawn only where the mesh's
    /// reveal coordinate r satisfies r &lt;= 1 - _Cutoff. The vehicle's pieces use it.
    /// </summary>
    AlphaClip = 2,

    /// <summary>Lit and blended by the colour's alpha (glass); clipped by "_Cutoff" like <see cref="AlphaClip"/>.</summary>
    Transparent = 3,

    /// <summary>
    /// Lit, clipped by the float "_CutOff" the other way round: drawn where r &lt;= _CutOff, so
    /// -0.01 shows nothing and 1.01 shows everything. The vehicle's progress ring uses it.
    /// </summary>
    ProgressClip = 4,
}
