using Gearhaven.Engine.Core;
using Gearhaven.Engine.Input;
using Gearhaven.Engine.UI;
using Gearhaven.Foundation.Style;
using Gearhaven.Game;
using UIScreenManager;

namespace Gearhaven.Settings;

/// <summary>
/// The settings screen: music and effects dials, the camera's turning speed, haptics and
/// reminder switches, language and privacy choices, the full reset, and the outside links. The
/// dial angles are stored when the screen closes; the speed and the switches at every change.
/// </summary>
public sealed partial class SettingView : BaseScreen
{
    public const float SpeedSliderScale = 0.125f;
    public const float SpeedSliderMax = 10f;

    public RadialButton? musicRadial;
    public RadialButton? sfxRadial;
    public Label? musicValueText;
    public Label? sfxValueText;

    public Slider? speedSlider;
    public Image? speedFill;
    public Toggle? hapticsToggle;
    public Toggle? notificationsToggle;

    public Button? closeButton;
    public Button? languageButton;
    public Label? languageNameText;
    public Button? privacySettingsButton;
    public Button? resetButton;
    public Button? shareButton;
    public Button? rateButton;
    public Button? privacyPolicyButton;
    public Button? supportButton;
    public Button? helpButton;
    public Button?[] socialButtons = new Button?[4];
    public Label? socialTitleText;

    /// <summary>Lays the language button out alone (false) or beside the privacy button (true); set by the builder.</summary>
    public Action<bool>? layoutChoiceRow;

    /// <summary>The addresses of the game's pages on the four social networks (Facebook, Instagram, YouTube, X), as settings.</summary>
    public static string[] socialPages =
    [
        "https://www.facebook.com/gearhavengame",
        "https://www.instagram.com/gearhavengame",
        "https://www.youtube.com/@gearhavengame",
        "https://x.com/gearhavengame",
    ];

    /// <summary>The pages behind the link buttons; until they are set the buttons only report.</summary>
    public static ISettingLinks? links;

    /// <summary>Whether the consent dialog applies and can be shown (the privacy button is hidden otherwise).</summary>
    public static Func<bool>? canShowConsentDialog;

    /// <summary>Shows the consent dialog; when unset the scene's consent screen is displayed.</summary>
    public static Action? showConsentDialog;

    /// <summary>Gives the vehicle camera its turning speed.</summary>
    public static Action<float>? setCameraSpeed;

    /// <summary>Set while the reset confirmation is open; Yes in the popup then resets the whole game.</summary>
    public static bool resetProgress
    {
        get => GameStartFromHere.resetProgress;
        set => GameStartFromHere.resetProgress = value;
    }

    public void SetMusicVolume(float v) => SoundController.SetBGVolume(v);

    public void SetSFXVolume(float v) => SoundController.SetSFXVolume(v);

    public void MusicChange(RadialButton knob)
    {
        SetMusicVolume(knob._volumeValue);
        ShowPercent(musicValueText, knob);
    }

    public void SFXChange(RadialButton knob)
    {
        SetSFXVolume(knob._volumeValue);
        ShowPercent(sfxValueText, knob);
    }

    /// <summary>At start-up: the stored dial angles (whole degrees) to the dials, and the volumes from them.</summary>
    public void ApplySoundDials(int musicAngle, int soundAngle)
    {
        musicRadial?.SetSoundDefaults(musicAngle);
        sfxRadial?.SetSoundDefaults(soundAngle);
        if (musicRadial is not null)
        {
            SetMusicVolume(musicRadial._volumeValue);
        }

        if (sfxRadial is not null)
        {
            SetSFXVolume(sfxRadial._volumeValue);
        }
    }

    public override void PrepareForInAnimation(UIManager.DataBundle? bundle)
    {
        WireButtons();
        if (socialTitleText is not null)
        {
            socialTitleText.text = UiText.Get("Settings_t11", "Follow Us");
        }

        if (speedSlider is not null)
        {
            speedSlider.onValueChanged.RemoveAllListeners();
            speedSlider.SetValueWithoutNotify(SettingsPrefs.CarRotationSpeed * SpeedSliderScale);
            ShowSpeedFill(speedSlider.value);
            speedSlider.onValueChanged.AddListener(OnSpeedChanged);
        }

        if (hapticsToggle is not null)
        {
            hapticsToggle.onValueChanged.RemoveAllListeners();
            hapticsToggle.SetIsOnWithoutNotify(SettingsPrefs.HapticsOn);
            hapticsToggle.onValueChanged.AddListener(OnHapticsChanged);
        }

        if (notificationsToggle is not null)
        {
            notificationsToggle.onValueChanged.RemoveAllListeners();
            notificationsToggle.SetIsOnWithoutNotify(SettingsPrefs.NotificationsOn);
            notificationsToggle.onValueChanged.AddListener(OnNotificationsChanged);
        }

        var privacy = CanShowConsent();
        privacySettingsButton?.gameObject.SetActive(privacy);
        layoutChoiceRow?.Invoke(privacy);
        if (languageNameText is not null)
        {
            languageNameText.text = CurrentLanguageName();
        }
    }

    public override void PrepareForOutAnimation(UIManager.DataBundle? bundle)
    {
        UnwireButtons();
        speedSlider?.onValueChanged.RemoveAllListeners();
        hapticsToggle?.onValueChanged.RemoveAllListeners();
        notificationsToggle?.onValueChanged.RemoveAllListeners();
        if (musicRadial is not null)
        {
            SettingsPrefs.MusicAngle = musicRadial._angle;
        }

        if (sfxRadial is not null)
        {
            SettingsPrefs.SoundAngle = sfxRadial._angle;
        }
    }

    protected override void Update()
    {
        // A screen opened over the settings (popup, languages, consent) takes the back key first.
        if (IsScreenActive() && Input.GetKeyDown(KeyCode.Escape) && EventSystemUtility.IsInputActive
            && !UIManager.IsAnyScreenShownBesides(this, typeof(Play.GamePlayView)))
        {
            Foundation.ButtonPress.Press(closeButton?.gameObject ?? gameObject, CloseScreen, SoundController.PopupCloseButton);
        }
    }

    private void OnSpeedChanged(float value)
    {
        ShowSpeedFill(value);
        var speed = value * 8f;
        setCameraSpeed?.Invoke(speed);
        SettingsPrefs.CarRotationSpeed = speed;
    }

    private void ShowSpeedFill(float value)
    {
        if (speedFill is not null)
        {
            speedFill.fillAmount = value / SpeedSliderMax;
        }
    }

    private static void OnHapticsChanged(bool on)
    {
        SettingsPrefs.HapticsOn = on;
        if (on)
        {
            HapticTouchManager.LightHapticTouch();
        }
    }

    private static void OnNotificationsChanged(bool on) => SettingsPrefs.NotificationsOn = on;

    private static void ShowPercent(Label? label, RadialButton knob)
    {
        if (label is not null)
        {
            label.text = ((int)MathF.Round(knob._volumeValue * 100f)).ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
        }
    }

    private static bool CanShowConsent()
    {
        try
        {
            var dialog = showConsentDialog is not null || UIManager.Instance.FindScreen<Analytics.ConsentView>() is not null;
            return dialog && (canShowConsentDialog?.Invoke() ?? true);
        }
        catch (Exception e)
        {
            Engine.Diagnostics.Log.Warn("Settings: the consent dialog state cannot be read: " + e.Message);
            return false;
        }
    }
}
