/*
 * Checks how UiDamage collects dirty screen areas and how PixelBox rounds and clips them. Each
 * test feeds boxes to a fresh UiDamage with the window to clip against, then reads the result back
 * through Count and the indexer. Nearby boxes merge, too many collapse into one, and empty ones
 * are dropped.
 */
using Gearhaven.RaylibHost.Render;

namespace Gearhaven.Tests.Raylib.Render;

public sealed class UiDamageTests
{
    private static readonly PixelBox Window = new(0, 0, 1080, 1920);

    [Fact]
    public void Boxes_far_apart_stay_apart_and_boxes_near_each_other_are_drawn_as_one()
    {
        var damage = new UiDamage();
        damage.Add(new PixelBox(10, 10, 50, 50), Window);
        damage.Add(new PixelBox(500, 900, 560, 950), Window);
        Assert.Equal(2, damage.Count);

        // Near the first one (within the merge distance): grows it, and the grown box takes in nothing else.
        damage.Add(new PixelBox(60, 10, 100, 50), Window);
        Assert.Equal(2, damage.Count);
        Assert.Contains(new PixelBox(10, 10, 100, 50), Enumerate(damage));

        // A box bridging both folds all three into one.
        damage.Add(new PixelBox(40, 40, 520, 920), Window);
        Assert.Equal(1, damage.Count);
        Assert.Equal(new PixelBox(10, 10, 560, 950), damage[0]);
    }

    [Fact]
    public void Too_many_boxes_fold_into_the_box_round_them_all()
    {
        var damage = new UiDamage();
        // The loop adds one box more than MaxBoxes, each 90 pixels below the last. The last bottom
        // edge, MaxBoxes * 100 + 10, must fit in the window's 1920 pixels, so a limit above 19
        // would break the expected box.
        for (var i = 0; i <= UiDamage.MaxBoxes; i++)
        {
            damage.Add(new PixelBox(0, i * 100, 10, (i * 100) + 10), Window);
        }

        Assert.Equal(1, damage.Count);
        Assert.Equal(new PixelBox(0, 0, 10, (UiDamage.MaxBoxes * 100) + 10), damage[0]);
    }

    [Theory]
    [InlineData(-50, -50, 20, 20, 0, 0, 20, 20)]                 // clipped to the window
    [InlineData(2000, 10, 2100, 40, 0, 0, 0, 0)]                 // wholly outside: nothing
    [InlineData(10, 10, 10, 40, 0, 0, 0, 0)]                     // no width: nothing
    public void A_box_is_kept_only_where_it_lies_in_the_window(int l, int t, int r, int b, int el, int et, int er, int eb)
    {
        var damage = new UiDamage();
        damage.Add(new PixelBox(l, t, r, b), Window);
        var expected = new PixelBox(el, et, er, eb);
        // An all-zero expectation means that nothing may be stored, not that an empty box is
        // stored.
        if (expected.IsEmpty)
        {
            Assert.True(damage.IsEmpty);
        }
        else
        {
            Assert.Equal(expected, Assert.Single(Enumerate(damage)));
        }
    }

    [Fact]
    public void Boxes_round_fractional_or_enormous_coordinates_stay_whole_and_usable()
    {
        // Left and top round down, right and bottom round up, so the box covers each pixel
        // touched: 1.5 to 3.2 becomes 1 to 4.
        Assert.Equal(new PixelBox(1, 2, 4, 6), PixelBox.Around(1.5f, 2.01f, 3.2f, 5.9f));
        Assert.True(PixelBox.Around(5f, 5f, 5f, 9f).IsEmpty);
        Assert.True(PixelBox.Around(float.NaN, 0f, 10f, 10f).IsEmpty);
        // These values are far beyond the int range, yet the box must still cover the window.
        var huge = PixelBox.Around(-1e30f, -1e30f, 1e30f, 1e30f);
        Assert.Equal(Window, huge.Intersect(Window));
    }

    private static List<PixelBox> Enumerate(UiDamage damage)
    {
        var list = new List<PixelBox>();
        for (var i = 0; i < damage.Count; i++)
        {
            list.Add(damage[i]);
        }

        return list;
    }
}
