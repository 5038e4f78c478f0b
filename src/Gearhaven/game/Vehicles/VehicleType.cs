namespace Gearhaven.Game;

/// <summary>The six vehicles in the order the player builds them.</summary>
public enum VehicleType
{
    SedanCar = 0,
    SportsCar = 1,
    Motorcycle = 2,
    RoboCar = 3,
    Helicoper = 4,
    Yatch = 5,
}
