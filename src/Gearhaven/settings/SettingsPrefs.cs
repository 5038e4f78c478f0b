using Gearhaven.Engine.Device;
using Gearhaven.Engine.Prefs;

namespace Gearhaven.Settings;

/// <summary>The settings' stored keys, each with its type and default in one place.</summary>
public static class SettingsPrefs
{
    public const string MusicKey = "Music";
    public const string SoundKey = "Sound";
    public const string CarRotationSpeedKey = "CarRotationSpeed";
    public const string NotificationKey = "Notification";
    public const string HapticsKey = "Haptics";

    /// <summary>Dial angle of the music volume on a first run (20 %).</summary>
    public const float DefaultMusicAngle = 170f;

    /// <summary>Dial angle of the effects volume on a first run (52 %).</summary>
    public const float DefaultSoundAngle = 90f;

    /// <summary>Below this much memory (MB) the camera does not turn by itself.</summary>
    public const int CameraSpeedMemoryLimitMb = 4100;

    public const float FastCameraSpeed = 16f;

    public static float MusicAngle
    {
        get => PlayerPrefs.GetFloat(MusicKey, DefaultMusicAngle);
        set => PlayerPrefs.SetFloat(MusicKey, value);
    }

    public static float SoundAngle
    {
        get => PlayerPrefs.GetFloat(SoundKey, DefaultSoundAngle);
        set => PlayerPrefs.SetFloat(SoundKey, value);
    }

    public static float CarRotationSpeed
    {
        get => PlayerPrefs.GetFloat(CarRotationSpeedKey, DefaultCarRotationSpeed);
        set => PlayerPrefs.SetFloat(CarRotationSpeedKey, value);
    }

    /// <summary>0 on devices with less than 4100 MB of memory, else 16.</summary>
    public static float DefaultCarRotationSpeed => SystemInfo.systemMemorySize < CameraSpeedMemoryLimitMb ? 0f : FastCameraSpeed;

    /// <summary>Reminders are on while the stored value is 0.</summary>
    public static bool NotificationsOn
    {
        get => PlayerPrefs.GetInt(NotificationKey, 0) == 0;
        set => PlayerPrefs.SetInt(NotificationKey, value ? 0 : 1);
    }

    /// <summary>The camera shake that stands in for the phone's vibration; on unless switched off.</summary>
    public static bool HapticsOn
    {
        get => PlayerPrefs.GetInt(HapticsKey, 1) != 0;
        set => PlayerPrefs.SetInt(HapticsKey, value ? 1 : 0);
    }
}
