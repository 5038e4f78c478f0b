using Gearhaven.Game;

namespace Gearhaven.Play;

/// <summary>The element panel of the sedan.</summary>
public sealed class OrgansScrollView : VehicleElementScrollView
{
    public override VehicleType vehicleType => VehicleType.SedanCar;
}
