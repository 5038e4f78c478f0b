namespace Gearhaven.Analytics;

/// <summary>What one upload round achieved: events sent per service and the services that failed.</summary>
public sealed class UploadReport
{
    public Dictionary<string, int> Sent { get; } = new(StringComparer.Ordinal);

    public List<string> Failed { get; } = [];

    public int TotalSent => Sent.Values.Sum();

    internal void Add(string service, int count) => Sent[service] = (Sent.TryGetValue(service, out var n) ? n : 0) + count;
}
