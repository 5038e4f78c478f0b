using Gearhaven.Engine.Core;

namespace Gearhaven.Engine.Audio;

/// <summary>Silent backend that still keeps time: a voice "plays" for its clip's length of real time.</summary>
public sealed class NullAudioBackend : IAudioBackend
{
    private readonly Dictionary<int, (AudioClip Clip, double End, bool Loop, float Volume)> _voices = new();
    private int _next = 1;

    public bool IsAvailable => false;

    /// <summary>Every clip started, in order (for tests that check what was heard).</summary>
    public List<string> Played { get; } = new();

    public int Play(AudioClip clip, float volume, bool loop)
    {
        Played.Add(clip.name);
        var id = _next++;
        _voices[id] = (clip, Core.Time.unscaledTimeAsDouble + clip.length, loop, volume);
        return id;
    }

    public void Stop(int voice) => _voices.Remove(voice);

    public void SetVolume(int voice, float volume)
    {
        if (_voices.TryGetValue(voice, out var v))
        {
            _voices[voice] = v with { Volume = volume };
        }
    }

    public float VolumeOf(int voice) => _voices.TryGetValue(voice, out var v) ? v.Volume : 0f;

    public bool IsPlaying(int voice) =>
        _voices.TryGetValue(voice, out var v) && (v.Loop || Core.Time.unscaledTimeAsDouble < v.End);

    public void Update()
    {
    }
}
