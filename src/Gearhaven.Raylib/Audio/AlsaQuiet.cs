using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Gearhaven.RaylibHost.Audio;

/// <summary>
/// ALSA prints a screenful of lines to stderr when a machine has no sound card. We report that once
/// ourselves, so its own error printer is replaced by one that says nothing.
/// </summary>
internal static unsafe class AlsaQuiet
{
    private static bool s_done;

    public static void Apply()
    {
        if (s_done || !OperatingSystem.IsLinux())
        {
            return;
        }

        s_done = true;
        if (!NativeLibrary.TryLoad("libasound.so.2", out var lib) ||
            !NativeLibrary.TryGetExport(lib, "snd_lib_error_set_handler", out var setHandler))
        {
            return;
        }

        var set = (delegate* unmanaged<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler;
        set(&Ignore);
    }

    // The handler is variadic in C; the fixed arguments arrive in registers and the rest are never read.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int err, nint fmt)
    {
    }
}
