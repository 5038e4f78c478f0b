using Gearhaven.Game;

namespace Gearhaven.Play;

/// <summary>The element panel of the yacht.</summary>
public sealed class YachtScrollView : VehicleElementScrollView
{
    public override VehicleType vehicleType => VehicleType.Yatch;
}
