using System.Numerics;
using Gearhaven.Engine.Device;
using Gearhaven.Engine.Diagnostics;
using Gearhaven.Engine.Scene3D;
using Raylib_cs;
using EColor = Gearhaven.Engine.Mathx.Color;
using RMaterial = Raylib_cs.Material;

namespace Gearhaven.RaylibHost.Render;

/// <summary>
/// The shader every 3D piece is drawn with (Content/Shaders/alpha_clip.*, lit by piece_light.glsl): with the reveal clip
/// by the material's cutoff where it has one and an unclipped limit otherwise. It is compiled in up
/// to six forms, each the first time a draw needs it: with or without the clip (a piece shown whole
/// skips it) and lit not at all (unlit materials), at every pixel, or at the corners
/// (<see cref="Gearhaven.Engine.Scene3D.Material.vertexLighting"/>). Without the files, or when they
/// do not compile, pieces draw with raylib's plain shader, whole and unlit, once reported.
/// </summary>
internal sealed unsafe class PieceShader : IDisposable
{
    /// <summary>How far below the reveal limit the growing edge glows (as in alpha_clip.fs).</summary>
    public const float EdgeBand = 0.035f;

    private readonly PieceShaderVariant?[] _variants = new PieceShaderVariant?[6];
    private readonly bool[] _failed = new bool[6];
    private readonly string? _vertexSource;
    private readonly string? _fragmentSource;
    private readonly PieceShaderVariant? _plain;
    private RMaterial _material;
    private (Vector3 LightDirection, EColor Light, EColor Ambient, Vector3 Eye) _scene;
    private int _sceneStamp;

    public PieceShader()
    {
        IsCustom = TryRead(out _vertexSource, out _fragmentSource) && Variant(clip: true, PieceLighting.PerPixel) is not null;
        if (!IsCustom)
        {
            _plain = new PieceShaderVariant(new Shader { Id = Rlgl.GetShaderIdDefault(), Locs = Rlgl.GetShaderLocsDefault() });
        }

        _material = Raylib.LoadMaterialDefault();
    }

    public bool IsCustom { get; }

    public RMaterial RaylibMaterial => _material;

    /// <summary>The light and eye for the next draws.</summary>
    public void SetScene(Vector3 lightDirection, EColor light, EColor ambient, Vector3 eye)
    {
        var scene = (lightDirection, light, ambient, eye);
        if (scene != _scene)
        {
            _scene = scene;
            _sceneStamp++;
        }
    }

