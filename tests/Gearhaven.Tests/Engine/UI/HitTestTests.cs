/*
 * Checks the order in which UI graphics are drawn and how that same order decides who receives a
 * touch. Each test builds a small canvas tree under a HeadlessHost, then presses by position or by
 * object path and reads the click counters that UiBuilder hands back. PressAt takes whatever lies
 * on top at a point, while Press insists on the named object and throws with the reason when it
 * cannot be reached. Child positions are measured from the parent's lower left corner, with y
 * pointing up.
 */
using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Hosting;
using Gearhaven.Engine.UI;

namespace Gearhaven.Tests.Engine.UI;

/// <summary>
/// The draw list, the current event system and the input state are static, so these classes share
/// one xUnit collection, whose tests do not run in parallel with each other.
/// </summary>
[Collection("Global state")]
public sealed class HitTestTests
{
    /// <summary>
    /// The middle of the 1080 x 1920 canvas area that the tests lay their objects out in.
    /// </summary>
    private static readonly Vector2 Centre = new(540f, 960f);

    [Fact]
    public void Draw_order_is_canvas_order_then_depth_first_with_overrides_lifted_into_their_layer()
    {
        using var host = new HeadlessHost();
        var top = UiBuilder.Canvas("Top", order: 10);
        var back = UiBuilder.Canvas("Back", order: 0);
        var a = UiBuilder.Panel(back.transform, "A", Centre, new Vector2(100, 100));
        var a1 = UiBuilder.Panel(a.transform, "A1", Centre, new Vector2(50, 50));
        var lifted = UiBuilder.Panel(a.transform, "Lifted", Centre, new Vector2(50, 50));
        // Order 20 beats both canvases (0 and 10), so Lifted leaves its place after A1 and is
        // drawn after T. Its child has no override of its own but reports 20 and moves with it.
        lifted.gameObject.AddComponent<SortingOverride>().sortingOrder = 20;
        var liftedChild = UiBuilder.Panel(lifted.transform, "LiftedChild", Centre, new Vector2(20, 20));
        var b = UiBuilder.Panel(back.transform, "B", Centre, new Vector2(100, 100));
        var t = UiBuilder.Panel(top.transform, "T", Centre, new Vector2(100, 100));

        Assert.Equal(["A", "A1", "B", "T", "Lifted", "LiftedChild"], Names());
        Assert.Equal(20, liftedChild.sortingOrder);
        Assert.Equal(10, t.sortingOrder);

        // The list follows the tree: moving, hiding and reordering rebuild it.
        b.transform.SetAsFirstSibling();
        // A1 drops out because it is inactive, and B now comes before A within the back canvas. T
        // and the lifted pair keep their places, since their orders did not change.
        a1.gameObject.SetActive(false);
        Assert.Equal(["B", "A", "T", "Lifted", "LiftedChild"], Names());

        // A lifted layer still fades with the groups above it in the tree.
        var fade = a.gameObject.AddComponent<CanvasGroup>();
        fade.alpha = 0.5f;
        // The list is read between setting the alpha and asking for the colour, so the colour is
        // checked after the list has caught up with the new group.
        _ = UIDrawList.items;
        Assert.Equal(0.5f, liftedChild.GetDrawColor().a, 4);
        fade.ignoreParentGroups = false;

        // The count is taken before the first read, so the equality below covers both reads.
        // Moving a rectangle changes where it is drawn but not the order, and must not cost a
        // rebuild.
        var builds = UIDrawList.buildCount;
        _ = UIDrawList.items;
        a.rectTransform.anchoredPosition += new Vector2(5, 0);
        _ = UIDrawList.items;
        Assert.Equal(builds, UIDrawList.buildCount);
    }

    /// <summary>
    /// Both buttons cover the same square, so only draw order can decide. At first the later
    /// sibling, Over, wins.
    /// </summary>
    [Fact]
    public void Touch_goes_to_the_top_most_graphic_in_draw_order_including_sorting_overrides()
    {
        using var host = new HeadlessHost();
        var canvas = UiBuilder.Canvas();
        var (under, underClicks) = UiBuilder.Button(canvas.transform, "Under", Centre, new Vector2(300, 300));
        var (over, overClicks) = UiBuilder.Button(canvas.transform, "Over", Centre, new Vector2(300, 300));

        host.PressAt(Centre);
        Assert.Equal((0, 1), (underClicks(), overClicks()));

        // Lifting the first button above the second hands it the touch.
        under.gameObject.AddComponent<SortingOverride>().sortingOrder = 5;
        host.PressAt(Centre);
        Assert.Equal((1, 1), (underClicks(), overClicks()));
        Assert.Equal("Cannot press 'Canvas/Over': it is covered by 'Canvas/Under'.", host.WhyNotPressable("Canvas/Over"));
        // Press must refuse a covered target instead of clicking the object on top, and the
        // unchanged counters show that neither button was touched.
        Assert.Throws<InvalidOperationException>(() => host.Press("Canvas/Over"));
        Assert.Equal((1, 1), (underClicks(), overClicks()));

        // The "UI" layer lies above every order of "Default"; switching the override off drops it back.
        var raise = over.gameObject.AddComponent<SortingOverride>();
        // Over wins although Under still has order 5, because the layer is compared before the
        // order.
        raise.sortingLayerName = SortingLayers.UI;
        host.Press("Canvas/Over");
        Assert.Equal((1, 2), (underClicks(), overClicks()));
        // Without the override Over returns to the canvas order, which is below Under's 5, so the
        // next press goes to Under.
        raise.overrideSorting = false;
        host.PressAt(Centre);
        Assert.Equal((2, 2), (underClicks(), overClicks()));
    }

