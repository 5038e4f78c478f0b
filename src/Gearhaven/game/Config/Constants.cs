/*
 * Keeps the game's tunables in static fields that start at built-in defaults and can be replaced
 * together from a GameConfig record. On a remote read, RemoteConfigReader copies the current
 * fields into a record, overlays the usable remote values, and RemoteConfigManager hands the
 * result to SetData. Code that reads a field before that step sees the default, and a value copied
 * elsewhere earlier does not follow the change. The two list tunables stay as text here and are
 * parsed by GetSpeedometerValues and GetGarageLevels when called.
 */
namespace Gearhaven.Game;

/// <summary>
/// Every number that balances the game, with its built-in default. The remote tunables are replaced
/// once per launch by <see cref="RemoteConfigManager"/>; gameplay code only reads these fields.
/// </summary>
public static partial class Constants
{
    /// <summary>
    /// This default lasts only until the first remote read is applied: RemoteConfigReader.Read ends
    /// by putting a random 2, 3 or 4 here, whatever the service sent.
    /// </summary>
    public static int WATCH_VIDEO_AD_REWARD_DIAMONDS = 2;
    public static int PRESTIGE_TIME_LIMIT = 180;
    public static float PRESTIGE_VALUE_INCREMENT = 0.01f;
    /// <summary>
    /// Unlike the other tunables, this is reset to empty by a read in which the service has no
    /// experiment group, rather than keeping its earlier value.
    /// </summary>
    public static string AB_EXPERIMENT_GROUP = string.Empty;
    public static int DIAMONDS_REQUIRED_TO_BUY_2X_SPEED = 3;
    public static int DEFAULT_SPARKPLUG_VALUE = 100;
    public static int DEFAULT_DIAMONDS = 10;
    public static int DEFAULT_UNITS = 8000;
    public static int DEFAULT_UNIT_GENERAION_PER_SECOND = 1;
    public static int SPORTS_CAR_UNLOCK_COST = 15000000;
    public static int MOTORCYCLE_UNLOCK_COST = 500000000;
    public static int MOTORCYCLE_UNLOCK_DIAMONDS = 50;
    /// <summary>
    /// Still fits an int, whose top is 2,147,483,647; a cost above that needs a long, as the
    /// helicopter's and yacht's do.
    /// </summary>
    public static int AUTO_CAR_UNLOCK_COST = 1000000000;
    public static int AUTO_CAR_UNLOCK_DIAMONDS = 100;
    public static long HELICOPTER_UNLOCK_COST = 1000000000000L;
    public static int HELICOPTER_UNLOCK_DIAMONDS = 200;
    public static long YACHT_UNLOCK_COST = 10000000000000L;
    public static int YACHT_UNLOCK_DIAMONDS = 250;
    public static int DEFAULT_FREE_SPINS = 3;
    public static int SPEND_DIAMOND_FOR_SPIN = 2;
    /// <summary>
    /// Twelve digit-only fields joined by '-'. The default is a const, so it is in place whatever
    /// order the static fields of this partial class are initialized in.
    /// </summary>
    public static string SPEEDOMETER_VALUES = DEFAULT_SPEEDOMETER_VALUES;
    public static float TIMER_VALUE_2X_NITRO = 300f;
    /// <summary>
    /// 28800 seconds is 8 hours.
    /// </summary>
    public static float DEFAULT_MAX_OFFLINE_ALLOWED_TIME_IN_SECOND_LIMIT = 28800f;
    public static float DEFAULT_MAX_OFFLINE_UNIT_PERCENT_USER_CAN_GET_LIMIT = 0.8f;
    /// <summary>
    /// A long because ten billion is beyond the int range.
    /// </summary>
    public static long DEFAULT_MAX_UNIT_ON_TAP_USER_CAN_GET_LIMIT = 10000000000L;
    public static int DIAMOND_RV_ALLOCATION = 2;
    public static int DIAMOND_RV_WAIT_TIME_HOURS = 6;
    public static float GET_MORE_OFFLINE_UNITS_AFTER_WATCHING_AD = 2f;
    public static float GET_MORE_OFFLINE_UNITS_AFTER_SPEND_DIAMNDS = 10f;
    public static int SPEND_DIAMOND_FOR_OFFLINE_SCREEN = 5;
    public static float MIN_TIME_REQUIRED_FOR_OFFLINE_IN_SECOND = 60f;
    /// <summary>
    /// 84600 seconds is 23 hours 30 minutes.
    /// </summary>
    public static float FREE_POWER_TIME_DURATION_SECONDS = 84600f;
    public static float UPGRADE_PERCENTAGE_FOR_VIDEO_UPGRADE = 0.25f;
    public static string PRIVACY_POLICY = "https://gearhaven.example/privacy";
    public static string SUPPORT_MAIL = "support@gearhaven.example";
    public static string MAIL_SUBJECT = " - Support Request";
    public static string HELP_URL = "https://gearhaven.example/help";
    public static int RANDOMRV_FREE_DIAMONDS = 2;
    public static int RANDOMRV_POWER_BOOST_SECONDS = 300;
    public static int RANDOMRV_FREE_SPINS_SPEEDOMETER = 2;
    public static int RANDOMRV_NITROS_SECONDS = 200;
    public static int RANDOMRV_START_TIME_SECONDS = 180;
    public static int RANDOMRV_WAIT_TIME_SECONDS = 600;
    /// <summary>
    /// Levels are separated by ';' and the fields of a level by '-'. The default holds four entries
    /// of six fields, the first being the all-zero placeholder, so the second entry begins with
    /// 1000000000.
    /// </summary>
    public static string GARAGE_LEVELS_VALUES = DEFAULT_GARAGE_LEVELS_VALUES;

