/*
 * Follows the sedan's doors through two ways of being closed: when the paint's unlock banner has
 * gone, and at a restart with a paint cell already saved. Angles are read from the transforms and
 * brought into a signed range first, since the same turn can be read as -45 or 315 degrees.
 */
using System.Numerics;
using Gearhaven.Game;
using Gearhaven.Tests.Play;

namespace Gearhaven.Tests.Vehicles;

/// <summary>The sedan's doors stand open while it is built and close once its paint is unlocked.</summary>
[Collection("Global state")]
public sealed class DoorTests : IDisposable
{
    private readonly PlayWorld m_world = new();

    public void Dispose() => m_world.Dispose();

    [Fact]
    public void The_doors_close_when_the_banner_of_the_paint_has_left()
    {
        var view = m_world.View;
        Assert.Equal(-45f, Yaw(view.rightDoor!), 2);
        Assert.Equal(45f, Yaw(view.leftDoor!), 2);
        Assert.Equal(30f, view.bootCar!.localEulerAngles.X, 2);

        view.ShowUnlockedBanner(VehicleType.SedanCar, ElementType.PAINT);
        m_world.Host.Advance(1.5f);
        Assert.Equal(-45f, Yaw(view.rightDoor!), 2); // still open while the banner shows
        // 3.3 seconds after the banner was shown, long enough for it to leave and the doors to
        // close.
        m_world.Host.Advance(1.8f);

        Assert.Equal(0f, Yaw(view.rightDoor!), 2);
        Assert.Equal(0f, Yaw(view.leftDoor!), 2);
        Assert.Equal(Vector3.Zero, Round(view.bootCar.localEulerAngles));
        Assert.Equal(Vector3.Zero, Round(view.hoodCar!.localEulerAngles));
    }

    [Fact]
    public void A_sedan_whose_paint_has_a_cell_comes_back_with_its_doors_closed()
    {
        var paint = m_world.Part(ElementType.PAINT).data;
        paint.currentTotalActiveCells = 1;
        paint.elementStatus = ElementStatus.Unlocked;
        // Saved before the restart, so that the restarted world can find the cell.
        paint.SaveData();

        m_world.Restart();

        Assert.Equal(0f, Yaw(m_world.View.rightDoor!), 2);
        Assert.Equal(0f, Yaw(m_world.View.leftDoor!), 2);
    }

    private static float Yaw(Gearhaven.Engine.Core.Transform t)
    {
        var y = t.localEulerAngles.Y;
        return y > 180f ? y - 360f : y;
    }

    private static Vector3 Round(Vector3 v)
    {
        static float R(float a)
        {
            // A tiny negative turn may read as 359.999: it becomes -0.001 and then 0, so an exact
            // comparison with zero works.
            var w = a > 180f ? a - 360f : a;
            return MathF.Abs(w) < 0.01f ? 0f : w;
        }

        return new Vector3(R(v.X), R(v.Y), R(v.Z));
    }
}
