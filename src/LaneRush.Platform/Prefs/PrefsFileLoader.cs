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

    /// <summary>The values of one file; a file that exists but cannot be used is moved aside and described in <paramref name="problem"/>.</summary>
    private static Dictionary<string, PrefValue>? TryRead(string file, out string? problem)
    {
        problem = null;
        byte[] bytes;
        try
        {
            if (!File.Exists(file))
                return null;
            bytes = File.ReadAllBytes(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = SetAside(file, e.Message);
            return null;
        }
        var values = PrefsJson.Read(bytes);
        if (values == null)
            problem = SetAside(file, "not a preferences file");
        return values;
    }

    private static string SetAside(string file, string why)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", System.Globalization.CultureInfo.InvariantCulture);
        var target = $"{file}.corrupt-{stamp}";
        for (var n = 1; File.Exists(target); n++)
            target = $"{file}.corrupt-{stamp}-{n}";
        try
        {
            File.Move(file, target);
            return $"Preferences file {file} cannot be read ({why}), kept as {target}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"Preferences file {file} cannot be read ({why}) nor moved aside ({e.Message})";
        }
    }
}
