using Gearhaven.Engine.Scene3D.Models;
using Gearhaven.Game;

namespace Gearhaven.Vehicles.Models;

/// <summary>
/// The twelve resource names the game loads vehicle models by, and the one model file behind each
/// pair: the high- and low-resolution names of a vehicle read the same file at different tessellation.
/// </summary>
public static class VehicleModelNames
{
    private static readonly string[] High =
    [
        "CarPrefab_HighRes/01_Sedan Car_HighRes",
        "CarPrefab_HighRes/02_Sports Car_HighRes",
        "CarPrefab_HighRes/03_MotorCycle_HighRes",
        "CarPrefab_HighRes/04_AutonomousCar_HighRes",
        "CarPrefab_HighRes/05_Helicopter_HighRes",
        "CarPrefab_HighRes/06_Yacht_HighRes",
    ];

    private static readonly string[] Low =
    [
        "CarPrefab_LowRes/01_Sedan Car_LowRes",
        "CarPrefab_LowRes/02_Sports Car_LowRes",
        "CarPrefab_LowRes/03_MotorCycle_LowRes",
        "CarPrefab_LowRes/04_AutonomousCar_LowRes",
        "CarPrefab_LowRes/05_Helicopter_LowRes",
        "CarPrefab_LowRes/06_Yacht_LowRes",
    ];

    /// <summary>Model files under Content/Models, by vehicle type.</summary>
    private static readonly string[] Files = ["sedan.json", "sports_car.json", "motorcycle.json", "robo_car.json", "helicopter.json", "yacht.json"];

    /// <summary>The resource name of a vehicle's model; the empty name for a value outside the six vehicles.</summary>
    public static string GetResourceName(VehicleType type, bool highResolution)
    {
        var i = (int)type;
        if (i < 0 || i >= High.Length)
        {
            return string.Empty;
        }

        return highResolution ? High[i] : Low[i];
    }

    /// <summary>Every resource name, high resolution first.</summary>
    public static IEnumerable<string> All => High.Concat(Low);

    /// <summary>The model file name (under Content/Models) of a vehicle type.</summary>
    public static string FileName(VehicleType type) => Files[(int)type];

    /// <summary>Which vehicle and detail a resource name stands for; false for any other text.</summary>
    public static bool TryResolve(string resourceName, out VehicleType type, out ModelDetail detail)
    {
        for (var i = 0; i < High.Length; i++)
        {
            if (string.Equals(resourceName, High[i], StringComparison.Ordinal))
            {
                (type, detail) = ((VehicleType)i, ModelDetail.High);
                return true;
            }

            if (string.Equals(resourceName, Low[i], StringComparison.Ordinal))
            {
                (type, detail) = ((VehicleType)i, ModelDetail.Low);
                return true;
            }
        }

        (type, detail) = (VehicleType.SedanCar, ModelDetail.High);
        return false;
    }
}
