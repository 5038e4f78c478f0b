using Gearhaven.Game;

namespace Gearhaven.Play;

/// <summary>The element panel of the robo car.</summary>
public sealed class AutonomousCarScrollView : VehicleElementScrollView
{
    public override VehicleType vehicleType => VehicleType.RoboCar;
}
