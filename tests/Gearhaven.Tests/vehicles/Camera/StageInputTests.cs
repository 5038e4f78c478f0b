/*
 * Sends pointer, button and wheel input through the host of a complete play world and checks how
 * the current vehicle stage reacts. CarPoint turns the vehicle's position into canvas coordinates,
 * which the tests use as the place to press, drag or scroll. Input takes effect as the host steps,
 * so the tests advance time before reading angles that are animated. Stage is read from a static
 * property, so the world has to exist first, which the field initialiser ensures.
 */
using System.Numerics;
using Gearhaven.Tests.Play;
using Gearhaven.Vehicles;

namespace Gearhaven.Tests.Vehicles;

/// <summary>Drags, taps and the wheel over the vehicle on the real play screen.</summary>
[Collection("Global state")]
public sealed class StageInputTests : IDisposable
{
    private readonly PlayWorld m_world = new();

    public StageInputTests() => m_world.PauseTick();

    public void Dispose() => m_world.Dispose();

    private static VehicleStage Stage => VehicleStage.Current!;

    /// <summary>The middle of the vehicle on the canvas.</summary>
    private static Vector2 CarPoint()
    {
        var cam = Stage.mainCamera;
        var p = cam.WorldToScreenPoint(Stage.carCollider.bounds.center, Gearhaven.Engine.Scene3D.Camera.screenSize);
        // The projected point is in screen pixels, while the host's input calls take coordinates
        // on a canvas of 1080 by 1920. Scaling each axis by canvas over screen converts it, so a
        // point halfway across any screen gives x = 540.
        return new Vector2(p.X, p.Y) * (new Vector2(1080f, 1920f) / Gearhaven.Engine.Scene3D.Camera.screenSize);
    }

    [Fact]
    public void A_swipe_over_the_vehicle_sets_the_orbit_direction_and_a_tap_keeps_it()
    {
        var at = CarPoint();
        m_world.Host.Drag(at, at + new Vector2(-200f, 0f), 0.3f);
        Assert.Equal(-1, Stage.fsCamera.movementSide);

        m_world.Host.PressAt(at);
        // A tap starts and ends at one point, so the direction left by the earlier swipe, -1, must
        // survive it.
        Assert.Equal(-1, Stage.fsCamera.movementSide);

        m_world.Host.Drag(at, at + new Vector2(200f, 0f), 0.3f);
        Assert.Equal(1, Stage.fsCamera.movementSide);
        Assert.False(Stage.fsCamera.isClicked);
    }

    [Fact]
    public void Holding_the_vehicle_stops_the_orbit_and_an_upward_drag_tilts_no_further_than_the_limit()
    {
        Stage.fsCamera.speed = 30f;
        var at = CarPoint();
        var yaw = Stage.fsCamera.rigAngles.Y;
        m_world.Host.Advance(0.5f);
        // Proves first that the orbit is really turning at this speed; without that, a rig that
        // never moved could pass the rest.
        Assert.NotEqual(yaw, Stage.fsCamera.rigAngles.Y);

        // The pointer and button are set directly instead of through Drag, because the button has
        // to stay down while the angles are inspected between steps.
        Gearhaven.Engine.Input.InputState.SetPointerCanvas(at);
        Gearhaven.Engine.Input.InputState.SetMouseButton(0, true);
        m_world.Host.Step();
        Assert.True(Stage.fsCamera.isClicked);
        for (var i = 1; i <= 30; i++)
        {
            // Each step moves the pointer up by another 20 canvas units, 600 in total. Up is
            // negative y, and it raises the tilt until it meets MaxTilt.
            Gearhaven.Engine.Input.InputState.SetPointerCanvas(at + new Vector2(0f, -i * 40f * 0.5f));
            m_world.Host.Step();
            // Checked on each step, so a tilt that overshoots and then springs back would also
            // fail. The small margin allows for float rounding.
            Assert.InRange(FSCamera.Wrap(Stage.fsCamera.rigAngles.Z), CameraController.MinTilt - 0.001f, CameraController.MaxTilt + 0.001f);
        }

        Assert.Equal(CameraController.MaxTilt, Stage.fsCamera.rigAngles.Z, 2);
        Gearhaven.Engine.Input.InputState.SetMouseButton(0, false);
        // Releasing the button starts a timed return to level, so the wait is a little longer than
        // movementTime.
        m_world.Host.Advance(Stage.fsCamera.movementTime + 0.2f);
        Assert.False(Stage.fsCamera.isClicked);
        Assert.Equal(0f, Stage.fsCamera.rigAngles.Z, 2);
    }

