using Gearhaven.Engine.Prefs;

namespace Gearhaven.Game;

public sealed partial class GameManager
{
    /// <summary>
    /// Deletes the stored progress for a prestige: game data, cell totals, offline stamp and every
    /// element, upgrade and premium part. The prestige record, first-run and feature keys stay. From
    /// here until the next game scene nothing writes the old in-memory progress back.
    /// </summary>
    public void ClearGameDataForPrestige()
    {
        using (PlayerPrefs.BeginBatch())
        {
            DeleteStateKeys();
            foreach (var part in gameDatabase.bodyParts)
            {
                part.data.ClearAllData();
            }

            foreach (var group in gameDatabase.upgradeDatabase.upgradeData)
            {
                group.ClearAllData();
            }

            gameDatabase.upgradeDatabase.repeatableUpgradeData.ClearAllData();
            gameDatabase.premiumPartDatabase?.ClearAllData();
        }

        StoredStateGuard.MarkProgressCleared();
        PlayerPrefs.Save();
    }

    /// <summary>
    /// Empties the whole store for a full reset, except the three consent keys (a missing one comes
    /// back as 0), and clears every record as a prestige does. The caller reports it and reloads scene 0.
    /// </summary>
    public void ResetAllProgress()
    {
        var analyticsOn = PlayerPrefs.GetInt(Constants.GDPR_ANALYTICS_ON, 0);
        var advertOn = PlayerPrefs.GetInt(Constants.GDPR_ADVERT_ON, 0);
        var consented = PlayerPrefs.GetInt(Constants.GDPR_HAS_USER_CONSENTED, 0);
        PlayerPrefs.DeleteAll();
        ClearGameDataForPrestige();
        using (PlayerPrefs.BeginBatch())
        {
            DeleteStateKeys();
            PlayerPrefs.SetInt(Constants.GDPR_ANALYTICS_ON, analyticsOn);
            PlayerPrefs.SetInt(Constants.GDPR_ADVERT_ON, advertOn);
            PlayerPrefs.SetInt(Constants.GDPR_HAS_USER_CONSENTED, consented);
        }

        GameStartFromHere.resetProgress = true;
        PlayerPrefs.Save();
    }

    internal static void DeleteStateKeys()
    {
        PlayerPrefs.DeleteKey(Constants.OFFLINE_GAME_TIME_KEY);
        PlayerPrefs.DeleteKey(Constants.GAME_DATA_KEY);
        PlayerPrefs.DeleteKey(Constants.USER_TOTAL_CELL_KEY);
        PlayerPrefs.DeleteKey(Constants.USER_LIFETIME_CELL_KEY);
    }
}
