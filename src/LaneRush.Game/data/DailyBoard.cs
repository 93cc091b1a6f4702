using System.Globalization;

namespace LaneRush.Data;

/// <summary>
/// The player's own board of daily challenges, one row per day raced, newest first, the last <see cref="Kept"/> days
/// kept. It is one text of the profile, "yyyy-MM-dd|score" rows joined by commas; a row that cannot be read (a
/// hand edit, damage) is dropped with one log line, and fields after the score are left for later versions.
/// </summary>
internal static class DailyBoard
{
    public const string STR_DAILY_BOARD = "STR_DAILY_BOARD";
    public const int Kept = 7;

    private const string DateFormat = "yyyy-MM-dd";

    private static readonly StoredValue<string> BoardValue = Stored.Text(STR_DAILY_BOARD);

    /// <summary>The days kept, newest first.</summary>
    public static List<DailyRow> Rows()
    {
        var rows = new List<DailyRow>();
        foreach (var part in BoardValue.Read().Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            if (Parse(part) is not { } row)
                Log.Warning($"Stored {STR_DAILY_BOARD} has a row that cannot be read (\"{part}\"); it is dropped");
            else if (!rows.Exists(r => r.Date == row.Date))
                rows.Add(row);
        }
        rows.Sort((a, b) => b.Date.CompareTo(a.Date));
        if (rows.Count > Kept)
            rows.RemoveRange(Kept, rows.Count - Kept);
        return rows;
    }

    /// <summary>The best score of <paramref name="date"/>'s challenge, or none before its first race.</summary>
    public static float? Best(DateOnly date)
    {
        var rows = Rows();
        var i = rows.FindIndex(r => r.Date == date);
        return i >= 0 ? rows[i].Best : null;
    }

    /// <summary>
    /// Counts a race of <paramref name="date"/>'s challenge that scored <paramref name="score"/>: its row is made or
    /// raised. True when the score is the day's new best. The write reaches the disk with the caller's change set.
    /// </summary>
    public static bool Record(DateOnly date, float score)
    {
        var rows = Rows();
        var i = rows.FindIndex(r => r.Date == date);
        if (i >= 0 && score <= rows[i].Best)
            return false;
        var row = new DailyRow(date, Math.Clamp(score, 0f, Player.MaxScore));
        if (i >= 0)
            rows[i] = row;
        else
            rows.Add(row);
        rows.Sort((a, b) => b.Date.CompareTo(a.Date));
        if (rows.Count > Kept)
            rows.RemoveRange(Kept, rows.Count - Kept);
        var parts = new string[rows.Count];
        for (var k = 0; k < parts.Length; k++)
            parts[k] = rows[k].Date.ToString(DateFormat, CultureInfo.InvariantCulture) + "|" + rows[k].Best.ToString("R", CultureInfo.InvariantCulture);
        BoardValue.Write(string.Join(",", parts));
        return true;
    }

    private static DailyRow? Parse(string text)
    {
        var fields = text.Split('|');
        if (fields.Length < 2
            || !DateOnly.TryParseExact(fields[0], DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            || !float.TryParse(fields[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var best)
            || !(best >= 0f && best <= Player.MaxScore))
            return null;
        return new DailyRow(date, best);
    }
}
