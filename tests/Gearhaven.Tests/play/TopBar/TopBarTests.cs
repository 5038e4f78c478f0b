/*
 * Plays the buttons around the stage in a running game: garage level, store, settings, prestige,
 * showroom and the tutorial's first row. Most tests put balances or clocks into the data, let a
 * tick or some time pass so that the view reacts, and then read the view, the screens and the
 * reports. Screens are opened through their buttons and looked up in the static UIManager, so each
 * test has its own PlayWorld and the class shares the "Global state" collection. Analytics are
 * read per service, since one press can report to more than one.
 */
using Gearhaven.Analytics;
using Gearhaven.Engine.Prefs;
using Gearhaven.Engine.UI;
using Gearhaven.Game;
using Gearhaven.Play;
using Gearhaven.Settings;
using UIScreenManager;

namespace Gearhaven.Tests.Play.TopBar;

/// <summary>The top bar in the running game: its buttons, the garage level and its arrow, the store badge, the showroom.</summary>
[Collection("Global state")]
public sealed class TopBarTests : IDisposable
{
    private const string Stage = PlayWorld.Screen + "/Stage";
    private const string Garage = Stage + "/GarageLevel";
    private readonly PlayWorld m_world = new();

    public void Dispose() => m_world.Dispose();

    private float ArrowY => m_world.View.garageLevelUpgradeArrow!.anchoredPosition.Y;

    /// <summary>
    /// Either currency is enough by itself. The last case stays just under both prices, 99 of 100
    /// diamonds and 999 million of a billion cells, and leaves room for the cells that the tick
    /// adds first.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(100, 0, true)] // enough diamonds, too few cells
    [InlineData(0, 1_000_000_000, true)]
    [InlineData(99, 999_000_000, false)] // the tick adds a little before the check
    public void The_garage_arrow_bobs_while_the_next_level_is_affordable(int diamonds, long cells, bool bobs)
    {
        m_world.Database.gameData.userDiamonds = diamonds;
        m_world.SetCells(cells);
        // The price check is part of the tick, so changing the balances alone does not move the
        // arrow.
        m_world.NextTick();
        m_world.Host.Advance(0.4f);

        Assert.Equal(bobs, m_world.View.IsGarageArrowMoving);
        // The position is checked besides the flag, to show that the arrow has really left its
        // resting height of 0.
        Assert.Equal(bobs, ArrowY > 0.5f);

        // Spent: the arrow goes back to rest at the next tick.
        m_world.Database.gameData.userDiamonds = 0;
        m_world.SetCells(0m);
        m_world.NextTick();
        Assert.False(m_world.View.IsGarageArrowMoving);
        Assert.Equal(0f, ArrowY);
    }

    [Fact]
    public void After_the_last_level_the_garage_button_says_no_upgrade_is_left_and_the_arrow_rests()
    {
        Assert.Equal("1", m_world.Host.ReadLabel(Garage + "/Image/Level"));
        m_world.Database.gameData.garageLevel = 4;
        // Plenty of diamonds, so the arrow can rest only because no next level exists, not because
        // the player cannot pay.
        m_world.Database.gameData.userDiamonds = 10_000;
        // Has to follow the change of garageLevel: it brings the view in line with the new level,
        // and after level 4 there is no next one.
        m_world.View.SetGarageLevel();
        m_world.NextTick();

        Assert.Null(m_world.View.nextGarageData);
        Assert.False(m_world.View.IsGarageArrowMoving);
        Assert.Equal("4", m_world.Host.ReadLabel(Garage + "/Image/Level"));

        m_world.Host.Press(Garage);
        m_world.Host.Advance(0.3f);
        Assert.Equal((string.Empty, "No Upgrade available", true), Assert.Single(m_world.Popups));
    }

