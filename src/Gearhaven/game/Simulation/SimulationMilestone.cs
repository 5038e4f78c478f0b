namespace Gearhaven.Game.Simulation;

/// <summary>One moment the bot reached: seconds of play and of calendar time since the first start, and the production then.</summary>
public sealed record SimulationMilestone(string name, double playSeconds, double calendarSeconds, decimal productionPerSecond)
{
    public const string FirstElementComplete = "first element complete";

    public static string Complete(VehicleType vehicle) => ElementNames.VehicleName(vehicle) + " complete";

    public static string Affordable(VehicleType vehicle) => ElementNames.VehicleName(vehicle) + " affordable";

    public static string Unlocked(VehicleType vehicle) => ElementNames.VehicleName(vehicle) + " unlocked";

    public static string GarageLevel(int level) => "garage level " + level.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
