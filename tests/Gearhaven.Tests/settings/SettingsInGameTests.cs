/*
 * Runs the settings screen and its popup inside the real game scene, where stored preferences,
 * sound, saved progress and the loader all take part. Each test builds a PlayWorld, opens the
 * settings through the UI manager or the top bar, and presses controls through Press. The reset
 * test goes furthest: it follows a confirmed reset into the loader scene and on until the game has
 * started afresh.
 */
using Gearhaven.Analytics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Prefs;
using Gearhaven.Engine.Scenes;
using Gearhaven.Foundation.Scenes;
using Gearhaven.Game;
using Gearhaven.Settings;
using Gearhaven.Tests.Play;
using UIScreenManager;

namespace Gearhaven.Tests.Settings;

/// <summary>The settings and the popup inside the real game scene, pressed as a player would.</summary>
[Collection("Global state")]
public sealed class SettingsInGameTests
{
    private const string Settings = GameSceneBuilder.ScreenRootName + "/SettingView/Content/Window/Panel/";
    private const string Popup = GameSceneBuilder.ScreenRootName + "/PopupView/Content/Cards/GeneralPanel/";

    /// <summary>
    /// Lets 0.3 s pass after the press, so that a screen opened or closed by it has settled before
    /// the next step.
    /// </summary>
    private static void Press(PlayWorld world, string path)
    {
        world.Host.Press(path);
        world.Host.Advance(0.3f);
    }

    [Fact]
    public void The_game_starts_with_the_stored_dials_and_closing_the_settings_keeps_the_game_going()
    {
        // The angles are written before the game starts, because start-up is when it reads them.
        // 120 degrees gives (220 - 120) / 250 = 0.4, and -30 gives full volume.
        using var world = new PlayWorld(beforeStart: () =>
        {
            PlayerPrefs.SetFloat(SettingsPrefs.MusicKey, 120f);
            PlayerPrefs.SetFloat(SettingsPrefs.SoundKey, -30f);
        });
        Assert.Equal(0.4f, SoundController.MusicVolume, 3);
        Assert.Equal(1f, SoundController.EffectsVolume, 3);

        UIManager.Instance.GetScreen<SettingView>().Display();
        world.Host.Advance(0.3f);
        Assert.Equal("40%", world.Host.ReadLabel(Settings + "Body/MusicBox/MusicDial/Value"));
        Press(world, Settings + "CloseButton");

        Assert.False(UIManager.Instance.GetScreen<SettingView>().IsScreenActive());
        Assert.True(world.View.IsScreenActive());
        Assert.Equal(120f, PlayerPrefs.GetFloat(SettingsPrefs.MusicKey, 0f));
    }

    [Fact]
    public void The_top_bar_s_settings_button_opens_the_settings_over_the_play_screen()
    {
        using var world = new PlayWorld();
        Press(world, world.View.settingButtonView!.transform.GetPath());

        Assert.True(UIManager.Instance.GetScreen<SettingView>().IsScreenActive());
        // The settings lie on top of the play screen, which stays active under them.
        Assert.True(world.View.IsScreenActive());
        Press(world, Settings + "Body/Haptics/Switch");
        Assert.False(SettingsPrefs.HapticsOn);
    }

    [Fact]
    public void A_confirmed_reset_clears_the_game_keeps_consent_and_starts_over_from_the_loader()
    {
        using var world = new PlayWorld();
        world.SetCells(123_456m);
        // Writes the balance to the store first, so the later check for a missing key proves that
        // the reset removed it.
        world.Database.SaveUserTotalCells();
        PlayerPrefs.SetInt("Tutorial_Car", 1);

        UIManager.Instance.GetScreen<SettingView>().Display();
        world.Host.Advance(0.3f);
        Press(world, Settings + "Body/ResetButton");
        Press(world, Popup + "YesButton");

        Assert.Equal(GameScenes.LoaderScene, SceneManager.ActiveSceneIndex);
        Assert.Contains(world.Events(AnalyticsServiceNames.Firebase), e => e.Name == FirebaseEventNames.Game_Reset);
        Assert.Equal(1, PlayerPrefs.GetInt(ConsentService.AnalyticsOnKey, 0));
        Assert.Equal(1, PlayerPrefs.GetInt(ConsentService.HasUserConsentedKey, 0));
        Assert.False(PlayerPrefs.HasKey("Tutorial_Car"));
        Assert.False(PlayerPrefs.HasKey(Constants.USER_TOTAL_CELL_KEY));

        // Steps until the loader's start object exists and reports that it has finished, for 10 s
        // at most; the pattern also copes with the object not being there yet.
        Assert.True(world.Host.StepUntil(() => GameObject.Find(nameof(GameStartFromHere))?.GetComponent<GameStartFromHere>() is { isStartFinished: true }, 10f));
        // The finished start lowers the reset flag, and the balance from before must not come back
        // with it.
        Assert.False(SettingView.resetProgress);
        Assert.NotEqual(123_456m, world.Database.totalUserCells.Value);
    }
}