    [Fact]
    public void Settings_opens_with_its_report_and_a_screen_not_in_the_build_only_clicks()
    {
        m_world.ClearEvents();
        m_world.Host.Press(Stage + "/LeftButtons/Settings");
        m_world.Host.Advance(0.3f);
        Assert.True(UIManager.Instance.GetScreen<SettingView>().IsScreenActive());
        Assert.Contains(m_world.Events(AnalyticsServiceNames.Firebase), r => r.Name == "Setting_Open");
        // Closed again so that the next presses happen with the play screen in front.
        UIManager.Instance.GetScreen<SettingView>().Hide();

        m_world.Host.AudioBackend.Played.Clear();
        m_world.Host.Press(Stage + "/LeftButtons/Store");
        m_world.Host.Press(Stage + "/RightButtons/TimeTravel");
        m_world.Host.Advance(0.3f);
        // Both presses click although neither screen is registered. The opening reports must stay
        // out, since nothing opened.
        Assert.Equal(2, m_world.Host.AudioBackend.Played.Count(p => p.Contains("ButtonClick", StringComparison.Ordinal)));
        Assert.DoesNotContain(m_world.Events(AnalyticsServiceNames.Firebase), r => r.Name is "Store_Open" or "Time_Travel_Open");
        Assert.Empty(m_world.Events().Named("store"));
    }

    [Fact]
    public void Screens_that_come_later_open_from_their_buttons_once_registered_with_their_reports()
    {
        // Stand-ins until the real screens are built; once they are, the real ones are found first.
        LaterScreens.Add<StoreView>();
        // Add names the holder after its type and rebuilds the registry, and the buttons look for
        // screens by that name. All three must therefore be registered before the first press.
        LaterScreens.Add<GarageScreenView>();
        LaterScreens.Add<Speed2xView>();
        m_world.ClearEvents();

        m_world.Host.Press(Stage + "/LeftButtons/Store");
        m_world.Host.Press(Stage + "/RightButtons/Speed");
        m_world.Host.Press(Garage);
        m_world.Host.Advance(0.3f);

        Assert.True(GamePlayView.FindScreenNamed(nameof(StoreView))!.IsScreenActive());
        Assert.True(GamePlayView.FindScreenNamed(nameof(Speed2xView))!.IsScreenActive());
        Assert.True(GamePlayView.FindScreenNamed(nameof(GarageScreenView))!.IsScreenActive());
        var appEvents = m_world.Events(AnalyticsServiceNames.Firebase).Select(r => r.Name).ToList();
        Assert.Contains("Store_Open", appEvents);
        Assert.Contains("Speed_2x_Open", appEvents);
        Assert.Contains("Garage_Open", appEvents);
        Assert.Equal("store_view_location=home_screen", Assert.Single(m_world.Events().Named("store")).Values()[0]);
    }

    [Fact]
    public void The_prestige_button_appears_once_the_run_is_long_enough_and_opens_the_prestige_screen()
    {
        const string button = Stage + "/RightButtons/Prestige";
        Assert.False(m_world.Host.IsShown(button));
        // One below the limit: the next tick adds 1 and reaches it exactly, and that is already
        // enough for the button to appear.
        m_world.View.prestigeData.prestigeTime = Constants.PRESTIGE_TIME_LIMIT - 1;
        m_world.NextTick();

        Assert.True(m_world.Host.IsShown(button));
        Assert.True(m_world.Host.IsShown(PlayWorld.Screen + "/TopBar/Cells/Speed/Flame"));
        m_world.Host.Press(button);
        m_world.Host.Advance(0.3f);
        Assert.True(UIManager.Instance.GetScreen<PrestigeView>().IsScreenActive());
    }

    [Fact]
    public void The_store_badge_shows_at_five_percent_and_stays_until_the_store_tutorial_is_done()
    {
        var badge = m_world.View.storeExclamationImage!;
        m_world.View.StoreExclamation(4.9f);
        Assert.False(badge.activeSelf);
        m_world.View.StoreExclamation(5f);
        Assert.True(badge.activeSelf);
        // Falling back to 0 does not hide a badge that is already showing. Only the finished
        // tutorial does, and then even 50 percent does not bring it back.
        m_world.View.StoreExclamation(0f);
        Assert.True(badge.activeSelf);

        PlayerPrefs.SetInt(Constants.TUTORIAL_STORE, 1);
        m_world.View.StoreExclamation(50f);
        Assert.False(badge.activeSelf);
    }

