/*
 * Checks the easing curves as pure functions of time, with no host or scene. Rules shared by all
 * curves run over the whole Ease enum, while exact midpoints and overshoot are tested for chosen
 * members.
 */
using Gearhaven.Engine.Tweening;

namespace Gearhaven.Tests.Engine.Tweening;

public sealed class EasingTests
{
    /// <summary>
    /// Reads the enum itself, so a newly added ease is tested without touching this class.
    /// </summary>
    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        foreach (var e in Enum.GetValues<Ease>())
        {
            data.Add(e);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_0_ends_at_1_and_is_continuous_near_the_ends(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));

        // No jump right after the start or right before the end (an unguarded in-expo starts at 0.001).
        Assert.InRange(Easing.Evaluate(ease, 1e-4f), -0.02f, 0.02f);
        Assert.InRange(Easing.Evaluate(ease, 1f - 1e-4f), 0.98f, 1.02f);
        // Times outside 0 to 1 must clamp, even for eases that overshoot within the range.
        Assert.Equal(0f, Easing.Evaluate(ease, -0.5f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1.5f));
    }

    /// <summary>
    /// Values follow from the formulas: InOutCubic at 0.25 is 4 * 0.25^3 = 0.0625, and InExpo at
    /// 0.5 is 2^(5 - 10) = 0.03125.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.InOutQuad, 0.5f, 0.5f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutQuart, 0.25f, 0.03125f)]
    [InlineData(Ease.InExpo, 0.5f, 0.03125f)]
    [InlineData(Ease.InOutBack, 0.5f, 0.5f)]
    public void Known_midpoints(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 4);

    [Theory]
    [InlineData(Ease.OutBack)]
    [InlineData(Ease.OutElastic)]
    public void Overshooting_eases_pass_beyond_the_target(Ease ease)
    {
        var max = 0f;
        // Adding 0.01 repeatedly may end just short of 1, which is harmless because the peak comes
        // earlier.
        for (var t = 0f; t <= 1f; t += 0.01f)
        {
            max = MathF.Max(max, Easing.Evaluate(ease, t));
        }

        Assert.True(max > 1.05f, $"{ease} peaked at {max}");
    }

    [Fact]
    public void In_out_back_dips_below_zero_before_rising()
    {
        Assert.True(Easing.Evaluate(Ease.InOutBack, 0.1f) < 0f);
        Assert.True(Easing.Evaluate(Ease.InOutBack, 0.9f) > 1f);
    }
}
