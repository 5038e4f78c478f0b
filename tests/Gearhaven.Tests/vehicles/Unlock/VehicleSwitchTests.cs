/*
 * Changes vehicles with the arrows and tabs of the real play screen and checks the panel, the
 * selected vehicle and the model on the stage. A locked vehicle is only offered: its model and
 * panel show, but the selection stays where it was. A swap takes time, so the host is advanced
 * after a press before the final state is read. The step rules are also tested on their own,
 * without pressing anything.
 */
using System.Numerics;
using Gearhaven.Game;
using Gearhaven.Play;
using Gearhaven.Tests.Play;
using Gearhaven.Vehicles;

namespace Gearhaven.Tests.Vehicles;

/// <summary>Next and previous, locked vehicles and the model swap, on the real play screen.</summary>
[Collection("Global state")]
public sealed class VehicleSwitchTests : IDisposable
{
    private const string Next = PlayWorld.Screen + "/Stage/NextVehicle";
    private const string Previous = PlayWorld.Screen + "/Stage/PreviousVehicle";

    private readonly PlayWorld m_world = new();

    public void Dispose() => m_world.Dispose();

    private static string Locked(VehicleType v) => PlayWorld.Screen + "/Panels/Locked" + PlayScreenBuilder.PanelNames[(int)v];

    [Theory]
    [InlineData(VehicleType.SedanCar, VehicleType.SportsCar, null, false)]
    [InlineData(VehicleType.SportsCar, VehicleType.Motorcycle, VehicleType.SedanCar, false)]
    [InlineData(VehicleType.Helicoper, VehicleType.Yatch, VehicleType.RoboCar, false)]
    [InlineData(VehicleType.Yatch, null, VehicleType.SedanCar, false)]
    [InlineData(VehicleType.Yatch, null, VehicleType.Helicoper, true)]
    public void Next_and_previous_steps(VehicleType from, VehicleType? next, VehicleType? previous, bool helicopterUnlocked)
    {
        // Next is not told about locks, while previous from the yacht skips to the sedan unless
        // the helicopter is unlocked.
        Assert.Equal(next, GamePlayView.NextOf(from));
        Assert.Equal(previous, GamePlayView.PreviousOf(from, helicopterUnlocked));
    }

    [Fact]
    public void Next_from_the_sedan_offers_the_locked_sports_car_and_offers_it_again()
    {
        // Kept before the swap, which destroys the old model and clears the view's field.
        var sedan = m_world.View.currentCar;
        Assert.False(m_world.View.previousButtonView!.interactable);

        m_world.Host.Press(Next);
        // The arrow is off while the models swap and comes back afterwards.
        Assert.False(m_world.View.nextButtonView!.interactable);
        m_world.Host.Advance(1.2f);

        Assert.True(m_world.Host.IsShown(Locked(VehicleType.SportsCar)));
        Assert.Equal(VehicleType.SedanCar, m_world.View.selectedVehicleType);
        Assert.Same(m_world.View.ModelOf(VehicleType.SportsCar), m_world.View.currentCar);
        Assert.True(sedan!.IsDestroyed);
        Assert.Null(m_world.View.sedanCar);

        // The sedan is still the selected vehicle, so the step starts from it again and leads to
        // the sports car, not the motorcycle.
        m_world.Host.Press(Next);
        m_world.Host.Advance(1.2f);
        Assert.True(m_world.Host.IsShown(Locked(VehicleType.SportsCar)));
        Assert.True(m_world.View.nextButtonView.interactable);
        Assert.True(m_world.View.previousButtonView.interactable);

        // Closing the offer swaps back to the selected sedan, which has nothing before it, so
        // previous is off again.
        m_world.Host.Press(Locked(VehicleType.SportsCar) + "/Card/Close");
        m_world.Host.Advance(1.4f);
        Assert.True(m_world.Host.IsShown(PlayWorld.Screen + "/Panels/SedanPanel"));
        Assert.Same(m_world.View.ModelOf(VehicleType.SedanCar), m_world.View.currentCar);
        Assert.False(m_world.View.previousButtonView.interactable);
    }

    [Fact]
    public void During_a_swap_the_tabs_wait_and_only_one_model_stays_on_the_stage()
    {
        m_world.Host.Press(PlayWorld.Screen + "/Tabs/Motorcycle");
        m_world.Host.Advance(0.2f);
        Assert.True(m_world.View.IsSwappingVehicle);
        // Pressed 0.2 seconds into the swap, so it is dropped, not queued: the motorcycle's panel
        // shows at the end.
        m_world.Host.Press(PlayWorld.Screen + "/Tabs/Yacht");
        m_world.Host.Advance(1.2f);

        Assert.False(m_world.View.IsSwappingVehicle);
        Assert.True(m_world.Host.IsShown(Locked(VehicleType.Motorcycle)));
        var stage = VehicleStage.Current!.carParent.transform;
        // Hidden and destroyed children may still hang under the parent, so they are left out of
        // the count.
        var shown = Enumerable.Range(0, stage.childCount).Select(stage.GetChild).Where(t => t.gameObject.activeSelf && !t.gameObject.IsDestroyed).ToList();
        Assert.Single(shown);
        Assert.Equal(Vector3.Zero, shown[0].localPosition);
    }

    [Fact]
    public void From_the_unlocked_yacht_previous_goes_to_the_helicopter_only_once_it_is_unlocked()
    {
        var data = m_world.Database.gameData;
        // Set before the tab is pressed, so the yacht is selected and not just offered.
        data.unlockedYacht = 1;
        m_world.Host.Press(PlayWorld.Screen + "/Tabs/Yacht");
        m_world.Host.Advance(1.2f);
        Assert.Equal(VehicleType.Yatch, m_world.View.selectedVehicleType);
        Assert.False(m_world.View.nextButtonView!.interactable);

        m_world.Host.Press(Previous);
        m_world.Host.Advance(1.2f);
        Assert.Equal(VehicleType.SedanCar, m_world.View.selectedVehicleType);

        data.unlockedHelicopter = 1;
        m_world.Host.Press(PlayWorld.Screen + "/Tabs/Yacht");
        m_world.Host.Advance(1.2f);
        m_world.Host.Press(Previous);
        m_world.Host.Advance(1.2f);
        Assert.Equal(VehicleType.Helicoper, m_world.View.selectedVehicleType);
        Assert.True(m_world.Host.IsShown(PlayWorld.Screen + "/Panels/HelicopterPanel"));
    }
}
