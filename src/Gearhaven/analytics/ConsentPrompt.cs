using Gearhaven.Engine.Diagnostics;

namespace Gearhaven.Analytics;

/// <summary>
/// What the consent dialog shows and does, without its drawing: two choices (analytics,
/// personalised adverts) that start unticked on a first launch and at the stored answers when
/// reopened from the settings, a privacy-policy link, and a confirm that stores both at once.
/// It is due at launch until the player answered once; nothing is reported before that.
/// </summary>
public sealed class ConsentPrompt
{
    private readonly IConsentService _consent;
    private readonly Func<string, bool> _openAddress;

    /// <param name="consent">Where the answers are kept.</param>
    /// <param name="privacyPolicyAddress">The privacy-policy page; only an https address is offered.</param>
    /// <param name="openAddress">Opens an address with the desktop's handler; false when it could not.</param>
    public ConsentPrompt(IConsentService consent, string? privacyPolicyAddress, Func<string, bool> openAddress)
    {
        _consent = consent;
        _openAddress = openAddress;
        PrivacyPolicyAddress = Uri.TryCreate(privacyPolicyAddress, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps ? uri.AbsoluteUri : null;
        AnalyticsChoice = consent.IsAnalyticsConsentGranted;
        AdvertsChoice = consent.IsAdvertConsentGranted;
    }

    /// <summary>True when the player has not answered yet: the dialog comes before anything else.</summary>
    public static bool IsDueAtLaunch(IConsentService consent) => !consent.HasUserConsented;

    public bool AnalyticsChoice { get; set; }

    public bool AdvertsChoice { get; set; }

    /// <summary>The https address of the privacy policy, or null when the settings hold none (the link is then hidden).</summary>
    public string? PrivacyPolicyAddress { get; }

    /// <summary>True once the choices were stored.</summary>
    public bool IsConfirmed { get; private set; }

    /// <summary>The player's answer to the analytics question, stored together with the advert choice.</summary>
    public void Answer(bool allowAnalytics)
    {
        AnalyticsChoice = allowAnalytics;
        Confirm();
    }

    public void Confirm()
    {
        _consent.SetConsent(AnalyticsChoice, AdvertsChoice);
        IsConfirmed = true;
    }

    public bool OpenPrivacyPolicy()
    {
        if (PrivacyPolicyAddress is null)
        {
            return false;
        }

        try
        {
            return _openAddress(PrivacyPolicyAddress);
        }
        catch (Exception e)
        {
            Log.Warn("Consent: the privacy policy could not be opened: " + e.Message);
            return false;
        }
    }
}
