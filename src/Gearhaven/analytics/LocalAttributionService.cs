using Gearhaven.Engine.Diagnostics;

namespace Gearhaven.Analytics;

/// <summary>
/// The attribution service kept on this machine. Forgetting the device deletes its recorded and
/// unsent events; the partner-sharing switch travels with every uploaded batch.
/// </summary>
public sealed class LocalAttributionService : IAttributionService
{
    private readonly IEventJournal _journal;

    public LocalAttributionService(IEventJournal journal) => _journal = journal;

    public bool PartnerSharingEnabled { get; private set; } = true;

    public void TrackEvent(string eventToken, IReadOnlyList<KeyValuePair<string, string>> callbackParameters)
    {
        var parameters = new AnalyticsParameter[callbackParameters.Count];
        for (var i = 0; i < parameters.Length; i++)
        {
            parameters[i] = AnalyticsParameter.Of(callbackParameters[i].Key, callbackParameters[i].Value);
        }

        _journal.Append(eventToken, parameters);
    }

    public void ForgetDevice()
    {
        _journal.Clear();
        Log.Info("Attribution: this device was forgotten");
    }

    public void SetPartnerSharing(bool enabled)
    {
        if (PartnerSharingEnabled != enabled)
        {
            PartnerSharingEnabled = enabled;
            Log.Info("Attribution: sharing with partners " + (enabled ? "on" : "off"));
        }
    }
}