    [Fact]
    public void The_wheel_over_the_vehicle_zooms_between_10_and_28_degrees()
    {
        var at = CarPoint();
        var cam = Stage.mainCamera;
        Assert.Equal(28f, cam.fieldOfView);

        m_world.Host.Scroll(new Vector2(0f, 1f), at);
        // One notch forward counts as a pinch of WheelPinchUnits, and half of that is taken off
        // the field of view.
        Assert.Equal(28f - (Pinchzoom.WheelPinchUnits * 0.5f), cam.fieldOfView, 3);
        // Twenty more notches are meant to run into the limit, so those past 10 degrees must have
        // no effect; the next loop does the same towards 28.
        for (var i = 0; i < 20; i++)
        {
            m_world.Host.Scroll(new Vector2(0f, 1f), at);
        }

        Assert.Equal(10f, cam.fieldOfView, 3);
        for (var i = 0; i < 20; i++)
        {
            m_world.Host.Scroll(new Vector2(0f, -1f), at);
        }

        Assert.Equal(28f, cam.fieldOfView, 3);

        m_world.Host.Scroll(new Vector2(0f, 1f), new Vector2(540f, 400f)); // over the panels: nothing
        Assert.Equal(28f, cam.fieldOfView, 3);
    }

    [Fact]
    public void The_orbit_turns_at_the_stored_speed_and_follows_the_settings()
    {
        Assert.Equal(Gearhaven.Settings.SettingsPrefs.CarRotationSpeed, Stage.fsCamera.speed);
        Gearhaven.Settings.SettingView.setCameraSpeed!(24f);
        var yaw = Stage.fsCamera.rigAngles.Y;
        m_world.Host.Advance(0.5f);
        // At 24 degrees a second, half a second gives 12. The sign is dropped because the orbit
        // may turn either way, and the comparison rounds to whole degrees.
        Assert.Equal(12f, MathF.Abs(FSCamera.Wrap(Stage.fsCamera.rigAngles.Y - yaw)), 0);
    }

    [Fact]
    public void A_tap_on_the_drone_opens_the_offer_unless_a_locked_vehicle_panel_is_open()
    {
        var opened = 0;
        // The callback is static and would outlive this test, so the previous one is kept and put
        // back in the finally block, even when an assertion fails.
        var previous = InputManager.openRandomOffer;
        InputManager.openRandomOffer = () => opened++;
        try
        {
            var cam = Stage.mainCamera.transform;
            var drone = new Gearhaven.Engine.Core.GameObject(InputManager.DroneName);
            // The drone stands three units in front of the camera along its view, so that a press
            // at the vehicle's point meets it first.
            drone.transform.position = cam.position + (cam.forward * 3f);
            drone.AddComponent<Gearhaven.Engine.Scene3D.BoxCollider>().size = Vector3.One * 0.6f;
            var at = CarPoint();

            m_world.Host.PressAt(at);
            Assert.Equal(1, opened);

            m_world.View.unlockSportCarPanel!.SetActive(true);
            m_world.Host.PressAt(at);
            // The count stays at 1, so the second press did not open the offer while the panel was
            // active.
            Assert.Equal(1, opened);
        }
        finally
        {
            InputManager.openRandomOffer = previous;
        }
    }
}
