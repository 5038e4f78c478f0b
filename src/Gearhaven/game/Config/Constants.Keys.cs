/*
 * Holds the names under which preferences are stored, so changing a string here, unlike renaming
 * its constant, leaves values saved under the old string unread.
 */
namespace Gearhaven.Game;

public static partial class Constants
{
    // Preference keys of the game state.
    public const string GAME_DATA_KEY = "gameData";
    public const string USER_TOTAL_CELL_KEY = "user_total_cell";
    public const string USER_LIFETIME_CELL_KEY = "user_lifetime_cell";
    public const string OFFLINE_GAME_TIME_KEY = "offline_game_time";
    public const string PRESTIGE_KEY = "prestige";

    // First-run keys (written once if missing).
    public const string SOUND = "Sound";
    public const string MUSIC = "Music";
    public const string TUTORIAL_CAR = "Tutorial_Car";
    public const string TUTORIAL_SPARKPLUG = "Tutorial_SparkPlug";
    public const string TUTORIAL_TIMETRAVEL = "Tutorial_TimeTravel";
    /// <summary>
    /// The stored text keeps a small x, so it cannot be worked out from the constant's capitals;
    /// copy these strings exactly.
    /// </summary>
    public const string TUTORIAL_2XSPEED = "Tutorial_2xSpeed";
    public const string TUTORIAL_UPGRADE = "Tutorial_Upgrade";
    public const string TUTORIAL_FREE_2X = "Tutorial_Free_2x";
    public const string TUTORIAL_FREE_TIMETRAVEL = "Tutorial_Free_TimeTravel";
    public const string TUTORIAL_STORE = "Tutorial_Store";
    public const string TUTORIAL_YACHT = "Tutorial_Yacht";
    public const string TUTORIAL_HELICOPTER = "Tutorial_Helicopter";
    public const string NOTIFICATION = "Notification";
    public const string WATCH_REWARD_COUNT = "watch_reward_count";
    /// <summary>
    /// Stored without underscores, unlike its constant and most of its neighbours.
    /// </summary>
    public const string CAR_ROTATION_SPEED = "CarRotationSpeed";
    public const string TUTORIAL_LANDSCAPE = "Tutorial_Landscape";
    /// <summary>
    /// Distinct from Tutorial_Free_TimeTravel above: the two share their middle words, so a mix-up
    /// would compile and read another entry.
    /// </summary>
    public const string FREE_TIMETRAVEL_TIME = "Free_TimeTravel_Time";
    public const string FREE_2XSPEED_TIME = "Free_2xSpeed_Time";
    public const string DAILY_REWARD_TIME = "Daily_Reward_Time";

    // Consent keys survive a full reset.
    public const string GDPR_ANALYTICS_ON = "GDPR_AnalyticsOn";
    public const string GDPR_ADVERT_ON = "GDPR_AdvertOn";
    public const string GDPR_HAS_USER_CONSENTED = "GDPR_HasUserConsented";
}
