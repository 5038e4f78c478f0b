/*
 * Checks when an element row swaps its initials tile for a drawn model picture. The outcome
 * depends on the process-wide Pictures state, so each test resets it before building the
 * PlayWorld, whose constructor already runs the scene past the start sequence. Dispose resets it
 * again for the tests that follow.
 */
using Gearhaven.Engine.Scene3D;
using Gearhaven.Engine.UI;
using Gearhaven.Play;

namespace Gearhaven.Tests.Play;

[Collection("Global state")]
public sealed class ElementPictureTests : IDisposable
{
    /// <summary>
    /// Returns a picture of the requested key and size marked as not a placeholder, which is what
    /// lets the rows replace their initials.
    /// </summary>
    private sealed class DrawingRenderer : IOffscreenRenderer
    {
        public RenderedPicture Render(RenderTextureRequest request) => new(request.spriteKey, request.width, request.height, isPlaceholder: false);
    }

    private PlayWorld? m_world;

    public void Dispose()
    {
        m_world?.Dispose();
        Pictures.Reset();
    }

    [Fact]
    public void Rows_show_initials_until_the_model_pictures_are_drawn_a_frame_after_the_panel()
    {
        Pictures.Reset();
        // Must be set before the world is built, because the sedan panel is shown and its pictures
        // are requested during construction.
        Pictures.Renderer = new DrawingRenderer();
        m_world = new PlayWorld();

        var row = m_world.View.organsScrollView.listItemViews[0];
        Assert.Equal("element/TIRES", row.largeImageView.sprite?.key);
        Assert.True(m_world.Host.IsShown(PlayWorld.Row(0, "PictureTile")));
        Assert.False(m_world.Host.IsShown(PlayWorld.Row(0, "Picture/Initials")));

        // The sports car's rows keep their initials: its panel has not been shown.
        var sports = m_world.View.supportScrollView.listItemViews[0];
        Assert.Null(sports.largeImageView.sprite);
        Assert.Equal("TI", sports.largeImageInitials!.text);
        Assert.False(ElementPictures.Has(Gearhaven.Game.VehicleType.SportsCar));
    }

    [Fact]
    public void Placeholder_pictures_leave_the_initials_tiles()
    {
        // No drawing renderer is installed after this reset, so the row must end without a sprite
        // and keep its initials on a rounded tile.
        Pictures.Reset();
        m_world = new PlayWorld();

        var row = m_world.View.organsScrollView.listItemViews[1];
        Assert.Null(row.largeImageView.sprite);
        Assert.Equal("PD", m_world.Host.ReadLabel(PlayWorld.Row(1, "Picture/Initials")));
        Assert.Equal(ImageShape.RoundedRectangle, row.largeImageView.shape);
    }
}
