using Raylib_cs;

namespace LaneRush.Platform.Raylib;

using LaneRush.Platform.Host;

/// <summary>The window's flags on each system.</summary>
internal static class WindowFlags
{
    public static ConfigFlags For(DesktopOs os, bool gpu)
    {
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint;
        if (gpu)
            flags |= ConfigFlags.Msaa4xHint;
        // Retina screens and scaled Windows desktops draw at their full resolution; the interface keeps its set size,
        // as it is laid out for the drawn size. X11 gives the library no scale to apply.
        if (os != DesktopOs.Linux)
            flags |= ConfigFlags.HighDpiWindow;
        return flags;
    }
}
