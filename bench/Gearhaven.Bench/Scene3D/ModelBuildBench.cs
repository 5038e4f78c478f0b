using BenchmarkDotNet.Attributes;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Hosting;
using Gearhaven.Engine.Scene3D.Models;
using Gearhaven.Game;
using Gearhaven.Vehicles.Models;

namespace Gearhaven.Bench.Scene3D;

/// <summary>
/// Building a vehicle model from its description (meshes, reveal coordinates, materials, the object
/// tree), as the play screen does when it shows a vehicle. The sedan and the yacht are the largest;
/// target under 100 ms at high resolution.
/// </summary>
[MemoryDiagnoser]
public class ModelBuildBench
{
    private HeadlessHost? _host;
    private ModelDescription? _description;

    [Params(VehicleType.SedanCar, VehicleType.Yatch)]
    public VehicleType Vehicle { get; set; }

    [Params(ModelDetail.High, ModelDetail.Low)]
    public ModelDetail Detail { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        _description = new VehicleModelLoader().GetDescription(Vehicle) ?? throw new InvalidOperationException("model file missing");
    }

    [GlobalCleanup]
    public void Cleanup() => _host?.Dispose();

    [Benchmark]
    public int Build()
    {
        var model = ModelBuilder.Build(_description!, Detail);
        var triangles = model.triangleCount;
        GameObject.DestroyImmediate(model.root);
        return triangles;
    }
}
