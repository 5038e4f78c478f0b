using Gearhaven.Engine.Scene3D;
using Gearhaven.RaylibHost.Render;

namespace Gearhaven.Tests.Raylib.Render;

/// <summary>Which pieces the window host leaves out because their reveal clip would discard every fragment.</summary>
public sealed class PieceClipTests
{
    public static TheoryData<ShaderKind, float, float?, float, bool> Cases => new()
    {
        // kind, clip value, picture override, smallest reveal coordinate, left out
        { ShaderKind.AlphaClip, 1.01f, null, 0f, true },      // a piece not yet begun
        { ShaderKind.AlphaClip, 0.5f, null, 0f, false },      // half grown
        { ShaderKind.AlphaClip, -0.01f, null, 0f, false },    // whole
        { ShaderKind.AlphaClip, 0.5f, null, 0.6f, true },     // its first vertex lies past the limit
        { ShaderKind.AlphaClip, 0.5f, null, 0.5f, false },    // exactly at the limit is drawn
        { ShaderKind.AlphaClip, 1.01f, 1.01f, 0f, false },    // an offscreen picture shows it whole
        { ShaderKind.Transparent, 1.01f, null, 0f, true },
        { ShaderKind.ProgressClip, -0.01f, null, 0f, true },  // a ring at no progress
        { ShaderKind.ProgressClip, 0.3f, null, 0f, false },
        { ShaderKind.Lit, 1.01f, null, 0f, false },           // never clipped
        { ShaderKind.Unlit, 1.01f, null, 1.5f, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_piece_is_left_out_only_when_its_clip_cuts_all_of_it(ShaderKind kind, float clip, float? revealOverride, float revealMin, bool leftOut)
    {
        var m = new Material("Piece", kind);
        m.SetFloat(kind == ShaderKind.ProgressClip ? Material.ProgressCutoffProperty : Material.CutoffProperty, clip);
        Assert.Equal(leftOut, PieceShader.CutsEverything(m, revealOverride, revealMin));
    }

    [Theory]
    [InlineData(1.01f, 1f, false)]     // whole: no fragment is cut, no edge glows
    [InlineData(2f, 1f, false)]        // never clipped
    [InlineData(0.5f, 1f, true)]       // half grown
    [InlineData(0.5f, 0.47f, true)]    // nothing cut, but the glowing band just under the limit reaches its last vertices
    [InlineData(0.5f, 0.46f, false)]   // the band lies wholly beyond the mesh
    [InlineData(0.5f, 0.4f, false)]
    [InlineData(1.2f, 1.5f, true)]     // a mesh reaching past 1 is cut by a limit above 1
    public void The_clipping_form_of_the_shader_is_used_exactly_when_a_fragment_could_be_cut_or_glow(float limit, float revealMax, bool clip)
    {
        Assert.Equal(clip, PieceShader.NeedsClip(limit, revealMax));
    }

    [Fact]
    public void The_shader_forms_put_their_switches_after_the_version_line()
    {
        var form = PieceShader.FormFor("#version 330\nvoid main() {}\n", clip: false, PieceLighting.PerPixel);
        Assert.Equal("#version 330\n#define REVEAL_CLIP 0\n#define LIT 1\n#define VERTEX_LIT 0\nvoid main() {}\n", form);
        Assert.StartsWith("#define REVEAL_CLIP 1\n#define LIT 0\n#define VERTEX_LIT 1\n", PieceShader.FormFor("void main() {}", clip: true, PieceLighting.PerVertex), StringComparison.Ordinal);
    }
}
