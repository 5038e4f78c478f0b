/*
 * Feeds raw input into the engine's shared input state and checks what game code reads frame by
 * frame, then checks the mapping between window and canvas and the host's view of labels. A change
 * made through InputState becomes readable after the next host step, so each test sets input,
 * steps and then asserts. The window size is static too, which is why it is put back after each
 * test.
 */
using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Hosting;
using Gearhaven.Engine.Input;
using Gearhaven.Engine.UI;

namespace Gearhaven.Tests.Engine.Input;

[Collection("Global state")]
public sealed class InputTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each case gets its own
    /// host, and Dispose closes it.
    /// </summary>
    private readonly HeadlessHost _host = new();

    public void Dispose()
    {
        // The letterbox test changes this process-wide size. 1080 by 1920 is the canvas's own
        // size, giving scale 1 and no offset, so later tests start from a plain mapping.
        CanvasScaler.SetWindowSize(1080, 1920);
        _host.Dispose();
    }

    /// <summary>Records what the game would read in Update, frame by frame.</summary>
    private sealed class Reader : Behaviour
    {
        public readonly List<string> Seen = new();

        protected override void Update()
        {
            // One row per frame in the order down/held/up, so an edge that lasts too long or goes
            // missing shows as a wrong row.
            var line = $"{Gearhaven.Engine.Input.Input.GetKeyDown(KeyCode.Escape)}/{Gearhaven.Engine.Input.Input.GetKey(KeyCode.Escape)}/{Gearhaven.Engine.Input.Input.GetKeyUp(KeyCode.Escape)}";
            Seen.Add(line);
        }
    }

    [Fact]
    public void The_back_key_is_down_for_exactly_one_frame_and_the_mouse_back_button_counts()
    {
        var reader = new GameObject("Reader").AddComponent<Reader>();
        // Produces the idle first row, which Skip(1) drops from the comparison.
        _host.Step();
        // This call runs two frames by itself, one pressed and one released. That accounts for the
        // first two expected rows; the Step after it gives the all-false third row.
        _host.PressBack();
        _host.Step();
        InputState.SetMouseButton(3, true);
        _host.Step();
        _host.Step();
        InputState.SetMouseButton(3, false);
        _host.Step();

        Assert.Equal(
            ["True/True/False", "False/False/True", "False/False/False", "True/True/False", "False/True/False", "False/False/True"],
            reader.Seen.Skip(1).ToArray());
    }

    [Fact]
    public void The_mouse_is_touch_zero_through_its_phases()
    {
        InputState.SetPointerCanvas(new Vector2(100, 200));
        _host.Step();
        Assert.Equal(0, Gearhaven.Engine.Input.Input.touchCount);

        InputState.SetMouseButton(0, true);
        _host.Step();
        Assert.Equal(1, Gearhaven.Engine.Input.Input.touchCount);
        Assert.Equal(TouchPhase.Began, Gearhaven.Engine.Input.Input.GetTouch(0).phase);

        // Moving from (100, 200) to (110, 230) gives the delta (10, 30). The next step has no new
        // position, so the phase falls to Stationary.
        InputState.SetPointerCanvas(new Vector2(110, 230));
        _host.Step();
        var t = Gearhaven.Engine.Input.Input.GetTouch(0);
        Assert.Equal(TouchPhase.Moved, t.phase);
        Assert.Equal(new Vector2(10, 30), t.deltaPosition);
        Assert.Equal(new Vector2(110, 230), t.canvasPosition);

        _host.Step();
        Assert.Equal(TouchPhase.Stationary, Gearhaven.Engine.Input.Input.GetTouch(0).phase);
        // The released touch stays readable for one frame as Ended. Only the step after that
        // brings the count to zero, and index 0 is then out of range.
        InputState.SetMouseButton(0, false);
        _host.Step();
        Assert.Equal(TouchPhase.Ended, Gearhaven.Engine.Input.Input.GetTouch(0).phase);
        _host.Step();
        Assert.Equal(0, Gearhaven.Engine.Input.Input.touchCount);
        Assert.Throws<ArgumentOutOfRangeException>(() => Gearhaven.Engine.Input.Input.GetTouch(0));
    }

    [Fact]
    public void The_wheel_reads_for_one_frame_then_zero()
    {
        // Two scroll amounts before one step add up: 1 + 2 = 3.
        InputState.AddScroll(new Vector2(0, 1));
        InputState.AddScroll(new Vector2(0, 2));
        _host.Step();
        Assert.Equal(new Vector2(0, 3), Gearhaven.Engine.Input.Input.mouseScrollDelta);
        _host.Step();
        Assert.Equal(Vector2.Zero, Gearhaven.Engine.Input.Input.mouseScrollDelta);
    }

    /// <summary>
    /// The scale is the smaller of w / 1080 and h / 1920, and the spare space is split evenly. For
    /// 1000 by 1000 that is 1000 / 1920 = 0.520833, so the canvas is 562.5 wide and each side bar
    /// is (1000 - 562.5) / 2 = 218.75. For 540 by 2000 the scale is 0.5, the height 960 and each
    /// bar 520.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1f, 0f, 0f)]
    [InlineData(1000, 1000, 0.520833f, 218.75f, 0f)]
    [InlineData(540, 2000, 0.5f, 0f, 520f)]
    public void The_canvas_is_letterboxed_into_the_window(int w, int h, float scale, float offX, float offY)
    {
        CanvasScaler.SetWindowSize(w, h);
        Assert.Equal(scale, CanvasScaler.Scale, 4);
        Assert.Equal(offX, CanvasScaler.Offset.X, 2);
        Assert.Equal(offY, CanvasScaler.Offset.Y, 2);

        // The canvas's top-left corner is the window offset; its bottom-right the far corner.
        var corner = CanvasScaler.CanvasToWindow(new Vector2(0, 1920));
        Assert.Equal(offX, corner.X, 2);
        Assert.Equal(offY, corner.Y, 2);
        var far = CanvasScaler.CanvasToWindow(new Vector2(1080, 0));
        Assert.Equal(w - offX, far.X, 2);
        Assert.Equal(h - offY, far.Y, 2);
        var p = new Vector2(123, 456);
        var back = CanvasScaler.WindowToCanvas(CanvasScaler.CanvasToWindow(p));
        Assert.Equal(p.X, back.X, 3);
        Assert.Equal(p.Y, back.Y, 3);

        // SetPointer takes window coordinates with y down, while mousePosition has y up, hence the
        // h - y below. In a 1080 by 1920 window, canvas y 456 is window y 1464, and
        // mousePosition.Y is 456 again.
        InputState.SetPointer(CanvasScaler.CanvasToWindow(p));
        _host.Step();
        Assert.Equal(p.X, Gearhaven.Engine.Input.Input.mouseCanvasPosition.X, 3);
        Assert.Equal(h - CanvasScaler.CanvasToWindow(p).Y, Gearhaven.Engine.Input.Input.mousePosition.Y, 3);
    }

    [Fact]
    public void Labels_and_shown_state_read_as_the_player_sees_them()
    {
        var canvas = Canvas.Create("Canvas");
        var screen = GameObject.CreateUI("Store", canvas.transform);
        var group = screen.AddComponent<CanvasGroup>();
        var label = GameObject.CreateUI("Price", screen.transform).AddComponent<Label>();
        // The markup tags must be stripped and the space between the two spans kept.
        label.text = "<color=green>1.5K</color> <size=35>/s</size>";

        Assert.Equal("1.5K /s", _host.ReadLabel("Canvas/Store/Price"));
        Assert.True(_host.IsShown("Canvas/Store/Price"));
        // The group sits on the parent, so the label is hidden by an ancestor's alpha although its
        // own state is unchanged. Alpha is restored before SetActive(false) so that each cause is
        // tested alone.
        group.alpha = 0f;
        Assert.False(_host.IsShown("Canvas/Store/Price"));
        group.alpha = 1f;
        screen.SetActive(false);
        Assert.False(_host.IsShown("Canvas/Store/Price"));
        Assert.False(_host.IsShown("Canvas/Nothing"));
        Assert.Throws<InvalidOperationException>(() => _host.ReadLabel("Canvas/Nothing"));
    }
}
