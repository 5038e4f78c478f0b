/*
 * Checks how WindowMetrics fits the 1080 x 1920 canvas into a window and converts points both
 * ways.
 */
using System.Numerics;
using Gearhaven.RaylibHost.Window;

namespace Gearhaven.Tests.Raylib.Window;

public sealed class WindowMetricsTests
{
    [Theory]
    [InlineData(540, 960, 0.5f, 0f, 0f)]
    [InlineData(1080, 1920, 1f, 0f, 0f)]
    [InlineData(1000, 960, 0.5f, 230f, 0f)]
    [InlineData(540, 1200, 0.5f, 0f, 120f)]
    public void The_canvas_is_scaled_to_fit_and_centred_between_bars(int w, int h, float scale, float offsetX, float offsetY)
    {
        // The smaller ratio wins: 1000 x 960 gives 960 / 1920 = 0.5, so the canvas is 540 wide and
        // the spare 460 splits into bars of 230.
        var m = WindowMetrics.For(w, h);

        Assert.Equal(scale, m.Scale, 4);
        Assert.Equal(offsetX, m.OffsetX, 3);
        Assert.Equal(offsetY, m.OffsetY, 3);
    }

    [Fact]
    public void Canvas_y_points_up_and_window_y_points_down()
    {
        var m = WindowMetrics.For(1000, 960);

        Assert.Equal(new Vector2(230f, 960f), m.CanvasToWindow(Vector2.Zero));
        Assert.Equal(new Vector2(770f, 0f), m.CanvasToWindow(new Vector2(1080f, 1920f)));
        var back = m.WindowToCanvas(m.CanvasToWindow(new Vector2(123f, 456f)));
        Assert.Equal(123f, back.X, 3);
        Assert.Equal(456f, back.Y, 3);
    }
}
