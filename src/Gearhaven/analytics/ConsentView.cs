using Gearhaven.Engine.Device;
using Gearhaven.Engine.Input;
using Gearhaven.Engine.UI;
using Gearhaven.Game;
using Gearhaven.Settings;
using UIScreenManager;

namespace Gearhaven.Analytics;

/// <summary>
/// The privacy dialog: at the first launch before anything is reported, and again from the
/// settings. The analytics question is answered with Allow or Don't Allow; personalised adverts
/// are a switch that starts off; the privacy policy opens in the browser. Closing it with the
/// back key answers nothing, so nothing is reported and the dialog comes back at the next launch.
/// </summary>
public sealed class ConsentView : BaseScreen
{
    public Button? allowButton;
    public Button? denyButton;
    public Button? privacyPolicyButton;
    public Toggle? advertsToggle;

    /// <summary>Raised after the player answered (tests and the start-up wait on it).</summary>
    public event Action? answered;

    /// <summary>The choices on display; made fresh from the stored answers each time the dialog opens.</summary>
    public ConsentPrompt? prompt;

    private readonly Action _onAllow;
    private readonly Action _onDeny;
    private readonly Action _onPrivacyPolicy;
    private readonly Action<bool> _onAdvertsChanged;

    public ConsentView()
    {
        _onAllow = () => Answer(true);
        _onDeny = () => Answer(false);
        _onPrivacyPolicy = OnPrivacyPolicy;
        _onAdvertsChanged = OnAdvertsChanged;
    }

    /// <summary>Shows the dialog when the player has not answered yet; true when it was shown.</summary>
    public bool DisplayIfDue()
    {
        if (!ConsentPrompt.IsDueAtLaunch(AnalyticsServices.Consent))
        {
            return false;
        }

        this.Display();
        return true;
    }

    public override void PrepareForInAnimation(UIManager.DataBundle? bundle)
    {
        base.PrepareForInAnimation(bundle);
        prompt = new ConsentPrompt(AnalyticsServices.Consent, Constants.PRIVACY_POLICY, SystemInfo.Services.OpenUrl);
        Wire(allowButton, _onAllow);
        Wire(denyButton, _onDeny);
        if (privacyPolicyButton is not null)
        {
            // No https address in the settings: no link to offer.
            privacyPolicyButton.gameObject.SetActive(prompt.PrivacyPolicyAddress is not null);
            Wire(privacyPolicyButton, _onPrivacyPolicy);
        }

        if (advertsToggle is not null)
        {
            advertsToggle.SetIsOnWithoutNotify(prompt.AdvertsChoice);
            advertsToggle.onValueChanged.RemoveListener(_onAdvertsChanged);
            advertsToggle.onValueChanged.AddListener(_onAdvertsChanged);
        }
    }

    public override void PrepareForOutAnimation(UIManager.DataBundle? bundle)
    {
        base.PrepareForOutAnimation(bundle);
        allowButton?.onClick.RemoveListener(_onAllow);
        denyButton?.onClick.RemoveListener(_onDeny);
        privacyPolicyButton?.onClick.RemoveListener(_onPrivacyPolicy);
        advertsToggle?.onValueChanged.RemoveListener(_onAdvertsChanged);
    }

    protected override void Update()
    {
        if (IsScreenActive() && Input.GetKeyDown(KeyCode.Escape))
        {
            SoundController.PlaySound(SoundController.PopupCloseButton);
            this.Hide();
        }
    }

    private static void Wire(Button? button, Action handler)
    {
        if (button is not null)
        {
            button.onClick.RemoveListener(handler);
            button.onClick.AddListener(handler);
        }
    }

    private void Answer(bool allowAnalytics)
    {
        SoundController.PlaySound(SoundController.ButtonClick);
        prompt?.Answer(allowAnalytics);
        this.Hide();
        answered?.Invoke();
    }

    private void OnAdvertsChanged(bool on)
    {
        SoundController.PlaySound(SoundController.ButtonClick);
        if (prompt is not null)
        {
            prompt.AdvertsChoice = on;
        }
    }

    private void OnPrivacyPolicy()
    {
        SoundController.PlaySound(SoundController.ButtonClick);
        prompt?.OpenPrivacyPolicy();
    }
}
