/*
 * Drives the settings screen in a ScreensWorld, a set of screens without the game itself. Most
 * tests start from Open, press controls by path and then read the stored preferences, the sound
 * volumes, the reported events or which screen is active. The reset flag, the link handler and the
 * consent hooks are static members of SettingView, so a test that installs a handler or hook
 * removes it again in a finally block. The tests cover when a value is stored, what a reset
 * spares, and which screen the back key closes.
 */
using Gearhaven.Analytics;
using Gearhaven.Engine.Prefs;
using Gearhaven.Settings;
using Gearhaven.Tests.Foundation.Screens;
using UIScreenManager;

namespace Gearhaven.Tests.Settings;

[Collection("Global state")]
public sealed class SettingViewTests
{
    /// <summary>
    /// Sets the dials before showing the screen, as at start-up: music at 170 degrees is volume 0.2
    /// and effects at 90 is 0.52. The caller owns the returned world and must dispose it.
    /// </summary>
    private static ScreensWorld Open()
    {
        var w = new ScreensWorld();
        w.SettingView.ApplySoundDials(170, 90);
        w.SettingView.Display();
        w.Settle();
        return w;
    }

    [Fact]
    public void Start_up_dials_set_both_volumes_and_closing_stores_the_angles()
    {
        using var w = Open();
        Assert.Equal(0.2f, SoundController.MusicVolume, 3);
        Assert.Equal(0.52f, SoundController.EffectsVolume, 3);
        Assert.Equal(0.2f, SoundController.BgPlay!.volume, 3);
        Assert.Equal(0.52f, SoundController.ButtonClick!.volume, 3);
        Assert.Equal("20%", w.Host.ReadLabel(ScreensWorld.SettingsBody + "MusicBox/MusicDial/Value"));

        w.SettingView.sfxRadial!.SetSoundBar(-30f);
        // Turning a dial changes the volume but writes nothing; the angles are stored when the
        // screen closes.
        Assert.False(PlayerPrefs.HasKey(SettingsPrefs.SoundKey));
        w.Press(ScreensWorld.Settings + "CloseButton");

        Assert.False(w.SettingView.IsScreenActive());
        Assert.Equal(-30f, PlayerPrefs.GetFloat(SettingsPrefs.SoundKey, 0f));
        // Closing stores both dials, so the music angle is written although only the effects dial
        // was moved.
        Assert.Equal(170f, PlayerPrefs.GetFloat(SettingsPrefs.MusicKey, 0f));
        Assert.Equal(1f, SoundController.SpinWin!.volume);
        Assert.Equal(0.2f, SoundController.BgPlay.volume, 3);
    }

    /// <summary>
    /// In the first case a stored 16 shows as 16 / 8 = 2 and fills 2 / 10 of the bar; moving to 5
    /// stores 5 × 8 = 40.
    /// </summary>
    [Theory]
    [InlineData(16f, 2f, 5f, 40f)]
    [InlineData(0f, 0f, 2f, 16f)]
    [InlineData(80f, 10f, 0f, 0f)]
    public void Camera_speed_slider_shows_an_eighth_of_the_speed_and_stores_eight_times_its_value(float stored, float shown, float moved, float saved)
    {
        using var w = new ScreensWorld();
        PlayerPrefs.SetFloat(SettingsPrefs.CarRotationSpeedKey, stored);
        w.SettingView.Display();
        w.Settle();
        Assert.Equal(shown, w.SettingView.speedSlider!.value);
        Assert.Equal(shown / 10f, w.SettingView.speedFill!.fillAmount, 3);

        w.SettingView.speedSlider.value = moved;

        // The default of -1 tells a stored 0 from a missing key, which matters in the case that
        // moves the slider to 0.
        Assert.Equal(saved, PlayerPrefs.GetFloat(SettingsPrefs.CarRotationSpeedKey, -1f));
        // Exactly one speed is reported, so placing the slider while the screen opens must not
        // count as a change by the player.
        Assert.Equal([saved], w.CameraSpeeds);
        Assert.Equal(moved / 10f, w.SettingView.speedFill.fillAmount, 3);
    }