    [Fact]
    public void With_input_switched_off_no_button_reacts()
    {
        using var host = new HeadlessHost();
        var canvas = UiBuilder.Canvas();
        var (_, clicks) = UiBuilder.Button(canvas.transform, "Ok", Centre, new Vector2(300, 300));

        EventSystem.current.enabled = false;
        host.PressAt(Centre);
        Assert.Equal(0, clicks());
        // TryPress reports failure through its result and the reason, where Press would throw.
        Assert.False(host.TryPress("Canvas/Ok", out var why));
        Assert.Contains("switched off", why);

        EventSystem.current.enabled = true;
        // Exactly one click afterwards shows that the presses made while input was off were not
        // saved up and delivered later.
        host.Press("Canvas/Ok");
        Assert.Equal(1, clicks());
    }

    /// <summary>
    /// The press is driven by hand through InputState, because PressAt would finish the press and
    /// leave no moment in between to switch input off.
    /// </summary>
    [Fact]
    public void Switching_input_off_during_a_press_drops_the_click()
    {
        using var host = new HeadlessHost();
        var canvas = UiBuilder.Canvas();
        var (button, clicks) = UiBuilder.Button(canvas.transform, "Ok", Centre, new Vector2(300, 300));
        Gearhaven.Engine.Input.InputState.SetPointerCanvas(Centre);
        Gearhaven.Engine.Input.InputState.SetMouseButton(0, true);
        host.Step();
        Assert.True(button.isPressed);
        EventSystem.current.enabled = false;
        // No Step runs between disabling the event system and this check, so the pressed state has
        // to end at once and not at the next frame.
        Assert.False(button.isPressed);
        Gearhaven.Engine.Input.InputState.SetMouseButton(0, false);
        host.Step();
        EventSystem.current.enabled = true;
        // The release happened while input was off. This extra frame with input on again gives a
        // remembered press its chance to turn into a late click, and none may come.
        host.Step();
        Assert.Equal(0, clicks());
    }

    [Fact]
    public void Canvas_groups_block_fade_and_disable_their_subtree()
    {
        using var host = new HeadlessHost();
        var canvas = UiBuilder.Canvas();
        var (_, backClicks) = UiBuilder.Button(canvas.transform, "Back", Centre, new Vector2(300, 300));
        var popup = UiBuilder.Box(canvas.transform, "Popup", Centre, new Vector2(600, 600));
        var group = popup.AddComponent<CanvasGroup>();
        // The popup's lower left corner is at (240, 660), so (300, 300) inside it is the canvas
        // centre. Ok therefore lies over Back at the point pressed throughout this test.
        var (ok, okClicks) = UiBuilder.Button(popup.transform, "Ok", new Vector2(300, 300), new Vector2(200, 200));
        ok.rectTransform.anchoredPosition = new Vector2(300, 300);

        host.PressAt(Centre);
        Assert.Equal((0, 1), (backClicks(), okClicks()));

        // Not interactable: the popup still covers what is behind it, but its button does nothing and looks disabled.
        group.interactable = false;
        host.PressAt(Centre);
        Assert.Equal((0, 1), (backClicks(), okClicks()));
        // The tint comes from the group above the button: the button's own interactable flag is
        // not touched here.
        Assert.Equal(ok.disabledColor, ok.targetGraphic!.stateTint);
        Assert.Contains("not interactable", host.WhyNotPressable("Canvas/Popup/Ok"));

        // Not blocking: touches fall through to what lies beneath.
        group.blocksRaycasts = false;
        // The group is still not interactable, so the touch passes Ok by and reaches Back, which
        // is outside the group.
        host.PressAt(Centre);
        Assert.Equal((1, 1), (backClicks(), okClicks()));

        group.interactable = true;
        group.blocksRaycasts = true;
        group.alpha = 0.5f;
        var inner = UiBuilder.Box(popup.transform, "Inner", new Vector2(300, 300), new Vector2(10, 10)).AddComponent<CanvasGroup>();
        inner.alpha = 0.5f;
        var img = inner.gameObject.AddComponent<Image>();
        _ = UIDrawList.items;
        // Nested group alphas multiply: 0.5 from the popup times 0.5 from Inner gives 0.25.
        Assert.Equal(0.25f, img.GetDrawColor().a, 4);
        // Turning the group's interactable flag back on also restores the button's normal tint.
        Assert.Equal(ok.normalColor, ok.targetGraphic!.stateTint);
    }

