/*
 * Checks how pointer input becomes clicks, drags and value changes on buttons, toggles and
 * sliders. Some tests use the host's Press and Drag helpers. Others set InputState by hand and
 * call Step for each frame, so that they can look at the moment between press and release. The
 * input state is static, so a test that presses the mouse button also releases it.
 */
using System.Numerics;
using Gearhaven.Engine.Hosting;
using Gearhaven.Engine.Input;
using Gearhaven.Engine.UI;

namespace Gearhaven.Tests.Engine.UI;

[Collection("Global state")]
public sealed class PointerTests
{
    private static readonly Vector2 Centre = new(540f, 960f);

    /// <summary>
    /// Handles both clicks and drags and notes the calls in order, so a test can tell which of the
    /// two a gesture became.
    /// </summary>
    private sealed class Recorder : Gearhaven.Engine.Core.Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerClickHandler
    {
        public readonly List<string> Events = new();

        public void OnBeginDrag(PointerEventData eventData) => Events.Add("begin");

        public void OnDrag(PointerEventData eventData) => Events.Add("drag");

        public void OnEndDrag(PointerEventData eventData) => Events.Add("end");

        public void OnPointerClick(PointerEventData eventData) => Events.Add("click");
    }

    /// <summary>
    /// The distances 9 and 11 lie on either side of the drag threshold. Movement below it still
    /// counts as a click.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(9f, true)]
    [InlineData(11f, false)]
    [InlineData(300f, false)]
    public void A_press_that_moves_beyond_the_threshold_is_a_drag_not_a_click(float distance, bool clicks)
    {
        using var host = new HeadlessHost();
        var canvas = UiBuilder.Canvas();
        var panel = UiBuilder.Panel(canvas.transform, "Panel", Centre, new Vector2(800, 800));
        var rec = panel.gameObject.AddComponent<Recorder>();

        host.Drag(Centre, Centre + new Vector2(0, distance), 0.1f);

        Assert.Equal(clicks, rec.Events.Contains("click"));
        // Checking for "begin" first also guards the index: with no events at all, the last
        // element is not read.
        Assert.Equal(!clicks, rec.Events.Contains("begin") && rec.Events[^1] == "end");
    }

    [Fact]
    public void A_button_in_a_dragged_list_does_not_click_and_release_elsewhere_does_not_click()
    {
        using var host = new HeadlessHost();
        var canvas = UiBuilder.Canvas();
        var (_, clicks) = UiBuilder.Button(canvas.transform, "Ok", Centre, new Vector2(200, 200));
        UiBuilder.Panel(canvas.transform, "Other", new Vector2(540, 300), new Vector2(200, 200));

        // Down on the button, up over another object (a button without a drag handler gets no drag).
        InputState.SetPointerCanvas(Centre);
        InputState.SetMouseButton(0, true);
        // One Step for each change lets the event system see press, move and release as separate
        // frames.
        host.Step();
        InputState.SetPointerCanvas(new Vector2(540, 300));
        host.Step();
        InputState.SetMouseButton(0, false);
        host.Step();
        Assert.Equal(0, clicks());

        // A press and release between two frames still clicks.
        InputState.SetPointerCanvas(Centre);
        InputState.SetMouseButton(0, true);
        InputState.SetMouseButton(0, false);
        // Both button changes happen before this single Step, so the press must be remembered
        // although the button is already up when the frame runs.
        host.Step();
        Assert.Equal(1, clicks());
    }

    [Fact]
    public void Clicks_on_a_child_without_a_handler_go_to_the_button_above_it()
    {
        using var host = new HeadlessHost();
        var canvas = UiBuilder.Canvas();
        var (button, clicks) = UiBuilder.Button(canvas.transform, "Buy", Centre, new Vector2(300, 120));
        var icon = UiBuilder.Panel(button.transform, "Icon", new Vector2(150, 60), new Vector2(50, 50));
        // The icon is centred on the button and drawn after it, so it is the graphic that is hit.
        // It has no click handler, and the click moves up the tree to the button.
        Assert.Same(icon, UIDrawList.Raycast(Centre));
        host.Press("Canvas/Buy/Icon");
        Assert.Equal(1, clicks());
    }

