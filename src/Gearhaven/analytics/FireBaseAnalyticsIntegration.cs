namespace Gearhaven.Analytics;

/// <summary>
/// The app-analytics reporter: plain screen and button events, and the one-value events of
/// unlocked elements and watched videos (the value travels as the parameter "value", spaces
/// turned into "_"). Every operation asks for consent, so callers need not.
/// </summary>
public static class FireBaseAnalyticsIntegration
{
    public const string ValueParameter = "value";

    /// <summary>A plain event such as <see cref="FirebaseEventNames.Store_Open"/>.</summary>
    public static void LogEvent(string eventName)
    {
        if (!string.IsNullOrEmpty(eventName))
        {
            Reporting.ToAppAnalytics(eventName, []);
        }
    }

    /// <summary>"Reward_Collected_Day_" followed by the day number.</summary>
    public static void RewardCollectedDayEvent_Firebase(int day) =>
        LogEvent(FirebaseEventNames.Reward_Collected_Day_ + day.ToString(System.Globalization.CultureInfo.InvariantCulture));

    public static void SedanUnlockPartEvent_Firebase(string partName) => OneValue("Sedan_Part_Unlocked", partName);

    public static void SportsUnlockPartEvent_Firebase(string partName) => OneValue("Sports_Part_Unlocked", partName);

    public static void MotorCycleUnlockPartEvent_Firebase(string partName) => OneValue("MotorCycle_Part_Unlocked", partName);

    public static void RoboCarUnlockPartEvent_Firebase(string partName) => OneValue("Robo_Car_Part_Unlocked", partName);

    public static void HelicopterUnlockPartEvent_Firebase(string partName) => OneValue("Helicopter_Part_Unlocked", partName);

    public static void YachtUnlockPartEvent_Firebase(string partName) => OneValue("Yacht_Part_Unlocked", partName);

    /// <summary>"Reward_Video" with the video kind, e.g. "Speed 2x - Video" as "Speed_2x_-_Video".</summary>
    public static void RewardVideoEvent_Firebase(string adName) => OneValue("Reward_Video", adName);

    private static void OneValue(string eventName, string? value) =>
        Reporting.ToAppAnalytics(eventName, [AnalyticsParameter.Of(ValueParameter, (value ?? string.Empty).Replace(' ', '_'))]);
}
