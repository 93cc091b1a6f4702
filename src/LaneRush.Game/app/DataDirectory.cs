namespace LaneRush.App;

/// <summary>Where the profile and the log are kept.</summary>
public static class DataDirectory
{
    /// <summary>$XDG_DATA_HOME/LaneRush (~/.local/share/LaneRush) on Linux, the app-data folder elsewhere.</summary>
    public static string Default()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (OperatingSystem.IsLinux())
        {
            // The base directory rules ignore a relative path: it would move with the working folder.
            var baseDir = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg) ? xdg
                : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
            return Path.Combine(baseDir, "LaneRush");
        }
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), "LaneRush");
    }
}
