namespace Gearhaven.Analytics;

/// <summary>The attribution service: events by token with text callback parameters, and its privacy switches.</summary>
public interface IAttributionService
{
    void TrackEvent(string eventToken, IReadOnlyList<KeyValuePair<string, string>> callbackParameters);

    /// <summary>Asks the service to forget this device: nothing of it is kept or sent any more.</summary>
    void ForgetDevice();

    /// <summary>Turns the sharing of attribution data with partners on or off.</summary>
    void SetPartnerSharing(bool enabled);

    bool PartnerSharingEnabled { get; }
}
