namespace Gearhaven.Game;

/// <summary>
/// The prestige record, stored as JSON under "prestige". The static fields carry a just-taken
/// prestige across the scene reload; they are never stored.
/// </summary>
public sealed class PrestigeData
{
    public static bool IsPrestigeUsed;
    public static int userDiamonds;
    public static int userTitaniums;
    public static string currentSelectedVehicle = string.Empty;
    public static string lastvehiclePart = string.Empty;

    /// <summary>Seconds of play counted towards the next prestige step.</summary>
    public float prestigeTime;

    /// <summary>The multiplier a prestige taken now would bank.</summary>
    public float prestigeValue = 1f;

    /// <summary>The banked multiplier.</summary>
    public float previousPrestigeValue = 1f;

    public int numberOfTimesPrestigeUsed;
}
