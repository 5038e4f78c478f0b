using System.Runtime.InteropServices;

namespace Gearhaven.RaylibHost.Render;

/// <summary>Clears only the depth buffer (raylib clears colour and depth together), for cameras that draw over others.</summary>
internal static unsafe class GlDepth
{
    private const uint DepthBufferBit = 0x00000100;
    private static delegate* unmanaged<uint, void> s_clear;
    private static bool s_looked;

    public static void Clear()
    {
        if (!s_looked)
        {
            s_looked = true;
            if ((NativeLibrary.TryLoad("libGL.so.1", out var gl) || NativeLibrary.TryLoad("libOpenGL.so.0", out gl)) &&
                NativeLibrary.TryGetExport(gl, "glClear", out var clear))
            {
                s_clear = (delegate* unmanaged<uint, void>)clear;
            }
        }

        if (s_clear != null)
        {
            s_clear(DepthBufferBit);
        }
    }
}
