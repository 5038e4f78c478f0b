/*
 * Checks that a DeferredAudioBackend can take sounds before an audio device exists and hand them
 * over later. Each test records calls on a NullAudioBackend, whose Played list shows what reached
 * the device after Attach.
 */
using Gearhaven.Engine.Audio;
using Gearhaven.RaylibHost.Audio;

namespace Gearhaven.Tests.Raylib.Audio;

public sealed class DeferredAudioBackendTests
{
    private static readonly AudioClip Music = AudioClip.Create("music", new float[44100 * 4], 44100);
    private static readonly AudioClip Click = AudioClip.Create("click", new float[4410], 44100);

    [Fact]
    public void Music_started_before_the_device_opens_plays_on_it_under_the_same_voice()
    {
        var deferred = new DeferredAudioBackend();
        var music = deferred.Play(Music, 0.8f, loop: true);
        var click = deferred.Play(Click, 1f, loop: false);
        var device = new NullAudioBackend();

        deferred.Attach(device);

        Assert.Equal(["music"], device.Played);
        Assert.True(deferred.IsPlaying(music));
        // The one-shot click was asked for before the device came, so it is dropped instead of
        // sounding late; only the looping music carries over.
        Assert.False(deferred.IsPlaying(click));
        deferred.SetVolume(music, 0.25f);
        // The argument is 1, asked of the device itself, so the volume set through the earlier
        // voice must have been passed on.
        Assert.Equal(0.25f, device.VolumeOf(2 - 1), 3);
    }

    [Fact]
    public void A_stopped_voice_is_not_brought_back_when_the_device_opens()
    {
        var deferred = new DeferredAudioBackend();
        var music = deferred.Play(Music, 1f, loop: true);
        // Stopping must come before Attach, since the test is about a loop that is no longer
        // wanted at the switch.
        deferred.Stop(music);
        var device = new NullAudioBackend();

        deferred.Attach(device);

        Assert.Empty(device.Played);
        Assert.False(deferred.IsPlaying(music));
    }

    [Fact]
    public void After_the_switch_new_sounds_go_to_the_device()
    {
        var deferred = new DeferredAudioBackend();
        var device = new NullAudioBackend();
        deferred.Attach(device);

        var voice = deferred.Play(Click, 1f, loop: false);

        Assert.NotEqual(0, voice);
        Assert.Equal(["click"], device.Played);
        deferred.Stop(voice);
        Assert.False(deferred.IsPlaying(voice));
    }
}
