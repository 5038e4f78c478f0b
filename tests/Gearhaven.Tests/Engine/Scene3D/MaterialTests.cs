/*
 * Checks a material on its own, without a host: which reveal values it draws for each shader kind,
 * and how it stores its float parameters.
 */
using Gearhaven.Engine.Scene3D;

namespace Gearhaven.Tests.Engine.Scene3D;

public sealed class MaterialTests
{
    /// <summary>
    /// AlphaClip and Transparent draw where 1 - reveal is above the cutoff: at cutoff 0.5, reveal
    /// 0.49 leaves 0.51 and shows, while 0.51 leaves 0.49 and does not. ProgressClip runs the other
    /// way and draws while reveal is below its cutoff. Lit and Unlit ignore it. The values -0.01
    /// and 1.01 lie just outside 0..1, so the ends are not decided by a tie.
    /// </summary>
    [Theory]
    [InlineData(ShaderKind.AlphaClip, 1.01f, 0f, false)]   // nothing of a piece with no cells
    [InlineData(ShaderKind.AlphaClip, 1.01f, 1f, false)]
    [InlineData(ShaderKind.AlphaClip, -0.01f, 1f, true)]   // a completed piece is whole
    [InlineData(ShaderKind.AlphaClip, -0.01f, 0f, true)]
    [InlineData(ShaderKind.AlphaClip, 0.5f, 0.49f, true)]  // half built: the first half shows
    [InlineData(ShaderKind.AlphaClip, 0.5f, 0.51f, false)]
    [InlineData(ShaderKind.Transparent, 0.5f, 0.51f, false)]
    [InlineData(ShaderKind.ProgressClip, -0.01f, 0f, false)]
    [InlineData(ShaderKind.ProgressClip, 1.01f, 1f, true)]
    [InlineData(ShaderKind.ProgressClip, 0.25f, 0.2f, true)]
    [InlineData(ShaderKind.ProgressClip, 0.25f, 0.3f, false)]
    [InlineData(ShaderKind.Lit, 1.01f, 1f, true)]
    [InlineData(ShaderKind.Unlit, 1.01f, 1f, true)]
    public void The_reveal_rule_decides_which_fragments_are_drawn(ShaderKind kind, float cutoff, float reveal, bool drawn)
    {
        var m = new Material("piece", kind);
        m.SetFloat(kind == ShaderKind.ProgressClip ? Material.ProgressCutoffProperty : Material.CutoffProperty, cutoff);
        Assert.Equal(drawn, m.Draws(reveal));
    }

    [Fact]
    public void Float_parameters_are_kept_by_exact_name_and_copies_are_independent()
    {
        var m = new Material("piece", ShaderKind.AlphaClip);
        m.SetFloat("_Cutoff", 0.3f);
        m.SetFloat("_Param", 2f);
        Assert.Equal(0.3f, m.GetFloat("_Cutoff"));
        // Names are case-sensitive, and an unknown one reads as 0 without throwing.
        Assert.Equal(0f, m.GetFloat("_CutOff"));
        Assert.False(m.HasProperty("_cutoff"));
        Assert.Equal(0f, m.GetFloat("_Missing"));

        var copy = new Material(m);
        copy.SetFloat("_Cutoff", 0.9f);
        Assert.Equal(0.3f, m.GetFloat("_Cutoff"));

        // The version rises by one only when a value really changes; writing 0.3 over 0.3 leaves
        // it alone.
        var v = m.version;
        m.SetFloat("_Cutoff", 0.3f);
        Assert.Equal(v, m.version);
        m.SetFloat("_Cutoff", 0.4f);
        Assert.Equal(v + 1, m.version);
    }
}
