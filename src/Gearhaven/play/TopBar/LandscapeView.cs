using Gearhaven.Analytics;
using Gearhaven.Engine.Device;
using Gearhaven.Engine.Diagnostics;
using Gearhaven.Engine.Input;
using Gearhaven.Engine.Prefs;
using Gearhaven.Engine.UI;
using Gearhaven.Game;
using Gearhaven.Settings;
using UIScreenManager;

namespace Gearhaven.Play;

/// <summary>
/// The showroom's overlay: the way back, the share button and the slider that sets how fast the
/// vehicle turns (stored as "CarRotationSpeed", eight times the slider value).
/// </summary>
public sealed class LandscapeView : BaseScreen
{
    public Button shareButtonView = null!;
    public Slider slider = null!;

    /// <summary>The gauge that shows the slider value ÷ 10.</summary>
    public Image sliderFill = null!;

    /// <summary>The play screen it returns to (looked up when it opens).</summary>
    public GamePlayView? gamePlayView;

    /// <summary>Captures the screen into the file and hands it to the share sheet; sharing is unavailable while it is not set.</summary>
    public static Action<string>? shareScreenshot;

    /// <summary>Sets the vehicle camera's turning speed (the camera sets it).</summary>
    public static Action<float>? setCameraSpeed;

    public override void PrepareForInAnimation(UIManager.DataBundle? bundle)
    {
        gamePlayView ??= GamePlayView.Current;
        shareButtonView.onClick.RemoveAllListeners();
        shareButtonView.onClick.AddListener(OnShareButtonClicked);
        slider.onValueChanged.RemoveAllListeners();
        slider.SetValueWithoutNotify(PlayerPrefs.GetFloat(Constants.CAR_ROTATION_SPEED, Constants.CAR_ROTATION_SPEED_DEFAULT) * 0.125f);
        slider.onValueChanged.AddListener(_ => OnValueChangeSlider());
        sliderFill.fillAmount = slider.value / 10f;
    }

    public override void PrepareForOutAnimation(UIManager.DataBundle? bundle)
    {
        shareButtonView.onClick.RemoveAllListeners();
        slider.onValueChanged.RemoveAllListeners();
        gamePlayView = null;
    }

    /// <summary>The back key leaves the showroom while the overlay is shown.</summary>
    protected override void Update()
    {
        if (IsScreenActive() && Input.GetKeyDown(KeyCode.Escape))
        {
            (gamePlayView ?? GamePlayView.Current)?.OnEyeBackButtonClicked();
        }
    }

    /// <summary>Shares a picture of the showroom.</summary>
    public void OnShareButtonClicked()
    {
        SoundController.PlaySound(SoundController.ButtonClick);
        FireBaseAnalyticsIntegration.LogEvent("Share_Game");
        DDNAAnalyticsIntegration.DDNAEvent_Sharing();
        var file = Application.persistentDataPath + "/screen.png";
        if (shareScreenshot is { } share)
        {
            share(file);
        }
        else
        {
            Log.Info("Sharing is not available in this build");
        }
    }

    /// <summary>The slider sets the gauge, the vehicle's turning speed and its stored value.</summary>
    public void OnValueChangeSlider()
    {
        var value = slider.value;
        sliderFill.fillAmount = value / 10f;
        setCameraSpeed?.Invoke(value * 8f);
        PlayerPrefs.SetFloat(Constants.CAR_ROTATION_SPEED, value * 8f);
    }
}
