using System.Text.Json.Serialization;

namespace Gearhaven.Game;

/// <summary>The player's scalar record, stored whole as JSON under "gameData" (member names are the field names, in this order).</summary>
public sealed class GameData
{
    [JsonInclude]
    [JsonPropertyName("m_maxOfflineEnergyUserCanGet")]
    private float m_maxOfflineEnergyUserCanGet = 0.1f;

    public float maxOfflineAllowedTimeInSecond = 3600f;
    public int vipPackSpeed = 2;
    public int userDiamonds;
    public int userTitaniums;
    public bool isSingleSparkPlug = true;
    public int unlockedSportsCar;
    public int unlockedMotorCycle;
    public int unlockedAutonomousCar;
    public int unlockedHelicopter;
    public int unlockedYacht;
    public float timerFor2xValue;
    public float cellProductionOnTapOnHuman = 10f;
    public int cellMultiplier = 100;
    public int freeSpinCount = 3;
    public int sparkPlugUpateMax;
    public int dailyRewardDay = 1;
    public int diamondAdCounter;
    public int watchRewarded;
    public string currentSelectedVehicle = string.Empty;
    public string lastvehiclePart = string.Empty;
    public int selectedVehicleIndex;
    public int garageLevel = 1;

    /// <summary>Share of production paid for offline time, always within 0..1 whatever was stored.</summary>
    [JsonIgnore]
    public float maxOfflineEnergyUserCanGet
    {
        get => Clamp01(m_maxOfflineEnergyUserCanGet);
        set => m_maxOfflineEnergyUserCanGet = Clamp01(value);
    }

    /// <summary>A fresh record for a new progress: the defaults above with the starting amounts from the tunables.</summary>
    public static GameData CreateNew() => new()
    {
        userDiamonds = Constants.DEFAULT_DIAMONDS,
        userTitaniums = Constants.DEFAULT_TITANIUMS,
        freeSpinCount = Constants.DEFAULT_FREE_SPINS,
        cellProductionOnTapOnHuman = Constants.DEFAULT_SPARKPLUG_VALUE,
    };

    public override string ToString() => DataManager.ToJson(this);

    private static float Clamp01(float value) => float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
}
