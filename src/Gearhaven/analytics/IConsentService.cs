namespace Gearhaven.Analytics;

/// <summary>The player's privacy choices, asked at any time by every reporter before it records anything.</summary>
public interface IConsentService
{
    /// <summary>True once the player answered the consent dialog.</summary>
    bool HasUserConsented { get; }

    /// <summary>True only when the player answered and allowed analytics.</summary>
    bool IsAnalyticsConsentGranted { get; }

    /// <summary>True only when the player answered and allowed personalised adverts.</summary>
    bool IsAdvertConsentGranted { get; }

    /// <summary>Raised after a choice was stored.</summary>
    event Action? ConsentChanged;

    /// <summary>Stores both answers at once and marks the dialog as answered.</summary>
    void SetConsent(bool analytics, bool adverts);
}
