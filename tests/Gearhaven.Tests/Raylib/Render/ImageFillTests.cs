/*
 * Checks how UiRenderer.FillOf translates a UI image's fill settings into the fill the painter
 * uses. Each case builds a fresh image on a new GameObject, which touches engine-wide state, so
 * the class joins the shared collection and resets the engine after each case.
 */
using Gearhaven.Engine.Core;
using Gearhaven.Engine.UI;
using Gearhaven.RaylibHost.Render;

namespace Gearhaven.Tests.Raylib.Render;

[Collection("Global state")]
public sealed class ImageFillTests : IDisposable
{
    public void Dispose() => EngineLoop.Reset();

    /// <summary>
    /// Start angles run counter-clockwise from the right: top is 90, left 180, bottom 270. The
    /// sweep is 0.4 * 360 = 144 degrees, negative when clockwise, and for radial fills reverse
    /// means counter-clockwise.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, true, (int)FillKind.Horizontal, false, 0f, 0f)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Right, true, (int)FillKind.Horizontal, true, 0f, 0f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Bottom, true, (int)FillKind.Vertical, false, 0f, 0f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Top, true, (int)FillKind.Vertical, true, 0f, 0f)]
    [InlineData(FillMethod.Radial360, FillOrigin.Top, true, (int)FillKind.Radial, false, 90f, -144f)]
    [InlineData(FillMethod.Radial360, FillOrigin.Top, false, (int)FillKind.Radial, true, 90f, 144f)]
    [InlineData(FillMethod.Radial360, FillOrigin.Bottom, true, (int)FillKind.Radial, false, 270f, -144f)]
    [InlineData(FillMethod.Radial360, FillOrigin.Left, true, (int)FillKind.Radial, false, 180f, -144f)]
    public void An_image_fill_becomes_the_painter_fill_that_starts_where_the_image_says(
        FillMethod method, FillOrigin origin, bool clockwise, int kind, bool reverse, float start, float sweep)
    {
        var image = GameObject.CreateUI("Gauge").AddComponent<Image>();
        image.type = ImageType.Filled;
        image.fillMethod = method;
        image.fillOrigin = origin;
        image.fillClockwise = clockwise;
        image.fillAmount = 0.4f;

        var fill = UiRenderer.FillOf(image);

        Assert.Equal((FillKind)kind, fill.Kind);
        Assert.Equal(0.4f, fill.Amount, 4);
        Assert.Equal(reverse, fill.Reverse);
        // Angles are compared for radial fills only, so the zeros in the straight rows are not
        // checked.
        if ((FillKind)kind == FillKind.Radial)
        {
            Assert.Equal(start, fill.StartDegrees, 3);
            Assert.Equal(sweep, fill.SweepDegrees, 3);
        }
    }

    [Fact]
    public void A_simple_image_is_drawn_whole_whatever_its_fill_amount()
    {
        // The type keeps its default here, so the small fill amount must have no effect.
        var image = GameObject.CreateUI("Panel").AddComponent<Image>();
        image.fillAmount = 0.1f;

        Assert.True(UiRenderer.FillOf(image).IsComplete);
    }
}
