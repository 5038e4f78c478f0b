/*
 * Checks the titanium plate twice: by reading single pixels of its PNG file, and by finding the
 * very same sprite object on the game screen's counter, on the row rewards and on a flying copy.
 */
using Gearhaven.Engine.Core;
using Gearhaven.Engine.UI;
using Gearhaven.Foundation.Style;
using Gearhaven.Tests.Play;
using Gearhaven.Tests.Raylib;

namespace Gearhaven.Tests.Foundation.Style;

[Collection("Global state")]
public sealed class GamePicturesTests
{
    [Fact]
    public void The_titanium_plate_is_a_drawn_picture_opaque_in_the_middle_and_clear_at_the_corners()
    {
        var sprite = GamePictures.Titanium;
        Assert.Equal((128, 128), (sprite.width, sprite.height));

        var png = PngImage.Read(sprite.path!);
        Assert.Equal(255, png[64, 64].A);
        Assert.Equal(0, png[2, 2].A);
        Assert.Equal(0, png[125, 125].A);

        // Metal, not a flat grey: the lit top-left bevel is brighter than the shaded bottom-right one.
        var lit = png[28, 28];
        // Each sum of three channels runs from 0 to 765, and the lit point must lead by more than
        // 120; a flat colour would give a difference of 0.
        var shaded = png[100, 100];
        Assert.True(lit.R + lit.G + lit.B > shaded.R + shaded.G + shaded.B + 120, $"bevel {lit} against {shaded}");
    }

    [Fact]
    public void The_counter_the_row_rewards_and_the_flying_titanium_show_the_plate()
    {
        using var world = new PlayWorld();
        var counter = GameObject.Find(PlayWorld.Screen + "/TopBar/Titanium/Icon")!.GetComponent<Image>()!;
        Assert.Same(GamePictures.Titanium, counter.sprite);
        Assert.All(world.View.organsScrollView.listItemViews.SelectMany(r => r.titaniumImagesView), i => Assert.Same(GamePictures.Titanium, i.sprite));

        // Makes a copy from the effect's template directly, so no flight has to run.
        var flying = world.View.uiEffects!.titaniumEffect!.Instantiate(world.View.transform);
        Assert.Same(GamePictures.Titanium, flying.GetComponent<Image>()!.sprite);
    }
}
