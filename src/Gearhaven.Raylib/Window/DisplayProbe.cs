using System.Runtime.InteropServices;

namespace Gearhaven.RaylibHost.Window;

/// <summary>
/// Opens the X display (and asks it for OpenGL) before raylib does: raylib carries on after a failed
/// window set-up and crashes in its first OpenGL call, so a display that cannot be used must be found
/// out here, where it can still be reported in words.
/// </summary>
internal static unsafe class DisplayProbe
{
    public static bool CanOpenWindow()
    {
        if (!OperatingSystem.IsLinux())
        {
            return true;
        }

        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11) ||
            !NativeLibrary.TryGetExport(x11, "XOpenDisplay", out var open) ||
            !NativeLibrary.TryGetExport(x11, "XCloseDisplay", out var close))
        {
            return false;
        }

        var display = ((delegate* unmanaged<nint, nint>)open)(0);
        if (display == 0)
        {
            return false;
        }

        try
        {
            return HasGlx(display);
        }
        finally
        {
            _ = ((delegate* unmanaged<nint, int>)close)(display);
        }
    }

    private static bool HasGlx(nint display)
    {
        if (!NativeLibrary.TryLoad("libGLX.so.0", out var glx) && !NativeLibrary.TryLoad("libGL.so.1", out glx))
        {
            return false;
        }

        if (!NativeLibrary.TryGetExport(glx, "glXQueryExtension", out var query))
        {
            return false;
        }

        int error, eventBase;
        return ((delegate* unmanaged<nint, int*, int*, int>)query)(display, &error, &eventBase) != 0;
    }
}
