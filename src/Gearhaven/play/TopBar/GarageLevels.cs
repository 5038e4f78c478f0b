using Gearhaven.Game;

namespace Gearhaven.Play;

/// <summary>The garage level table and the next step the player can buy.</summary>
public static class GarageLevels
{
    /// <summary>The level table from its tunable (the built-in table when it does not read).</summary>
    public static GarageData[] GetRemoteConfigValues() => Constants.GetGarageLevels();

    /// <summary>The step from the current level to the next, or null when the table has no further step.</summary>
    public static GarageData? NextGarageData(GameDatabase database)
    {
        var levels = database.garageData;
        var level = database.gameData.garageLevel;
        return levels.Length > 0 && level >= 0 && level < levels.Length ? database.GetGarageLevel(level) : null;
    }
}
