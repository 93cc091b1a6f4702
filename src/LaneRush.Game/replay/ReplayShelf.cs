using System.Globalization;

namespace LaneRush.Replays;

/// <summary>
/// The data folder's replays: the last <see cref="LastKept"/> races as "race-N.lrr" (N counting up), and for each
/// mode, road and career level the best race as "best-….lrr", and for each day's challenge its best as
/// "daily-yyyy-MM-dd.lrr", kept until a better one replaces it. A folder that
/// cannot be written costs the replay and one line in the log, never the race.
/// </summary>
internal sealed class ReplayShelf
{
    public const string FolderName = "replays";
    public const string Extension = ".lrr";
    public const int LastKept = 20;
    private const string RacePrefix = "race-";

    public ReplayShelf(string dataFolder) => Folder = Path.Combine(dataFolder, FolderName);

    public string Folder { get; }

    /// <summary>
    /// Writes <paramref name="replay"/> to <paramref name="path"/> (a race that goes on after a continue keeps its
    /// file), or to a new race file; returns the file written, or the path it was given when the folder failed.
    /// </summary>
    public string? Keep(Replay replay, string? path, DateOnly? daily = null)
    {
        try
        {
            Directory.CreateDirectory(Folder);
            var bytes = ReplayCodec.Write(replay);
            path ??= Path.Combine(Folder, RacePrefix + NextNumber().ToString(CultureInfo.InvariantCulture) + Extension);
            AtomicFile.Disk.Write(path, bytes);
            DropOld();
            // A day's challenge has its own best, as its score has its own row on the day's board.
            var best = Path.Combine(Folder, daily is { } day ? DailyName(day) : BestName(replay.Header));
            if (Beats(replay.Claim!, Claim(best)))
                AtomicFile.Disk.Write(best, bytes);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The race's replay could not be kept in {Folder}: {e.Message}");
        }
        return path;
    }

    /// <summary>The best file's name: its mode and road, and the level for the career.</summary>
    public static string BestName(ReplayHeader h) =>
        "best-" + h.Mode.ToString().ToLowerInvariant() + "-" + h.Way.ToString().ToLowerInvariant()
        + (h.MapId >= 0 ? "-map" + h.MapId.ToString(CultureInfo.InvariantCulture) : "") + Extension;

    /// <summary>The file of the best run of a day's challenge: "daily-2027-01-01.lrr".</summary>
    public static string DailyName(DateOnly day) => "daily-" + day.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture) + Extension;

    /// <summary>A finished objective beats an unfinished one; then the higher score.</summary>
    public static bool Beats(ReplayClaim race, ReplayClaim? kept)
    {
        if (kept == null)
            return true;
        var won = race.Outcome == "complete";
        return won != (kept.Outcome == "complete") ? won : race.Score > kept.Score;
    }

    private static ReplayClaim? Claim(string path)
    {
        if (!File.Exists(path))
            return null;
        var (replay, _) = ReplayCodec.Read(File.ReadAllBytes(path));
        return replay?.Claim;
    }

    private IEnumerable<(int Number, string Path)> Races() =>
        Directory.EnumerateFiles(Folder, RacePrefix + "*" + Extension)
            .Select(p => (Number: int.TryParse(Path.GetFileNameWithoutExtension(p)[RacePrefix.Length..], NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : -1, Path: p))
            .Where(r => r.Number >= 0);

    private int NextNumber() => Races().Select(r => r.Number).DefaultIfEmpty(0).Max() + 1;

    private void DropOld()
    {
        foreach (var (_, path) in Races().OrderByDescending(r => r.Number).Skip(LastKept))
            File.Delete(path);
    }
}
