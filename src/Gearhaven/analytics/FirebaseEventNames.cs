/*
 * Holds the event names as compile-time constants, so callers share one spelling and a mistyped
 * identifier fails to build. The text is what reaches the app-analytics service through LogEvent,
 * so editing a value reports under a different name even though callers still compile. Constants
 * are copied into the assemblies that use them, which must be rebuilt after a change.
 */
namespace Gearhaven.Analytics;

/// <summary>
/// The app-analytics events without parameters, as the dashboards know them. Send one with
/// <c>FireBaseAnalyticsIntegration.LogEvent(FirebaseEventNames.Store_Open)</c>; the day of a
/// daily reward goes after <see cref="Reward_Collected_Day_"/>.
/// </summary>
public static class FirebaseEventNames
{
    public const string Speed_2x_Open = "Speed_2x_Open";
    public const string Time_Travel_Open = "Time_Travel_Open";
    public const string Setting_Open = "Setting_Open";
    public const string Store_Open = "Store_Open";
    public const string Spin_Button_Open = "Spin_Button_Open";
    public const string Garage_Open = "Garage_Open";
    public const string Spark_Plug = "Spark_Plug";
    /// <summary>
    /// In the unlock names the value has a hyphen before the currency where the identifier has an
    /// underscore, as C# identifiers cannot hold a hyphen. Deriving the text with nameof would
    /// therefore change these events.
    /// </summary>
    public const string Motorcycle_Unlock_Diamonds = "Motorcycle_Unlock-Diamonds";
    public const string Motorcycle_Unlock_Units = "Motorcycle_Unlock-Units";
    public const string Robo_Car_Unlock_Diamonds = "Robo_Car_Unlock-Diamonds";
    public const string Robo_Car_Unlock_Units = "Robo_Car_Unlock-Units";
    public const string Helicopter_Unlock_Diamonds = "Helicopter_Unlock-Diamonds";
    public const string Helicopter_Unlock_Units = "Helicopter_Unlock-Units";
    public const string Yacht_Unlock_Diamonds = "Yacht_Unlock-Diamonds";
    public const string Yacht_Unlock_Units = "Yacht_Unlock-Units";
    public const string Prestige = "Prestige";
    public const string Game_Reset = "Game_Reset";
    public const string Reset_Open = "Reset_Open";
    public const string Share_Game = "Share_Game";
    public const string Review_Game = "Review_Game";
    public const string Privacy_Policy = "Privacy_Policy";
    public const string Support = "Support";
    public const string Help = "Help";
    public const string Languague_Open = "Languague_Open";
    public const string Facebook = "Facebook";
    public const string Instagram = "Instagram";
    public const string Youtube = "Youtube";
    public const string Twitter = "Twitter";
    /// <summary>
    /// Each language has its own event name rather than a parameter, so a further language needs a
    /// further constant.
    /// </summary>
    public const string English_Language = "English_Language";
    public const string Chinese_Traditional_Language = "Chinese_Traditional_Language";
    public const string Chinese_Simplified_Language = "Chinese_Simplified_Language";
    public const string Japanese_Language = "Japanese_Language";
    public const string Korean_Language = "Korean_Language";
    public const string Spanish_Spain_Language = "Spanish_Spain_Language";
    public const string Russian_Language = "Russian_Language";
    public const string German_Language = "German_Language";
    public const string Spanish_LatinAmerica_Language = "Spanish_LatinAmerica_Language";
    /// <summary>
    /// A prefix, not a complete event: RewardCollectedDayEvent_Firebase(3) sends
    /// "Reward_Collected_Day_3". The trailing underscore separates the day and has to stay.
    /// </summary>
    public const string Reward_Collected_Day_ = "Reward_Collected_Day_";
}
