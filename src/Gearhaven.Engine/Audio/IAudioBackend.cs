namespace Gearhaven.Engine.Audio;

/// <summary>Plays clips. The window host implements it with the sound device; headless uses <see cref="NullAudioBackend"/>.</summary>
public interface IAudioBackend
{
    /// <summary>False when there is no sound device: the game then runs silent.</summary>
    bool IsAvailable { get; }

    /// <summary>Starts a clip and returns a voice number (0 when nothing could play).</summary>
    int Play(AudioClip clip, float volume, bool loop);

    void Stop(int voice);

    void SetVolume(int voice, float volume);

    bool IsPlaying(int voice);

    /// <summary>Called once per frame to keep streams fed and reap finished voices.</summary>
    void Update();
}
