/*
 * Checks MipmapChain from the bottom up: the level count, the shrinking of one level into the
 * next, and the building of a whole chain inside a Raylib image.
 */
using Gearhaven.RaylibHost.Render;
using Raylib_cs;

namespace Gearhaven.Tests.Raylib.Render;

public sealed class MipmapChainTests
{
    /// <summary>
    /// The larger side decides, halving and rounding down until it reaches 1: 5 x 3 goes 5, 2, 1,
    /// which is three levels.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2048, 2048, 12)]
    [InlineData(512, 384, 10)]
    [InlineData(5, 3, 3)]
    [InlineData(1, 1000, 10)]
    public void A_chain_runs_down_to_one_texel_as_OpenGL_counts_it(int width, int height, int levels) =>
        Assert.Equal(levels, MipmapChain.LevelCount(width, height));

    [Fact]
    public void Sizes_that_halve_evenly_average_each_two_by_two_block_per_channel()
    {
        // Two channels (grey and alpha), 4 x 2 texels.
        byte[] src =
        [
            0, 255, 255, 255, 10, 0, 20, 0,
            255, 255, 0, 255, 30, 0, 41, 3,
        ];
        var dst = new byte[4];

        MipmapChain.Shrink(src, 4, 2, dst, 2, 1, 2);

        // (0+255+255+0)/4 = 127.5 rounds up; (10+20+30+41)/4 = 25.25 rounds down; (0+0+0+3)/4 = 0.75 rounds up.
        Assert.Equal(new byte[] { 128, 255, 25, 1 }, dst);
    }

    [Fact]
    public void An_odd_size_samples_bilinearly_at_the_target_texel_centres()
    {
        // One row of five grey texels shrinks to two: centres at 0.75 and 3.25 source texels.
        byte[] src = [0, 100, 200, 40, 80];
        var dst = new byte[2];

        MipmapChain.Shrink(src, 5, 1, dst, 2, 1, 1);

        // The first is 0.25 * 0 + 0.75 * 100 = 75, the second 0.75 * 40 + 0.25 * 80 = 50.
        Assert.Equal(new byte[] { 75, 50 }, dst);
    }

    [Fact]
    public unsafe void A_built_image_carries_every_level_after_the_original()
    {
        var image = Raylib_cs.Raylib.GenImageColor(6, 4, new Color(200, 100, 50, 255));
        try
        {
            Assert.True(MipmapChain.Build(ref image));

            Assert.Equal(3, image.Mipmaps);
            // Levels of 6 x 4, 3 x 2 and 1 x 1 lie back to back, 31 texels of 4 bytes. The asserts
            // above must come first, as this span reads native memory past the original 24 texels.
            var bytes = new ReadOnlySpan<byte>(image.Data, ((6 * 4) + (3 * 2) + 1) * 4);
            for (var i = 0; i < bytes.Length; i += 4)
            {
                Assert.Equal(new byte[] { 200, 100, 50, 255 }, bytes.Slice(i, 4).ToArray());
            }
        }
        finally
        {
            // The pixels are native memory that the garbage collector does not free, so they are
            // released even when an assert fails.
            Raylib_cs.Raylib.UnloadImage(image);
        }
    }

    [Fact]
    public void Formats_it_cannot_shrink_are_left_alone()
    {
        var image = new Image { Width = 4, Height = 4, Mipmaps = 1, Format = PixelFormat.UncompressedR32G32B32A32 };

        Assert.False(MipmapChain.Build(ref image));
        Assert.Equal(1, image.Mipmaps);
    }
}
