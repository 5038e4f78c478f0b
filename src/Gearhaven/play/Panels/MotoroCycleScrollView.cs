using Gearhaven.Game;

namespace Gearhaven.Play;

/// <summary>The element panel of the motorcycle.</summary>
public sealed class MotoroCycleScrollView : VehicleElementScrollView
{
    public override VehicleType vehicleType => VehicleType.Motorcycle;
}
