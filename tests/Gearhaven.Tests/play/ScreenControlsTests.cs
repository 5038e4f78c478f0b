/*
 * Exercises the play screen's own controls: the cell multiplier, the spark plug, the vehicle and
 * upgrade tabs, and the back key. Each test presses a control by its path in the running game,
 * advances time for the effect or panel change to finish, and then checks labels, visible panels,
 * data and reports. What back does depends on what is open: a locked vehicle panel closes first,
 * another screen over the play screen keeps the key to itself, and otherwise the player is asked
 * about leaving.
 */
using Gearhaven.Analytics;
using Gearhaven.Game;

namespace Gearhaven.Tests.Play;

[Collection("Global state")]
public sealed class ScreenControlsTests : IDisposable
{
    private const string Multiplier = PlayWorld.Screen + "/Stage/Multiplier";
    private const string SparkPlug = PlayWorld.Screen + "/Stage/SparkPlug";

    private readonly PlayWorld m_world = new();

    public void Dispose() => m_world.Dispose();

    [Fact]
    public void The_multiplier_cycles_after_its_press_effect_and_a_relaunch_restores_it()
    {
        Assert.Equal("x100", m_world.Host.ReadLabel(Multiplier + "/Value"));
        var seen = new List<string>();
        foreach (var _ in new[] { 1, 2, 3 })
        {
            m_world.Host.Press(Multiplier);
            // Straight after the press the label still shows the previous value, because the step
            // is taken only when the press effect has run.
            Assert.Equal(seen.Count == 0 ? "x100" : seen[^1], m_world.Host.ReadLabel(Multiplier + "/Value"));
            m_world.Host.Advance(0.25f);
            seen.Add(m_world.Host.ReadLabel(Multiplier + "/Value"));
        }

        Assert.Equal(["x1", "x10", "x100"], seen);
        Assert.Equal(["multiplier=1", "multiplier=10", "multiplier=100"], m_world.Events().Named("make_multiplier").Select(e => e.Values()[0]));
        // The fill time goes with the multiplier: 0.8 at x100 here, and 0.3 at x1 below.
        Assert.Equal(0.8f, m_world.View.fillTime);

        m_world.Host.Press(Multiplier);
        m_world.Host.Advance(0.25f);
        // The fourth press wraps from x100 to x1, a value other than the starting x100, so the
        // relaunch can prove that the choice was stored.
        Assert.Equal(1, m_world.Part(ElementType.TIRES).cellAddMultiplier);
        Assert.Equal("+1 /sec", m_world.Host.ReadLabel(PlayWorld.Row(0, "Production")));

        m_world.Restart();

        Assert.Equal("x1", m_world.Host.ReadLabel(Multiplier + "/Value"));
        Assert.Equal(1, m_world.Manager.cellAddMultiplier);
        Assert.Equal(0.3f, m_world.View.fillTime);
    }

    [Fact]
    public void A_multiplier_outside_the_table_steps_to_the_first_entry()
    {
        // 7 is not one of the steps 1, 10 and 100, so there is no next entry to move to. The press
        // must land on x1 and bring the label, the saved multiplier and the fill time back in
        // line.
        m_world.Manager.cellAddMultiplier = 7;

        m_world.Host.Press(Multiplier);
        m_world.Host.Advance(0.25f);

        Assert.Equal("x1", m_world.Host.ReadLabel(Multiplier + "/Value"));
        Assert.Equal(1, m_world.View.gameData.cellMultiplier);
        Assert.Equal(0.3f, m_world.View.fillTime);
    }

