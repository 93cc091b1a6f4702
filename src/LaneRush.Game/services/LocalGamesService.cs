using System.Text.Json;
using LaneRush.Ui;

namespace LaneRush.Services;

/// <summary>
/// The local games service: sign-in to a profile on this machine, leaderboards kept on disk (each posted value
/// with its date, best first), achievements unlocked with their date once progress beyond their threshold is
/// reported, and its two screens drawn by the game. Only a regular file within a size cap is opened; one that
/// is no games file is set aside, never overwritten, and entries that cannot be read are dropped, each case
/// with one log line. A file that cannot be written is one log line; the service keeps what it has in memory.
/// </summary>
internal sealed class LocalGamesService
{
    public const string FileName = "games.json";
    public const int MaxScores = 100;
    public const string LocalPlayer = "Player";
    public const int MaxBytes = 1024 * 1024;

    /// <summary>The board's order: the higher value first, on equal values the earlier post.</summary>
    public static readonly Comparison<GamesScore> BestFirst = (a, b) => b.value != a.value ? b.value.CompareTo(a.value) : a.date.CompareTo(b.date);

    private static readonly JsonSerializerOptions Json = new() { WriteIndented = true };

    private readonly string? path;
    private GamesRecord record = new();

    public LocalGamesService(string? folder, IReadOnlyList<GamesAchievement> achievements)
    {
        path = folder == null ? null : Path.Combine(folder, FileName);
        Achievements = achievements;
        Load();
    }

    public IReadOnlyList<GamesAchievement> Achievements { get; }

    public bool IsAuthenticated => record.player.Length > 0;

    public string Player => record.player;

    /// <summary>Signs in to the local profile; the callback hears whether it worked.</summary>
    public void Authenticate(Action<bool> callback)
    {
        if (!IsAuthenticated)
        {
            record.player = LocalPlayer;
            Save();
        }
        callback(true);
    }

    /// <summary>Posts a value to a leaderboard; the callback hears whether it was kept. A value already on the board keeps its first date and adds no row.</summary>
    public void ReportScore(long score, string board, Action<bool> callback)
    {
        if (!IsAuthenticated)
        {
            callback(false);
            return;
        }
        if (!record.leaderboards.TryGetValue(board, out var list))
            record.leaderboards[board] = list = new List<GamesScore>();
        // The board is posted to each time it is opened, mostly with the same progress as the last time.
        if (list.Exists(s => s.value == score))
        {
            callback(true);
            return;
        }
        list.Add(new GamesScore(score, Now()));
        list.Sort(BestFirst);
        if (list.Count > MaxScores)
            list.RemoveRange(MaxScores, list.Count - MaxScores);
        callback(Save());
    }

    /// <summary>Reports progress on an achievement: beyond its threshold it unlocks, with today's date, and stays unlocked.</summary>
    public void ReportProgress(string id, double progress, Action<bool> callback)
    {
        var a = Find(id);
        if (!IsAuthenticated || a == null)
        {
            callback(false);
            return;
        }
        if (progress > a.Threshold && !record.unlocked.ContainsKey(id))
            record.unlocked[id] = Now();
        callback(Save());
    }

    /// <summary>The board's values, best first.</summary>
    public IReadOnlyList<GamesScore> Scores(string board) =>
        record.leaderboards.TryGetValue(board, out var list) ? list : Array.Empty<GamesScore>();

    /// <summary>When the achievement was unlocked, or null.</summary>
    public DateTime? UnlockedAt(string id) => record.unlocked.TryGetValue(id, out var d) ? d : null;

    // One screen at a time: a newer request replaces the one on screen.
    private GamesScreen? shown;

    public void ShowLeaderboardUI(string board)
    {
        Shown?.Close();
        shown = GamesScreen.OpenLeaderboard(this, board);
    }

    public void ShowAchievementsUI()
    {
        Shown?.Close();
        shown = GamesScreen.OpenAchievements(this);
    }

    /// <summary>The screen on view, if it is still open.</summary>
    public GamesScreen? Shown => shown is { IsOpen: true } s ? s : null;

    private GamesAchievement? Find(string id)
    {
        foreach (var a in Achievements)
            if (a.Id == id)
                return a;
        return null;
    }

    private static DateTime Now() => Engine.Current.Backends.Calendar.Now;

    private void Load()
    {
        if (path == null)
            return;
        var bytes = DataFile.Read(path, MaxBytes, out var problem);
        if (problem != null)
            Log.Warning(FileName + " " + problem + "; the leaderboard starts empty");
        if (bytes == null)
            return;
        if (GamesFile.Read(bytes, out var dropped) is not { } read)
        {
            Log.Warning(FileName + " " + DataFile.SetAside(path, "not a games file") + "; the leaderboard starts empty");
            return;
        }
        record = read;
        if (dropped == 0)
            return;
        Log.Warning(FileName + ": " + dropped + (dropped == 1 ? " entry" : " entries") + " cannot be read and " + (dropped == 1 ? "is" : "are") + " dropped; the rest is kept");
        // Written back at once, so the next start reads a whole file.
        Save();
    }

    private bool Save()
    {
        if (path == null)
            return true;
        try
        {
            AtomicFile.Disk.Write(path, JsonSerializer.SerializeToUtf8Bytes(record, Json));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning(FileName + " cannot be written: " + e.Message);
            return false;
        }
    }
}
