using BenchmarkDotNet.Attributes;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Hosting;
using Gearhaven.Game;
using Gearhaven.Vehicles;

namespace Gearhaven.Bench.Vehicles;

/// <summary>
/// Placing a vehicle on the stage as the play screen does (the model built from its description, its
/// script filled, every piece paired with its element and shown at its fill) through the first frame
/// that draws it. Target at high resolution: at most 100 ms.
/// </summary>
[MemoryDiagnoser]
public class PlaceModelBench
{
    private HeadlessHost? _host;
    private VehicleManager _manager = null!;

    [Params(VehicleType.SedanCar, VehicleType.Helicoper, VehicleType.Yatch)]
    public VehicleType Vehicle { get; set; }

    [Params(16000, 2048)]
    public int MemoryMb { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        Gearhaven.Engine.Device.SystemInfo.systemMemorySize = MemoryMb;
        var go = new GameObject("VehicleManager");
        _manager = go.AddComponent<VehicleManager>();
        _manager.gameDatabase = GameDatabase.FromContent();
        _manager.gameDatabase.Init();
        _manager.vehicleInfos = [new VehicleInfo { vehicleType = Vehicle, vehicleParent = new GameObject("CarParent") }];
        _manager.GenerateModelFromResource(Vehicle); // the description is read once, as in the game
        _manager.DestroyCarClone(Vehicle);
        _host.Step();
    }

    [GlobalCleanup]
    public void Cleanup() => _host?.Dispose();

    [Benchmark]
    public int PlaceAndDrawFirstFrame()
    {
        _manager.StopUpdatingCurrentCar();
        _manager.GenerateModelFromResource(Vehicle);
        _host!.Step();
        var pieces = _manager.VehicleInfo(Vehicle).bodyPartMeshView.Length;
        _manager.DestroyCarClone(Vehicle);
        return pieces;
    }
}
