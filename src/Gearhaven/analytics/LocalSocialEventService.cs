namespace Gearhaven.Analytics;

/// <summary>The social app-event service kept on this machine: every event goes to its journal.</summary>
public sealed class LocalSocialEventService : ISocialEventService
{
    private readonly IEventJournal _journal;

    public LocalSocialEventService(IEventJournal journal) => _journal = journal;

    public void LogAppEvent(string eventName, IReadOnlyList<AnalyticsParameter> parameters) => _journal.Append(eventName, parameters);
}
