using System.Runtime.InteropServices;

namespace LaneRush.App;

/// <summary>
/// The Windows build has no console of its own; started from a terminal it writes --help, --report - and its
/// warnings there, by joining the console of the program that started it.
/// </summary>
internal static partial class WindowsConsole
{
    private const int ParentProcess = -1;

    public static void JoinParent()
    {
        if (OperatingSystem.IsWindows())
            AttachConsole(ParentProcess);
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);
}
