/*
 * Fills in missing preference keys with starting values. Write runs at the first step of every
 * start, not just the first one, and passes each key through a helper that checks for its
 * existence, so repeated runs change nothing and a key that was deleted gets its default back.
 */
using Gearhaven.Engine.Device;
using Gearhaven.Engine.Prefs;
using Gearhaven.Engine.Time;

namespace Gearhaven.Game;

/// <summary>The keys a first start writes; each only when it does not exist yet, existing values are never touched.</summary>
public static class FirstRunDefaults
{
    /// <summary>Machines with more memory than this get the orbiting camera by default.</summary>
    public const int CameraRotationMemoryMb = 4099;

    private static readonly string[] ZeroIntKeys =
    [
        Constants.TUTORIAL_CAR, Constants.TUTORIAL_SPARKPLUG, Constants.TUTORIAL_TIMETRAVEL, Constants.TUTORIAL_2XSPEED,
        Constants.TUTORIAL_UPGRADE, Constants.TUTORIAL_FREE_2X, Constants.TUTORIAL_FREE_TIMETRAVEL, Constants.TUTORIAL_STORE,
        Constants.TUTORIAL_YACHT, Constants.TUTORIAL_HELICOPTER, Constants.NOTIFICATION, Constants.WATCH_REWARD_COUNT,
    ];

    public static void Write()
    {
        // The batch stays open until the method returns, so it covers every write below.
        using var batch = PlayerPrefs.BeginBatch();
        SetFloatOnce(Constants.SOUND, 90f);
        SetFloatOnce(Constants.MUSIC, 170f);
        foreach (var key in ZeroIntKeys)
        {
            SetIntOnce(key, 0);
        }

        // The comparison is strict: a machine reporting exactly 4099 gets 0, one reporting 4100
        // gets 16.
        SetFloatOnce(Constants.CAR_ROTATION_SPEED, SystemInfo.systemMemorySize > CameraRotationMemoryMb ? 16f : 0f);
        SetIntOnce(Constants.TUTORIAL_LANDSCAPE, 0);
        // Read once so the three stamps agree: the two free-offer times lie exactly one day before
        // the daily reward time.
        var utcNow = WallClock.UtcNow;
        SetStringOnce(Constants.FREE_TIMETRAVEL_TIME, UniversalDate.ToText(utcNow.AddDays(-1)));
        SetStringOnce(Constants.FREE_2XSPEED_TIME, UniversalDate.ToText(utcNow.AddDays(-1)));
        SetStringOnce(Constants.DAILY_REWARD_TIME, UniversalDate.ToText(utcNow));
    }

    private static void SetIntOnce(string key, int value)
    {
        if (!PlayerPrefs.HasKey(key))
        {
            PlayerPrefs.SetInt(key, value);
        }
    }

    /// <summary>
    /// Existence is tested, not the value, so a stored 0 counts as a choice and is kept.
    /// </summary>
    private static void SetFloatOnce(string key, float value)
    {
        if (!PlayerPrefs.HasKey(key))
        {
            PlayerPrefs.SetFloat(key, value);
        }
    }

    private static void SetStringOnce(string key, string value)
    {
        if (!PlayerPrefs.HasKey(key))
        {
            PlayerPrefs.SetString(key, value);
        }
    }
}
