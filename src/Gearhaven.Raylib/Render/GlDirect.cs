using System.Runtime.InteropServices;
using Raylib_cs;

namespace Gearhaven.RaylibHost.Render;

/// <summary>
/// The few OpenGL calls rlgl has no word for, taken straight from the system's GL library, and the
/// framebuffer copy whose Raylib-cs binding lacks its arguments, taken from raylib's own library
/// (looked up once; without them they do nothing).
/// </summary>
internal static unsafe class GlDirect
{
    private const uint DepthBufferBit = 0x00000100;
    private const uint Multisample = 0x809D;
    private const uint ReadFramebuffer = 0x8CA8;
    private const uint DrawFramebuffer = 0x8CA9;
    private const uint Framebuffer = 0x8D40;
    private const int ColourBufferBit = 0x4000;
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
    /// Copies a box of the window (corners, rows counted from the bottom) into the same box of the
    /// render texture framebuffer <paramref name="framebuffer"/>, resolving multisampled pixels the way
    /// the display gets them; false when that cannot be done (no such call, or the driver refused).
    /// </summary>
    public static bool ResolveWindow(uint framebuffer, int x0, int y0, int x1, int y1)
    {
        Look();
        if (s_blit == null)
        {
            return false;
        }

        for (var i = 0; i < 16 && s_getError != null && s_getError() != 0; i++)
        {
            // Errors left by earlier calls: the one to look for is the copy's own.
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(ReadFramebuffer, 0);
        Rlgl.BindFramebuffer(DrawFramebuffer, framebuffer);

        // rlgl hands its arguments to glBlitFramebuffer as they are: corners, however they are named.
        s_blit(x0, y0, x1, y1, x0, y0, x1, y1, ColourBufferBit);
        Rlgl.BindFramebuffer(Framebuffer, 0);
        return s_getError == null || s_getError() == 0;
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