    [Fact]
    public void Reset_asks_first_and_No_keeps_everything()
    {
        using var w = Open();
        PlayerPrefs.SetInt("gameData_marker", 1);

        w.Press(ScreensWorld.SettingsBody + "ResetButton");
        // Pressing the button only raises the flag and opens the popup; dismissing the popup has
        // to lower the flag again.
        Assert.True(SettingView.resetProgress);
        Assert.True(w.PopupView.IsScreenActive());
        Assert.Contains(FirebaseEventNames.Reset_Open, w.AppEvents);

        // The back key belongs to the popup while it is up: the settings stay open behind it.
        w.Host.PressBack();
        w.Settle();
        Assert.False(w.PopupView.IsScreenActive());
        Assert.True(w.SettingView.IsScreenActive());
        Assert.False(SettingView.resetProgress);
        Assert.True(PlayerPrefs.HasKey("gameData_marker"));

        w.Host.PressBack();
        w.Settle();
        Assert.False(w.SettingView.IsScreenActive());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Confirmed_reset_keeps_only_the_three_consent_keys(bool analyticsConsent)
    {
        using var w = Open();
        AnalyticsServices.Consent.SetConsent(analytics: analyticsConsent, adverts: true);
        // Stands for any saved progress: it must survive a dismissed popup and go with a confirmed
        // reset.
        PlayerPrefs.SetInt("gameData_marker", 1);
        PlayerPrefs.SetFloat(SettingsPrefs.MusicKey, 12f);
        PlayerPrefs.SetString("Daily_Reward_Time", "yesterday");

        w.Press(ScreensWorld.SettingsBody + "ResetButton");
        w.Press(ScreensWorld.Popup + "GeneralPanel/YesButton");

        Assert.Equal(1, w.LoaderLoads);
        Assert.False(PlayerPrefs.HasKey("gameData_marker"));
        Assert.False(PlayerPrefs.HasKey(SettingsPrefs.MusicKey));
        Assert.False(PlayerPrefs.HasKey("Daily_Reward_Time"));
        // A refusal is stored as 0 and has to survive as 0; the default of -1 would show that the
        // key had been lost.
        Assert.Equal(analyticsConsent ? 1 : 0, PlayerPrefs.GetInt(ConsentService.AnalyticsOnKey, -1));
        Assert.Equal(1, PlayerPrefs.GetInt(ConsentService.AdvertOnKey, -1));
        Assert.Equal(1, PlayerPrefs.GetInt(ConsentService.HasUserConsentedKey, -1));
        // The reset is reported only if the player agreed to analytics, so the consent must still
        // be known when the event is sent.
        Assert.Equal(analyticsConsent, w.AppEvents.Contains(FirebaseEventNames.Game_Reset));
        // The flag stays up after the confirmation; it is lowered later, once the game has started
        // again from the loader.
        Assert.True(SettingView.resetProgress);
    }

    [Fact]
    public void Switches_store_haptics_and_reminders_and_haptics_off_stops_the_shake()
    {
        using var w = Open();
        Assert.True(SettingsPrefs.HapticsOn);
        Assert.True(SettingsPrefs.NotificationsOn);

        w.Press(ScreensWorld.SettingsBody + "Haptics/Switch");
        w.Press(ScreensWorld.SettingsBody + "Notifications/Switch");

        // The two keys run in opposite senses: after one press each, both starting from on,
        // haptics is stored as 0 but notifications as 1.
        Assert.Equal(0, PlayerPrefs.GetInt(SettingsPrefs.HapticsKey, -1));
        Assert.Equal(1, PlayerPrefs.GetInt(SettingsPrefs.NotificationKey, -1));
        Assert.False(HapticTouchManager.Shake(HapticStrength.Heavy));
    }

    [Theory]
    [InlineData("ShareButton", "Share_Game")]
    [InlineData("RateButton", "Review_Game")]
    [InlineData("PrivacyPolicyButton", "Privacy_Policy")]
    [InlineData("SupportButton", "Support")]
    [InlineData("HelpButton", "Help")]
    [InlineData("FacebookButton", "Facebook")]
    [InlineData("InstagramButton", "Instagram")]
    [InlineData("YoutubeButton", "Youtube")]
    [InlineData("TwitterButton", "Twitter")]
    public void Link_buttons_report_and_open_their_page(string button, string report)
    {
        using var w = Open();
        var links = new RecordingLinks();
        // The handler is static and would otherwise stay in place for later tests, so the finally
        // block clears it even when the press throws.
        SettingView.links = links;
        try
        {
            w.Press(ScreensWorld.SettingsBody + button);
        }
        finally
        {
            SettingView.links = null;
        }

        Assert.Contains(report, w.AppEvents);
        // One press must lead to exactly one call, and the settings stay open behind the page.
        Assert.Single(links.Opened);
        Assert.True(w.SettingView.IsScreenActive());
    }

    /// <summary>
    /// Notes each call as one entry in place of opening a page, so the length of the list is the
    /// number of pages asked for.
    /// </summary>
    private sealed class RecordingLinks : ISettingLinks
    {
        public List<string> Opened { get; } = new();

        public void SocialSharing() => Opened.Add("share");

        public void ReviewGame() => Opened.Add("review");

        public void PrivacyPolicy() => Opened.Add("privacy");

        public void Support() => Opened.Add("support");

        public void Help() => Opened.Add("help");

        public void SocialMediaPage(string url) => Opened.Add(url);
    }

    [Fact]
    public void Language_and_privacy_buttons_open_their_screens()
    {
        using var w = Open();
        w.Press(ScreensWorld.SettingsBody + "LanguageButton");
        Assert.True(UIManager.Instance.GetScreen<Gearhaven.Localization.LanguageView>().IsScreenActive());
        Assert.Contains(FirebaseEventNames.Languague_Open, w.AppEvents);

        // The back key closes the languages first; the settings stay open under them.
        w.Host.PressBack();
        w.Settle();
        Assert.False(UIManager.Instance.GetScreen<Gearhaven.Localization.LanguageView>().IsScreenActive());
        Assert.True(w.SettingView.IsScreenActive());

        w.Press(ScreensWorld.SettingsBody + "PrivacySettingsButton");
        // This test installs no consent hook, and the button opens the game's own ConsentView;
        // with showConsentDialog set, as in the next test, the press calls that hook.
        Assert.True(UIManager.Instance.GetScreen<ConsentView>().IsScreenActive());
    }

    [Fact]
    public void The_privacy_button_shows_only_when_the_consent_dialog_can_be_shown()
    {
        using var w = new ScreensWorld();
        var opened = 0;
        SettingView.showConsentDialog = () => opened++;
        SettingView.canShowConsentDialog = () => false;
        try
        {
            w.SettingView.Display();
            w.Settle();
            Assert.False(w.Host.IsShown(ScreensWorld.SettingsBody + "PrivacySettingsButton"));
            // The button's visibility is settled when the screen is displayed, so the screen is
            // hidden and shown again after the answer changes.
            w.SettingView.Hide();

            SettingView.canShowConsentDialog = () => true;
            w.SettingView.Display();
            w.Settle();
            w.Press(ScreensWorld.SettingsBody + "PrivacySettingsButton");
            Assert.Equal(1, opened);
        }
        finally
        {
            SettingView.showConsentDialog = null;
            SettingView.canShowConsentDialog = null;
        }
    }
}
