namespace Gearhaven.Game;

/// <summary>A vehicle definition paired with its type.</summary>
public sealed class VehicleData(VehicleValidation vehicleValidation)
{
    public VehicleValidation vehicleValidation { get; } = vehicleValidation;

    public VehicleType vehicleType { get; } = vehicleValidation.vehicleType;
}
