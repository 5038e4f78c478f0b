using BenchmarkDotNet.Attributes;
using Gearhaven.Engine.Hosting;
using Gearhaven.Game;
using Gearhaven.Vehicles;

namespace Gearhaven.Bench.Vehicles;

/// <summary>
/// A whole headless frame of the vehicle stage alone: the orbit, the pointer's ray casts over the
/// vehicle, the drag and zoom checks, the reveal of every piece and their material writes. Steady
/// frames must allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class StageFrameBench
{
    private HeadlessHost? _host;

    [Params(VehicleType.SedanCar, VehicleType.Helicoper)]
    public VehicleType Vehicle { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        Gearhaven.Engine.Device.SystemInfo.systemMemorySize = 16000;
        var database = GameDatabase.FromContent();
        database.Init();
        var stage = VehicleStage.Build(null, database);
        stage.fsCamera.speed = 16f;
        stage.vehicleManager.GenerateModelFromResource(Vehicle);
        stage.Frame(stage.vehicleManager.VehicleInfo(Vehicle).model);
        _host.Step(10);
    }

    [GlobalCleanup]
    public void Cleanup() => _host?.Dispose();

    [Benchmark]
    public void Frame() => _host!.Step();
}
