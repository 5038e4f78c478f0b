namespace Gearhaven.Analytics;

/// <summary>Where one service's events are kept: appended in order, each stamped with time and session.</summary>
public interface IEventJournal : IDisposable
{
    string Service { get; }

    /// <summary>Records the event; the record is durable when the call returns. Never throws.</summary>
    void Append(string name, IReadOnlyList<AnalyticsParameter> parameters);

    /// <summary>Forgets every recorded event of this service, sent or not.</summary>
    void Clear();
}
