using BenchmarkDotNet.Attributes;
using Gearhaven.Game.Simulation;

namespace Gearhaven.Bench.Game.Simulation;

/// <summary>What "--simulate 720" does besides printing: load the shipped data and play thirty days of an hour a day.</summary>
[MemoryDiagnoser]
[SimpleJob(launchCount: 1, warmupCount: 1, iterationCount: 5)]
public class BalanceSimulationBench
{
    [Benchmark]
    public double ThirtyDaysOfPlay() => BalanceSimulation.Run(new SimulationSettings { hours = 720 }).largestAmount;
}
