using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using RL = Raylib_cs.Raylib;

namespace LaneRush.Platform.Raylib;

using LaneRush.Platform.Core;

/// <summary>
/// On Windows a logoff or a shutdown tells the windows of a program that the session ends, and ends the program
/// once they have answered; the console's signals never reach a windowed program. The game's window hears it
/// here and saves in that moment, as a SIGTERM does on Linux.
/// </summary>
internal static unsafe partial class WindowsSession
{
    private const int WindowProcedure = -4;
    private const uint EndSession = 0x0016;

    // One window per process and a window procedure without context of ours: what it needs is kept here.
    private static readonly Hook Installed = new();

    /// <summary>Runs <paramref name="ending"/> when the Windows session ends under the window; nothing elsewhere.</summary>
    public static void Watch(Action ending)
    {
        if (!OperatingSystem.IsWindows())
            return;
        Installed.Ending = ending;
        var window = (IntPtr)RL.GetWindowHandle();
        Installed.Previous = SetWindowLongPtr(window, WindowProcedure, (IntPtr)(delegate* unmanaged[Stdcall]<IntPtr, uint, IntPtr, IntPtr, IntPtr>)&OnMessage);
        if (Installed.Previous == IntPtr.Zero)
            Log.Warning("A logoff or shutdown will not save first: the window's messages cannot be watched");
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvStdcall) })]
    private static IntPtr OnMessage(IntPtr window, uint message, IntPtr wParam, IntPtr lParam)
    {
        // The session really ends only when the message says so; the program may be gone once this returns.
        if (message == EndSession && wParam != IntPtr.Zero)
        {
            try
            {
                Installed.Ending?.Invoke();
            }
            catch (Exception e)
            {
                Log.Error("Saving at the end of the session failed: " + e.Message);
            }
        }
        return CallWindowProc(Installed.Previous, window, message, wParam, lParam);
    }

    [LibraryImport("user32.dll", EntryPoint = "SetWindowLongPtrW")]
    private static partial IntPtr SetWindowLongPtr(IntPtr window, int index, IntPtr value);

    [LibraryImport("user32.dll", EntryPoint = "CallWindowProcW")]
    private static partial IntPtr CallWindowProc(IntPtr previous, IntPtr window, uint message, IntPtr wParam, IntPtr lParam);

    private sealed class Hook
    {
        public Action? Ending { get; set; }
        public IntPtr Previous { get; set; }
    }
}
