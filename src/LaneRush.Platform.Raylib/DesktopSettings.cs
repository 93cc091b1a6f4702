namespace LaneRush.Platform.Raylib;

/// <summary>How the desktop window is opened.</summary>
public sealed record DesktopSettings
{
    public string Title { get; init; } = "LaneRush";
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public bool Fullscreen { get; init; }

    /// <summary>Where to save the last frame drawn when the window closes; none when null.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Where F12 saves the frame shown, named by date and time; F12 saves nothing when null.</summary>
    public string? ScreenshotFolder { get; init; }

    /// <summary>A TrueType font to use instead of the one found on the system.</summary>
    public string? FontPath { get; init; }

    /// <summary>Frames per second to hold; 0 leaves it to vsync.</summary>
    public int TargetFps { get; init; }
}
