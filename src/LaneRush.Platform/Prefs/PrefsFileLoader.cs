using LaneRush.Platform.Core;

namespace LaneRush.Platform.Prefs;

/// <summary>Reads the preferences file at start-up, setting aside a file that cannot be read.</summary>
internal static class PrefsFileLoader
{
    /// <summary>The values of the main file, else of the backup, else null (defaults). Logs at most one line per file.</summary>
    public static Dictionary<string, PrefValue>? Load(string path, string backupPath, out bool fromBackup)
    {
        fromBackup = false;
        var main = TryRead(path, out var mainProblem);
        if (main != null)
            return main;
        var backup = TryRead(backupPath, out var backupProblem);
        fromBackup = backup != null;
        var outcome = fromBackup ? "starting from the backup" : "starting from defaults";
        if (mainProblem != null)
            Log.Warning($"{mainProblem}; {outcome}" + (backupProblem != null ? $"; the backup too: {backupProblem}" : ""));
        else if (backupProblem != null)
            Log.Warning($"{backupProblem}; {outcome}");
        else if (fromBackup)
            Log.Warning($"Preferences file {path} is missing; starting from the backup");
        return backup;
    }

    /// <summary>The largest preferences file read; a bigger one is not ours.</summary>
    public const int MaxBytes = 4 << 20;

    /// <summary>The most keys a line about unreadable values names.</summary>
    private const int NamedKeys = 10;

    /// <summary>
    /// The values of one file; anything at the name that cannot be used (not a regular file, a link, too big,
    /// unreadable, not a preferences file, whatever the reason) is moved aside and described in <paramref name="problem"/>.
    /// </summary>
    private static Dictionary<string, PrefValue>? TryRead(string file, out string? problem)
    {
        var bytes = DataFile.Read(file, MaxBytes, out problem);
        if (problem != null)
            problem = $"Preferences file {file} {problem}";
        if (bytes == null)
            return null;
        var unreadable = new List<string>();
        var values = PrefsJson.Read(bytes, unreadable);
        if (values == null)
        {
            problem = $"Preferences file {file} {DataFile.SetAside(file, "not a preferences file")}";
            return null;
        }
        if (unreadable.Count > 0)
            Log.Warning($"Preferences file {file}: {Names(unreadable)} cannot be read and "
                + (unreadable.Count == 1 ? "reads as its default" : "read as their defaults") + "; the rest of the profile is kept");
        return values;
    }

    private static string Names(List<string> keys)
    {
        var named = string.Join(", ", keys.Take(NamedKeys));
        return keys.Count > NamedKeys ? $"{named} and {keys.Count - NamedKeys} more" : named;
    }
}
