/*
 * Measures the managed bytes this thread allocates over 120 frames with the settings and a popup
 * open, and expects exactly zero.
 */
using UIScreenManager;

namespace Gearhaven.Tests.Foundation.Screens;

[Collection("Global state")]
public sealed class SteadyFrameTests
{
    [Fact]
    public void Frames_with_the_settings_and_a_popup_open_allocate_nothing()
    {
        using var w = new ScreensWorld();
        w.SettingView.ApplySoundDials(170, 90);
        w.SettingView.Display();
        w.PopupView.DisplayPopup("t", "Steady?", false);
        // Lets the opening fades finish before the count starts.
        w.Host.Advance(1f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        w.Host.Step(120);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }
}
