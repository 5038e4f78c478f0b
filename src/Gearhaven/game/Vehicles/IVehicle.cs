namespace Gearhaven.Game;

/// <summary>A vehicle definition.</summary>
public interface IVehicle
{
    VehicleType vehicleType { get; }
}
