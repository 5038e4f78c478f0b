/*
 * Checks the tween system by moving a headless host's clock forward and reading the tweened
 * objects. Tests start tweens through the static Tween class, chain options onto the returned
 * handle, and call Advance to run whole frames. Between them they cover replacement, cancelling,
 * looping, delays, time scale and the death of an owner. A handle or id can outlive its tween, and
 * several tests make sure such a stale one has no effect.
 */
using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Hosting;
using Gearhaven.Engine.Mathx;
using Gearhaven.Engine.Tweening;
using Gearhaven.Engine.UI;

namespace Gearhaven.Tests.Engine.Tweening;

[Collection("Global state")]
public sealed class TweenTests
{
    // 50 frames a second: 0.02 s steps, exact in binary enough for these checks.
    private static HeadlessHost NewHost() => new(framesPerSecond: 50);

    [Fact]
    public void Scale_tween_reaches_its_target_then_completes_once()
    {
        using var host = NewHost();
        var go = new GameObject("Box");
        var done = 0;
        var h = Tween.Scale(go, new Vector3(2f, 2f, 2f), 0.2f).SetOnComplete(() => done++);
        Assert.True(h.isRunning);
        Assert.NotEqual(0, h.id);

        // Five steps, half of the duration, so the scale is halfway from 1 to 2.
        host.Advance(0.1f);
        Assert.Equal(1.5f, go.transform.localScale.X, 3);
        Assert.Equal(0, done);

        // Goes one step past the end at 0.2 s, so rounding in the summed steps cannot leave the
        // tween unfinished. The final value is then compared exactly, as it must land on the
        // target.
        host.Advance(0.12f);
        Assert.Equal(new Vector3(2f, 2f, 2f), go.transform.localScale);
        Assert.Equal(1, done);
        Assert.False(h.isRunning);
        Assert.False(Tween.IsTweening(go));

        // Keeps running long after the end to show that the callback is not called again.
        host.Advance(1f);
        Assert.Equal(1, done);
    }

    [Fact]
    public void Delay_holds_the_start_value_and_takes_it_when_the_wait_ends()
    {
        using var host = NewHost();
        var go = GameObject.CreateUI("Panel");
        var rt = go.rectTransform;
        Tween.MoveAnchoredX(go, 0f, 0.5f).SetDelay(0.3f);

        // Moved elsewhere during the wait: the tween starts from there.
        rt.anchoredPosition = new Vector2(1600f, 7f);
        host.Advance(0.3f);
        Assert.Equal(1600f, rt.anchoredPosition.X, 3);

        host.Advance(0.25f);
        // 0.25 s into a 0.5 s move from 1600 to 0 gives 800. Had the start been read when the
        // tween was created, the later move to 1600 would be lost.
        Assert.Equal(800f, rt.anchoredPosition.X, 1);
        // An x tween must leave y alone, even when y was changed after the tween was created.
        Assert.Equal(7f, rt.anchoredPosition.Y);
        host.Advance(0.3f);
        Assert.Equal(0f, rt.anchoredPosition.X);
    }

    [Fact]
    public void A_new_tween_on_the_same_object_and_property_replaces_the_running_one()
    {
        using var host = NewHost();
        var go = new GameObject("Button");
        var firstDone = 0;
        var first = Tween.Scale(go, new Vector3(3f), 1f).SetOnComplete(() => firstDone++);
        host.Advance(0.5f);

        // Takes over at the moment of the call, before another step runs. The move below works on
        // a different property, so it does not replace this one.
        var second = Tween.Scale(go, Vector3.One, 0.2f);
        var other = Tween.MoveLocalX(go, 5f, 0.2f);
        Assert.False(first.isRunning);
        Assert.True(second.isRunning);
        Assert.True(other.isRunning);

        host.Advance(2f);
        Assert.Equal(Vector3.One, go.transform.localScale);
        Assert.Equal(5f, go.transform.localPosition.X);
        // Being replaced does not count as completing.
        Assert.Equal(0, firstDone);

        // The replaced tween's handle is stale: setting it up does nothing to the tween now in its slot.
        var third = Tween.Scale(go, new Vector3(4f), 0.2f);
        // Had this reached the third tween, it would last 100 s and be far from 4 after the next
        // 0.3 s.
        first.SetTime(100f);
        host.Advance(0.3f);
        Assert.Equal(new Vector3(4f), go.transform.localScale);
        Assert.False(third.isRunning);
    }

