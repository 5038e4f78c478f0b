/*
 * Drives at most one tracked voice on the shared audio backend, and passes volume and mute changes
 * on to it while it is held. Play replaces that voice, while Stop and disabling the component
 * release it; one-shots go to the backend untracked.
 */
using Gearhaven.Engine.Core;

namespace Gearhaven.Engine.Audio;

/// <summary>A player for one clip on an object: volume, loop and mute, play and stop.</summary>
public sealed class AudioSource : Behaviour
{
    /// <summary>
    /// Zero means no voice is held. A clip that ends by itself leaves its number here, which is why
    /// isPlaying also asks the backend.
    /// </summary>
    private int _voice;
    private float _volume = 1f;
    private bool _mute;

    public AudioClip? clip { get; set; }

    public bool loop { get; set; }

    public bool playOnAwake { get; set; }

    public float volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            ApplyVolume();
        }
    }

    public bool mute
    {
        get => _mute;
        set
        {
            _mute = value;
            ApplyVolume();
        }
    }

    public bool isPlaying => _voice != 0 && Audio.Backend.IsPlaying(_voice);

    public void Play()
    {
        Stop();
        if (clip is null)
        {
            return;
        }

        // Loop is read only here, so changing it later has no effect until the next Play. A muted
        // source still starts, at volume 0, and unmuting makes it audible midway.
        _voice = Audio.Backend.Play(clip, EffectiveVolume, loop);
    }

    /// <summary>Plays a clip over whatever this source plays, without stopping it.</summary>
    public void PlayOneShot(AudioClip oneShot, float volumeScale = 1f)
    {
        if (!_mute)
        {
            // The returned voice is dropped, so Stop, mute and later volume changes do not reach
            // this sound.
            Audio.Backend.Play(oneShot, _volume * volumeScale, false);
        }
    }

    public void Stop()
    {
        if (_voice != 0)
        {
            Audio.Backend.Stop(_voice);
            _voice = 0;
        }
    }

    protected override void Awake()
    {
        if (playOnAwake)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    private float EffectiveVolume => _mute ? 0f : _volume;

    private void ApplyVolume()
    {
        if (_voice != 0)
        {
            Audio.Backend.SetVolume(_voice, EffectiveVolume);
        }
    }
}
