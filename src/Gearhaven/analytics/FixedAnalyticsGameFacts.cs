namespace Gearhaven.Analytics;

/// <summary>Game values given once: what reports carry before the game state is loaded, and in tests.</summary>
public sealed class FixedAnalyticsGameFacts : IAnalyticsGameFacts
{
    public static FixedAnalyticsGameFacts FreshGame { get; } = new();

    public string CurrentTotalUnits { get; init; } = "0";

    public string LifetimeUnitsEarned { get; init; } = "0";

    public string UnitsPerSecond { get; init; } = "0";

    public int DiamondBalance { get; init; }

    public string CurrentSelectedVehicle { get; init; } = "sedan";

    public string LastVehiclePart { get; init; } = "tires";
}
