/*
 * Turns a vehicle type into the fixed event, token, item and screen strings for its unlock. The
 * sports car arm fills in just the token and the screen name.
 */
using Gearhaven.Analytics;
using Gearhaven.Game;

namespace Gearhaven.Vehicles;

/// <summary>The names an unlock of each vehicle reports and shows.</summary>
public sealed record UnlockNames(string diamondsEvent, string cellsEvent, string token, string item, string screenName)
{
    /// <summary>
    /// A type without its own arm gets the Sedan result instead of an exception.
    /// UnlockVehicleView.PictureY matches "Sports Car", "Motorcycle" and "Robo Car" by exact
    /// spelling, so a name respelled here and passed there would get the default height, -130.
    /// </summary>
    public static UnlockNames Of(VehicleType vehicle) => vehicle switch
    {
        VehicleType.SportsCar => new(string.Empty, string.Empty, ADJUST_EVENT_TOKENS.unlock_sportscar, string.Empty, "Sports Car"),
        VehicleType.Motorcycle => new("Motorcycle_Unlock-Diamonds", "Motorcycle_Unlock-Units", ADJUST_EVENT_TOKENS.unlock_motorcycle, "unlock_motorcycle", "Motorcycle"),
        VehicleType.RoboCar => new("Robo_Car_Unlock-Diamonds", "Robo_Car_Unlock-Units", ADJUST_EVENT_TOKENS.unlock_robocar, "unlock_robo_car", "Robo Car"),
        VehicleType.Helicoper => new("Helicopter_Unlock-Diamonds", "Helicopter_Unlock-Units", ADJUST_EVENT_TOKENS.unlock_helicopter, "unlock_helicopter", "Helicopter"),
        VehicleType.Yatch => new("Yacht_Unlock-Diamonds", "Yacht_Unlock-Units", ADJUST_EVENT_TOKENS.unlock_yacht, "unlock_yacht", "Yacht"),
        _ => new(string.Empty, string.Empty, string.Empty, string.Empty, "Sedan"),
    };
}
