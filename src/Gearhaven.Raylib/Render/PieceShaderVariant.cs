using System.Numerics;
using Raylib_cs;

namespace Gearhaven.RaylibHost.Render;

/// <summary>
/// One compiled form of the piece shader, with or without the reveal clip and the lighting: a piece
/// drawn whole needs no clip (and without a discard the depth test can run before shading), an
/// unlit one no light. Holds its own uniform locations and the scene values it was last given.
/// </summary>
internal sealed class PieceShaderVariant
{
    public PieceShaderVariant(Shader shader)
    {
        Shader = shader;
        RevealLimit = Raylib.GetShaderLocation(shader, "revealLimit");
        LightDir = Raylib.GetShaderLocation(shader, "lightDir");
        LightColor = Raylib.GetShaderLocation(shader, "lightColor");
        AmbientColor = Raylib.GetShaderLocation(shader, "ambientColor");
        ViewPos = Raylib.GetShaderLocation(shader, "viewPos");
        Emission = Raylib.GetShaderLocation(shader, "emission");
        Gloss = Raylib.GetShaderLocation(shader, "gloss");
        Metallic = Raylib.GetShaderLocation(shader, "metallic");
        EdgeColor = Raylib.GetShaderLocation(shader, "edgeColor");
        GlowColor = Raylib.GetShaderLocation(shader, "glowColor");
    }

    public Shader Shader { get; }

    public int RevealLimit { get; }

    public int LightDir { get; }

    public int LightColor { get; }

    public int AmbientColor { get; }

    public int ViewPos { get; }

    public int Emission { get; }

    public int Gloss { get; }

    public int Metallic { get; }

    public int EdgeColor { get; }

    public int GlowColor { get; }

    /// <summary>The scene (light and eye) these uniforms were last set for.</summary>
    public int SceneStamp { get; set; } = -1;

    public void Set(int loc, float value)
    {
        if (loc >= 0)
        {
            Raylib.SetShaderValue(Shader, loc, value, ShaderUniformDataType.Float);
        }
    }

    public void Set(int loc, Vector3 value)
    {
        if (loc >= 0)
        {
            Raylib.SetShaderValue(Shader, loc, value, ShaderUniformDataType.Vec3);
        }
    }
}
