using System.Runtime.InteropServices;
using Raylib_cs;

namespace LaneRush.Platform.Raylib;

/// <summary>
/// Hands the drawing sent so far to the driver to start on. The software renderer otherwise gathers a whole frame
/// on the program's thread and only then rasterizes it on its own threads, so the two never overlap.
/// </summary>
internal static partial class GlQueue
{
    [LibraryImport("libGL.so.1", EntryPoint = "glFlush")]
    private static partial void GlFlush();

    public static void Flush()
    {
        // The library's own batch goes first, or its quads would land after the meshes drawn since.
        Rlgl.DrawRenderBatchActive();
        GlFlush();
    }
}
