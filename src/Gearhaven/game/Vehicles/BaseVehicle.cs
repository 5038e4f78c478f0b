namespace Gearhaven.Game;

/// <summary>What unlocking a vehicle needs besides its price.</summary>
public class BaseVehicle : IVehicle
{
    public VehicleType vehicleType { get; init; }

    public string vehicleName { get; init; } = string.Empty;

    /// <summary>Name of the picture shown while the vehicle is unlocked; the vehicle views fill it.</summary>
    public string vehicleEnableSprite { get; init; } = string.Empty;

    public string vehicleDisableSprite { get; init; } = string.Empty;

    /// <summary>Garage level needed to unlock the vehicle.</summary>
    public int garageLevel { get; init; }

    /// <summary>Titanium needed to unlock the vehicle.</summary>
    public int titaniumCost { get; init; }
}
