
namespace LaneRush.App;

/// <summary>Where the profile, the log and the screenshots are kept, by each system's convention.</summary>
internal static class DataDirectory
{
    private const string Name = "LaneRush";

    /// <summary>The folder for this system and user.</summary>
    public static string Default() => For(RunningOs.Current, Environment.GetEnvironmentVariable, RunningOs.Home);

    /// <summary>
    /// $XDG_DATA_HOME/LaneRush (~/.local/share/LaneRush) on Linux, %APPDATA%\LaneRush on Windows and
    /// ~/Library/Application Support/LaneRush on macOS.
    /// </summary>
    public static string For(DesktopOs os, Func<string, string?> environment, string home) => os switch
    {
        DesktopOs.Windows => Path.Join(Set(environment("APPDATA")) ?? Path.Join(home, "AppData", "Roaming"), Name),
        DesktopOs.MacOs => Path.Join(home, "Library", "Application Support", Name),
        _ => Path.Join(Rooted(environment("XDG_DATA_HOME")) ?? Path.Join(home, ".local", "share"), Name),
    };

    /// <summary>
    /// The folder earlier builds used where it differs from <see cref="For"/>: on macOS they kept the data in the
    /// runtime's application-data folder, $XDG_CONFIG_HOME/LaneRush (~/.config/LaneRush).
    /// </summary>
    public static string? Old(DesktopOs os, Func<string, string?> environment, string home) =>
        os == DesktopOs.MacOs ? Path.Join(Rooted(environment("XDG_CONFIG_HOME")) ?? Path.Join(home, ".config"), Name) : null;

    /// <summary>
    /// Moves a profile left in the old folder to <paramref name="folder"/>, once: only when the old folder holds a
    /// profile and the new one does not exist yet. Returns the line to log, or null when there was nothing to move.
    /// </summary>
    public static string? MoveOld(string? old, string folder)
    {
        if (old == null || !File.Exists(Path.Join(old, "prefs.json")) || Path.Exists(folder))
            return null;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(folder))!);
            Directory.Move(old, folder);
            return $"The data folder moved from {old} to {folder}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"The data folder {old} could not be moved to {folder} ({e.Message}); a new profile starts there";
        }
    }

    private static string? Set(string? value) => string.IsNullOrEmpty(value) ? null : value;

    // The base directory rules ignore a relative path: it would move with the working folder.
    private static string? Rooted(string? value) => Set(value) is { } v && Path.IsPathRooted(v) ? v : null;
}
