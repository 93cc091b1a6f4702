namespace LaneRush.App;

/// <summary>The window's own options.</summary>
internal sealed record DesktopOptions
{
    /// <summary>Save the last frame drawn to this PNG file when the program stops.</summary>
    public string? Screenshot { get; init; }

    /// <summary>A TrueType font file for the UI instead of the system's.</summary>
    public string? Font { get; init; }

    /// <summary>The window's size in pixels; the default size when null.</summary>
    public (int Width, int Height)? Size { get; init; }
}
