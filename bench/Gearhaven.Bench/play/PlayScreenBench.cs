using BenchmarkDotNet.Attributes;
using Gearhaven.Engine.Hosting;
using Gearhaven.Play;

namespace Gearhaven.Bench.Play;

/// <summary>
/// The play screen with the sedan panel shown: one plain frame (the production tick and the facts
/// held off, so the frame is what every frame between ticks costs) and the production tick itself.
/// </summary>
[MemoryDiagnoser]
public class PlayScreenBench
{
    private HeadlessHost m_host = null!;
    private GamePlayView m_view = null!;

    [GlobalSetup]
    public void Setup()
    {
        m_host = PlayBenchWorld.Launch(fromLoader: false);
        m_host.Advance(1f);
        m_view = GamePlayView.Current!;
        foreach (var loop in m_view.loopBehavioursList)
        {
            loop.enabled = false;
        }

        // A few frames so every lazily made list and cached text exists before measuring.
        m_host.Step(120);
    }

    [GlobalCleanup]
    public void Cleanup() => m_host.Dispose();

    [Benchmark]
    public void Frame() => m_host.Step();

    [Benchmark]
    public void ProductionTick() => m_view.LoopPerSecond();
}
