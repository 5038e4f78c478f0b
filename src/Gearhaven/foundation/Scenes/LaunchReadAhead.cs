using Gearhaven.Game;
using Gearhaven.Vehicles;

namespace Gearhaven.Foundation.Scenes;

/// <summary>
/// What the scenes will need and workers can read while the window opens: the language table, the
/// game data and the model of the vehicle the play screen opens on (the sedan). Each is taken where
/// it was read before, so a launch that never gets there loses nothing but the reading.
/// </summary>
public static class LaunchReadAhead
{
    public static void Start()
    {
        Localization.LocalizationManager.ReadAhead(Engine.Device.Application.contentPath);
        ContentPrefetch.Start();
        VehicleManager.SharedLoader.ReadAhead(VehicleType.SedanCar);
    }
}
