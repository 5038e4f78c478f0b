using System.Runtime.InteropServices;

namespace Gearhaven.RaylibHost.Render;

/// <summary>
/// Switches multisampled rasterisation off and on again (rlgl has no call for it). Pixel-aligned
/// copies gain nothing from it: every sample of a pixel they touch gets the same colour anyway.
/// </summary>
internal static unsafe class GlMultisample
{
    private const uint Multisample = 0x809D;
    private static delegate* unmanaged<uint, void> s_enable;
    private static delegate* unmanaged<uint, void> s_disable;
    private static bool s_looked;

    public static void Set(bool on)
    {
        if (!s_looked)
        {
            s_looked = true;
            if ((NativeLibrary.TryLoad("libGL.so.1", out var gl) || NativeLibrary.TryLoad("libOpenGL.so.0", out gl)) &&
                NativeLibrary.TryGetExport(gl, "glEnable", out var enable) && NativeLibrary.TryGetExport(gl, "glDisable", out var disable))
            {
                s_enable = (delegate* unmanaged<uint, void>)enable;
                s_disable = (delegate* unmanaged<uint, void>)disable;
            }
        }

        if (s_enable == null)
        {
            return;
        }

        if (on)
        {
            s_enable(Multisample);
        }
        else
        {
            s_disable(Multisample);
        }
    }
}
