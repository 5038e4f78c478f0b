using Gearhaven.Game;

namespace Gearhaven.Play;

/// <summary>The element panel of the sports car.</summary>
public sealed class SupportScrollView : VehicleElementScrollView
{
    public override VehicleType vehicleType => VehicleType.SportsCar;
}
