using System.Numerics;
using Gearhaven.Engine.Device;
using Gearhaven.Engine.Diagnostics;
using Gearhaven.Engine.Scene3D;
using Raylib_cs;
using EColor = Gearhaven.Engine.Mathx.Color;
using RMaterial = Raylib_cs.Material;

namespace Gearhaven.RaylibHost.Render;

/// <summary>
/// The shader every 3D piece is drawn with (Content/Shaders/alpha_clip.*): lit, with the reveal clip
/// by the material's cutoff where it has one and an unclipped limit otherwise. Without it (files
/// missing or not compiling) pieces draw with raylib's plain shader, whole and unlit, once reported.
/// </summary>
internal sealed unsafe class PieceShader : IDisposable
{
    private readonly int _revealLimit;
    private readonly int _lightDir;
    private readonly int _lightColor;
    private readonly int _ambientColor;
    private readonly int _viewPos;
    private readonly int _emission;
    private readonly int _gloss;
    private readonly int _metallic;
    private readonly int _unlit;
    private readonly int _edgeColor;
    private RMaterial _material;

    public PieceShader()
    {
        Shader = Load(out var custom);
        IsCustom = custom;
        _revealLimit = Raylib.GetShaderLocation(Shader, "revealLimit");
        _lightDir = Raylib.GetShaderLocation(Shader, "lightDir");
        _lightColor = Raylib.GetShaderLocation(Shader, "lightColor");
        _ambientColor = Raylib.GetShaderLocation(Shader, "ambientColor");
        _viewPos = Raylib.GetShaderLocation(Shader, "viewPos");
        _emission = Raylib.GetShaderLocation(Shader, "emission");
        _gloss = Raylib.GetShaderLocation(Shader, "gloss");
        _metallic = Raylib.GetShaderLocation(Shader, "metallic");
        _unlit = Raylib.GetShaderLocation(Shader, "unlit");
        _edgeColor = Raylib.GetShaderLocation(Shader, "edgeColor");
        _material = Raylib.LoadMaterialDefault();
        _material.Shader = Shader;
    }

    public Shader Shader { get; }

    public bool IsCustom { get; }

    public RMaterial RaylibMaterial => _material;

    /// <summary>The light and eye for the next draws.</summary>
    public void SetScene(Vector3 lightDirection, EColor light, EColor ambient, Vector3 eye)
    {
        Set(_lightDir, lightDirection);
        Set(_lightColor, new Vector3(light.r, light.g, light.b));
        Set(_ambientColor, new Vector3(ambient.r, ambient.g, ambient.b));
        Set(_viewPos, eye);
    }

    /// <summary>Prepares one engine material; <paramref name="revealOverride"/> replaces a clipped material's limit (pictures show pieces whole).</summary>
    public void SetMaterial(Gearhaven.Engine.Scene3D.Material m, float? revealOverride)
    {
        Set(_revealLimit, RevealLimit(m, revealOverride));
        Set(_emission, new Vector3(m.emission.r, m.emission.g, m.emission.b));
        Set(_gloss, m.glossiness);
        Set(_metallic, m.metallic);
        SetInt(_unlit, m.shader == ShaderKind.Unlit ? 1 : 0);
        Set(_edgeColor, Vector3.Zero);
        var c = m.color;
        _material.Maps[(int)MaterialMapIndex.Albedo].Color = new Color(
            (byte)Math.Clamp((int)(c.r * 255f), 0, 255),
            (byte)Math.Clamp((int)(c.g * 255f), 0, 255),
            (byte)Math.Clamp((int)(c.b * 255f), 0, 255),
            (byte)Math.Clamp((int)(c.a * 255f), 0, 255));
    }

    /// <summary>The clip limit a draw of <paramref name="m"/> uses: fragments with a larger reveal coordinate are cut.</summary>
    public static float RevealLimit(Gearhaven.Engine.Scene3D.Material m, float? revealOverride)
    {
        var limit = m.RevealLimit;
        return revealOverride is { } forced && limit < Gearhaven.Engine.Scene3D.Material.NoClipLimit ? forced : limit;
    }

    /// <summary>
    /// True when the clip cuts every fragment of a mesh whose reveal coordinates start at
    /// <paramref name="revealMin"/>: such a draw is skipped (the plain fallback shader clips nothing).
    /// </summary>
    public bool HidesWhole(Gearhaven.Engine.Scene3D.Material m, float? revealOverride, float revealMin) =>
        IsCustom && CutsEverything(m, revealOverride, revealMin);

    /// <summary>Whether the reveal clip of <paramref name="m"/> cuts every fragment of a mesh whose reveal coordinates start at <paramref name="revealMin"/>.</summary>
    public static bool CutsEverything(Gearhaven.Engine.Scene3D.Material m, float? revealOverride, float revealMin) =>
        revealMin > RevealLimit(m, revealOverride);

    public void Dispose()
    {
        if (IsCustom)
        {
            Raylib.UnloadShader(Shader);
        }
    }

    private static Shader Load(out bool custom)
    {
        var dir = Path.Combine(Application.contentPath, "Shaders");
        custom = false;
        try
        {
            var vs = File.ReadAllText(Path.Combine(dir, "alpha_clip.vs"));
            var fs = File.ReadAllText(Path.Combine(dir, "alpha_clip.fs"));
            var shader = Raylib.LoadShaderFromMemory(vs, fs);
            if (Raylib.IsShaderValid(shader) && shader.Id != Rlgl.GetShaderIdDefault())
            {
                custom = true;
                return shader;
            }

            Log.Error("The piece shader did not compile; 3D pieces are drawn whole and unlit.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The piece shader cannot be read ({e.Message}); 3D pieces are drawn whole and unlit.");
        }

        return new Shader { Id = Rlgl.GetShaderIdDefault(), Locs = Rlgl.GetShaderLocsDefault() };
    }

    private void Set(int loc, float value)
    {
        if (loc >= 0)
        {
            Raylib.SetShaderValue(Shader, loc, value, ShaderUniformDataType.Float);
        }
    }

    private void SetInt(int loc, int value)
    {
        if (loc >= 0)
        {
            Raylib.SetShaderValue(Shader, loc, value, ShaderUniformDataType.Int);
        }
    }

    private void Set(int loc, Vector3 value)
    {
        if (loc >= 0)
        {
            Raylib.SetShaderValue(Shader, loc, value, ShaderUniformDataType.Vec3);
        }
    }
}
