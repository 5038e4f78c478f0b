using Gearhaven.Game.Simulation;

namespace Gearhaven.Tests.Game.Simulation;

/// <summary>One thirty-day play-through of the shipped data (an hour of play a day), shared by the pacing tests.</summary>
public sealed class ThirtyDayRun
{
    public SimulationReport Report { get; } = BalanceSimulation.Run(new SimulationSettings { hours = 720 });
}