    /// <summary>
    /// Value tweens are the exception to replacement: two on the same object do not push each other
    /// out, so both setters reach their end values.
    /// </summary>
    [Fact]
    public void Value_tweens_on_one_object_run_side_by_side()
    {
        using var host = NewHost();
        var go = new GameObject("Bar");
        float a = 0, b = 0;
        Tween.Value(go, v => a = v, 0f, 1f, 0.2f);
        Tween.Value(go, v => b = v, 10f, 20f, 0.2f);
        host.Advance(0.3f);
        Assert.Equal(1f, a);
        Assert.Equal(20f, b);
    }

    [Fact]
    public void Cancel_by_id_stops_without_completion_and_a_stale_id_does_nothing()
    {
        using var host = NewHost();
        var a = new GameObject("A");
        var b = new GameObject("B");
        var aDone = 0;
        var idA = Tween.MoveLocalY(a, 10f, 1f).SetOnComplete(() => aDone++).id;
        host.Advance(0.5f);
        Tween.Cancel(idA);
        var stoppedAt = a.transform.localPosition.Y;
        Assert.InRange(stoppedAt, 4.9f, 5.1f);

        // B's tween likely takes A's old slot; A's stale id must not touch it.
        var bDone = 0;
        var hb = Tween.MoveLocalY(b, 10f, 0.4f).SetOnComplete(() => bDone++);
        Tween.Cancel(idA);
        // Asking for completion on a stale id must run neither A's callback nor B's, which the
        // counts at the end confirm.
        Tween.Cancel(idA, callOnComplete: true);
        Assert.True(hb.isRunning);
        host.Advance(1f);
        // Compared exactly: not even one more step may be applied after a cancel.
        Assert.Equal(stoppedAt, a.transform.localPosition.Y);
        Assert.Equal(10f, b.transform.localPosition.Y);
        Assert.Equal(0, aDone);
        Assert.Equal(1, bDone);
        Assert.False(Tween.IsTweening(idA));
    }

    [Fact]
    public void Cancel_by_object_stops_only_that_objects_tweens()
    {
        using var host = NewHost();
        var a = new GameObject("A");
        var b = new GameObject("B");
        Tween.Scale(a, new Vector3(2f), 1f);
        Tween.MoveLocalX(a, 3f, 1f);
        Tween.Scale(b, new Vector3(2f), 1f);
        Assert.True(Tween.IsTweening(a));

        // Removes both the scale and the move tween of A in one call.
        Tween.Cancel(a);
        Assert.False(Tween.IsTweening(a));
        Assert.True(Tween.IsTweening(b));
        host.Advance(1.1f);
        Assert.Equal(Vector3.One, a.transform.localScale);
        Assert.Equal(new Vector3(2f), b.transform.localScale);
    }

    [Fact]
    public void Cancel_with_completion_runs_the_callback_once()
    {
        using var host = NewHost();
        var go = new GameObject("A");
        var done = 0;
        var h = Tween.Scale(go, new Vector3(2f), 1f).SetOnComplete(() => done++);
        // The callback runs through the cancel itself. The second call finds a stale id, and the
        // time advanced afterwards must not complete the tween again.
        Tween.Cancel(h.id, callOnComplete: true);
        Tween.Cancel(h.id, callOnComplete: true);
        host.Advance(1f);
        Assert.Equal(1, done);
    }

    /// <summary>
    /// One loop is the way there and back, so the total is loops * 2 * 0.2 s, or 1.2 s for three
    /// loops.
    /// </summary>
    [Theory]
    [InlineData(1, 0.4f)]
    [InlineData(3, 1.2f)]
    public void Ping_pong_goes_there_and_back_loops_times_then_completes(int loops, float total)
    {
        using var host = NewHost();
        var go = GameObject.CreateUI("Image");
        var img = go.AddComponent<Image>();
        var done = 0;
        Tween.Alpha(go, 0.3f, 0.2f).SetLoopPingPong(loops).SetOnComplete(() => done++);

        host.Advance(0.2f);
        Assert.Equal(0.3f, img.alpha, 3);
        host.Advance(0.2f);
        Assert.Equal(1f, img.alpha, 3);
        host.Advance(total - 0.4f - 0.02f);
        Assert.Equal(0, done);
        host.Advance(0.04f);
        Assert.Equal(1, done);
        // A ping-pong ends on its start value of 1, not on the target of 0.3.
        Assert.Equal(1f, img.alpha, 3);
    }

    [Fact]
    public void Endless_restart_loop_keeps_its_rhythm_and_only_a_cancel_ends_it()
    {
        using var host = NewHost();
        var go = GameObject.CreateUI("Shine");
        var rt = go.rectTransform;
        rt.anchoredPosition = new Vector2(-225f, 3f);
        var h = Tween.MoveAnchoredX(go, 220f, 0.8f).SetLoopRestart();

        host.Advance(0.4f);
        // Halfway from -225 to 220 is -225 + 445 / 2 = -2.5.
        Assert.Equal(-2.5f, rt.anchoredPosition.X, 1);
        // Ten full periods must lead back to the same point. Losing a single 0.02 s step at a
        // restart would shift x by about 11, so time left over at the end of a round has to carry
        // into the next.
        host.Advance(0.8f * 10);
        Assert.Equal(-2.5f, rt.anchoredPosition.X, 1);
        Assert.True(h.isRunning);

        Tween.Cancel(go);
        host.Advance(0.4f);
        Assert.Equal(-2.5f, rt.anchoredPosition.X, 1);
    }