    /// <summary>
    /// Prepares one engine material for a mesh whose reveal coordinates reach up to
    /// <paramref name="revealMax"/>; <paramref name="revealOverride"/> replaces a clipped material's
    /// limit (pictures show pieces whole).
    /// </summary>
    public void SetMaterial(Gearhaven.Engine.Scene3D.Material m, float? revealOverride, float revealMax = 1f)
    {
        var limit = RevealLimit(m, revealOverride);
        var v = _plain ?? Variant(NeedsClip(limit, revealMax), LightingOf(m)) ?? Variant(clip: true, PieceLighting.PerPixel)!;
        _material.Shader = v.Shader;
        if (v.SceneStamp != _sceneStamp)
        {
            v.SceneStamp = _sceneStamp;
            v.Set(v.LightDir, _scene.LightDirection);
            v.Set(v.LightColor, new Vector3(_scene.Light.r, _scene.Light.g, _scene.Light.b));
            v.Set(v.AmbientColor, new Vector3(_scene.Ambient.r, _scene.Ambient.g, _scene.Ambient.b));
            v.Set(v.ViewPos, _scene.Eye);
        }

        v.Set(v.RevealLimit, limit);
        v.Set(v.Emission, new Vector3(m.emission.r, m.emission.g, m.emission.b));
        v.Set(v.Gloss, m.glossiness);
        v.Set(v.Metallic, m.metallic);
        v.Set(v.EdgeColor, Vector3.Zero);
        v.Set(v.GlowColor, new Vector3(m.glowColor.r, m.glowColor.g, m.glowColor.b));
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
    /// Whether a draw at <paramref name="limit"/> of a mesh whose reveal coordinates reach
    /// <paramref name="revealMax"/> needs the clipping form: some fragment may be cut, or lie in the
    /// glowing band just under a limit below 1.
    /// </summary>
    public static bool NeedsClip(float limit, float revealMax) =>
        limit < 1f ? limit - EdgeBand < revealMax : limit < revealMax;

    /// <summary>
    /// True when the clip cuts every fragment of a mesh whose reveal coordinates start at
    /// <paramref name="revealMin"/>: such a draw is skipped (the plain fallback shader clips nothing).
    /// </summary>
    public bool HidesWhole(Gearhaven.Engine.Scene3D.Material m, float? revealOverride, float revealMin) =>
        IsCustom && CutsEverything(m, revealOverride, revealMin);

    /// <summary>Whether the reveal clip of <paramref name="m"/> cuts every fragment of a mesh whose reveal coordinates start at <paramref name="revealMin"/>.</summary>
    public static bool CutsEverything(Gearhaven.Engine.Scene3D.Material m, float? revealOverride, float revealMin) =>
        revealMin > RevealLimit(m, revealOverride);

    /// <summary>How a material is lit: not at all (unlit), at every pixel, or at its corners.</summary>
    public static PieceLighting LightingOf(Gearhaven.Engine.Scene3D.Material m) =>
        m.shader == ShaderKind.Unlit ? PieceLighting.None : m.vertexLighting ? PieceLighting.PerVertex : PieceLighting.PerPixel;

    /// <summary>The source of one form of a stage: the switches go right after the version line.</summary>
    public static string FormFor(string source, bool clip, PieceLighting lighting)
    {
        var defines = $"#define REVEAL_CLIP {(clip ? 1 : 0)}\n#define LIT {(lighting == PieceLighting.PerPixel ? 1 : 0)}\n#define VERTEX_LIT {(lighting == PieceLighting.PerVertex ? 1 : 0)}\n";
        var end = source.StartsWith("#version", StringComparison.Ordinal) ? source.IndexOf('\n', StringComparison.Ordinal) + 1 : 0;
        return end <= 0 ? defines + source : source[..end] + defines + source[end..];
    }

    public void Dispose()
    {
        foreach (var v in _variants)
        {
            if (v is not null)
            {
                Raylib.UnloadShader(v.Shader);
            }
        }
    }

    private PieceShaderVariant? Variant(bool clip, PieceLighting lighting)
    {
        var index = (clip ? 1 : 0) + (2 * (int)lighting);
        if (_variants[index] is { } made)
        {
            return made;
        }

        if (_vertexSource is null || _fragmentSource is null || _failed[index])
        {
            return null;
        }

        var shader = Raylib.LoadShaderFromMemory(FormFor(_vertexSource, clip, lighting), FormFor(_fragmentSource, clip, lighting));
        if (!Raylib.IsShaderValid(shader) || shader.Id == Rlgl.GetShaderIdDefault())
        {
            _failed[index] = true;
            Log.Error($"The piece shader (clip {clip}, light {lighting}) did not compile; such pieces are drawn in its first form.");
            return null;
        }

        return _variants[index] = new PieceShaderVariant(shader);
    }

    private static bool TryRead(out string? vertex, out string? fragment)
    {
        var dir = Path.Combine(Application.contentPath, "Shaders");
        try
        {
            // Both stages light with one formula, kept in one file.
            var light = File.ReadAllText(Path.Combine(dir, LightFile));
            vertex = WithLight(File.ReadAllText(Path.Combine(dir, "alpha_clip.vs")), light);
            fragment = WithLight(File.ReadAllText(Path.Combine(dir, "alpha_clip.fs")), light);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The piece shader cannot be read ({e.Message}); 3D pieces are drawn whole and unlit.");
            vertex = fragment = null;
            return false;
        }
    }

    private const string LightFile = "piece_light.glsl";

    /// <summary>A stage's source with the shared light in place of its <c>#include</c> line.</summary>
    public static string WithLight(string source, string light) => source.Replace($"#include \"{LightFile}\"", light, StringComparison.Ordinal);
}
