namespace Gearhaven.Analytics;

/// <summary>The structured-event analytics service: named events with ordered, typed parameters.</summary>
public interface IStructuredEventService
{
    void RecordEvent(string eventName, IReadOnlyList<AnalyticsParameter> parameters);
}
