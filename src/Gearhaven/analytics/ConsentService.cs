using Gearhaven.Engine.Diagnostics;
using Gearhaven.Engine.Prefs;

namespace Gearhaven.Analytics;

/// <summary>
/// Our consent module. It keeps the answers in the preference store under three integer keys,
/// which a full reset of the game carries over (<see cref="StoredKeys"/>). Every answer is read
/// from the store when asked, so a reset that writes the keys back is seen at once. Anything but
/// an explicit yes (a missing key, a damaged value) counts as no.
/// </summary>
public sealed class ConsentService : IConsentService
{
    public const string AnalyticsOnKey = "GDPR_AnalyticsOn";
    public const string AdvertOnKey = "GDPR_AdvertOn";
    public const string HasUserConsentedKey = "GDPR_HasUserConsented";

    /// <summary>The keys a full reset must read before emptying the store and write back after.</summary>
    public static IReadOnlyList<string> StoredKeys { get; } = [AnalyticsOnKey, AdvertOnKey, HasUserConsentedKey];

    public event Action? ConsentChanged;

    public bool HasUserConsented => PlayerPrefs.GetInt(HasUserConsentedKey, 0) == 1;

    public bool IsAnalyticsConsentGranted => HasUserConsented && PlayerPrefs.GetInt(AnalyticsOnKey, 0) == 1;

    public bool IsAdvertConsentGranted => HasUserConsented && PlayerPrefs.GetInt(AdvertOnKey, 0) == 1;

    public void SetConsent(bool analytics, bool adverts)
    {
        using (PlayerPrefs.BeginBatch())
        {
            PlayerPrefs.SetInt(AnalyticsOnKey, analytics ? 1 : 0);
            PlayerPrefs.SetInt(AdvertOnKey, adverts ? 1 : 0);
            PlayerPrefs.SetInt(HasUserConsentedKey, 1);
        }

        Log.Info("Consent: analytics " + (analytics ? "on" : "off") + ", adverts " + (adverts ? "on" : "off"));
        ConsentChanged?.Invoke();
    }
}
