/*
 * Checks the mapping between vehicle types and resource names in both directions, and what the
 * loader does with names or files it cannot use. GetResourceName turns a type and a resolution
 * flag into a name, and TryResolve turns such a name back into the type and detail. Unusable input
 * gives an empty name, false or null, without an exception.
 */
using Gearhaven.Engine.Hosting;
using Gearhaven.Engine.Scene3D.Models;
using Gearhaven.Game;
using Gearhaven.Vehicles.Models;

namespace Gearhaven.Tests.Vehicles.Models;

[Collection("Global state")]
public sealed class VehicleModelNamesTests
{
    [Theory]
    [InlineData(VehicleType.SedanCar, "CarPrefab_HighRes/01_Sedan Car_HighRes", "CarPrefab_LowRes/01_Sedan Car_LowRes")]
    [InlineData(VehicleType.SportsCar, "CarPrefab_HighRes/02_Sports Car_HighRes", "CarPrefab_LowRes/02_Sports Car_LowRes")]
    [InlineData(VehicleType.Motorcycle, "CarPrefab_HighRes/03_MotorCycle_HighRes", "CarPrefab_LowRes/03_MotorCycle_LowRes")]
    [InlineData(VehicleType.RoboCar, "CarPrefab_HighRes/04_AutonomousCar_HighRes", "CarPrefab_LowRes/04_AutonomousCar_LowRes")]
    [InlineData(VehicleType.Helicoper, "CarPrefab_HighRes/05_Helicopter_HighRes", "CarPrefab_LowRes/05_Helicopter_LowRes")]
    [InlineData(VehicleType.Yatch, "CarPrefab_HighRes/06_Yacht_HighRes", "CarPrefab_LowRes/06_Yacht_LowRes")]
    public void Each_vehicle_has_its_two_resource_names_and_they_resolve_back(VehicleType type, string high, string low)
    {
        Assert.Equal(high, VehicleModelNames.GetResourceName(type, true));
        Assert.Equal(low, VehicleModelNames.GetResourceName(type, false));
        Assert.True(VehicleModelNames.TryResolve(high, out var t1, out var d1));
        Assert.True(VehicleModelNames.TryResolve(low, out var t2, out var d2));
        // Resolving must return both the type and the detail, so the high and low names of one
        // vehicle cannot be mixed up.
        Assert.Equal((type, ModelDetail.High), (t1, d1));
        Assert.Equal((type, ModelDetail.Low), (t2, d2));
    }

    /// <summary>
    /// The values lie just outside either end of the six types; a C# enum cast accepts them, so the
    /// method has to do the range check itself.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(6)]
    public void A_type_outside_the_six_gives_the_empty_name(int value) =>
        Assert.Equal(string.Empty, VehicleModelNames.GetResourceName((VehicleType)value, true));

    /// <summary>
    /// The second name lacks the resolution suffix and the third differs only in letter case, so a
    /// name must match in full and case-sensitively.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("CarPrefab_HighRes/01_Sedan Car")]
    [InlineData("carprefab_highres/01_sedan car_highres")]
    public void Other_names_load_nothing(string name)
    {
        using var host = new HeadlessHost();
        Assert.False(VehicleModelNames.TryResolve(name, out _, out _));
        Assert.Null(new VehicleModelLoader().Load(name));
    }

    [Fact]
    public void A_missing_or_broken_model_file_loads_nothing()
    {
        using var host = new HeadlessHost();
        var folder = Directory.CreateTempSubdirectory("gearhaven-models-");
        try
        {
            File.WriteAllText(Path.Combine(folder.FullName, VehicleModelNames.FileName(VehicleType.SedanCar)), "{ \"root\": [ }");
            var loader = new VehicleModelLoader(folder.FullName);
            // This file exists but cannot be parsed, while the next one is absent from the folder;
            // callers see null for both.
            Assert.Null(loader.Load(VehicleType.SedanCar, ModelDetail.High));
            Assert.Null(loader.Load(VehicleType.Yatch, ModelDetail.High));
        }
        finally
        {
            folder.Delete(true);
        }
    }
}
