/*
 * Drives delayed calls, coroutines and scaled time through a headless host, with no window or real
 * clock. Each test builds its own host, adds a private behaviour to a new object, schedules work
 * on it, then moves time with Step or Advance and reads what the behaviour recorded. Ticker keeps
 * the times and counts of its calls, and Routines logs a word after each yield it passes. At 50
 * frames per second a frame lasts 0.02 s, so the waits are placed a little before or after a due
 * time.
 */
using System.Collections;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Hosting;

namespace Gearhaven.Tests.Engine.Core;

[Collection("Global state")]
public sealed class SchedulingTests
{
    private sealed class Ticker : Behaviour
    {
        public readonly List<float> Ticks = new();
        public int Once;

        public void Tick() => Ticks.Add(Time.time);

        public void Fire() => Once++;
    }

    private sealed class Routines : Behaviour
    {
        public readonly List<string> Steps = new();
        /// <summary>
        /// One wait object held in a field, so Main yields the same instance whenever it runs.
        /// </summary>
        private readonly WaitForSeconds _half = new(0.5f);

        public IEnumerator Main()
        {
            Steps.Add("start");
            yield return null;
            Steps.Add("next frame");
            yield return _half;
            Steps.Add("after half");
            yield return Inner();
            Steps.Add("after inner");
        }

        private IEnumerator Inner()
        {
            yield return new WaitForSeconds(1f);
            Steps.Add("inner");
        }
    }

    [Fact]
    public void Repeating_invocation_keeps_its_period_and_cancel_stops_it()
    {
        using var host = new HeadlessHost(framesPerSecond: 50);
        var t = new GameObject("T").AddComponent<Ticker>();
        // With delay 0 and period 1 the calls fall at about 0, 1, 2 and 3 s, so 3.01 s gives four.
        // The single call at 2.5 s falls between them and must not disturb the period.
        t.InvokeRepeating(nameof(Ticker.Tick), 0f, 1f);
        t.Invoke(nameof(Ticker.Fire), 2.5f);
        host.Advance(3.01f);
        Assert.Equal(4, t.Ticks.Count);
        Assert.Equal(1, t.Once);
        Assert.InRange(t.Ticks[3] - t.Ticks[0], 2.99f, 3.01f);
        Assert.True(t.IsInvoking(nameof(Ticker.Tick)));

        t.CancelInvoke(nameof(Ticker.Tick));
        host.Advance(2f);
        Assert.Equal(4, t.Ticks.Count);
        Assert.False(t.IsInvoking());
    }

    [Fact]
    public void Invocation_of_inactive_object_is_skipped_and_of_destroyed_is_dropped()
    {
        using var host = new HeadlessHost(framesPerSecond: 50);
        var t = new GameObject("T").AddComponent<Ticker>();
        t.InvokeRepeating(nameof(Ticker.Tick), 0.5f, 1f);
        t.gameObject.SetActive(false);
        host.Advance(2f);
        Assert.Empty(t.Ticks);
        // The calls due at 0.5 and 1.5 s were skipped, but the schedule kept running. The next is
        // due at 2.5 s, so the second up to 3 s brings exactly one tick and no catching up.
        t.gameObject.SetActive(true);
        host.Advance(1f);
        Assert.Single(t.Ticks);

        Gearhaven.Engine.Core.Object.Destroy(t.gameObject);
        host.Advance(3f);
        Assert.Single(t.Ticks);
    }

    [Fact]
    public void Invoking_a_missing_method_fails_loudly()
    {
        using var host = new HeadlessHost();
        var t = new GameObject("T").AddComponent<Ticker>();
        Assert.Throws<MissingMethodException>(() => t.Invoke("Nope", 1f));
    }

    [Fact]
    public void Coroutine_steps_follow_frames_waits_and_nested_routines()
    {
        using var host = new HeadlessHost(framesPerSecond: 50);
        var r = new GameObject("R").AddComponent<Routines>();
        r.StartCoroutine(r.Main());
        Assert.Equal(["start"], r.Steps);
        host.Step();
        Assert.Equal(["start", "next frame"], r.Steps);
        // The half-second wait starts in the frame that logged "next frame". After 0.48 s it is
        // still pending, and 0.04 s more carries it past 0.5 s.
        host.Advance(0.48f);
        Assert.Equal(2, r.Steps.Count);
        host.Advance(0.04f);
        Assert.Equal("after half", r.Steps[^1]);
        host.Advance(1.02f);
        Assert.Equal(["start", "next frame", "after half", "inner", "after inner"], r.Steps);
    }

    [Fact]
    public void Coroutine_stops_when_its_object_is_deactivated()
    {
        using var host = new HeadlessHost(framesPerSecond: 50);
        var r = new GameObject("R").AddComponent<Routines>();
        r.StartCoroutine(r.Main());
        // Main is parked at its first yield here. Three seconds would cover its remaining 0.5 s
        // and 1 s waits, so an unchanged log after reactivation shows the routine ended and was
        // not merely paused.
        r.gameObject.SetActive(false);
        host.Advance(3f);
        r.gameObject.SetActive(true);
        host.Advance(3f);
        Assert.Equal(["start"], r.Steps);
        Assert.Throws<InvalidOperationException>(() =>
        {
            r.gameObject.SetActive(false);
            r.StartCoroutine(r.Main());
        });
    }

    [Fact]
    public void Time_scale_slows_game_time_but_not_unscaled_time()
    {
        using var host = new HeadlessHost(framesPerSecond: 50);
        Time.timeScale = 0.5f;
        // Two real seconds at scale 0.5 make one second of game time.
        host.Advance(2f);
        Assert.InRange(Time.time, 0.99f, 1.01f);
        Assert.InRange(Time.unscaledTime, 1.99f, 2.01f);
    }
}
