namespace Gearhaven.Analytics;

/// <summary>One named parameter of an event, in the order the back-end receives it.</summary>
public readonly record struct AnalyticsParameter(string Name, AnalyticsValue Value)
{
    public static AnalyticsParameter Of(string name, string? value) => new(name, AnalyticsValue.Of(value));

    public static AnalyticsParameter Of(string name, int value) => new(name, AnalyticsValue.Of(value));

    public static AnalyticsParameter Of(string name, bool value) => new(name, AnalyticsValue.Of(value));

    public static AnalyticsParameter Of(string name, float value) => new(name, AnalyticsValue.Of(value));
}
