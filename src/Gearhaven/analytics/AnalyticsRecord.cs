namespace Gearhaven.Analytics;

/// <summary>One event as a service recorded it: which service, what, when and in which session.</summary>
public sealed record AnalyticsRecord(
    string Service,
    string Name,
    IReadOnlyList<AnalyticsParameter> Parameters,
    DateTime TimeUtc,
    string SessionId,
    long Sequence);
