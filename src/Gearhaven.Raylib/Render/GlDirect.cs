using System.Runtime.InteropServices;

namespace Gearhaven.RaylibHost.Render;

/// <summary>
/// The few OpenGL calls rlgl has no word for, taken straight from the system's GL library (looked up
/// once; without it they do nothing).
/// </summary>
internal static unsafe class GlDirect
{
    private const uint DepthBufferBit = 0x00000100;
    private const uint Multisample = 0x809D;
    private static delegate* unmanaged<uint, void> s_clear;
    private static delegate* unmanaged<uint, void> s_enable;
    private static delegate* unmanaged<uint, void> s_disable;
    private static bool s_looked;

    /// <summary>Clears only the depth buffer (raylib clears colour and depth together), for cameras that draw over others.</summary>
    public static void ClearDepth()
    {
        Look();
        if (s_clear != null)
        {
            s_clear(DepthBufferBit);
        }
    }

    /// <summary>
    /// Switches multisampled rasterisation on or off. Pixel-aligned copies gain nothing from it: every
    /// sample of a pixel they touch gets the same colour anyway.
    /// </summary>
    public static void SetMultisample(bool on)
    {
        Look();
        var call = on ? s_enable : s_disable;
        if (call != null)
        {
            call(Multisample);
        }
    }

    private static void Look()
    {
        if (s_looked)
        {
            return;
        }

        s_looked = true;
        if (!NativeLibrary.TryLoad("libGL.so.1", out var gl) && !NativeLibrary.TryLoad("libOpenGL.so.0", out gl))
        {
            return;
        }

        s_clear = NativeLibrary.TryGetExport(gl, "glClear", out var clear) ? (delegate* unmanaged<uint, void>)clear : null;
        s_enable = NativeLibrary.TryGetExport(gl, "glEnable", out var enable) ? (delegate* unmanaged<uint, void>)enable : null;
        s_disable = NativeLibrary.TryGetExport(gl, "glDisable", out var disable) ? (delegate* unmanaged<uint, void>)disable : null;
    }
}
