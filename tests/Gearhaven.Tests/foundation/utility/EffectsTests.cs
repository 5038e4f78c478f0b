/*
 * Checks small UI effects by advancing a headless host and reading scale, position, alpha and
 * active state partway through and after the end. The advances are chosen to fall on either side
 * of a delay, a fade or a lifetime. The text and titanium effects come from UIEffects on a canvas,
 * while the spin-down test builds the process-wide sound objects and clears them at both ends.
 */
using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Hosting;
using Gearhaven.Engine.UI;
using Gearhaven.Foundation;

namespace Gearhaven.Tests.Foundation.Utility;

[Collection("Global state")]
public sealed class EffectsTests
{
    [Fact]
    public void Press_bump_starts_from_full_size_even_on_a_bumping_button_and_acts_once()
    {
        using var host = new HeadlessHost(framesPerSecond: 50);
        var button = GameObject.CreateUI("Button");
        // Half size stands for a button caught in the middle of a bump. The effect must start from
        // full size, which gives 1.1 and not 0.55.
        button.transform.localScale = new Vector3(0.5f, 0.5f, 1f);
        var acted = new List<string>();

        EffectsUtil.ButtonClickEffect(button, () => acted.Add("first"));
        Assert.Equal(new Vector3(1.1f, 1.1f, 1f), button.transform.localScale);
        host.Advance(0.1f);

        // This press comes before the first action has run and replaces it, so "first" is not
        // recorded at all.
        EffectsUtil.ButtonClickEffect(button, () => acted.Add("second"));
        Assert.Equal(new Vector3(1.1f, 1.1f, 1f), button.transform.localScale);
        host.Advance(0.25f);

        Assert.Equal(["second"], acted);
        Assert.Equal(Vector3.One, button.transform.localScale);
    }

    [Fact]
    public void A_press_on_nothing_still_acts()
    {
        using var host = new HeadlessHost();
        var acted = 0;
        // With no object to animate, the action runs at once, before any frame is stepped.
        EffectsUtil.ButtonClickEffect(null, () => acted++);
        Assert.Equal(1, acted);
    }

    [Fact]
    public void Rising_text_climbs_fades_and_goes_back_to_its_pool()
    {
        using var host = new HeadlessHost(framesPerSecond: 50);
        var canvas = Canvas.Create("Canvas");
        var effects = UIEffects.Create(canvas.transform);
        // Counted before the spawn, so that the last check proves the copy went back to the pool
        // and was not merely hidden.
        var pooled = effects.buttonTextEffect!.CountPooled();

        var copy = effects.DoCostTextEffectForButtonClick("-1.5K", new Vector3(540f, 900f, 0f))!;
        Assert.Equal("-1.5K", copy.GetComponentInChildren<Label>()!.text);
        host.Advance(0.25f);
        Assert.True(copy.activeInHierarchy);
        // The climb and the fade must be under way but unfinished, so the bounds leave out the
        // starting height of 900 and the full alpha of 1.
        Assert.InRange(copy.transform.position.Y, 901f, 1019f);
        Assert.InRange(copy.GetComponent<CanvasGroup>()!.alpha, 0.61f, 0.99f);

        host.Advance(0.3f);
        Assert.False(copy.activeSelf);
        Assert.Equal(pooled, effects.buttonTextEffect!.CountPooled());
    }

    [Fact]
    public void Flying_titanium_reports_after_its_fade_and_lands_after_its_delay()
    {
        using var host = new HeadlessHost(framesPerSecond: 50);
        var canvas = Canvas.Create("Canvas");
        var effects = UIEffects.Create(canvas.transform);
        var done = 0;
        var copy = effects.DoImageEffectForTitanium(new Vector3(100f, 100f, 0f), new Vector3(900f, 1800f, 0f), () => done++, delay: 0.5f)!;

        // 0.45 s is still inside the 0.5 s delay, so the copy has not left its start. By 0.85 s
        // the callback has run once while the copy is still active, and by 1.35 s the copy is
        // hidden.
        host.Advance(0.45f);
        Assert.Equal(new Vector3(100f, 100f, 0f), copy.transform.position);
        host.Advance(0.4f);
        Assert.Equal(1, done);
        Assert.True(copy.activeSelf);
        host.Advance(0.5f);
        Assert.False(copy.activeSelf);
    }

    [Fact]
    public void Auto_destroy_waits_for_the_burst_to_end()
    {
        using var host = new HeadlessHost(framesPerSecond: 50);
        var canvas = Canvas.Create("Canvas");
        var go = GameObject.CreateUI("Sparks", canvas.transform);
        var burst = go.AddComponent<ParticleBurst>();
        burst.lifetime = 0.5f;
        go.AddComponent<ParticleAutoDestroy>();

        // With a lifetime of 0.5 s the burst still plays at 0.3 s, and at 0.7 s its object is
        // gone.
        host.Advance(0.3f);
        Assert.False(go.IsDestroyed);
        Assert.True(burst.isPlaying);
        host.Advance(0.4f);
        Assert.True(go.IsDestroyed);
    }

    [Fact]
    public void Banner_runs_from_right_to_left_and_starts_over_with_its_event()
    {
        using var host = new HeadlessHost(framesPerSecond: 50);
        var canvas = Canvas.Create("Canvas");
        var box = GameObject.CreateUI("Ticker", canvas.transform);
        box.rectTransform.sizeDelta = new Vector2(800f, 80f);
        var label = GameObject.CreateUI("Text", box.transform).AddComponent<Label>();
        var banner = box.AddComponent<UITextAsDisplayAsBanner>();
        banner.label = label;
        var laps = 0;
        banner.onTextAnimationCompleted.AddListener(() => laps++);

        banner.Recalculate("Did you know? Tyres come first.");
        // Half the box's width plus a margin of 10 gives 800 / 2 + 10 = 410. The end lies as far
        // to the left plus the text's own width, so long texts travel further.
        Assert.Equal(410f, banner.RangeStart);
        Assert.Equal(-(410f + label.preferredWidth), banner.RangeEnd, 2);

        host.Advance(0.5f);
        Assert.InRange(label.rectTransform.anchoredPosition.X, banner.RangeEnd, banner.RangeStart - 1f);
        host.Advance(0.55f);
        Assert.Equal(1, laps);
    }

    [Fact]
    public void Spin_down_plays_the_time_travel_sound_and_stops()
    {
        using var host = new HeadlessHost(framesPerSecond: 50);
        // The sounds must exist before the wheel does, because adding ConstantRotation plays one
        // without waiting for a frame.
        Gearhaven.Settings.SoundController.Clear();
        Gearhaven.Settings.SoundObjectBuilder.Build(playMusic: false);
        var wheel = GameObject.Create("Wheel").AddComponent<ConstantRotation>();
        wheel.rotationVector = new Vector3(0f, 0f, 60f);
        Assert.Equal(["TimeTravel"], host.AudioBackend.Played);

        host.Step(200);
        var stopped = wheel.transform.localRotation;
        host.Step(20);
        // The speed factor has passed below zero, yet the wheel does not turn backwards: its
        // rotation is the same 20 frames apart.
        Assert.True(wheel.SpeedFactor < 0f);
        Assert.Equal(stopped, wheel.transform.localRotation);
        Gearhaven.Settings.SoundController.Clear();
    }
}