    [Fact]
    public void Finite_restart_plays_the_given_number_of_times()
    {
        using var host = NewHost();
        var go = new GameObject("A");
        var done = 0;
        var starts = 0;
        var last = 1f;
        Tween.Value(go, v =>
        {
            // A falling value marks a new round. Because last begins at 1, the first value of the
            // first round counts too, which makes three starts for three rounds.
            if (v < last)
            {
                starts++;
            }

            last = v;
        }, 0f, 1f, 0.2f).SetLoopRestart(3).SetOnComplete(() => done++);

        // Three rounds take 0.6 s, and the extra 0.1 s would reveal a fourth.
        host.Advance(0.7f);
        Assert.Equal(3, starts);
        Assert.Equal(1, done);
    }

    [Fact]
    public void A_tween_on_a_destroyed_object_stops_quietly()
    {
        using var host = NewHost();
        var go = new GameObject("Gone");
        var done = 0;
        var updates = 0;
        var h = Tween.Scale(go, new Vector3(2f), 1f).SetOnComplete(() => done++).SetOnUpdate((float _) => updates++);
        host.Advance(0.1f);
        var seen = updates;
        GameObject.Destroy(go);
        host.Advance(2f);
        Assert.Equal(0, done);
        Assert.False(h.isRunning);
        // Allows one more update after Destroy, since the object may live on until the end of the
        // frame. The completion callback must not run at all.
        Assert.InRange(updates - seen, 0, 1);
    }

    [Fact]
    public void Game_time_tweens_follow_the_time_scale_and_unscaled_ones_do_not()
    {
        using var host = NewHost();
        var a = new GameObject("A");
        var b = new GameObject("B");
        Tween.MoveLocalX(a, 1f, 1f);
        Tween.MoveLocalX(b, 1f, 1f).SetIgnoreTimeScale();
        // Set after both tweens were started, so the scale has to be read while they run and not
        // when they are created.
        Time.timeScale = 0f;
        host.Advance(0.5f);
        Assert.Equal(0f, a.transform.localPosition.X);
        Assert.Equal(0.5f, b.transform.localPosition.X, 3);
    }

    [Fact]
    public void Colour_tween_with_completion_started_from_a_callback_runs_next()
    {
        using var host = NewHost();
        var go = GameObject.CreateUI("Label");
        var label = go.AddComponent<Label>();
        label.color = Color.Black;
        // The inner tween targets the same object and property as the one just finishing, so
        // ending the first must not remove the second. Together they take 0.2 s, and the 0.3 s
        // below leaves room for the handover.
        Tween.Color(go, Color.White, 0.1f).SetOnComplete(() => Tween.Color(go, Color.Red, 0.1f));
        host.Advance(0.3f);
        Assert.Equal(Color.Red, label.color);
    }

    [Fact]
    public void Rotate_around_spins_whole_turns()
    {
        using var host = NewHost();
        var go = GameObject.CreateUI("Wheel");
        var seen = new List<float>();
        Tween.RotateAroundZ(go, -720f - 90f, 1f).SetOnUpdate((float p) => seen.Add(p));
        host.Advance(1.1f);
        // -810 degrees is two full turns and a quarter backwards, and -90 reads as 270 in the 0 to
        // 360 range.
        Assert.Equal(270f, go.transform.localEulerAngles.Z, 1);
        // One second holds 50 steps, and the check allows for one fewer.
        Assert.True(seen.Count >= 49);
    }

    [Fact]
    public void Delayed_call_fires_once_after_its_delay_and_dies_with_its_owner()
    {
        using var host = NewHost();
        var owner = new GameObject("Owner");
        var fired = 0;
        var gone = 0;
        // A null owner is accepted and ties the call to no object, so it can only fire or be
        // cancelled.
        Tween.DelayedCall(null, 0.5f, () => fired++);
        Tween.DelayedCall(owner, 0.5f, () => gone++);
        GameObject.Destroy(owner);
        // 24 steps, just short of the delay. The next two steps cross 0.5 s.
        host.Advance(0.48f);
        Assert.Equal(0, fired);
        host.Advance(0.04f);
        Assert.Equal(1, fired);
        Assert.Equal(0, gone);
    }
}