    [Fact]
    public void Masks_clip_touches_to_their_rectangle()
    {
        using var host = new HeadlessHost();
        var canvas = UiBuilder.Canvas();
        var viewport = UiBuilder.Box(canvas.transform, "Viewport", Centre, new Vector2(200, 200));
        viewport.AddComponent<RectMask>();
        // The viewport covers y 860 to 1060. The row's centre is 200 above the viewport's lower
        // edge, at y 1060, so the row covers 960 to 1160 and only 960 to 1060 can be touched.
        var (_, clicks) = UiBuilder.Button(viewport.transform, "Row", new Vector2(100, 200), new Vector2(200, 200));

        // The row's top half lies outside the viewport.
        host.PressAt(new Vector2(540, 1100));
        Assert.Equal(0, clicks());
        host.PressAt(new Vector2(540, 1000));
        Assert.Equal(1, clicks());

        // Scrolled wholly out of view: pressing it names the viewport.
        var (_, hidden) = UiBuilder.Button(viewport.transform, "Far", new Vector2(100, 900), new Vector2(100, 100));
        Assert.Equal("Cannot press 'Canvas/Viewport/Far': its centre is outside the visible area of 'Canvas/Viewport' (scrolled out of view?).", host.WhyNotPressable("Canvas/Viewport/Far"));
        Assert.Equal(0, hidden());
        // The viewport has a mask but no graphic of its own, so the first item drawn belongs to
        // the row. Its clip is the viewport in canvas units: 540 - 100 = 440 and 960 - 100 = 860,
        // each side 200.
        var item = UIDrawList.items[0];
        Assert.True(item.graphic.TryGetClipRect(out var clip));
        Assert.Equal(new Gearhaven.Engine.Mathx.Rect(440, 860, 200, 200), clip);
        _ = UIDrawList.items;
    }

    [Fact]
    public void Press_names_the_path_when_missing_inactive_or_not_interactable()
    {
        using var host = new HeadlessHost();
        var canvas = UiBuilder.Canvas();
        var screen = UiBuilder.Box(canvas.transform, "Store", Centre, new Vector2(1080, 1920));
        var (buy, _) = UiBuilder.Button(screen.transform, "Buy", new Vector2(540, 960), new Vector2(200, 100));

        Assert.Equal("Cannot press 'Canvas/Nope': there is no such object.", host.WhyNotPressable("Canvas/Nope"));
        screen.SetActive(false);
        // The message names the inactive ancestor and not just the button, so a failing test shows
        // which screen was closed.
        Assert.Equal("Cannot press 'Canvas/Store/Buy': it is inside 'Canvas/Store', which is inactive.", host.WhyNotPressable("Canvas/Store/Buy"));
        screen.SetActive(true);
        buy.interactable = false;
        Assert.Equal("Cannot press 'Canvas/Store/Buy': 'Canvas/Store/Buy' is not interactable.", host.WhyNotPressable("Canvas/Store/Buy"));
        var ex = Assert.Throws<InvalidOperationException>(() => host.Press("Canvas/Store/Buy"));
        Assert.Contains("Canvas/Store/Buy", ex.Message);
        buy.interactable = true;
        // Null means that nothing stands in the way of a press.
        Assert.Null(host.WhyNotPressable("Canvas/Store/Buy"));
    }

    [Fact]
    public void Circle_images_take_touches_only_inside_the_circle()
    {
        using var host = new HeadlessHost();
        var canvas = UiBuilder.Canvas();
        var round = UiBuilder.Panel(canvas.transform, "Round", Centre, new Vector2(200, 200));
        round.shape = ImageShape.Circle;
        // The radius is 100. The offset (60, 60) is about 85 from the centre and hits. The offset
        // (90, 90) is about 127 away and misses, though it is still inside the square rectangle.
        Assert.Same(round, UIDrawList.Raycast(Centre + new Vector2(60, 60)));
        Assert.Null(UIDrawList.Raycast(Centre + new Vector2(90, 90)));
    }

    /// <summary>
    /// Reads the list afresh on each call, so changes made to the tree since the last call show up
    /// in the names.
    /// </summary>
    private static string[] Names()
    {
        var list = new List<string>();
        foreach (var item in UIDrawList.items)
        {
            list.Add(item.graphic.name);
        }

        return [.. list];
    }
}
