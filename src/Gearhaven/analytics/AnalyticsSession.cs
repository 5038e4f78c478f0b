namespace Gearhaven.Analytics;

/// <summary>One run of the game as the analytics files see it: an id on every line and a running number.</summary>
public sealed class AnalyticsSession
{
    private long _sequence;

    public AnalyticsSession(string id) => Id = id;

    public string Id { get; }

    public static AnalyticsSession Start() => new(Guid.NewGuid().ToString("N"));

    public long NextSequence() => Interlocked.Increment(ref _sequence);
}
