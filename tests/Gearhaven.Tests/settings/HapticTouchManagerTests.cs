/*
 * Checks that haptic feedback shakes a transform and leaves it where it belongs. Shake uses the
 * registered target or, without one, the object with the main camera's name, and the headless
 * host's frames carry the motion out. The shake target and the preference store are static, so the
 * class swaps in an empty store for each test and puts everything back in Dispose.
 */
using System.Numerics;
using Gearhaven.Engine.Core;
using Gearhaven.Engine.Hosting;
using Gearhaven.Engine.Prefs;
using Gearhaven.Settings;

namespace Gearhaven.Tests.Settings;

[Collection("Global state")]
public sealed class HapticTouchManagerTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the store that was in
    /// place before the swap.
    /// </summary>
    private readonly IPreferenceStore m_previous = PlayerPrefs.Store;
    private readonly HeadlessHost m_host = new();

    public HapticTouchManagerTests() => PlayerPrefs.Store = new MemoryPreferenceStore();

    public void Dispose()
    {
        HapticTouchManager.RegisterShakeTarget(null);
        PlayerPrefs.Store = m_previous;
        m_host.Dispose();
    }

    // The shake moves by differences, so floating-point rounding may leave a millionth behind.
    private static void AssertNear(Vector3 expected, Vector3 actual) => Assert.InRange(Vector3.Distance(expected, actual), 0f, 1e-4f);

    [Theory]
    [InlineData(HapticStrength.Light)]
    [InlineData(HapticStrength.Medium)]
    [InlineData(HapticStrength.Heavy)]
    public void The_main_camera_shakes_and_comes_back_to_rest(HapticStrength strength)
    {
        var camera = new GameObject(HapticTouchManager.MainCameraName);
        camera.transform.localPosition = new Vector3(1f, 2f, -10f);

        Assert.True(HapticTouchManager.Shake(strength));
        m_host.Step(2);
        var moved = Vector3.Distance(camera.transform.localPosition, new Vector3(1f, 2f, -10f));
        // The lower bound proves that the camera moved at all; the upper one allows 1 % over the
        // profile's amplitude for rounding.
        Assert.InRange(moved, 1e-4f, HapticTouchManager.Profile(strength).Amplitude * 1.01f);

        m_host.Advance(0.5f);
        AssertNear(new Vector3(1f, 2f, -10f), camera.transform.localPosition);
    }

    [Fact]
    public void A_shake_adds_to_the_camera_s_own_motion_and_the_switch_turns_it_off()
    {
        var target = new GameObject("Rig");
        HapticTouchManager.RegisterShakeTarget(target.transform);
        HapticTouchManager.HeavyHapticTouch();
        m_host.Step(3);

        // Something else moves the rig meanwhile; the shake must not undo that move.
        target.transform.localPosition += new Vector3(5f, 0f, 0f);
        m_host.Advance(0.5f);
        AssertNear(new Vector3(5f, 0f, 0f), target.transform.localPosition);

        // Shake reads the switch on each call, returns false when it is off and leaves the target
        // still.
        SettingsPrefs.HapticsOn = false;
        Assert.False(HapticTouchManager.Shake(HapticStrength.Heavy));
        m_host.Step(3);
        AssertNear(new Vector3(5f, 0f, 0f), target.transform.localPosition);
    }
}
