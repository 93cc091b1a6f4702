namespace LaneRush.Platform.Host;

/// <summary>The system this process runs on, so the rules for each system can be tested on any.</summary>
public static class RunningOs
{
    /// <summary>This process's system.</summary>
    public static DesktopOs Current =>
        OperatingSystem.IsWindows() ? DesktopOs.Windows : OperatingSystem.IsMacOS() ? DesktopOs.MacOs : DesktopOs.Linux;

    /// <summary>The user's home folder.</summary>
    public static string Home => Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
}
