using System.Runtime.InteropServices;
using Raylib_cs;

namespace LaneRush.Platform.Raylib;

using LaneRush.Platform.Core;

/// <summary>
/// Hands the drawing sent so far to the driver to start on. The software renderer otherwise gathers a whole frame
/// on the program's thread and only then rasterizes it on its own threads, so the two never overlap.
/// </summary>
internal sealed partial class GlQueue
{
    private bool available = true;

    [LibraryImport("libGL.so.1", EntryPoint = "glFlush")]
    private static partial void GlFlush();

    public void Flush()
    {
        if (!available)
            return;
        // The library's own batch goes first, or its quads would land after the meshes drawn since.
        Rlgl.DrawRenderBatchActive();
        try
        {
            GlFlush();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Only a speed-up: without the system's GL library under that name the frame is drawn whole at the end.
            available = false;
            Log.Warning("The 3D view is drawn without flushing its parts early: " + e.Message);
        }
    }
}
