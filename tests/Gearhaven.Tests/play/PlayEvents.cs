using Gearhaven.Analytics;

namespace Gearhaven.Tests.Play;

/// <summary>Reading recorded events: by name, and their parameters as the service's text.</summary>
internal static class PlayEvents
{
    public static IReadOnlyList<AnalyticsRecord> Named(this IReadOnlyList<AnalyticsRecord> records, string name) =>
        [.. records.Where(r => r.Name == name)];

    /// <summary>"name=value" for every parameter, in order.</summary>
    public static string[] Values(this AnalyticsRecord record) =>
        [.. record.Parameters.Select(p => p.Name + "=" + p.Value.ToText())];
}
