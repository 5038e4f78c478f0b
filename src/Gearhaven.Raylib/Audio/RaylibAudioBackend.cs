using System.Runtime.InteropServices;
using Gearhaven.Engine.Audio;
using Gearhaven.Engine.Diagnostics;
using Raylib_cs;

namespace Gearhaven.RaylibHost.Audio;

/// <summary>
/// Plays the engine's clips on the sound device. Short clips are decoded once into a sound and
/// played through aliases (so one clip can overlap itself); long files (WAV of
/// <see cref="StreamAfterSeconds"/> or more) and compressed files (OGG, MP3, FLAC: the music) are
/// streamed. Reaps finished voices every frame.
/// </summary>
public sealed unsafe class RaylibAudioBackend : IAudioBackend, IDisposable
{
    /// <summary>Files at least this long (music) are streamed instead of decoded whole.</summary>
    public const float StreamAfterSeconds = 10f;

    private readonly Dictionary<int, Voice> _voices = new();
    private readonly List<int> _finished = new();
    private readonly List<Sound> _loadedSounds = new();
    private int _next = 1;

    private RaylibAudioBackend()
    {
    }

    public bool IsAvailable => true;

    public int VoiceCount => _voices.Count;

    /// <summary>Opens the sound device; without one the game runs silent with one log line.</summary>
    public static IAudioBackend Open()
    {
        AlsaQuiet.Apply();

        // Raylib's own warning would be a second line about the same thing.
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Warn("No sound device: the game runs silent.");
            return new NullAudioBackend();
        }

        return new RaylibAudioBackend();
    }

    public int Play(AudioClip clip, float volume, bool loop)
    {
        Voice voice;
        try
        {
            voice = Start(clip, volume, loop);
        }
        catch (Exception e) when (e is IOException or InvalidDataException)
        {
            Log.Warn($"Sound '{clip.name}' cannot be played: {e.Message}");
            return 0;
        }

        var id = _next++;
        _voices[id] = voice;
        return id;
    }

    public void Stop(int voice)
    {
        if (_voices.Remove(voice, out var v))
        {
            Release(v);
        }
    }

    public void SetVolume(int voice, float volume)
    {
        if (!_voices.TryGetValue(voice, out var v))
        {
            return;
        }

        if (v.Streamed)
        {
            Raylib.SetMusicVolume(v.Music, volume);
        }
        else
        {
            Raylib.SetSoundVolume(v.Sound, volume);
        }
    }

    public bool IsPlaying(int voice) => _voices.TryGetValue(voice, out var v) && Playing(v);

    public void Update()
    {
        foreach (var (id, v) in _voices)
        {
            if (v.Streamed)
            {
                Raylib.UpdateMusicStream(v.Music);
            }
            else if (v.Loop && !Raylib.IsSoundPlaying(v.Sound))
            {
                Raylib.PlaySound(v.Sound);
            }

            if (!Playing(v))
            {
                _finished.Add(id);
            }
        }

        foreach (var id in _finished)
        {
            Stop(id);
        }

        _finished.Clear();
    }

    public void Dispose()
    {
        foreach (var v in _voices.Values)
        {
            Release(v);
        }

        _voices.Clear();
        foreach (var s in _loadedSounds)
        {
            Raylib.UnloadSound(s);
        }

        _loadedSounds.Clear();
        Raylib.CloseAudioDevice();
    }

    private static bool Playing(Voice v) => v.Streamed ? Raylib.IsMusicStreamPlaying(v.Music) : v.Loop || Raylib.IsSoundPlaying(v.Sound);

    private Voice Start(AudioClip clip, float volume, bool loop)
    {
        if (clip.FilePath is { } path && IsStreamed(path, clip.length))
        {
            var music = Raylib.LoadMusicStream(path);
            if (!Raylib.IsMusicValid(music))
            {
                throw new InvalidDataException("not a playable sound file");
            }

            music.Looping = loop;
            Raylib.SetMusicVolume(music, volume);
            Raylib.PlayMusicStream(music);
            return new Voice(default, music, true, loop);
        }

        var alias = Raylib.LoadSoundAlias(SoundOf(clip));
        Raylib.SetSoundVolume(alias, volume);
        Raylib.PlaySound(alias);
        return new Voice(alias, default, false, loop);
    }

    internal static bool IsStreamed(string path, float length) =>
        length >= StreamAfterSeconds || !path.EndsWith(".wav", StringComparison.OrdinalIgnoreCase);

    /// <summary>The decoded sound of a clip, made once and kept with the clip.</summary>
    private Sound SoundOf(AudioClip clip)
    {
        if (clip.BackendData is Sound cached)
        {
            return cached;
        }

        Sound sound;
        if (clip.Samples is { } samples)
        {
            sound = FromSamples(samples, clip.frequency, clip.channels);
        }
        else
        {
            sound = Raylib.LoadSound(clip.FilePath!);
        }

        if (!Raylib.IsSoundValid(sound))
        {
            throw new InvalidDataException("not a playable sound");
        }

        clip.BackendData = sound;
        _loadedSounds.Add(sound);
        return sound;
    }

    private static Sound FromSamples(float[] samples, int sampleRate, int channels)
    {
        channels = Math.Max(1, channels);
        var handle = GCHandle.Alloc(samples, GCHandleType.Pinned);
        try
        {
            // The device converts the float frames into its own format and copies them; the pin is brief.
            var wave = new Wave
            {
                SampleCount = (uint)(samples.Length / channels),
                SampleRate = (uint)sampleRate,
                SampleSize = 32,
                Channels = (uint)channels,
                Data = (void*)handle.AddrOfPinnedObject(),
            };
            return Raylib.LoadSoundFromWave(wave);
        }
        finally
        {
            handle.Free();
        }
    }

    private static void Release(Voice v)
    {
        if (v.Streamed)
        {
            Raylib.StopMusicStream(v.Music);
            Raylib.UnloadMusicStream(v.Music);
        }
        else
        {
            Raylib.StopSound(v.Sound);
            Raylib.UnloadSoundAlias(v.Sound);
        }
    }

    private readonly record struct Voice(Sound Sound, Music Music, bool Streamed, bool Loop);
}
