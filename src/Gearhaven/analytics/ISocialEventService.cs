namespace Gearhaven.Analytics;

/// <summary>The social network's app-event service: event name plus typed parameters by name.</summary>
public interface ISocialEventService
{
    void LogAppEvent(string eventName, IReadOnlyList<AnalyticsParameter> parameters);
}
