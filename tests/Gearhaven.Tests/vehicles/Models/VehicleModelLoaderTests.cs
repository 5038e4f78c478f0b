/*
 * Compares a VehicleModelLoader that was told to read a model ahead with one that reads it only on
 * Load. Both ways must give the same pieces in the same order, and files that cannot be used must
 * give null from Load instead of an exception from either call.
 */
using Gearhaven.Engine.Hosting;
using Gearhaven.Engine.Scene3D.Models;
using Gearhaven.Game;
using Gearhaven.Vehicles.Models;

namespace Gearhaven.Tests.Vehicles.Models;

[Collection("Global state")]
public sealed class VehicleModelLoaderTests
{
    [Fact]
    public void A_model_read_ahead_builds_the_same_as_one_read_when_loaded()
    {
        using var host = new HeadlessHost();
        var ahead = new VehicleModelLoader();
        ahead.ReadAhead(VehicleType.SedanCar);
        // Asking twice for the same vehicle must be harmless.
        ahead.ReadAhead(VehicleType.SedanCar);

        var first = ahead.Load(VehicleType.SedanCar, ModelDetail.Low);
        var plain = new VehicleModelLoader().Load(VehicleType.SedanCar, ModelDetail.Low);

        Assert.NotNull(first);
        Assert.NotNull(plain);
        Assert.Equal(plain.pieces.Select(p => p.elementType), first.pieces.Select(p => p.elementType));
        Assert.Empty(first.problems);
        // The same instance is returned on both calls, so the description is kept rather than
        // parsed again.
        Assert.Same(ahead.GetDescription(VehicleType.SedanCar), ahead.GetDescription(VehicleType.SedanCar));
    }

    [Fact]
    public void A_broken_or_missing_file_read_ahead_still_loads_nothing()
    {
        using var host = new HeadlessHost();
        var folder = Directory.CreateTempSubdirectory("gearhaven-models-");
        try
        {
            // The text is not valid JSON because the array is never closed. The folder holds no
            // other file, so the Yatch request below covers the missing case.
            File.WriteAllText(Path.Combine(folder.FullName, VehicleModelNames.FileName(VehicleType.SedanCar)), "{ \"root\": [ }");
            var loader = new VehicleModelLoader(folder.FullName);
            loader.ReadAhead(VehicleType.SedanCar);
            loader.ReadAhead(VehicleType.Yatch);

            Assert.Null(loader.Load(VehicleType.SedanCar, ModelDetail.High));
            Assert.Null(loader.Load(VehicleType.Yatch, ModelDetail.High));
        }
        finally
        {
            folder.Delete(true);
        }
    }
}
