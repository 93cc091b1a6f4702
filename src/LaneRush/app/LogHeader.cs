using System.Globalization;
using System.Runtime.InteropServices;
using LaneRush.Platform.Core;

namespace LaneRush.App;

/// <summary>
/// The log's first lines, for a bug report: the game's version, the system, the .NET runtime, the data folder and
/// the start's date and time; the window's GL and the sound backend follow once the window is open.
/// </summary>
internal static class LogHeader
{
    /// <summary>The lines known before any window opens.</summary>
    public static string[] Lines(string dataDir, DateTimeOffset start) => new[]
    {
        "LaneRush " + GameVersion.Text,
        "OS: " + RuntimeInformation.OSDescription + " (" + Environment.OSVersion.VersionString + "), " + RuntimeInformation.OSArchitecture.ToString().ToLowerInvariant(),
        ".NET: " + RuntimeInformation.FrameworkDescription + " (" + RuntimeInformation.RuntimeIdentifier + ")",
        "Data folder: " + Path.GetFullPath(dataDir),
        "Started: " + start.ToString("yyyy-MM-dd HH:mm:ss zzz", CultureInfo.InvariantCulture),
    };

    /// <summary>The lines of the window's start: its GL renderer and version, and the sound backend.</summary>
    public static string[] DisplayLines(string gl, string audio) => new[] { "GL: " + gl, "Audio: " + audio };

    /// <summary>Writes the lines as plain log lines (the log file keeps them; the terminal does not show them).</summary>
    public static void Write(IEnumerable<string> lines)
    {
        foreach (var line in lines)
            Log.Info(line);
    }
}
