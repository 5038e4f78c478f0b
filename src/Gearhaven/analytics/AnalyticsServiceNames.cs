namespace Gearhaven.Analytics;

/// <summary>The short names of the four services: file names under analytics/, settings sections, reader filter.</summary>
public static class AnalyticsServiceNames
{
    /// <summary>The structured-event analytics service.</summary>
    public const string Ddna = "ddna";

    /// <summary>The social network's app-event service.</summary>
    public const string Facebook = "facebook";

    /// <summary>The attribution service.</summary>
    public const string Adjust = "adjust";

    /// <summary>The app-analytics service.</summary>
    public const string Firebase = "firebase";

    public static IReadOnlyList<string> All { get; } = [Ddna, Facebook, Adjust, Firebase];

    public static bool IsKnown(string name) => All.Contains(name, StringComparer.Ordinal);
}
