using System.Text.Json;

namespace LaneRush.Services;

/// <summary>
/// The local games service: sign-in to a profile on this machine, leaderboards kept on disk (each posted value
/// with its date, best first), achievements unlocked with their date once progress beyond their threshold is
/// reported, and its two screens drawn by the game. A file that cannot be read or written is one log line;
/// the service then keeps what it has in memory.
/// </summary>
public sealed class LocalGamesService
{
    public const string FileName = "games.json";
    public const int MaxScores = 100;
    public const string LocalPlayer = "Player";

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

    /// <summary>Posts a value to a leaderboard; the callback hears whether it was kept.</summary>
    public void ReportScore(long score, string board, Action<bool> callback)
    {
        if (!IsAuthenticated)
        {
            callback(false);
            return;
        }
        if (!record.leaderboards.TryGetValue(board, out var list))
            record.leaderboards[board] = list = new List<GamesScore>();
        list.Add(new GamesScore(score, Now()));
        list.Sort((a, b) => b.value != a.value ? b.value.CompareTo(a.value) : a.date.CompareTo(b.date));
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
        if (path == null || !File.Exists(path))
            return;
        try
        {
            if (new FileInfo(path).Length > 1024 * 1024)
            {
                Log.Warning(FileName + " is larger than 1 MB; the leaderboard starts empty");
                return;
            }
            record = JsonSerializer.Deserialize<GamesRecord>(File.ReadAllBytes(path), Json) ?? new GamesRecord();
            record.leaderboards ??= new();
            record.unlocked ??= new();
            record.player ??= "";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or NotSupportedException)
        {
            Log.Warning(FileName + " cannot be read (" + e.Message + "); the leaderboard starts empty");
            record = new GamesRecord();
        }
    }

    private bool Save()
    {
        if (path == null)
            return true;
        try
        {
            FileManager.WriteAtomic(path, JsonSerializer.SerializeToUtf8Bytes(record, Json));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning(FileName + " cannot be written: " + e.Message);
            return false;
        }
    }
}
