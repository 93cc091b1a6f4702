using System.Runtime.InteropServices;

namespace LaneRush.Platform.Raylib;

/// <summary>
/// Tells whether a window can be opened. Opening one without a display crashes the process inside the
/// windowing library, so the program asks the X server first (on Linux) and stops with a message instead.
/// The connection stays open while the window lives: an X server that resets when its last client leaves
/// (Xvfb does) would otherwise refuse the window in the middle of its reset.
/// </summary>
public static partial class DisplayProbe
{
    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(IntPtr display, string name, out int opcode, out int firstEvent, out int firstError);

    /// <summary>
    /// False when the X server offers no direct rendering (DRI2 or DRI3), as a virtual or remote display does:
    /// drawing then runs on the processor, where multisampling costs about a third of the frame rate and smooths nothing.
    /// </summary>
    public static bool HasGpu(IntPtr connection) =>
        connection == IntPtr.Zero
        || XQueryExtension(connection, "DRI3", out _, out _, out _) != 0
        || XQueryExtension(connection, "DRI2", out _, out _, out _) != 0;

    /// <summary>Null when a window can be opened, else the reason; <paramref name="connection"/> is then kept open for <see cref="Release"/>.</summary>
    public static string? Problem(out IntPtr connection)
    {
        connection = IntPtr.Zero;
        if (!OperatingSystem.IsLinux())
            return null;
        var wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        var x = Environment.GetEnvironmentVariable("DISPLAY");
        // The window is an X11 one: under Wayland it needs XWayland's DISPLAY.
        if (string.IsNullOrEmpty(x))
            return string.IsNullOrEmpty(wayland) ? "DISPLAY is not set" : $"DISPLAY is not set; the window needs X11, or XWayland beside the Wayland display {wayland}";
        try
        {
            connection = XOpenDisplay(IntPtr.Zero);
            return connection == IntPtr.Zero ? $"the display {x} cannot be opened" : null;
        }
        catch (DllNotFoundException)
        {
            return "libX11 is not installed";
        }
    }

    public static void Release(IntPtr connection)
    {
        if (connection != IntPtr.Zero)
            XCloseDisplay(connection);
    }
}
