using Gearhaven.Engine.Time;

namespace Gearhaven.Analytics;

/// <summary>
/// Keeps the events in memory: what the services use before the data folder is opened and in
/// headless runs. Holds the latest <see cref="Capacity"/> records so a long run cannot grow it without end.
/// </summary>
public sealed class MemoryEventJournal : IEventJournal
{
    public const int Capacity = 10_000;

    private readonly List<AnalyticsRecord> _records = [];
    private readonly AnalyticsSession _session;
    private readonly Lock _gate = new();

    public MemoryEventJournal(string service, AnalyticsSession session)
    {
        Service = service;
        _session = session;
    }

    public string Service { get; }

    public IReadOnlyList<AnalyticsRecord> Records
    {
        get
        {
            lock (_gate)
            {
                return [.. _records];
            }
        }
    }

    public void Append(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        var record = new AnalyticsRecord(Service, name, [.. parameters], WallClock.UtcNow, _session.Id, _session.NextSequence());
        lock (_gate)
        {
            if (_records.Count >= Capacity)
            {
                _records.RemoveAt(0);
            }

            _records.Add(record);
        }
    }

    public void Clear()
    {
        lock (_gate)
        {
            _records.Clear();
        }
    }

    public void Dispose()
    {
    }
}
