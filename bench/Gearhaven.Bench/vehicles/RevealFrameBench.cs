using BenchmarkDotNet.Attributes;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Hosting;
using Gearhaven.Game;
using Gearhaven.Vehicles;

namespace Gearhaven.Bench.Vehicles;

/// <summary>
/// One frame of the vehicle's reveal: every piece of the model takes its element's cells, glides its
/// materials towards them and writes their clip thresholds. The yacht has the most pieces and
/// materials. Target: at most 0.1 ms and nothing allocated.
/// </summary>
[MemoryDiagnoser]
public class RevealFrameBench
{
    private HeadlessHost? _host;
    private VehicleManager _manager = null!;
    private MaterialProperty[] _materials = [];
    private BodyPart[] _parts = [];
    private int _frame;

    [Params(VehicleType.SedanCar, VehicleType.Yatch)]
    public VehicleType Vehicle { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        var database = GameDatabase.FromContent();
        database.Init();
        var go = new GameObject("VehicleManager");
        _manager = go.AddComponent<VehicleManager>();
        _manager.gameDatabase = database;
        _manager.vehicleInfos = [new VehicleInfo { vehicleType = Vehicle, vehicleParent = new GameObject("CarParent") }];
        Gearhaven.Engine.Device.SystemInfo.systemMemorySize = 16000;
        _manager.GenerateModelFromResource(Vehicle);
        var mappings = _manager.meshMappingWithDatas ?? throw new InvalidOperationException("the model was not placed");
        _materials = [.. mappings.SelectMany(m => m.bodyPartMeshView.materialProperties)];
        _parts = [.. mappings.Select(m => m.bodyPart).Distinct()];
        if (_materials.Length == 0)
        {
            throw new InvalidOperationException("the model has no pieces the game knows");
        }
    }

    [GlobalCleanup]
    public void Cleanup() => _host?.Dispose();

    /// <summary>A frame in which every element's cells just changed by a large step, so every material glides.</summary>
    [Benchmark]
    public long GlidingFrame()
    {
        _frame++;
        var target = (_frame & 1) == 0 ? 0 : 1;
        foreach (var p in _parts)
        {
            p.data.currentTotalActiveCells = target * (int)p.data.cellmaxLimit;
        }

        return Frame();
    }

    /// <summary>A frame with nothing changing (every piece at its target).</summary>
    [Benchmark]
    public long SteadyFrame() => Frame();

    private long Frame()
    {
        _manager.UpdateReveal(1f / 60f);
        var materials = _materials;
        long sum = 0;
        for (var i = 0; i < materials.Length; i++)
        {
            materials[i].Apply();
            sum += materials[i].currentTotalCell;
        }

        return sum;
    }
}
