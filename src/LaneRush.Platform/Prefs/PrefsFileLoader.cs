namespace LaneRush.Platform;

/// <summary>Reads the preferences file at start-up, setting aside a file that cannot be read.</summary>
internal static class PrefsFileLoader
{
    /// <summary>The values of the main file, else of the backup, else null (defaults). Logs at most one line.</summary>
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

    /// <summary>
    /// The values of one file; anything at the name that cannot be used (not a regular file, a link, too big,
    /// unreadable, not a preferences file, whatever the reason) is moved aside and described in <paramref name="problem"/>.
    /// </summary>
    private static Dictionary<string, PrefValue>? TryRead(string file, out string? problem)
    {
        problem = null;
        try
        {
            if (Directory.Exists(file))
            {
                problem = SetAside(file, "a folder, not a file");
                return null;
            }
            var info = new FileInfo(file);
            if (!info.Exists)
                return null;
            // Checked before opening: a pipe or a device would block the start or never end.
            if (info.LinkTarget != null || info.Length == 0 || info.Length > MaxBytes)
            {
                problem = SetAside(file, info.LinkTarget != null ? "a link, not a file" : info.Length == 0 ? "empty, or not a regular file" : "too large");
                return null;
            }
            var values = PrefsJson.Read(File.ReadAllBytes(file));
            if (values == null)
                problem = SetAside(file, "not a preferences file");
            return values;
        }
        catch (Exception e)
        {
            // Whatever went wrong, the file is kept for a look and the game starts.
            problem = SetAside(file, e.Message);
            return null;
        }
    }

    private static string SetAside(string file, string why)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", System.Globalization.CultureInfo.InvariantCulture);
        var target = $"{file}.corrupt-{stamp}";
        for (var n = 1; Path.Exists(target); n++)
            target = $"{file}.corrupt-{stamp}-{n}";
        try
        {
            if (Directory.Exists(file))
                Directory.Move(file, target);
            else
                File.Move(file, target);
            return $"Preferences file {file} cannot be read ({why}), kept as {target}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"Preferences file {file} cannot be read ({why}) nor moved aside ({e.Message})";
        }
    }
}
