/*
 * Holds balance tables and named constants that are built in; SetData does not assign them, so a
 * remote read leaves them as they are. Several tables are pairs of arrays matched by index, so an
 * entry added, removed or moved in one needs the same change in its partner. The readonly arrays
 * fix only the reference; their elements can still be overwritten.
 */
namespace Gearhaven.Game;

public static partial class Constants
{
    // Local tables: built in, never fetched.
    public static int DEFAULT_TITANIUMS = 0;
    /// <summary>
    /// Matched by index with the fill times below: 1 goes with 0.3, 10 with 0.5 and 100 with 0.8.
    /// </summary>
    public static readonly int[] cellAddMultiplayerArray = [1, 10, 100];
    public static readonly float[] cellAddMultiplayerFillTimeArray = [0.3f, 0.5f, 0.8f];

    /// <summary>0 until the game scene starts, then five speed boosts' worth of seconds.</summary>
    public static float MAX_NITRO_TIMER;

    /// <summary>
    /// Matched by index with TIME_TRAVEL_DIAMOND_PRICE, so 5000 costs 50 diamonds.
    /// </summary>
    public static readonly int[] TIME_TRAVEL_VALUE = [1000, 5000, 12000];
    public static readonly int[] TIME_TRAVEL_DIAMOND_PRICE = [15, 50, 80];
    /// <summary>
    /// Matched by index with UNIT_DIAMOND_PRICE, so the 1.04 entry costs 650 diamonds.
    /// </summary>
    public static readonly float[] UNITS_VALUE = [0.00016f, 0.0012f, 1.04f, 100f];
    public static readonly int[] UNIT_DIAMOND_PRICE = [25, 100, 650, 5000];

    /// <summary>
    /// Fourteen texts in two runs of seven, each run ending in diamonds. The number in a text
    /// repeats REWARD_DETAIL_VALUE at the same index ("1500 SECS" and 1500 at index 4), so change
    /// both together.
    /// </summary>
    public static readonly string[] REWARD_DETAIL_STRING =
    [
        "3 SPINS", "600 SECS", "400 SECS", "5 SPINS", "1500 SECS", "800 SECS", "10 DIAMONDS",
        "5 SPINS", "800 SECS", "600 SECS", "7 SPINS", "1800 SECS", "1000 SECS", "15 DIAMONDS",
    ];

    public static readonly int[] REWARD_DETAIL_VALUE = [3, 600, 400, 5, 1500, 800, 10, 5, 800, 600, 7, 1800, 1000, 15];

    // Named constants.
    public const float HIDE_FULL_TEXTURE = 1.01f;
    public const float SHOW_FULL_TEXTURE = 0.0f;
    public const float BODY_ROTATION_SPEED = 30.0f;
    public const int DEFAULT_CELL_UPDATE_MAX = 3;
    public const float CAR_POS_Y = 15.0f;
    public const float CAR_ROTATION_SPEED_DEFAULT = 8.0f;
    public const float CAR_COMPLETION_PERCENT = 5.0f;
    /// <summary>
    /// A new suffix takes effect in the suffix tests only once it is also listed in
    /// VEHICLE_SUFFIXES.
    /// </summary>
    public const string SPORTS_ENUM = "_SPORTS";
    public const string MOTORCYCLE_ENUM = "_MOTORCYCLE";
    public const string AUTONOMOUS_ENUM = "_AUTONOMOUS";
    public const string HELICOPTER_ENUM = "_HELICOPTER";
    public const string YACHT_ENUM = "_YACHT";
    public const string NIROS_TEXT = "NITROS";
    public const float TIME_TRAVEL_VALUE_FOR_FREE = 150.0f;
    public const string PLUS_SIGN = "+ ";
    public const string PERCENT_SIGN = "%";
    public const float BUTTON_EFFECT_TIME = 0.5f;
    public const float GAMEPLAY_PANEL_EFFECT_TIME = 0.7f;
    public const float STORE_DIAMOND_VERTICAL_NORMAL_POSITION = 0.72f;
    public const float STORE_CASH_VERTICAL_NORMAL_POSITION = 0.2f;
    public const float STORE_TITANIUM_VERTICAL_NORMAL_POSITION = 0.42f;
    public const string APP_LOCAL_VERSION = "1.2";
    public const string APP_LOCAL_VERSION_KEY = "local_version";
    public const string TITANIUM_VERSION_OLD_USERS = "1.0";
    public const string TITANIUM_VERSION_KEY = "titanium_allocation";
    public const string APP_NAME = "Gearhaven";

    /// <summary>The element-name suffixes of the vehicles after the sedan, in the order they are tested.</summary>
    public static readonly string[] VEHICLE_SUFFIXES = [SPORTS_ENUM, MOTORCYCLE_ENUM, AUTONOMOUS_ENUM, HELICOPTER_ENUM, YACHT_ENUM];
}
