using Gearhaven.Engine.Audio;

namespace Gearhaven.RaylibHost.Audio;

/// <summary>
/// The backend the engine sees from the first frame on. Until the sound device is open it keeps
/// time silently; once the device is there, looping voices that are still wanted (music) start
/// on it, and everything new plays on it. Voice numbers stay the same across the switch.
/// </summary>
internal sealed class DeferredAudioBackend : IAudioBackend
{
    private readonly NullAudioBackend _silent = new();
    private readonly Dictionary<int, (AudioClip Clip, float Volume, bool Loop, int Inner)> _voices = new();
    private readonly List<int> _reap = new();
    private IAudioBackend? _device;
    private int _next = 1;

    public bool IsAvailable => _device?.IsAvailable ?? false;

    public IAudioBackend? Device => _device;

    /// <summary>Switches to <paramref name="device"/> and restarts the looping voices on it.</summary>
    public void Attach(IAudioBackend device)
    {
        _device = device;
        foreach (var id in _voices.Keys.ToArray())
        {
            var v = _voices[id];
            _silent.Stop(v.Inner);
            if (v.Loop)
            {
                _voices[id] = v with { Inner = device.Play(v.Clip, v.Volume, true) };
            }
            else
            {
                _voices.Remove(id);
            }
        }
    }

    public int Play(AudioClip clip, float volume, bool loop)
    {
        var inner = Current.Play(clip, volume, loop);
        if (inner == 0)
        {
            return 0;
        }

        var id = _next++;
        _voices[id] = (clip, volume, loop, inner);
        return id;
    }

    public void Stop(int voice)
    {
        if (_voices.Remove(voice, out var v))
        {
            Current.Stop(v.Inner);
        }
    }

    public void SetVolume(int voice, float volume)
    {
        if (_voices.TryGetValue(voice, out var v))
        {
            _voices[voice] = v with { Volume = volume };
            Current.SetVolume(v.Inner, volume);
        }
    }

    public bool IsPlaying(int voice) => _voices.TryGetValue(voice, out var v) && Current.IsPlaying(v.Inner);

    public void Update()
    {
        Current.Update();
        foreach (var (id, v) in _voices)
        {
            if (!Current.IsPlaying(v.Inner))
            {
                _reap.Add(id);
            }
        }

        foreach (var id in _reap)
        {
            _voices.Remove(id);
        }

        _reap.Clear();
    }

    private IAudioBackend Current => _device ?? _silent;
}
