using Gearhaven.Analytics;

namespace Gearhaven.Game;

/// <summary>The live balances and vehicle for the reports that carry them, read from the game state at the moment of the report.</summary>
public sealed class LiveGameFacts(GameDatabase database) : IAnalyticsGameFacts
{
    public GameDatabase database { get; } = database;

    public string CurrentTotalUnits => database.totalUserCells.ToString();

    public string LifetimeUnitsEarned => database.lifetimeUserCells.ToString();

    public string UnitsPerSecond => database.cellPerSecond.ToString();

    public int DiamondBalance => database.gameData.userDiamonds;

    public string CurrentSelectedVehicle => database.gameData.currentSelectedVehicle.Length > 0 ? database.gameData.currentSelectedVehicle : "sedan";

    public string LastVehiclePart => database.gameData.lastvehiclePart.Length > 0 ? database.gameData.lastvehiclePart : "tires";
}
