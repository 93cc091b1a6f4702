using System.Runtime.InteropServices;

namespace LaneRush.Platform.Raylib;

using LaneRush.Platform.Core;

/// <summary>
/// Keeps the C heap's freed memory in the process. The software renderer allocates and frees its bins for every
/// part of every frame; by default the heap hands that memory back to the system each time and takes page faults
/// to get it again.
/// </summary>
internal static partial class HeapTuning
{
    private const int TrimThreshold = -1;
    private const int TopPad = -2;

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int option, int value);

    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            MallOpt(TrimThreshold, 256 << 20);
            MallOpt(TopPad, 16 << 20);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library without the call (not the GNU one) keeps its own habits; frames only cost a little more.
            Log.Info("The C heap is left as it is: " + e.Message);
        }
    }
}
