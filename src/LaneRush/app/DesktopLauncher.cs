using LaneRush.Platform.Prefs;
using LaneRush.Platform.Raylib;

namespace LaneRush.App;

/// <summary>Opens the game's window for the options, or says in one line why it cannot.</summary>
internal static class DesktopLauncher
{
    /// <summary>The folder of the data folder where F12 saves its screenshots.</summary>
    public const string ScreenshotFolderName = "screenshots";

    /// <summary>The window with its backends, or null (after a message on standard error) when there is no display.</summary>
    public static DesktopWindow? Open(GameOptions options, IPreferenceStore prefs)
    {
        var settings = new DesktopSettings
        {
            Fullscreen = options.Fullscreen,
            ScreenshotPath = options.Desktop.Screenshot,
            ScreenshotFolder = Path.Combine(options.DataDir, ScreenshotFolderName),
            FontPath = options.Desktop.Font,
        };
        if (options.Desktop.Size is { } size)
            settings = settings with { Width = size.Width, Height = size.Height };
        var window = DesktopWindow.Open(settings, prefs, out var problem);
        if (window == null)
            Console.Error.WriteLine($"No display to open a window on ({problem}); run with --headless to play without one");
        return window;
    }
}
