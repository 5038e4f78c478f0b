using Gearhaven.Analytics;
using Gearhaven.Engine.Diagnostics;
using Gearhaven.Engine.Scenes;
using Gearhaven.Game;

namespace Gearhaven.Play;

/// <summary>
/// The prestige itself: the progress is wiped, the run's multiplier is banked into the permanent
/// one, diamonds, titanium, the vehicle and the last part are kept for the next scene, and the game
/// scene is loaded afresh (its start-up carries the kept values over).
/// </summary>
public static class PrestigeReset
{
    /// <summary>Seconds the next run's prestige clock starts at.</summary>
    public const float FreshRunPrestigeTime = 180f;

    /// <summary>Vehicles after the sedan the player had when the prestige was taken; -1 when none was taken in this process.</summary>
    private static int s_unlockedAtPrestige = -1;

    /// <summary>The permanent multiplier a prestige taken now would leave: banked + (this run's − 1).</summary>
    public static float NewMultiplier(PrestigeData data) => data.previousPrestigeValue + (data.prestigeValue - 1f);

    /// <summary>Performs the prestige and reloads the game scene (<paramref name="reloadScene"/> replaces the load, for tests).</summary>
    public static void DoPrestige(GameManager manager, Action? reloadScene = null)
    {
        var database = manager.gameDatabase;
        var data = database.gameData;
        manager.ClearGameDataForPrestige();

        var prestige = database.prestigeData;
        prestige.numberOfTimesPrestigeUsed += 1;
        prestige.previousPrestigeValue = NewMultiplier(prestige);
        prestige.prestigeValue = 1f;
        prestige.prestigeTime = FreshRunPrestigeTime;
        database.SavePrestige();

        PrestigeData.currentSelectedVehicle = data.currentSelectedVehicle;
        PrestigeData.lastvehiclePart = data.lastvehiclePart;
        PrestigeData.IsPrestigeUsed = true;
        s_unlockedAtPrestige = UnlockedVehicles(data);
        PrestigeData.userDiamonds = data.userDiamonds;
        PrestigeData.userTitaniums = data.userTitaniums;
        Log.Info("Prestige " + prestige.numberOfTimesPrestigeUsed + ": multiplier now " + prestige.previousPrestigeValue.ToString(System.Globalization.CultureInfo.InvariantCulture));

        AdjustIntegration.AFAnalytic_CommonEvent(ADJUST_EVENT_TOKENS.prestige_Xtimes);
        if (reloadScene is not null)
        {
            reloadScene();
        }
        else
        {
            SceneManager.LoadScene(RemoteConfigManager.GameSceneIndex);
        }
    }

    /// <summary>
    /// The report after the new scene started: how many prestiges, the banked multiplier, where the
    /// player was, and how many vehicles after the sedan were unlocked. The fresh run has none, so the
    /// count is the one taken when the prestige was (the fresh game data's own count otherwise).
    /// </summary>
    public static int DDNAPrestige(GameDatabase database, string selectedVehicle, string lastPart)
    {
        var count = s_unlockedAtPrestige >= 0 ? s_unlockedAtPrestige : UnlockedVehicles(database.gameData);
        s_unlockedAtPrestige = -1;
        var prestige = database.prestigeData;
        DDNAAnalyticsIntegration.DDNAEvent_Prestige(prestige.numberOfTimesPrestigeUsed, prestige.previousPrestigeValue, selectedVehicle, lastPart, count);
        return count;
    }

    /// <summary>Sports car, motorcycle, robo car, helicopter and yacht that are unlocked (the sedan is not counted).</summary>
    public static int UnlockedVehicles(GameData data)
    {
        var count = 0;
        foreach (var flag in (int[])[data.unlockedSportsCar, data.unlockedMotorCycle, data.unlockedAutonomousCar, data.unlockedHelicopter, data.unlockedYacht])
        {
            if (flag == 1)
            {
                count++;
            }
        }

        return count;
    }
}
