/*
 * Checks how a ScrollRect moves its content: normalized positions, clamped and elastic edges, the
 * mouse wheel, gliding after a flick, and a horizontal strip. A helper builds the vertical list,
 * and the tests then drag, scroll or let time pass through the host and read the content's
 * anchored position. With y pointing up, the vertical list moves up, to larger y, to show its
 * lower rows.
 */
using System.Numerics;
using Gearhaven.Engine.Hosting;
using Gearhaven.Engine.UI;

namespace Gearhaven.Tests.Engine.UI;

[Collection("Global state")]
public sealed class ScrollRectTests
{
    private static readonly Vector2 Centre = new(540f, 960f);

    /// <summary>A 1000-tall viewport over a 2300-tall list of ten rows of 230, top-anchored, as a vehicle panel is.</summary>
    private static (ScrollRect Scroll, Gearhaven.Engine.Core.RectTransform Content) List(MovementType movement)
    {
        var canvas = UiBuilder.Canvas();
        var view = UiBuilder.Box(canvas.transform, "Panel", Centre, new Vector2(1000, 1000));
        view.AddComponent<Image>();
        view.AddComponent<RectMask>();
        var scroll = view.AddComponent<ScrollRect>();
        var content = Gearhaven.Engine.Core.GameObject.CreateUI("Content", view.transform).rectTransform;
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = new Vector2(1, 1);
        // Anchoring and pivoting at the top make y = 0 the start of the list. The end is at 2300 -
        // 1000 = 1300, the figure the tests below rely on.
        content.pivot = new Vector2(0.5f, 1);
        content.sizeDelta = new Vector2(0, 2300);
        content.anchoredPosition = Vector2.Zero;
        scroll.content = content;
        scroll.movementType = movement;
        return (scroll, content);
    }

    [Fact]
    public void Normalized_position_runs_from_the_top_1_to_the_bottom_0()
    {
        using var host = new HeadlessHost();
        var (scroll, content) = List(MovementType.Clamped);
        Assert.Equal(1f, scroll.verticalNormalizedPosition, 4);

        scroll.verticalNormalizedPosition = 0f;
        // The position runs against y: 1 is y = 0, 0 is y = 1300 and 0.5 is y = 650.
        Assert.Equal(1300f, content.anchoredPosition.Y, 2);
        scroll.verticalNormalizedPosition = 0.5f;
        Assert.Equal(650f, content.anchoredPosition.Y, 2);
        Assert.Equal(0.5f, scroll.normalizedPosition.Y, 4);
    }

    [Fact]
    public void Clamped_list_stops_at_its_ends_when_dragged_and_scrolled()
    {
        using var host = new HeadlessHost();
        var (scroll, content) = List(MovementType.Clamped);

        // Pull down at the top: nothing moves.
        host.Drag(Centre, Centre - new Vector2(0, 400), 0.2f);
        host.Advance(1f);
        Assert.Equal(0f, content.anchoredPosition.Y, 2);

        // Push up by 5000: it stops with the last row at the bottom.
        host.Drag(Centre - new Vector2(0, 400), Centre + new Vector2(0, 450), 0.2f);
        host.Drag(Centre - new Vector2(0, 400), Centre + new Vector2(0, 450), 0.2f);
        // Lets any glide left over from the drags run out before the end position is read.
        host.Advance(2f);
        Assert.Equal(1300f, content.anchoredPosition.Y, 2);
        Assert.Equal(0f, scroll.verticalNormalizedPosition, 3);

        // Wheel up 3 notches of 60 shows what is above.
        host.Scroll(new Vector2(0, 3), at: Centre);
        // Three notches move the list back by 180, from 1300 to 1120. A hundred notches would go
        // far past the start and are stopped at 0.
        Assert.Equal(1120f, content.anchoredPosition.Y, 2);
        host.Scroll(new Vector2(0, 100), at: Centre);
        Assert.Equal(0f, content.anchoredPosition.Y, 2);
    }

