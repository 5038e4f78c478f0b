/*
 * Checks two unlocks tied to the shown panel: paint, which also closes the car doors after its
 * banner, and an element whose requirement was met while another panel was open. The first test
 * seeds a nearly finished sedan and reads the door angle over time. The second changes the cell
 * count directly and switches tabs to trigger the unlock.
 */
using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Game;

namespace Gearhaven.Tests.Play;

[Collection("Global state")]
public sealed class PaintBannerTests : IDisposable
{
    private PlayWorld? m_world;

    public void Dispose() => m_world?.Dispose();

    [Fact]
    public void The_paint_unlocking_on_the_shown_panel_closes_the_doors_once_the_banner_has_left()
    {
        m_world = new PlayWorld(beforeStart: () =>
        {
            foreach (var element in GameDatabase.FromContent().baseValidations.Where(v => ElementNames.IsVehicleElement(v.elementType) && ElementNames.VehicleTypeOf(v.elementType) == VehicleType.SedanCar))
            {
                // Tires lack 7 cells, paint and glass are locked and empty, and the other sedan
                // parts are complete, so a single press finishes the tires and meets the paint's
                // requirement.
                var (cells, status) = element.elementType switch
                {
                    ElementType.TIRES => ((int)element.cellmaxLimit - 7, ElementStatus.Unlocked),
                    ElementType.PAINT or ElementType.GLASS => (0, ElementStatus.Locked),
                    _ => ((int)element.cellmaxLimit, ElementStatus.Completed),
                };
                DataManager.SetInt(element.elementType + "-currentTotalActiveCells", cells);
                DataManager.SetInt(element.elementType + "-elementStatus", (int)status);
            }
        });
        var view = m_world.View;
        var door = GameObject.Create("RightDoor").transform;
        // A plain object opened to -45 degrees is enough, since only its Y angle is read.
        door.localEulerAngles = new Vector3(0f, -45f, 0f);
        view.rightDoor = door;
        m_world.PauseTick();
        m_world.SetCells(1_000_000_000m);

        m_world.Host.Press(PlayWorld.Row(0));

        Assert.Equal(ElementStatus.Unlocked, m_world.Part(ElementType.PAINT).data.elementStatus);
        Assert.Equal(ElementStatus.Locked, m_world.Part(ElementType.GLASS).data.elementStatus);
        Assert.Equal("Paint Unlocked", m_world.Host.ReadLabel(PlayWorld.Screen + "/Banner/Text"));
        m_world.Host.Advance(2.5f);
        // After 2.5 s the banner is still on its way, so the door must not have moved; 0.8 s later
        // it must be shut.
        Assert.Equal(-45f, Signed(door.localEulerAngles.Y), 1f);

        m_world.Host.Advance(0.8f);

        Assert.Equal(0f, Signed(door.localEulerAngles.Y), 1f);
    }

    /// <summary>
    /// Brings an angle into the range from -180 up to but not including 180, so that 315 and -45
    /// compare equal: 315 + 540 = 855, the remainder by 360 is 135, and minus 180 gives -45.
    /// </summary>
    private static float Signed(float degrees) => ((degrees + 540f) % 360f) - 180f;

    [Fact]
    public void An_element_that_became_available_behind_another_panel_unlocks_when_its_panel_is_shown()
    {
        m_world = new PlayWorld();
        m_world.Host.Press(PlayWorld.Screen + "/Tabs/Upgrades");
        m_world.Host.Advance(0.8f);
        var tires = m_world.Part(ElementType.TIRES);
        // Set without a press, so the 150 cells that power distribution requires are reached while
        // the Upgrades panel is in front.
        tires.data.currentTotalActiveCells = 150;
        m_world.View.RefreshWholeUI(true);
        // A full refresh must not unlock it while the sedan panel is out of view, or the player
        // would miss the banner.
        Assert.Equal(ElementStatus.Locked, m_world.Part(ElementType.POWER_DISTRIBUTION).data.elementStatus);
        // Cleared so that the single unlock event counted below can only come from returning to
        // the sedan tab.
        m_world.ClearEvents();

        m_world.Host.Press(PlayWorld.Screen + "/Tabs/Sedan");

        Assert.Equal(ElementStatus.Unlocked, m_world.Part(ElementType.POWER_DISTRIBUTION).data.elementStatus);
        Assert.Single(m_world.Events().Named("unlock_vehicle_part"));
        Assert.Equal("Power Distribution Unlocked", m_world.Host.ReadLabel(PlayWorld.Screen + "/Banner/Text"));
    }
}
