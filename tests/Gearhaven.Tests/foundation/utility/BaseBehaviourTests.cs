/*
 * Checks the timed loop of BaseBehaviour, which waits a delay and then invokes its listeners at a
 * fixed period until it is hidden or destroyed. Make adds a listener that records Time.time at
 * each turn; the tests advance the host's clock and compare the turns.
 */
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Hosting;
using Gearhaven.Foundation;

namespace Gearhaven.Tests.Foundation.Utility;

[Collection("Global state")]
public sealed class BaseBehaviourTests
{
    private static (BaseBehaviour Loop, List<float> Turns) Make(float delay, float rate)
    {
        var loop = new GameObject("Loop").AddComponent<BaseBehaviour>();
        loop.delay = delay;
        loop.repeatRate = rate;
        var turns = new List<float>();
        loop.loopEvent.AddListener(() => turns.Add(Time.time));
        return (loop, turns);
    }

    [Fact]
    public void Waits_the_delay_then_calls_its_listeners_every_period()
    {
        using var host = new HeadlessHost(framesPerSecond: 50);
        var (_, turns) = Make(delay: 2f, rate: 5f);
        host.Advance(1.9f);
        Assert.Empty(turns);
        host.Advance(10.2f);
        // At 12.1 s the turns have come at about 2, 7 and 12 s. A frame lasts 0.02 s, so the gap
        // may miss 5 s slightly.
        Assert.Equal(3, turns.Count);
        Assert.InRange(turns[1] - turns[0], 4.97f, 5.03f);
    }

    [Fact]
    public void Destroying_the_component_or_its_object_stops_the_loop()
    {
        using var host = new HeadlessHost(framesPerSecond: 50);
        var (alone, aloneTurns) = Make(0f, 1f);
        var (withObject, objectTurns) = Make(0f, 1f);
        host.Advance(1.5f);
        Assert.Equal(2, aloneTurns.Count);

        Gearhaven.Engine.Core.Object.Destroy(alone);
        Gearhaven.Engine.Core.Object.Destroy(withObject.gameObject);
        host.Advance(5f);

        Assert.Equal(2, aloneTurns.Count);
        Assert.Equal(2, objectTurns.Count);
    }

    [Fact]
    public void A_hidden_loop_pauses_and_starts_over_when_shown()
    {
        using var host = new HeadlessHost(framesPerSecond: 50);
        var (loop, turns) = Make(1f, 1f);
        host.Advance(1.5f);
        Assert.Single(turns);

        loop.gameObject.SetActive(false);
        host.Advance(3f);
        Assert.Single(turns);

        loop.gameObject.SetActive(true);
        // The whole 1 s delay counts again from here: no turn by 0.9 s, one by 1.1 s.
        host.Advance(0.9f);
        Assert.Single(turns);
        host.Advance(0.2f);
        Assert.Equal(2, turns.Count);
    }
}
