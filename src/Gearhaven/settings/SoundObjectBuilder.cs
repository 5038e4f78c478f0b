using Gearhaven.Engine.Audio;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Device;
using Gearhaven.Engine.Diagnostics;

namespace Gearhaven.Settings;

/// <summary>
/// Builds the "SoundController" object of the game scene: one child with an audio source per sound,
/// its clip read from Content/Sounds/, the music looping. Then the controller finds them by path.
/// </summary>
public static class SoundObjectBuilder
{
    /// <summary>The clips already read, by file path: a scene reload does not read the files again.</summary>
    private static readonly Dictionary<string, AudioClip> Clips = new(StringComparer.Ordinal);

    public static string SoundsFolder => Path.Combine(Application.contentPath, "Sounds");

    /// <param name="playMusic">Start the background music at once.</param>
    /// <param name="folder">Where the sound files are; the game's Content/Sounds/ by default.</param>
    public static GameObject Build(bool playMusic = true, string? folder = null)
    {
        folder ??= SoundsFolder;
        var root = new GameObject(SoundController.RootName);
        foreach (var slot in SoundSlots.All)
        {
            var child = GameObject.Create(slot.ObjectName, root.transform);
            var source = child.AddComponent<AudioSource>();
            source.clip = LoadClip(slot, folder);
            source.loop = slot.IsMusic;
        }

        SoundController.FindSources();

        // The stored dial angles from the first frame on, so the music never starts at full volume.
        SoundController.SetBGVolume(RadialButton.Percent(SettingsPrefs.MusicAngle) / 100f);
        SoundController.SetSFXVolume(RadialButton.Percent(SettingsPrefs.SoundAngle) / 100f);
        if (playMusic)
        {
            SoundController.PlaySound(SoundController.BgPlay);
        }

        return root;
    }

    private static AudioClip? LoadClip(SoundSlot slot, string folder)
    {
        var path = Path.Combine(folder, slot.FileName);
        if (Clips.TryGetValue(path, out var known))
        {
            return known;
        }

        try
        {
            var clip = AudioClip.FromFile(slot.FieldName, path);
            Clips[path] = clip;
            return clip;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"Sound: {slot.FieldName} cannot be read from {path} ({e.Message}); it stays silent");
            return null;
        }
    }
}