    [Fact]
    public void The_showroom_swaps_to_its_camera_and_overlay_and_the_back_key_brings_the_play_screen_back()
    {
        // The slider counts in steps of 8 and its fill is a tenth of its value: a stored speed of
        // 16 gives slider 2 and fill 0.2, and slider 5 stores 40 and fills 0.5.
        PlayerPrefs.SetFloat(Constants.CAR_ROTATION_SPEED, 16f);
        m_world.ClearEvents();
        m_world.Host.Press(Stage + "/Showroom/Eye");
        m_world.Host.Advance(1.5f);

        var view = m_world.View;
        Assert.True(view.isShowroomOn);
        Assert.True(view.landScapeCamera!.enabled);
        Assert.False(m_world.Host.IsShown(PlayWorld.Screen + "/TopBar"));
        var overlay = UIManager.Instance.GetScreen<LandscapeView>();
        Assert.True(overlay.IsScreenActive());
        Assert.Equal(2f, overlay.slider.value);
        Assert.Equal(0.2f, overlay.sliderFill.fillAmount, 3);
        Assert.Single(m_world.Events().Named("showroom"));

        m_world.Host.Press(GameSceneBuilderPaths.Landscape + "/SpeedCard/Share");
        Assert.Single(m_world.Events().Named("social_sharing"));
        Assert.Single(m_world.Events(AnalyticsServiceNames.Firebase).Named("Share_Game"));

        // Setting the value is enough to run the slider's handler, which stores the speed at once
        // without waiting for the overlay to close.
        overlay.slider.value = 5f;
        Assert.Equal(40f, PlayerPrefs.GetFloat(Constants.CAR_ROTATION_SPEED, 0f));
        Assert.Equal(0.5f, overlay.sliderFill.fillAmount, 3);

        m_world.Host.PressBack();
        m_world.Host.Advance(1.6f);
        Assert.False(view.isShowroomOn);
        Assert.False(view.landScapeCamera.enabled);
        Assert.False(overlay.IsScreenActive());
        Assert.True(m_world.Host.IsShown(PlayWorld.Screen + "/TopBar"));
        Assert.Empty(m_world.Popups); // the back key left the showroom, it did not ask to leave the game
    }

    [Fact]
    public void The_garage_button_brings_back_the_selected_vehicles_element_panel()
    {
        // Leaves the sedan panel first. It is the panel shown at the start, so pressing the garage
        // button straight away would prove nothing.
        m_world.Host.Press(PlayWorld.Screen + "/Tabs/Upgrades");
        m_world.Host.Advance(1f);
        Assert.False(m_world.Host.IsShown(PlayWorld.Sedan));

        m_world.Host.Press(Stage + "/Garage");
        m_world.Host.Advance(1f);

        Assert.True(m_world.Host.IsShown(PlayWorld.Sedan));
        Assert.False(m_world.Host.IsShown(PlayWorld.Screen + "/Panels/UpgradesPanel"));
        Assert.True(m_world.Host.IsShown(Stage + "/Garage/Selected"));
    }

    [Fact]
    public void The_tutorial_lifts_the_first_sedan_row_once_and_stops_the_panel_scrolling()
    {
        m_world.View.SetOnTutorial();
        // The second call must change nothing: a row that already has its SortingOverride may not
        // get another.
        m_world.View.SetOnTutorial();

        var row = m_world.View.organsScrollView.listItemViews[0];
        Assert.Equal(1, row.GetComponent<SortingOverride>()!.sortingOrder);
        Assert.True(row.buttonTutorialImage.activeSelf);
        Assert.False(m_world.View.organsScrollView.GetComponent<ScrollRect>()!.enabled);
        // The search also covers the row's children, so the filter counts only components on the
        // row itself.
        Assert.Single(row.gameObject.GetComponentsInChildren<SortingOverride>(includeInactive: true), o => ReferenceEquals(o.gameObject, row.gameObject));
    }

    [Fact]
    public void The_store_report_names_where_it_was_opened_with_the_players_balances()
    {
        m_world.Database.gameData.userDiamonds = 42;
        m_world.Database.gameData.currentSelectedVehicle = "sedan";
        m_world.Database.gameData.lastvehiclePart = "tires";
        m_world.SetCells(1234m);
        m_world.ClearEvents();

        m_world.View.DDNAStoreEvent("home_screen");

        var store = Assert.Single(m_world.Events().Named("store"));
        // The first four values are checked in order, while the diamond balance may stand anywhere
        // in the report.
        Assert.Equal(["store_view_location=home_screen", "last_vehicle_part=tires", "vehicle_type=sedan", "current_total_units=1234"], store.Values().Take(4));
        Assert.Contains("diamond_balance=42", store.Values());
    }
}
