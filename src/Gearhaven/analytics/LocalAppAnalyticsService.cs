namespace Gearhaven.Analytics;

/// <summary>The app-analytics service kept on this machine: every event goes to its journal.</summary>
public sealed class LocalAppAnalyticsService : IAppAnalyticsService
{
    private readonly IEventJournal _journal;

    public LocalAppAnalyticsService(IEventJournal journal) => _journal = journal;

    public void LogEvent(string eventName, IReadOnlyList<AnalyticsParameter> parameters) => _journal.Append(eventName, parameters);
}
