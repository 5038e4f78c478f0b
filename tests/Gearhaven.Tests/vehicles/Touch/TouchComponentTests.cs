/*
 * Presses and drags through the headless host and checks what the small touch components report:
 * double taps, holds, world button clicks, screen taps and dragged objects. UI components sit on a
 * canvas pad that fills the screen, while the world ones need a camera and a collider so that the
 * pointer can hit them. The waits between clicks come from advancing the host, not from real time.
 */
using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Hosting;
using Gearhaven.Engine.Scene3D;
using Gearhaven.Engine.UI;
using Gearhaven.Vehicles;

namespace Gearhaven.Tests.Vehicles;

/// <summary>The small touch components, pressed through the real input dispatcher.</summary>
[Collection("Global state")]
public sealed class TouchComponentTests : IDisposable
{
    private static readonly Vector2 Middle = new(540f, 960f);

    private readonly HeadlessHost m_host = new();

    public void Dispose() => m_host.Dispose();

    private static GameObject Pad()
    {
        // Stretched over the canvas and open to raycasts, so a press in the middle reaches the
        // component added to the pad.
        var canvas = Canvas.Create("TouchCanvas");
        var pad = GameObject.CreateUI("Pad", canvas.transform);
        pad.rectTransform.Stretch();
        pad.AddComponent<Image>().raycastTarget = true;
        return pad;
    }

    [Theory]
    [InlineData(new[] { 0.0f }, 0)] // too soon: a bounce, not a double tap
    [InlineData(new[] { 0.1f }, 1)]
    [InlineData(new[] { 0.3f }, 0)]
    [InlineData(new[] { 0.3f, 0.1f }, 1)] // too late starts a new pair, which can still complete
    [InlineData(new[] { 0.1f, 0.1f, 0.1f }, 2)]
    public void Double_taps_need_a_second_click_a_tenth_to_a_fifth_of_a_second_later(float[] waits, int doubleTaps)
    {
        var taps = 0;
        Pad().AddComponent<DoubleClickUI>().onDoubleTap.AddListener(_ => taps++);

        m_host.PressAt(Middle);
        // One press comes before the loop, so three waits make four clicks. At 0.1 seconds apart
        // they form two pairs: the third click opens a new pair instead of pairing with the
        // second, which would give 3.
        foreach (var wait in waits)
        {
            m_host.Advance(wait);
            m_host.PressAt(Middle);
        }

        Assert.Equal(doubleTaps, taps);
    }

    [Fact]
    public void A_hold_reports_down_every_movement_and_up()
    {
        var button = Pad().AddComponent<CustomTouchButton>();
        var events = new List<string>();
        var moved = Vector2.Zero;
        button.onTouchDown.AddListener(_ => events.Add("down"));
        button.onTouchUp.AddListener(_ => events.Add("up"));
        // The deltas are summed, so the check holds however many movement steps the drag is cut
        // into.
        button.onTouchHold!.AddListener(h => moved += h.delta);

        m_host.Drag(Middle, Middle + new Vector2(120f, -60f), 0.2f);

        Assert.Equal(["down", "up"], events);
        Assert.Equal(new Vector2(120f, -60f), moved);
        Assert.False(button.isHeld);
    }

    [Fact]
    public void A_press_anywhere_is_a_screen_tap_and_a_press_on_a_world_button_its_click()
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        // From here the middle of the screen looks at the box at the origin.
        camera.transform.position = new Vector3(0f, 0f, 10f);
        var box = new GameObject("Box");
        box.AddComponent<BoxCollider>();
        var button = box.AddComponent<WorldUIButton>();
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);
        var taps = 0;
        new GameObject("Taps").AddComponent<ScreenTapDetection>().onScreenTap.AddListener(() => taps++);

        m_host.PressAt(Middle);
        m_host.PressAt(new Vector2(60f, 80f));
        // A disabled button no longer clicks, but the press still counts as a screen tap: three
        // presses, one click.
        button.interactable = false;
        m_host.PressAt(Middle);

        Assert.Equal(1, clicks);
        Assert.Equal(3, taps);
    }

    [Fact]
    public void A_dragged_object_follows_the_pointer_and_keeps_its_depth()
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        camera.transform.position = new Vector3(0f, 0f, 10f);
        var box = new GameObject("Box");
        box.AddComponent<BoxCollider>();
        var drag = box.AddComponent<DragAndDrop>();
        var ups = 0;
        drag.onTouchUp.AddListener(_ => ups++);

        m_host.Drag(Middle, Middle + new Vector2(200f, 0f), 0.2f);

        Assert.True(box.transform.position.X > 0.3f);
        // The drag was level, so only X may change; a changed Z would mean the object left its
        // depth.
        Assert.Equal(0f, box.transform.position.Y, 3);
        Assert.Equal(0f, box.transform.position.Z, 3);
        Assert.Equal(1, ups);
        Assert.False(drag.isPressed);
    }
}
