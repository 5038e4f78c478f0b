using Gearhaven.Engine.Prefs;

namespace Gearhaven.Game;

/// <summary>
/// The two stored version markers, compared once when the game scene is created. On a first install
/// both flags are true for that run only, because the markers are written at once.
/// </summary>
public static class VersionMarkers
{
    /// <summary>True when the stored local version was not the current one at this run's start.</summary>
    public static bool localVersionUpdate { get; private set; }

    /// <summary>True when the titanium allocation marker was not the current one at this run's start.</summary>
    public static bool titaniumVersionUpdate { get; private set; }

    public static void Check()
    {
        localVersionUpdate = PlayerPrefs.GetString(Constants.APP_LOCAL_VERSION_KEY, "0") != Constants.APP_LOCAL_VERSION;
        PlayerPrefs.SetString(Constants.APP_LOCAL_VERSION_KEY, Constants.APP_LOCAL_VERSION);
        titaniumVersionUpdate = PlayerPrefs.GetString(Constants.TITANIUM_VERSION_KEY, "0") != Constants.TITANIUM_VERSION_OLD_USERS;
        PlayerPrefs.SetString(Constants.TITANIUM_VERSION_KEY, Constants.TITANIUM_VERSION_OLD_USERS);
    }
}
