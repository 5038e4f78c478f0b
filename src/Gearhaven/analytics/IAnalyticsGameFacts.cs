namespace Gearhaven.Analytics;

/// <summary>
/// The live game values some reports carry (balances, production, the vehicle being built). The
/// game fills this in at start; amounts are the plain decimal text of the cell amount.
/// </summary>
public interface IAnalyticsGameFacts
{
    string CurrentTotalUnits { get; }

    string LifetimeUnitsEarned { get; }

    string UnitsPerSecond { get; }

    int DiamondBalance { get; }

    string CurrentSelectedVehicle { get; }

    string LastVehiclePart { get; }
}
