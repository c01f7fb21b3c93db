using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Sudsbury.Desktop;

/// <summary>
/// On a Linux machine without a sound card, ALSA's library writes a dozen lines of its own to the terminal while SDL
/// looks for a device. The game says so itself, in one line, so those are turned away.
/// </summary>
internal static unsafe class AlsaComplaints
{
    public static void Silence()
    {
        // SDL opens the same library by the same name, so the handler set here is the one its calls meet.
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            || !NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            return;

        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&Ignore);
    }

    // The handler takes a format and its values; the caller clears them away, so one that reads none of them is safe.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format)
    {
    }
}
