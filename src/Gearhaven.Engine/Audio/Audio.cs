namespace Gearhaven.Engine.Audio;

/// <summary>The backend every <see cref="AudioSource"/> plays through, set by the host at start.</summary>
public static class Audio
{
    public static IAudioBackend Backend { get; set; } = new NullAudioBackend();
}
