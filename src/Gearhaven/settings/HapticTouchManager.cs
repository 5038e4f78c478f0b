using Gearhaven.Engine.Core;
using Gearhaven.Engine.Scene3D;

namespace Gearhaven.Settings;

/// <summary>
/// Haptic feedback on the desktop: a short shake of the main camera (the camera tagged "MainCamera",
/// else the object named "Main Camera") or of a registered target,
/// light, medium or heavy. The settings' haptics switch turns it off.
/// </summary>
public static class HapticTouchManager
{
    /// <summary>The name of the object shaken when no target is registered.</summary>
    public const string MainCameraName = "Main Camera";

    private static Transform? s_target;
    private static float s_scale = 1f;

    /// <summary>Shakes <paramref name="target"/> from now on; <paramref name="amplitudeScale"/> turns world units into its units (canvas targets want ~40).</summary>
    public static void RegisterShakeTarget(Transform? target, float amplitudeScale = 1f)
    {
        s_target = target;
        s_scale = amplitudeScale;
    }

    public static void LightHapticTouch() => Shake(HapticStrength.Light);

    public static void MediumHapticTouch() => Shake(HapticStrength.Medium);

    public static void HeavyHapticTouch() => Shake(HapticStrength.Heavy);

    /// <summary>Amplitude (world units) and length (seconds) of each strength.</summary>
    public static (float Amplitude, float Duration) Profile(HapticStrength strength) => strength switch
    {
        HapticStrength.Light => (0.03f, 0.10f),
        HapticStrength.Medium => (0.06f, 0.16f),
        _ => (0.12f, 0.25f),
    };

    /// <summary>Starts the shake; returns false when haptics are off or there is nothing to shake.</summary>
    public static bool Shake(HapticStrength strength)
    {
        if (!SettingsPrefs.HapticsOn)
        {
            return false;
        }

        var target = Engine.Core.Object.IsAlive(s_target) ? s_target : Camera.main?.transform ?? GameObject.Find(MainCameraName)?.transform;
        if (target is null || !target.gameObject.activeInHierarchy)
        {
            return false;
        }

        var scale = ReferenceEquals(target, s_target) ? s_scale : 1f;
        var (amplitude, duration) = Profile(strength);
        var shaker = target.gameObject.GetComponent<CameraShake>() ?? target.gameObject.AddComponent<CameraShake>();
        shaker.Begin(amplitude * scale, duration);
        return true;
    }
}
