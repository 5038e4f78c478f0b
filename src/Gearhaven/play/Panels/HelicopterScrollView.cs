using Gearhaven.Game;

namespace Gearhaven.Play;

/// <summary>The element panel of the helicopter.</summary>
public sealed class HelicopterScrollView : VehicleElementScrollView
{
    public override VehicleType vehicleType => VehicleType.Helicoper;
}
