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
        Assert.Equal(new PixelBox(2, 3, 9, 10), PixelBox.Inside(1.5f, 2.2f, 9.7f, 10.9f));
        Assert.Equal(new PixelBox(0, 220, 1080, 1040), PixelBox.Inside(0.004f, 219.995f, 1080.003f, 1040f));
        Assert.True(PixelBox.Inside(4.2f, 0f, 4.8f, 10f).IsEmpty);
    }
}
