using Gearhaven.Analytics;
using Gearhaven.Engine.Diagnostics;
using Gearhaven.Engine.Prefs;
using Gearhaven.Engine.Scenes;
using Gearhaven.Game;

namespace Gearhaven.Settings;

/// <summary>
/// The full reset the player confirms in the settings: every stored key goes except the three
/// consent answers, all progress is cleared, "Game_Reset" is reported (when analytics consent was
/// given) and the game starts over from the loader scene.
/// </summary>
public static class GameReset
{
    public const int LoaderSceneIndex = 0;

    public static void ResetWholeGame()
    {
        var manager = GameManager.Instance;
        if (manager is not null)
        {
            manager.ResetAllProgress();
        }
        else
        {
            // No game in this scene (a tool or a test): the store part alone, the same keys kept.
            KeepConsentAndEmptyStore();
        }

        // Reported after the consent answers are back in the store, so a granted consent still counts.
        FireBaseAnalyticsIntegration.LogEvent(FirebaseEventNames.Game_Reset);
        try
        {
            SceneManager.LoadScene(LoaderSceneIndex);
        }
        catch (KeyNotFoundException e)
        {
            Log.Error("Reset: " + e.Message);
        }
    }

    /// <summary>Empties the store but for the three consent keys (a missing one comes back as 0).</summary>
    public static void KeepConsentAndEmptyStore()
    {
        var analyticsOn = PlayerPrefs.GetInt(Constants.GDPR_ANALYTICS_ON, 0);
        var advertOn = PlayerPrefs.GetInt(Constants.GDPR_ADVERT_ON, 0);
        var consented = PlayerPrefs.GetInt(Constants.GDPR_HAS_USER_CONSENTED, 0);
        using (PlayerPrefs.BeginBatch())
        {
            PlayerPrefs.DeleteAll();
            PlayerPrefs.SetInt(Constants.GDPR_ANALYTICS_ON, analyticsOn);
            PlayerPrefs.SetInt(Constants.GDPR_ADVERT_ON, advertOn);
            PlayerPrefs.SetInt(Constants.GDPR_HAS_USER_CONSENTED, consented);
        }

        GameStartFromHere.resetProgress = true;
        PlayerPrefs.Save();
    }
}