    [Fact]
    public void Elastic_list_can_be_pulled_past_the_edge_and_springs_back()
    {
        using var host = new HeadlessHost();
        var (scroll, content) = List(MovementType.Elastic);
        var values = new List<Vector2>();
        scroll.onValueChanged.AddListener(values.Add);

        Gearhaven.Engine.Input.InputState.SetPointerCanvas(Centre);
        Gearhaven.Engine.Input.InputState.SetMouseButton(0, true);
        host.Step();
        // The pointer moves down 400 in ten frames with the button held, so the pulled position
        // can be read before the release starts the spring.
        for (var i = 1; i <= 10; i++)
        {
            Gearhaven.Engine.Input.InputState.SetPointerCanvas(Centre - new Vector2(0, 40 * i));
            host.Step();
        }

        var pulled = content.anchoredPosition.Y;
        // The content moves past its edge, but by less than the pointer's 400, because the elastic
        // edge resists the pull.
        Assert.InRange(pulled, -399f, -20f);
        Gearhaven.Engine.Input.InputState.SetMouseButton(0, false);
        host.Step();
        host.Advance(2f);
        Assert.Equal(0f, content.anchoredPosition.Y, 1);
        Assert.NotEmpty(values);
    }

    [Fact]
    public void A_flick_keeps_gliding_and_slows_down()
    {
        using var host = new HeadlessHost();
        var (scroll, content) = List(MovementType.Elastic);
        // A move of 400 in a tenth of a second leaves the list with speed at release.
        host.Drag(Centre - new Vector2(0, 300), Centre + new Vector2(0, 100), 0.1f);
        var released = content.anchoredPosition.Y;
        host.Advance(0.1f);
        var later = content.anchoredPosition.Y;
        Assert.True(later > released + 10f, $"{released} -> {later}");
        host.Advance(5f);
        // The velocity must reach exactly zero and not just become small, so a list at rest really
        // stops.
        Assert.Equal(Vector2.Zero, scroll.velocity);
        // The list may not fall back behind where it was while gliding. The extra half unit allows
        // for an elastic edge that has almost settled.
        Assert.InRange(content.anchoredPosition.Y, later, 1300.5f);
    }

    [Fact]
    public void Horizontal_strip_moves_sideways_only_and_reads_0_at_the_left()
    {
        using var host = new HeadlessHost();
        var canvas = UiBuilder.Canvas();
        var view = UiBuilder.Box(canvas.transform, "Strip", Centre, new Vector2(1000, 300));
        view.AddComponent<Image>();
        var scroll = view.AddComponent<ScrollRect>();
        scroll.horizontal = true;
        scroll.vertical = false;
        scroll.movementType = MovementType.Clamped;
        // Without inertia the distance dragged is the whole movement, so the position after the
        // drag can be worked out exactly.
        scroll.inertia = false;
        var content = Gearhaven.Engine.Core.GameObject.CreateUI("Content", view.transform).rectTransform;
        content.anchorMin = new Vector2(0, 0);
        content.anchorMax = new Vector2(0, 1);
        content.pivot = new Vector2(0, 0.5f);
        content.sizeDelta = new Vector2(3000, 0);
        scroll.content = content;

        Assert.Equal(0f, scroll.horizontalNormalizedPosition, 4);
        scroll.horizontalNormalizedPosition = 1f;
        // The content is 3000 wide in a view of 1000, which leaves 2000 to scroll. Its x goes from
        // 0 at the left end to -2000 at the right.
        Assert.Equal(-2000f, content.anchoredPosition.X, 2);
        scroll.horizontalNormalizedPosition = 0.75f;
        Assert.Equal(-1500f, content.anchoredPosition.X, 2);

        // The drag ends at y 1260, above the strip's upper edge at 1110, and the strip still
        // follows. Only the sideways 400 counts: -1500 + 400 = -1100, and 1100 / 2000 = 0.55.
        host.Drag(Centre, Centre + new Vector2(400, 300), 0.2f);
        host.Advance(0.5f);
        Assert.Equal(-1100f, content.anchoredPosition.X, 1);
        Assert.Equal(0f, content.anchoredPosition.Y);
        Assert.Equal(0.55f, scroll.horizontalNormalizedPosition, 3);
    }
}
