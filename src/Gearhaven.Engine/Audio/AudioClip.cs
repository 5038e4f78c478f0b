namespace Gearhaven.Engine.Audio;

/// <summary>
/// A sound: either a file on disk (WAV/OGG, streamed or loaded by the host) or samples made in code.
/// Samples are mono or interleaved stereo floats in -1..1.
/// </summary>
public sealed class AudioClip
{
    private AudioClip(string name, string? path, float[]? samples, int sampleRate, int channels, float length)
    {
        this.name = name;
        FilePath = path;
        Samples = samples;
        frequency = sampleRate;
        this.channels = channels;
        this.length = length;
    }

    public string name { get; }

    public string? FilePath { get; }

    public float[]? Samples { get; }

    public int frequency { get; }

    public int channels { get; }

    /// <summary>Duration in seconds.</summary>
    public float length { get; }

    /// <summary>Opaque handle the audio backend keeps with the clip once it has uploaded it.</summary>
    public object? BackendData { get; set; }

    public static AudioClip Create(string name, float[] samples, int sampleRate, int channels = 1) =>
        new(name, null, samples, sampleRate, channels, samples.Length / (float)(sampleRate * channels));

    /// <summary>A clip read from a file; the length is read from a WAV header when possible.</summary>
    public static AudioClip FromFile(string name, string path)
    {
        if (!File.Exists(path))
        {
            throw new FileNotFoundException($"Sound file not found: {path}", path);
        }

        return new AudioClip(name, path, null, 0, 0, WavInfo.TryReadLength(path));
    }
}
