/*
 * Checks the geometry an Image reports: its native size, the rectangle its picture is drawn in,
 * and the linear and radial parts shown when it is filled. No pixels are drawn, because the tests
 * only compare the numbers the image returns. Rectangles are local to the image, with the origin
 * at its centre and y pointing up.
 */
using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Hosting;
using Gearhaven.Engine.Mathx;
using Gearhaven.Engine.UI;

namespace Gearhaven.Tests.Engine.UI;

[Collection("Global state")]
public sealed class ImageTests
{
    /// <summary>
    /// The image has no parent, so sizeDelta is its whole size: 400 x 400 gives a rectangle
    /// starting at (-200, -200).
    /// </summary>
    private static Image NewImage(Vector2 size)
    {
        var go = GameObject.CreateUI("Image");
        go.rectTransform.sizeDelta = size;
        return go.AddComponent<Image>();
    }

    [Fact]
    public void Png_sprites_know_their_size_from_the_file_and_set_the_native_size()
    {
        using var host = new HeadlessHost();
        // The random name keeps the path unique, which matters because FromFile returns the same
        // sprite again for a path it has loaded.
        var file = Path.Combine(Path.GetTempPath(), "gh-sprite-" + Guid.NewGuid().ToString("N") + ".png");
        var header = new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R', 0, 0, 1, 44, 0, 0, 0, 150 };
        File.WriteAllBytes(file, header);
        try
        {
            var sprite = Sprite.FromFile(file);
            Assert.Equal(new Vector2(300, 150), sprite.size);
            Assert.Same(sprite, Sprite.FromFile(file));
            var img = NewImage(new Vector2(10, 10));
            img.sprite = sprite;
            img.SetNativeSize();
            Assert.Equal(new Vector2(300, 150), img.rectTransform.sizeDelta);

            // A path with no file gives a 1 x 1 sprite and does not throw.
            var missing = Sprite.FromFile(file + ".missing.png");
            Assert.Equal(new Vector2(1, 1), missing.size);
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Fact]
    public void Preserve_aspect_centres_the_picture_inside_the_rectangle()
    {
        using var host = new HeadlessHost();
        var img = NewImage(new Vector2(400, 400));
        img.sprite = Sprite.Create("icon", 200, 100);
        Assert.Equal(new Rect(-200, -200, 400, 400), img.GetDrawRect());
        img.preserveAspect = true;
        // The picture is scaled by the smaller ratio: min(400 / 200, 400 / 100) = 2 gives 400 x
        // 200, so 100 stays free above and below.
        Assert.Equal(new Rect(-200, -100, 400, 200), img.GetDrawRect());
        img.sprite = Sprite.Create("tall", 100, 200);
        Assert.Equal(new Rect(-100, -200, 200, 400), img.GetDrawRect());
    }

    /// <summary>
    /// The rectangle runs from -200 to 200 across and -50 to 50 up. A quarter filled from the right
    /// is 100 wide and starts at 200 - 100 = 100.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, 0.25f, -200f, -50f, 100f, 100f)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Right, 0.25f, 100f, -50f, 100f, 100f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Bottom, 0.5f, -200f, -50f, 400f, 50f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Top, 0.5f, -200f, 0f, 400f, 50f)]
    public void Linear_fills_show_their_share_from_their_origin(FillMethod method, FillOrigin origin, float amount, float x, float y, float w, float h)
    {
        using var host = new HeadlessHost();
        var img = NewImage(new Vector2(400, 100));
        img.type = ImageType.Filled;
        img.fillMethod = method;
        img.fillOrigin = origin;
        img.fillAmount = amount;
        var r = img.GetFillRect(out var fraction);
        Assert.Equal(new Rect(x, y, w, h), r);
        // The fraction is the filled share of the picture, so only the side along the fill
        // direction equals the amount.
        Assert.Equal(amount, method == FillMethod.Horizontal ? fraction.width : fraction.height, 4);
    }

    /// <summary>
    /// Angles are in degrees, counted counterclockwise from the right, so top is 90 and bottom 270.
    /// A clockwise sweep is negative: 0.25 gives -90. An amount of 1.5 is held to one full turn,
    /// -360.
    /// </summary>
    [Theory]
    [InlineData(FillOrigin.Bottom, true, 0.25f, 270f, -90f)]
    [InlineData(FillOrigin.Top, false, 0.5f, 90f, 180f)]
    [InlineData(FillOrigin.Left, true, 1.5f, 180f, -360f)]
    public void Radial_fills_report_start_and_signed_sweep(FillOrigin origin, bool clockwise, float amount, float start, float sweep)
    {
        using var host = new HeadlessHost();
        var img = NewImage(new Vector2(100, 100));
        img.type = ImageType.Filled;
        img.fillMethod = FillMethod.Radial360;
        img.fillOrigin = origin;
        img.fillClockwise = clockwise;
        img.fillAmount = amount;
        img.GetRadialFill(out var s, out var sw);
        Assert.Equal((start, sweep), (s, sw));
    }
}
