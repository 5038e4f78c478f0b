using Gearhaven.Engine.Diagnostics;

namespace Gearhaven.Analytics;

/// <summary>
/// The publisher's analytics relay: an event the publisher's kit logs goes to the social
/// service with its parameters, to attribution as a bare event whose token is its name, and to
/// app analytics with its parameters converted (ints and longs as integers, floats widened to
/// doubles, strings as they are; nulls and other types dropped). Consent is asked, as everywhere.
/// </summary>
public static class OrvikKitAnalytics
{
    public static void Relay(string eventName, IReadOnlyList<KeyValuePair<string, object?>>? parameters)
    {
        if (string.IsNullOrEmpty(eventName))
        {
            Log.Warn("Analytics: relayed event without a name ignored");
            return;
        }

        var converted = Convert(parameters);
        Reporting.ToSocial(eventName, converted);
        Reporting.ToAttribution(eventName, []);
        Reporting.ToAppAnalytics(eventName, converted);
    }

    internal static AnalyticsParameter[] Convert(IReadOnlyList<KeyValuePair<string, object?>>? parameters)
    {
        if (parameters is null || parameters.Count == 0)
        {
            return [];
        }

        var result = new List<AnalyticsParameter>(parameters.Count);
        foreach (var (name, value) in parameters)
        {
            AnalyticsValue? v = value switch
            {
                int i => AnalyticsValue.Of(i),
                long l => AnalyticsValue.Of(l),
                float f => AnalyticsValue.OfDouble(f),
                double d => AnalyticsValue.OfDouble(d),
                string s => AnalyticsValue.Of(s),
                _ => null,
            };
            if (v is { } kept)
            {
                result.Add(new AnalyticsParameter(name, kept));
            }
        }

        return [.. result];
    }
}
