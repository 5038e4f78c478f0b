using Gearhaven.Engine.Device;
using Gearhaven.Engine.Diagnostics;
using Raylib_cs;

namespace Gearhaven.RaylibHost;

public sealed partial class RaylibHost
{
    /// <summary>
    /// A monitor was unplugged since last time: a window placed where it was would open out of sight,
    /// so the position is used only when its top-left area lies on a monitor that is there now.
    /// </summary>
    private static bool OnSomeMonitor(int x, int y)
    {
        var count = Raylib.GetMonitorCount();
        for (var m = 0; m < count; m++)
        {
            var pos = Raylib.GetMonitorPosition(m);
            var w = Raylib.GetMonitorWidth(m);
            var h = Raylib.GetMonitorHeight(m);
            if (x + 40 >= pos.X && x + 40 < pos.X + w && y + 20 >= pos.Y && y + 20 < pos.Y + h)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A drawing fault is logged once per kind and the frame goes on: the player keeps playing.</summary>
    private void ReportDrawFault(Exception e)
    {
        var key = e.GetType().Name + ": " + e.Message;
        if (_reportedDrawFaults.Add(key))
        {
            Log.Error("Drawing failed (reported once): " + e);
        }
    }

    private void UpdateBackground()
    {
        var focused = Raylib.IsWindowFocused();
        _hadFocus |= focused;

        // Without a window manager (a virtual display) the window may never get focus; only losing it counts.
        var minimised = Raylib.IsWindowMinimized();
        var background = minimised || (_hadFocus && !focused);
        if (minimised && !_settings.IsScreenshot)
        {
            // Nothing is seen and the display does not pace a hidden window: keep the game ticking at ~20 frames a second.
            Raylib.WaitTime(0.05);
        }

        if (!_settings.IsScreenshot)
        {
            Application.NotifyBackground(background);
        }
    }
}
