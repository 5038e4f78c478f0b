/*
 * Checks the integer box arithmetic of PixelBox: trimming a box by opaque covers, rounding a shape
 * to the whole pixels inside it, and splitting a box around a hole. Boxes are half-open, so the
 * right and bottom edges are not part of them and neighbouring boxes can share an edge without
 * sharing a pixel.
 */
using Gearhaven.RaylibHost.Render;

namespace Gearhaven.Tests.Raylib.Render;

/// <summary>The part of the window the UI's opaque panels leave open to the 3D scene.</summary>
public sealed class PixelBoxTests
{
    private static readonly PixelBox Window = new(0, 0, 1080, 1920);

    // Boxes as left, top, right, bottom; the covers four numbers a box.
    public static TheoryData<string, int[], int[]> Trims => new()
    {
        { "a top bar and a bottom panel leave the band between", [0, 0, 1080, 220, 0, 1040, 1080, 1920], [0, 220, 1080, 1040] },
        { "covers that only reach an edge together still trim it", [0, 1500, 1080, 1920, 0, 1040, 1080, 1510], [0, 0, 1080, 1040] },
        { "a panel short of the window's width trims nothing", [2, 0, 1080, 220], [0, 0, 1080, 1920] },
        { "a panel in the middle trims nothing", [0, 800, 1080, 900], [0, 0, 1080, 1920] },
        { "a side bar as tall as what is left trims from the side", [0, 0, 1080, 220, 0, 220, 100, 1920], [100, 220, 1080, 1920] },
        { "a whole-window cover leaves nothing", [-10, -10, 2000, 2000], [0, 0, 0, 0] },
        { "no covers leave everything", [], [0, 0, 1080, 1920] },
    };

    /// <summary>
    /// A cover trims a side only if it spans the whole of what is still open there. In the second
    /// case the cover from 1500 cuts the bottom to 1500; the one from 1040 to 1510 reaches past
    /// that and cuts it to 1040.
    /// </summary>
    [Theory]
    [MemberData(nameof(Trims))]
    public void Opaque_covers_trim_the_open_part_only_where_they_hide_it_entirely(string what, int[] covers, int[] open)
    {
        var boxes = new PixelBox[covers.Length / 4];
        for (var i = 0; i < boxes.Length; i++)
        {
            boxes[i] = new PixelBox(covers[i * 4], covers[(i * 4) + 1], covers[(i * 4) + 2], covers[(i * 4) + 3]);
        }

        Assert.True(new PixelBox(open[0], open[1], open[2], open[3]) == Window.TrimmedBy(boxes), what);
    }

    [Fact]
    public void The_whole_pixels_inside_a_shape_are_those_whose_every_point_it_covers()
    {
        // Left and top round up, right and bottom round down, so partly covered pixels drop out:
        // 1.5 becomes 2 and 9.7 becomes 9.
        Assert.Equal(new PixelBox(2, 3, 9, 10), PixelBox.Inside(1.5f, 2.2f, 9.7f, 10.9f));
        // Tiny float errors must not cost a pixel row: 0.004 still counts as 0, where plain
        // rounding up would give 1.
        Assert.Equal(new PixelBox(0, 220, 1080, 1040), PixelBox.Inside(0.004f, 219.995f, 1080.003f, 1040f));
        // The left edge becomes 5 and the right edge 4, so no whole pixel remains.
        Assert.True(PixelBox.Inside(4.2f, 0f, 4.8f, 10f).IsEmpty);
    }

    // The box is 0, 0, 100, 50; the hole as left, top, right, bottom.
    public static TheoryData<string, int[], int> Holes => new()
    {
        { "a hole in the middle leaves a ring of four", [20, 10, 80, 40], 4 },
        { "a band across the whole width leaves the strips above and below", [-5, 10, 105, 40], 2 },
        { "a view reaching the top and both sides leaves the strip below", [0, 0, 100, 30], 1 },
        { "a hole against the left edge leaves three", [0, 10, 30, 40], 3 },
        { "a hole beside the box leaves all of it", [200, 0, 300, 50], 1 },
        { "a hole over all of it leaves nothing", [-1, -1, 101, 51], 0 },
        { "no hole at all leaves all of it", [0, 0, 0, 0], 1 },
    };

    [Theory]
    [MemberData(nameof(Holes))]
    public void What_a_hole_leaves_of_a_box_is_every_pixel_outside_it_once(string what, int[] hole, int parts)
    {
        var box = new PixelBox(0, 0, 100, 50);
        var h = new PixelBox(hole[0], hole[1], hole[2], hole[3]);
        // Four is the most a hole can leave: one strip on each side of it.
        Span<PixelBox> left = stackalloc PixelBox[4];
        var count = box.Minus(h, left);
        Assert.True(parts == count, $"{what}: {count} parts");
        // The scan runs two pixels beyond the box on each side, so a part that spills outside is
        // caught too.
        for (var y = -2; y < 53; y++)
        {
            for (var x = -2; x < 103; x++)
            {
                // Counting the parts that hold a pixel finds both faults: a gap gives 0 where 1 is
                // expected, an overlap gives 2.
                var expected = Holds(box, x, y) && !Holds(h, x, y) ? 1 : 0;
                var times = 0;
                for (var i = 0; i < count; i++)
                {
                    times += Holds(left[i], x, y) ? 1 : 0;
                }

                Assert.True(expected == times, $"{what}: pixel {x},{y} is in {times} parts");
            }
        }
    }

    /// <summary>
    /// Half-open on both axes, so an all-zero box holds no pixel and acts as no hole.
    /// </summary>
    private static bool Holds(PixelBox b, int x, int y) => x >= b.Left && x < b.Right && y >= b.Top && y < b.Bottom;
}
