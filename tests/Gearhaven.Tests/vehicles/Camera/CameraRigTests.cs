/*
 * Drives the orbit, tilt and pinch components directly, without a play screen or pointer input.
 * Rig wires an FSCamera, a CameraController and a Pinchzoom onto one object around one shared
 * camera. The tests then feed in drags or pinch changes, step time by hand or advance the host,
 * and read the resulting angles and fields of view. The swipe rule is a static function and is
 * tested without a rig.
 */
using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Hosting;
using Gearhaven.Vehicles;

namespace Gearhaven.Tests.Vehicles;

/// <summary>The rig's rules on their own: swipe direction, tilt limits, zoom limits.</summary>
[Collection("Global state")]
public sealed class CameraRigTests : IDisposable
{
    private readonly HeadlessHost m_host = new();

    public void Dispose() => m_host.Dispose();

    [Theory]
    [InlineData(100f, 700f, true, -1, 1)] // main camera, swipe right
    [InlineData(700f, 100f, true, 1, -1)] // main camera, swipe left
    [InlineData(300f, 300f, true, -1, -1)] // a tap keeps the direction
    [InlineData(900f, 200f, false, -1, 1)] // sideways camera, swipe down
    [InlineData(200f, 900f, false, 1, -1)] // sideways camera, swipe up
    public void The_swipe_sets_the_orbit_direction(float start, float end, bool mainCamera, int before, int after) =>
        Assert.Equal(after, InputManager.SwipeDirection(start, end, mainCamera, before));

    /// <summary>
    /// A negative vertical drag raises the tilt, so -5000 ends at MaxTilt and 5000 at MinTilt. A
    /// null limit marks a drag too small to reach either end, which must still tilt the rig by some
    /// amount.
    /// </summary>
    [Theory]
    [InlineData(-5000f, CameraController.MaxTilt)]
    [InlineData(5000f, CameraController.MinTilt)]
    [InlineData(-10f, null)]
    public void A_drag_never_tilts_the_rig_past_its_limits(float drag, float? limit)
    {
        var (fs, controller, _) = Rig();
        controller.OnMouseMoved(0f, drag);
        // Thirty steps of a sixtieth make half a second, because the drag is spread over steps
        // rather than applied at once.
        for (var i = 0; i < 30; i++)
        {
            controller.Step(1f / 60f);
        }

        var tilt = fs.rigAngles.Z;
        if (limit is { } l)
        {
            Assert.Equal(l, tilt, 3);
        }
        else
        {
            Assert.InRange(tilt, 0.1f, 40f);
        }
    }

    [Fact]
    public void A_sideways_drag_turns_the_rig_and_fades_out()
    {
        var (fs, controller, _) = Rig();
        controller.OnMouseMoved(300f, 0f);
        controller.Step(1f / 60f);
        var afterOne = fs.rigAngles.Y;
        for (var i = 0; i < 120; i++)
        {
            controller.Step(1f / 60f);
        }

        // A drag to the right lowers the yaw: the camera swings left, the vehicle turns with the finger.
        Assert.True(afterOne < 0f);
        // The yaw goes on falling after the first step although no new drag arrives, so the
        // movement carries on until the rotation has faded to zero.
        Assert.True(fs.rigAngles.Y < afterOne);
        Assert.Equal(0f, controller._xRotation, 3);
    }

    /// <summary>
    /// Half of the change is added to each field of view, which is then clamped. For -8 the main
    /// camera goes from 28 to 24 and the showroom camera from 32 to 28; -1000 would pass the lower
    /// bound, so both stop at 10.
    /// </summary>
    [Theory]
    [InlineData(-1000f, 10f, 10f)] // fingers apart: zoom in, no further than 10
    [InlineData(1000f, 28f, 32f)] // fingers together: out to 28, the showroom camera to 32
    [InlineData(-8f, 24f, 28f)] // a small pinch
    public void Pinching_stays_within_the_fields_of_view(float change, float main, float zoom)
    {
        var (_, _, pinch) = Rig();
        var showroom = new GameObject("Showroom").AddComponent<Gearhaven.Engine.Scene3D.Camera>();
        showroom.fieldOfView = 32f;
        pinch.zoomCamera = showroom;

        pinch.Zoom(change);

        Assert.Equal(main, pinch.camera!.fieldOfView, 3);
        Assert.Equal(zoom, showroom.fieldOfView, 3);
        Assert.False(pinch.zoomOut);
    }

    [Fact]
    public void The_orbit_turns_by_direction_speed_and_time_and_the_reset_levels_the_tilt()
    {
        var (fs, _, _) = Rig();
        fs.speed = 10f;
        fs.movementSide = -1;
        fs.Orbit(2f);
        // The yaw changes by minus the side times speed times time: with side -1, speed 10 and 2
        // seconds it rises by 20.
        Assert.Equal(20f, fs.rigAngles.Y, 3);

        fs.rigAngles = new Vector3(5f, fs.rigAngles.Y, 30f);
        fs.isClicked = true;
        fs.ResetRotation();
        Assert.False(fs.isClicked);
        // The reset is animated over movementTime, so the host runs slightly longer before the
        // angles are read; isClicked is already cleared before that.
        m_host.Advance(fs.movementTime + 0.1f);
        Assert.Equal(0f, fs.rigAngles.X, 3);
        Assert.Equal(0f, fs.rigAngles.Z, 3);
    }

    [Fact]
    public void A_turn_made_from_outside_is_taken_over_by_the_orbit()
    {
        var (fs, _, _) = Rig();
        fs.speed = 10f;
        fs.transform.localEulerAngles = new Vector3(0f, 90f, 0f); // as the premium show turns the rig
        fs.Orbit(1f);
        // The orbit starts from the transform's 90 degrees, not from its own earlier angle, and
        // one second at speed 10 takes it down to 80.
        Assert.Equal(80f, fs.rigAngles.Y, 2);
    }

    /// <summary>
    /// Builds the wired rig with the camera as its child. Speed is zero so that the orbit adds no
    /// yaw of its own to a drag test; tests of the orbit set it themselves. The 28 degree field of
    /// view is the starting point for the pinch figures.
    /// </summary>
    private static (FSCamera, CameraController, Pinchzoom) Rig()
    {
        var target = new GameObject("CarParent");
        var rig = new GameObject("Rig");
        var cam = new GameObject("Camera").AddComponent<Gearhaven.Engine.Scene3D.Camera>();
        cam.fieldOfView = 28f;
        cam.transform.SetParent(rig.transform, false);
        var fs = rig.AddComponent<FSCamera>();
        fs.mainCamera = cam;
        fs.target = target.transform;
        fs.speed = 0f;
        var controller = rig.AddComponent<CameraController>();
        controller.mainCamera = cam;
        controller.fSCamera = fs;
        var pinch = rig.AddComponent<Pinchzoom>();
        pinch.camera = cam;
        fs.pinchZoom = pinch;
        controller.pinchZoom = pinch;
        return (fs, controller, pinch);
    }
}