    [Fact]
    public void A_spark_plug_tap_adds_its_value_once_whatever_the_speed_factor_and_multiplier()
    {
        // With the tick paused, no production mixes into the totals, and the taps alone explain
        // the difference.
        m_world.PauseTick();
        m_world.View.gameData.timerFor2xValue = 300f;
        // Together with the boost this would make a tick's factor 2 × 3 + 2 = 8, and the cell
        // multiplier stands at x100. Two taps must still add just twice the tap value.
        m_world.View.prestigeData.previousPrestigeValue = 3f;
        var tap = (decimal)m_world.View.gameData.cellProductionOnTapOnHuman;
        var total = m_world.Database.totalUserCells.Value;
        var lifetime = m_world.Database.lifetimeUserCells.Value;

        m_world.Host.Press(SparkPlug);
        m_world.Host.Press(SparkPlug);

        Assert.Equal(total + (2 * tap), m_world.Database.totalUserCells.Value);
        Assert.Equal(lifetime + (2 * tap), m_world.Database.lifetimeUserCells.Value);
        Assert.Equal(2, m_world.View.sparkCount);
        Assert.Equal(2, m_world.Events(AnalyticsServiceNames.Firebase).Named("Spark_Plug").Count);
        // The tick is paused, so the stored total shows that a tap saves by itself.
        Assert.Equal(total + (2 * tap), DataManager.GetDecimal(Constants.USER_TOTAL_CELL_KEY));

        // The minute's report carries the taps and starts counting again.
        m_world.View.DDNAOnTimeInterval();
        var spark = Assert.Single(m_world.Events().Named("spark"));
        Assert.Equal(["times_used=2", "units_earned=" + (2 * tap).ToString(System.Globalization.CultureInfo.InvariantCulture), "spark_value=1"], spark.Values().Take(3)); // the spark-plug row offers +100 %
        Assert.Equal(0, m_world.View.sparkCount);
    }

    [Fact]
    public void Back_closes_an_open_locked_vehicle_panel_and_otherwise_asks_to_leave()
    {
        Assert.True(m_world.Host.IsShown(PlayWorld.Screen + "/Tabs/SportsCar/Lock"));
        Assert.False(m_world.Host.IsShown(PlayWorld.Screen + "/Tabs/Sedan/Lock"));
        m_world.Host.Press(PlayWorld.Screen + "/Tabs/SportsCar");
        m_world.Host.Advance(0.8f);
        Assert.True(m_world.Host.IsShown(PlayWorld.Screen + "/Panels/LockedSportsCarPanel"));
        Assert.False(m_world.Host.IsShown(PlayWorld.Screen + "/Panels/SportsCarPanel"));
        Assert.False(m_world.Host.IsShown(PlayWorld.Screen + "/Stage/Multiplier"));
        // Looking at a locked vehicle does not select it, which is why back can return to the
        // sedan panel.
        Assert.Equal(VehicleType.SedanCar, m_world.View.selectedVehicleType);

        m_world.Host.PressBack();
        m_world.Host.Advance(0.3f);

        Assert.False(m_world.Host.IsShown(PlayWorld.Screen + "/Panels/LockedSportsCarPanel"));
        Assert.True(m_world.Host.IsShown(PlayWorld.Screen + "/Panels/SedanPanel"));
        Assert.Empty(m_world.Popups);
        // The first back press is used up by the locked panel. The flag and the question come only
        // with the second.
        Assert.False(Gearhaven.Play.GamePlayView.exitFromGame);

        m_world.Host.PressBack();

        Assert.Equal([("Notice", "Do you really want to exit the game?", false)], m_world.Popups);
        Assert.True(Gearhaven.Play.GamePlayView.exitFromGame);
    }

    [Fact]
    public void Back_with_another_screen_over_the_play_screen_leaves_the_question_to_that_screen()
    {
        var settings = UIScreenManager.UIManager.Instance.GetScreen<Gearhaven.Settings.SettingView>();
        UIScreenManager.UIManagerExtension.Display(settings);
        m_world.Host.Advance(0.3f);

        m_world.Host.PressBack();

        Assert.Empty(m_world.Popups);
        Assert.False(Gearhaven.Play.GamePlayView.exitFromGame);
    }

    [Fact]
    public void The_upgrades_tab_hides_the_vehicle_panels_and_the_multiplier()
    {
        m_world.Host.Press(PlayWorld.Screen + "/Tabs/Upgrades");
        m_world.Host.Advance(0.8f);

        Assert.True(m_world.Host.IsShown(PlayWorld.Screen + "/Panels/UpgradesPanel"));
        Assert.False(m_world.Host.IsShown(PlayWorld.Screen + "/Panels/SedanPanel"));
        Assert.False(m_world.Host.IsShown(PlayWorld.Screen + "/Stage/Multiplier"));

        m_world.Host.Press(PlayWorld.Screen + "/Tabs/Sedan");
        m_world.Host.Advance(0.8f);
        Assert.True(m_world.Host.IsShown(PlayWorld.Screen + "/Panels/SedanPanel"));
        // Coming back through the tab must also leave the sedan recorded as the selected vehicle.
        Assert.Equal("sedan", m_world.View.gameData.currentSelectedVehicle);
    }
}
