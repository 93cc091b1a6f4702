using System.Runtime.InteropServices;

namespace LaneRush.Platform.Raylib;

/// <summary>
/// The ALSA library prints some forty lines of its own to standard error when it finds no sound card, before the
/// sound library gives up; the game says it in one line instead. Its error handler is set to one that drops them.
/// </summary>
internal static unsafe class AlsaErrors
{
    /// <summary>Drops the ALSA library's own error lines from now on; nothing happens where there is no ALSA.</summary>
    public static void Silence()
    {
        // The sound library opens the same copy of the library later, so the handler set here is the one it meets.
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var alsa))
            return;
        if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            return;
        ((delegate* unmanaged<delegate* unmanaged<nint, int, nint, int, nint, void>, int>)setHandler)(&Drop);
    }

    // The C handler also takes the message's arguments after the format; a handler that reads none of them can ignore them.
    [UnmanagedCallersOnly]
    private static void Drop(nint file, int line, nint function, int error, nint format)
    {
    }
}
