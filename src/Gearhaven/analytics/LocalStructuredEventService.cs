namespace Gearhaven.Analytics;

/// <summary>The structured-event service kept on this machine: every event goes to its journal.</summary>
public sealed class LocalStructuredEventService : IStructuredEventService
{
    private readonly IEventJournal _journal;

    public LocalStructuredEventService(IEventJournal journal) => _journal = journal;

    public void RecordEvent(string eventName, IReadOnlyList<AnalyticsParameter> parameters) => _journal.Append(eventName, parameters);
}
