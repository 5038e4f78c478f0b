namespace Gearhaven.Analytics;

/// <summary>The app-analytics service: plain events, one-value events and relayed events with parameters.</summary>
public interface IAppAnalyticsService
{
    void LogEvent(string eventName, IReadOnlyList<AnalyticsParameter> parameters);
}
