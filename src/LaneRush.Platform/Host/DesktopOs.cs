namespace LaneRush.Platform.Host;

/// <summary>The desktop systems the game is built for; each has its own folders and window conventions.</summary>
public enum DesktopOs
{
    /// <summary>Linux and the other Unix-like systems.</summary>
    Linux,
    /// <summary>Windows.</summary>
    Windows,
    /// <summary>macOS.</summary>
    MacOs,
}
