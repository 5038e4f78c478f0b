using System.Text.Json;
using Gearhaven.Engine.Diagnostics;
using Gearhaven.Engine.Time;
using MyCurrancy;

namespace Gearhaven.Game;

public sealed partial class GameDatabase
{
    public void SaveGameData()
    {
        if (!StoredStateGuard.IsProgressCleared)
        {
            DataManager.SetObject(Constants.GAME_DATA_KEY, gameData);
        }
    }

    /// <summary>Reads the scalar record; a missing or unreadable one becomes a fresh record with the starting amounts.</summary>
    public void LoadGameData()
    {
        var text = DataManager.GetString(Constants.GAME_DATA_KEY, "##");
        Log.Info("Before Get Data: " + text);
        if (!DataManager.HasKey(Constants.GAME_DATA_KEY))
        {
            // A first run: nothing stored yet is not a fault.
            gameData = GameData.CreateNew();
            return;
        }

        try
        {
            gameData = JsonSerializer.Deserialize<GameData>(text, RecordJson.Options) ?? throw new JsonException("the record is null");
        }
        catch (JsonException e)
        {
            Log.Warn("exception: GameDatabase " + e.Message);
            gameData = GameData.CreateNew();
            Log.Info("Catch Get Data : " + gameData);
        }
    }

    /// <summary>
    /// Saves the balance and stamps the offline time with it: the balance is saved every second while
    /// the game runs, so a game that is killed leaves a stamp at most a second old instead of one
    /// from its last orderly pause.
    /// </summary>
    public void SaveUserTotalCells()
    {
        if (StoredStateGuard.IsProgressCleared)
        {
            return;
        }

        DataManager.SetDecimal(Constants.USER_TOTAL_CELL_KEY, totalUserCells.Value);
        if (!keepOfflineStamp)
        {
            SetGameOfflineTime();
        }
    }

    /// <summary>
    /// While set, the balance save leaves the offline stamp alone: from loading at launch until the
    /// offline offer has been looked at, the stamp must still say when the player left (the first
    /// production tick comes before the offer).
    /// </summary>
    public bool keepOfflineStamp;

    public void LoadUserTotalCells() => totalUserCells = new Coin(ReadAmount(Constants.USER_TOTAL_CELL_KEY));

    public void SaveUserLifeTimeCells()
    {
        if (!StoredStateGuard.IsProgressCleared)
        {
            DataManager.SetDecimal(Constants.USER_LIFETIME_CELL_KEY, lifetimeUserCells.Value);
        }
    }

    public void LoadUserLifeTimeCells() => lifetimeUserCells = new Coin(ReadAmount(Constants.USER_LIFETIME_CELL_KEY));

    /// <summary>Stamps "offline_game_time" with the current local time.</summary>
    public void SetGameOfflineTime()
    {
        if (!StoredStateGuard.IsProgressCleared)
        {
            DataManager.SetDate(Constants.OFFLINE_GAME_TIME_KEY, WallClock.Now);
        }
    }

    /// <summary>The last stamp; now when there is none (or it does not read).</summary>
    public DateTime GetGameOfflineTime() => DataManager.GetDate(Constants.OFFLINE_GAME_TIME_KEY);

    /// <summary>
    /// Whole seconds since the last stamp, 0 when there is none. A stamp in the future (the clock was
    /// set back) pays nothing and is replaced by now, so it cannot pay later either.
    /// </summary>
    public double GetOfflineSeconds()
    {
        if (!DataManager.TryGetDate(Constants.OFFLINE_GAME_TIME_KEY, out var stamp))
        {
            return 0d;
        }

        var seconds = (WallClock.Now - stamp).TotalSeconds;
        if (seconds < 0d)
        {
            Log.Warn("Offline time stamp lies in the future (" + DataManager.DateTimeToString(stamp) + "); it pays nothing and is replaced");
            SetGameOfflineTime();
            return 0d;
        }

        return seconds;
    }

    /// <summary>The prestige record is kept across a prestige, so it is saved even after the progress was cleared.</summary>
    public void SavePrestige() => DataManager.SetObject(Constants.PRESTIGE_KEY, prestigeData);

    public void LoadPrestige() => prestigeData = DataManager.GetObject<PrestigeData>(Constants.PRESTIGE_KEY);

    private static decimal ReadAmount(string key)
    {
        var value = DataManager.GetDecimal(key, Constants.DEFAULT_UNITS);
        if (value < 0m)
        {
            Log.Warn("Stored amount under " + key + " is negative, using 0");
            return 0m;
        }

        return value;
    }
}
