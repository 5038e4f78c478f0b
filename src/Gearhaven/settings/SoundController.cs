using Gearhaven.Engine.Audio;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Diagnostics;

namespace Gearhaven.Settings;

/// <summary>
/// The game's fifteen sound sources, found by their paths under the "SoundController" object, and
/// the few things screens do with them: play, stop, mute the music, and the two volumes (music, and
/// everything else). A source that is missing is skipped, never an error.
/// </summary>
public static class SoundController
{
    public const string RootName = "SoundController";

    public static AudioSource? BgPlay;
    public static AudioSource? ButtonClick;
    public static AudioSource? CarChangeButton;
    public static AudioSource? CarPartButton;
    public static AudioSource? SparkPlugButton;
    public static AudioSource? UpgradeButton;
    public static AudioSource? PopupCloseButton;
    public static AudioSource? Speed_Start;
    public static AudioSource? Speed_Activated;
    public static AudioSource? SpinWheel;
    public static AudioSource? SpinWin;
    public static AudioSource? TimeTravel;
    public static AudioSource? DoorClose_01;
    public static AudioSource? DoorClose_02;
    public static AudioSource? OfflineCollection;

    private static float s_musicVolume = 1f;
    private static float s_effectsVolume = 1f;

    /// <summary>Music volume last set (0..1).</summary>
    public static float MusicVolume => s_musicVolume;

    /// <summary>Effects volume last set (0..1).</summary>
    public static float EffectsVolume => s_effectsVolume;

    /// <summary>Every source in the order of <see cref="SoundSlots.All"/> (music first).</summary>
    public static IEnumerable<AudioSource?> AllSources
    {
        get
        {
            yield return BgPlay;
            foreach (var s in EffectSources)
            {
                yield return s;
            }
        }
    }

    /// <summary>The fourteen sources that follow the effects volume.</summary>
    public static IEnumerable<AudioSource?> EffectSources
    {
        get
        {
            yield return ButtonClick;
            yield return CarChangeButton;
            yield return CarPartButton;
            yield return SparkPlugButton;
            yield return UpgradeButton;
            yield return PopupCloseButton;
            yield return Speed_Start;
            yield return Speed_Activated;
            yield return SpinWheel;
            yield return SpinWin;
            yield return TimeTravel;
            yield return DoorClose_01;
            yield return DoorClose_02;
            yield return OfflineCollection;
        }
    }

    /// <summary>Looks every source up by its scene path ("SoundController/ButtonClick" and so on).</summary>
    public static void FindSources()
    {
        BgPlay = Find(SoundSlots.BgPlay);
        ButtonClick = Find(SoundSlots.ButtonClick);
        CarChangeButton = Find(SoundSlots.CarChangeButton);
        CarPartButton = Find(SoundSlots.CarPartButton);
        SparkPlugButton = Find(SoundSlots.SparkPlugButton);
        UpgradeButton = Find(SoundSlots.UpgradeButton);
        PopupCloseButton = Find(SoundSlots.PopupCloseButton);
        Speed_Start = Find(SoundSlots.Speed_Start);
        Speed_Activated = Find(SoundSlots.Speed_Activated);
        SpinWheel = Find(SoundSlots.SpinWheel);
        SpinWin = Find(SoundSlots.SpinWin);
        TimeTravel = Find(SoundSlots.TimeTravel);
        DoorClose_01 = Find(SoundSlots.DoorClose_01);
        DoorClose_02 = Find(SoundSlots.DoorClose_02);
        OfflineCollection = Find(SoundSlots.OfflineCollection);
        SetBGVolume(s_musicVolume);
        SetSFXVolume(s_effectsVolume);
    }

    /// <summary>Drops every source (a scene change or a test).</summary>
    public static void Clear()
    {
        BgPlay = ButtonClick = CarChangeButton = CarPartButton = SparkPlugButton = UpgradeButton = null;
        PopupCloseButton = Speed_Start = Speed_Activated = SpinWheel = SpinWin = TimeTravel = null;
        DoorClose_01 = DoorClose_02 = OfflineCollection = null;
        s_musicVolume = 1f;
        s_effectsVolume = 1f;
    }

    public static void PlaySound(AudioSource? source)
    {
        if (Exists(source))
        {
            source!.Play();
        }
    }

    public static void StopSound(AudioSource? source)
    {
        if (Exists(source))
        {
            source!.Stop();
        }
    }

    /// <summary>Silences the background music only.</summary>
    public static void MuteSound()
    {
        if (Exists(BgPlay))
        {
            BgPlay!.mute = true;
        }
    }

    public static void ResumeSound()
    {
        if (Exists(BgPlay))
        {
            BgPlay!.mute = false;
        }
    }

    public static bool isplaying(AudioSource? source) => Exists(source) && source!.isPlaying;

    public static void SetBGVolume(float v)
    {
        s_musicVolume = Clamp01(v);
        if (Exists(BgPlay))
        {
            BgPlay!.volume = s_musicVolume;
        }
    }

    public static void SetSFXVolume(float v)
    {
        s_effectsVolume = Clamp01(v);
        foreach (var s in EffectSources)
        {
            if (Exists(s))
            {
                s!.volume = s_effectsVolume;
            }
        }
    }

    /// <summary>Mutes or unmutes all fifteen sources while a rewarded video plays.</summary>
    public static void SoundOnVideo(bool isMute)
    {
        foreach (var s in AllSources)
        {
            if (Exists(s))
            {
                s!.mute = isMute;
            }
        }
    }

    private static bool Exists(AudioSource? source) => Engine.Core.Object.IsAlive(source) && Engine.Core.Object.IsAlive(source!.gameObject);

    private static float Clamp01(float v) => float.IsNaN(v) ? 0f : Math.Clamp(v, 0f, 1f);

    private static AudioSource? Find(SoundSlot slot)
    {
        var source = GameObject.Find(slot.ScenePath)?.GetComponent<AudioSource>();
        if (source is null)
        {
            Log.Warn("Sound: no source at " + slot.ScenePath);
        }

        return source;
    }
}
