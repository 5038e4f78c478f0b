/*
 * Forms the single gate between the reporters and the four services held by AnalyticsServices.
 * Each sending method reads AnalyticsAllowed, calls its service, and turns an exception into a
 * logged warning. An event that is refused or fails is dropped without a retry, and the caller
 * gets no sign of it.
 */
using Gearhaven.Engine.Diagnostics;

namespace Gearhaven.Analytics;

/// <summary>
/// What every reporter does around a report: ask for analytics consent first, and never let a
/// failing service reach the gameplay code that reported.
/// </summary>
internal static class Reporting
{
    /// <summary>
    /// Read afresh for each report, so a changed choice applies from the next event on. A failure
    /// to read it counts as refusal.
    /// </summary>
    internal static bool AnalyticsAllowed
    {
        get
        {
            try
            {
                return AnalyticsServices.Consent.IsAnalyticsConsentGranted;
            }
            catch (Exception e)
            {
                Log.Warn("Analytics: the consent cannot be read, nothing is reported: " + e.Message);
                return false;
            }
        }
    }

    internal static void ToStructured(string eventName, AnalyticsParameter[] parameters)
    {
        if (!AnalyticsAllowed)
        {
            return;
        }

        try
        {
            // The service is looked up inside the try, so a failing lookup is caught like a
            // failing call.
            AnalyticsServices.StructuredEvents.RecordEvent(eventName, parameters);
        }
        catch (Exception e)
        {
            Log.Warn("Analytics: " + eventName + " not recorded: " + e.Message);
        }
    }

    internal static void ToSocial(string eventName, AnalyticsParameter[] parameters)
    {
        if (!AnalyticsAllowed)
        {
            return;
        }

        try
        {
            AnalyticsServices.SocialEvents.LogAppEvent(eventName, parameters);
        }
        catch (Exception e)
        {
            // The word "social" tells this warning from the structured one, since both services
            // can receive the same event name.
            Log.Warn("Analytics: social " + eventName + " not recorded: " + e.Message);
        }
    }

    /// <summary>Attribution takes every value as text.</summary>
    internal static void ToAttribution(string token, AnalyticsParameter[] parameters)
    {
        if (!AnalyticsAllowed)
        {
            return;
        }

        try
        {
            // Pairs keep the order of the parameters; an empty array, as OrvikKitAnalytics.Relay
            // passes, sends the bare token.
            var callback = new KeyValuePair<string, string>[parameters.Length];
            for (var i = 0; i < parameters.Length; i++)
            {
                callback[i] = new(parameters[i].Name, parameters[i].Value.ToText());
            }

            AnalyticsServices.Attribution.TrackEvent(token, callback);
        }
        catch (Exception e)
        {
            Log.Warn("Analytics: attribution event not recorded: " + e.Message);
        }
    }

    internal static void ToAppAnalytics(string eventName, AnalyticsParameter[] parameters)
    {
        if (!AnalyticsAllowed)
        {
            return;
        }

        try
        {
            AnalyticsServices.AppAnalytics.LogEvent(eventName, parameters);
        }
        catch (Exception e)
        {
            Log.Warn("Analytics: app event " + eventName + " not recorded: " + e.Message);
        }
    }
}
