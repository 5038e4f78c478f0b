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
    private static delegate* unmanaged<uint> s_getError;
    private static delegate* unmanaged<void> s_flush;
    private static delegate* unmanaged<int, int, int, int, int, int, int, int, int, void> s_blit;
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

    /// <summary>
    /// Copies a box of the read framebuffer into the draw framebuffer (corners, rows from the bottom),
    /// resolving multisampled pixels; false when raylib has no such call.
    /// </summary>
    public static bool Blit(int x0, int y0, int x1, int y1, int mask)
    {
        Look();
        if (s_blit == null)
        {
            return false;
        }

        // rlgl hands its arguments to glBlitFramebuffer as they are: corners, however they are named.
        s_blit(x0, y0, x1, y1, x0, y0, x1, y1, mask);
        return true;
    }

    /// <summary>
    /// Hands what was drawn so far to the rasteriser without waiting for it: a software one (llvmpipe)
    /// starts filling on its own threads while this thread prepares the next draws.
    /// </summary>
    public static void Flush()
    {
        Look();
        if (s_flush != null)
        {
            s_flush();
        }
    }

    /// <summary>Drops errors left by earlier calls, so that <see cref="LastError"/> tells of the next ones only.</summary>
    public static void ClearErrors()
    {
        Look();
        for (var i = 0; i < 16 && s_getError != null && s_getError() != 0; i++)
        {
        }
    }

    /// <summary>The first GL error since the last look (0: none, or no GL library to ask).</summary>
    public static uint LastError()
    {
        Look();
        return s_getError != null ? s_getError() : 0;
    }

    private static void Look()
    {
        if (s_looked)
        {
            return;
        }

        s_looked = true;
        if (NativeLibrary.TryLoad(Raylib_cs.Raylib.NativeLibName, typeof(Raylib_cs.Raylib).Assembly, null, out var raylib) &&
            NativeLibrary.TryGetExport(raylib, "rlBlitFramebuffer", out var blit))
        {
            s_blit = (delegate* unmanaged<int, int, int, int, int, int, int, int, int, void>)blit;
        }

        if (!NativeLibrary.TryLoad("libGL.so.1", out var gl) && !NativeLibrary.TryLoad("libOpenGL.so.0", out gl))
        {
            return;
        }

        s_clear = NativeLibrary.TryGetExport(gl, "glClear", out var clear) ? (delegate* unmanaged<uint, void>)clear : null;
        s_enable = NativeLibrary.TryGetExport(gl, "glEnable", out var enable) ? (delegate* unmanaged<uint, void>)enable : null;
        s_flush = NativeLibrary.TryGetExport(gl, "glFlush", out var flush) ? (delegate* unmanaged<void>)flush : null;
        s_getError = NativeLibrary.TryGetExport(gl, "glGetError", out var getError) ? (delegate* unmanaged<uint>)getError : null;
        s_disable = NativeLibrary.TryGetExport(gl, "glDisable", out var disable) ? (delegate* unmanaged<uint, void>)disable : null;
    }
}