    [Fact]
    public void Button_shows_pressed_while_held_and_listeners_can_be_removed()
    {
        using var host = new HeadlessHost();
        var canvas = UiBuilder.Canvas();
        var (button, clicks) = UiBuilder.Button(canvas.transform, "Ok", Centre, new Vector2(200, 200));
        var extra = 0;
        void Extra() => extra++;
        button.onClick.AddListener(Extra);

        InputState.SetPointerCanvas(Centre);
        InputState.SetMouseButton(0, true);
        host.Step();
        // The tint is read while the button is still down. A complete Press would already have set
        // it back.
        Assert.Equal(button.pressedColor, button.targetGraphic!.stateTint);
        InputState.SetMouseButton(0, false);
        host.Step();
        Assert.Equal(button.normalColor, button.targetGraphic!.stateTint);
        Assert.Equal((1, 1), (clicks(), extra));

        // Removal works because two delegates for the same method and the same captured variables
        // compare equal, even if they are different objects.
        button.onClick.RemoveListener(Extra);
        host.Press("Canvas/Ok");
        Assert.Equal((2, 1), (clicks(), extra));
        button.onClick.RemoveAllListeners();
        host.Press("Canvas/Ok");
        // The count stays at 2, so the counter from UiBuilder is itself a listener and was removed
        // with the rest.
        Assert.Equal(2, clicks());
    }

    [Fact]
    public void Toggle_flips_on_click_and_shows_its_mark()
    {
        using var host = new HeadlessHost();
        var canvas = UiBuilder.Canvas();
        var go = UiBuilder.Box(canvas.transform, "Sound", Centre, new Vector2(200, 100));
        // The image gives the pointer something to hit, since a plain box has no graphic.
        go.AddComponent<Image>();
        var toggle = go.AddComponent<Toggle>();
        var mark = UiBuilder.Box(go.transform, "Mark", new Vector2(100, 50), new Vector2(40, 40));
        toggle.graphic = mark;
        var values = new List<bool>();
        toggle.onValueChanged.AddListener(values.Add);

        host.Press("Canvas/Sound");
        host.Press("Canvas/Sound");
        toggle.SetIsOnWithoutNotify(true);
        // Two presses turn the toggle on and off again. The silent call turns it on without adding
        // a third value, yet the mark still follows.
        Assert.Equal([true, false], values);
        Assert.True(mark.activeSelf);
    }

    [Fact]
    public void Slider_follows_the_pointer_in_whole_numbers_and_places_its_fill()
    {
        using var host = new HeadlessHost();
        var canvas = UiBuilder.Canvas();
        var go = UiBuilder.Box(canvas.transform, "Volume", Centre, new Vector2(1000, 50));
        go.AddComponent<Image>();
        var slider = go.AddComponent<Slider>();
        var fill = UiBuilder.Box(go.transform, "Fill", Vector2.Zero, Vector2.Zero).rectTransform;
        slider.fillRect = fill;
        slider.minValue = 0;
        slider.maxValue = 10;
        slider.wholeNumbers = true;
        var values = new List<float>();
        slider.onValueChanged.AddListener(values.Add);

        // The slider spans x 40..1040; press at 30 % and drag to 76 %.
        Assert.Equal("Volume", UIDrawList.Raycast(new Vector2(340, 960))?.name);
        host.Drag(new Vector2(340, 960), new Vector2(800, 960), 0.1f);
        // The end point is (800 - 40) / 1000 = 0.76 of the way, or 7.6 on the scale of 0 to 10,
        // which rounds to 8. The press alone already set the first value, 3.
        Assert.Equal(8f, slider.value);
        Assert.Equal(3f, values[0]);
        // The fill is sized through its right anchor, which takes the normalized value: 8 / 10 =
        // 0.8.
        Assert.Equal(0.8f, fill.anchorMax.X, 4);
        slider.value = 42;
        // Values set from code are held to the range as well, so 42 becomes the maximum of 10.
        Assert.Equal(10f, slider.value);
        Assert.Equal(1f, slider.normalizedValue);
    }
}
