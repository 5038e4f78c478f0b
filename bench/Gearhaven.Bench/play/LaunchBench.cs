using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Engines;

namespace Gearhaven.Bench.Play;

/// <summary>A headless launch: loader, tunables, game scene, start sequence, until the play screen takes presses.</summary>
[SimpleJob(RunStrategy.Monitoring, iterationCount: 10)]
[MemoryDiagnoser]
public class LaunchBench
{
    [Benchmark]
    public void LaunchToInteractive()
    {
        using var host = PlayBenchWorld.Launch(fromLoader: true);
    }
}