    /// <summary>Copies every remote tunable of the record into these fields.</summary>
    public static void SetData(GameConfig config)
    {
        // The copy is unconditional and checks nothing; ranges and list shapes are checked
        // earlier, in RemoteConfigReader. A record that was not first filled from the current
        // fields would therefore overwrite them with its own defaults. A new tunable needs a line
        // here as well as in the record's CopyFromConstants, or its remote value is read but does
        // not reach gameplay.
        WATCH_VIDEO_AD_REWARD_DIAMONDS = config.WATCH_VIDEO_AD_REWARD_DIAMONDS;
        PRESTIGE_TIME_LIMIT = config.PRESTIGE_TIME_LIMIT;
        PRESTIGE_VALUE_INCREMENT = config.PRESTIGE_VALUE_INCREMENT;
        AB_EXPERIMENT_GROUP = config.AB_EXPERIMENT_GROUP;
        DIAMONDS_REQUIRED_TO_BUY_2X_SPEED = config.DIAMONDS_REQUIRED_TO_BUY_2X_SPEED;
        DEFAULT_SPARKPLUG_VALUE = config.DEFAULT_SPARKPLUG_VALUE;
        DEFAULT_DIAMONDS = config.DEFAULT_DIAMONDS;
        DEFAULT_UNITS = config.DEFAULT_UNITS;
        DEFAULT_UNIT_GENERAION_PER_SECOND = config.DEFAULT_UNIT_GENERAION_PER_SECOND;
        SPORTS_CAR_UNLOCK_COST = config.SPORTS_CAR_UNLOCK_COST;
        MOTORCYCLE_UNLOCK_COST = config.MOTORCYCLE_UNLOCK_COST;
        MOTORCYCLE_UNLOCK_DIAMONDS = config.MOTORCYCLE_UNLOCK_DIAMONDS;
        AUTO_CAR_UNLOCK_COST = config.AUTO_CAR_UNLOCK_COST;
        AUTO_CAR_UNLOCK_DIAMONDS = config.AUTO_CAR_UNLOCK_DIAMONDS;
        HELICOPTER_UNLOCK_COST = config.HELICOPTER_UNLOCK_COST;
        HELICOPTER_UNLOCK_DIAMONDS = config.HELICOPTER_UNLOCK_DIAMONDS;
        YACHT_UNLOCK_COST = config.YACHT_UNLOCK_COST;
        YACHT_UNLOCK_DIAMONDS = config.YACHT_UNLOCK_DIAMONDS;
        DEFAULT_FREE_SPINS = config.DEFAULT_FREE_SPINS;
        SPEND_DIAMOND_FOR_SPIN = config.SPEND_DIAMOND_FOR_SPIN;
        SPEEDOMETER_VALUES = config.SPEEDOMETER_VALUES;
        TIMER_VALUE_2X_NITRO = config.TIMER_VALUE_2X_NITRO;
        DEFAULT_MAX_OFFLINE_ALLOWED_TIME_IN_SECOND_LIMIT = config.DEFAULT_MAX_OFFLINE_ALLOWED_TIME_IN_SECOND_LIMIT;
        DEFAULT_MAX_OFFLINE_UNIT_PERCENT_USER_CAN_GET_LIMIT = config.DEFAULT_MAX_OFFLINE_UNIT_PERCENT_USER_CAN_GET_LIMIT;
        DEFAULT_MAX_UNIT_ON_TAP_USER_CAN_GET_LIMIT = config.DEFAULT_MAX_UNIT_ON_TAP_USER_CAN_GET_LIMIT;
        DIAMOND_RV_ALLOCATION = config.DIAMOND_RV_ALLOCATION;
        DIAMOND_RV_WAIT_TIME_HOURS = config.DIAMOND_RV_WAIT_TIME_HOURS;
        GET_MORE_OFFLINE_UNITS_AFTER_WATCHING_AD = config.GET_MORE_OFFLINE_UNITS_AFTER_WATCHING_AD;
        GET_MORE_OFFLINE_UNITS_AFTER_SPEND_DIAMNDS = config.GET_MORE_OFFLINE_UNITS_AFTER_SPEND_DIAMNDS;
        SPEND_DIAMOND_FOR_OFFLINE_SCREEN = config.SPEND_DIAMOND_FOR_OFFLINE_SCREEN;
        MIN_TIME_REQUIRED_FOR_OFFLINE_IN_SECOND = config.MIN_TIME_REQUIRED_FOR_OFFLINE_IN_SECOND;
        FREE_POWER_TIME_DURATION_SECONDS = config.FREE_POWER_TIME_DURATION_SECONDS;
        UPGRADE_PERCENTAGE_FOR_VIDEO_UPGRADE = config.UPGRADE_PERCENTAGE_FOR_VIDEO_UPGRADE;
        PRIVACY_POLICY = config.PRIVACY_POLICY;
        SUPPORT_MAIL = config.SUPPORT_MAIL;
        MAIL_SUBJECT = config.MAIL_SUBJECT;
        HELP_URL = config.HELP_URL;
        RANDOMRV_FREE_DIAMONDS = config.RANDOMRV_FREE_DIAMONDS;
        RANDOMRV_POWER_BOOST_SECONDS = config.RANDOMRV_POWER_BOOST_SECONDS;
        RANDOMRV_FREE_SPINS_SPEEDOMETER = config.RANDOMRV_FREE_SPINS_SPEEDOMETER;
        RANDOMRV_NITROS_SECONDS = config.RANDOMRV_NITROS_SECONDS;
        RANDOMRV_START_TIME_SECONDS = config.RANDOMRV_START_TIME_SECONDS;
        RANDOMRV_WAIT_TIME_SECONDS = config.RANDOMRV_WAIT_TIME_SECONDS;
        GARAGE_LEVELS_VALUES = config.GARAGE_LEVELS_VALUES;
    }

    /// <summary>The current tunables as a record (what a repeated remote read starts from).</summary>
    public static GameConfig GetData()
    {
        // Builds a new record on each call, so changing the result has no effect on the fields
        // until it is passed to SetData.
        var config = new GameConfig();
        config.CopyFromConstants();
        return config;
    }
}
