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

    /// <summary>Null when a window can be opened, else the reason; <paramref name="connection"/> is then kept open for <see cref="Release"/>.</summary>
    public static string? Problem(out IntPtr connection)
    {
        connection = IntPtr.Zero;
        if (!OperatingSystem.IsLinux())
            return null;
        var wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        var x = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(x) && string.IsNullOrEmpty(wayland))
            return "DISPLAY is not set";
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
