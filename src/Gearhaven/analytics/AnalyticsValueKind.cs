namespace Gearhaven.Analytics;

/// <summary>The value types the analytics back-ends accept for an event parameter.</summary>
public enum AnalyticsValueKind
{
    String = 0,
    Int = 1,
    Bool = 2,
    Float = 3,
    Double = 4,
}
