namespace LaneRush.App;

/// <summary>
/// Runs the game in a window. The window backend plugs in here; until then, and on a machine without a
/// display, the player is told in one line to use --headless.
/// </summary>
public static class DesktopRunner
{
    /// <summary>The exit code when no window can be opened.</summary>
    public const int NoDisplay = 2;

    public static int Run(GameOptions options)
    {
        var missing = MissingDisplay();
        Console.Error.WriteLine(missing != null
            ? $"No display to open a window on ({missing}); run with --headless to play without one"
            : "This build cannot open a window yet; run with --headless");
        return NoDisplay;
    }

    /// <summary>Why there is no display, or null when there seems to be one.</summary>
    public static string? MissingDisplay()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return null;
        var x = Environment.GetEnvironmentVariable("DISPLAY");
        var wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        return string.IsNullOrEmpty(x) && string.IsNullOrEmpty(wayland) ? "DISPLAY and WAYLAND_DISPLAY are not set" : null;
    }
}
