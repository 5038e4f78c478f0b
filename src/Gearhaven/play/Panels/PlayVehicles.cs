using Gearhaven.Game;

namespace Gearhaven.Play;

/// <summary>The six vehicles in build order, with what the play screen needs of each.</summary>
public static class PlayVehicles
{
    public static readonly PlayVehicle[] All =
    [
        new(VehicleType.SedanCar, ScrollPanelType.SedanCar_Panel, string.Empty, "Sedan_title", "sedan", ElementType.GLASS, ElementType.PAINT, 0f),
        new(VehicleType.SportsCar, ScrollPanelType.SportsCar_Panel, Constants.SPORTS_ENUM, "Sports_Car_title", "sports_car", ElementType.GLASS_SPORTS, ElementType.PAINT_SPORTS, 0f),
        new(VehicleType.Motorcycle, ScrollPanelType.MotorCycle_Panel, Constants.MOTORCYCLE_ENUM, "Motorcycle_title", "motorcycle", ElementType.GLASS_MOTORCYCLE, null, 0f),
        new(VehicleType.RoboCar, ScrollPanelType.AutonomousCar_Panel, Constants.AUTONOMOUS_ENUM, "Robo_car_title", "robo_car", ElementType.GLASS_AUTONOMOUS, ElementType.PAINT_AUTONOMOUS, 0.5f),
        new(VehicleType.Helicoper, ScrollPanelType.Helicopter_Panel, Constants.HELICOPTER_ENUM, "Helicopter_title", "helicopter", ElementType.GLASS_HELICOPTER, ElementType.PAINT_HELICOPTER, 0.75f),
        new(VehicleType.Yatch, ScrollPanelType.Yacht_Panel, Constants.YACHT_ENUM, "Yacht_title", "yacht", ElementType.GLASS_YACHT, null, 1f),
    ];

    public static PlayVehicle Of(VehicleType type) => All[(int)type];

    /// <summary>The vehicle of a vehicle panel; null for the upgrades panel.</summary>
    public static PlayVehicle? OfPanel(ScrollPanelType panel) => panel is >= ScrollPanelType.SedanCar_Panel and <= ScrollPanelType.Yacht_Panel ? All[(int)panel] : null;

    /// <summary>
    /// The vehicle string of an element, from its type name ("_SPORTS" → "sports_car" ...; none → "sedan"),
    /// tested in that order.
    /// </summary>
    public static string VehicleStringOf(ElementType type)
    {
        var name = type.ToString();
        for (var i = 1; i < All.Length; i++)
        {
            if (name.Contains(All[i].suffix, StringComparison.Ordinal))
            {
                return All[i].vehicleString;
            }
        }

        return All[0].vehicleString;
    }

    /// <summary>The element's name for reports: suffix removed, lower case, spaces as "_" ("BRAKE_SYSTEM_SPORTS" → "brake_system").</summary>
    public static string PartNameOf(ElementType type) =>
        ElementNames.WithoutSuffix(type).ToLowerInvariant().Replace(' ', '_');
}
