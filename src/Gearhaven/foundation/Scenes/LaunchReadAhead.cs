using Gearhaven.Game;
using Gearhaven.Vehicles;

namespace Gearhaven.Foundation.Scenes;

/// <summary>
/// What the game scene will need and workers can read while the window opens: the game data and
/// the model of the vehicle the play screen opens on (the sedan). Both are taken where they were
/// read before, so a launch that never gets there loses nothing but the reading.
/// </summary>
public static class LaunchReadAhead
{
    public static void Start()
    {
        ContentPrefetch.Start();
        VehicleManager.SharedLoader.ReadAhead(VehicleType.SedanCar);
    }
}
