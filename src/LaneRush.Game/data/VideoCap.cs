namespace LaneRush.Data;

/// <summary>
/// The frequency cap of the menu's rewarded videos (free coins and the free diamond), as a real ad network
/// has one: at most three rewards in any 24 hours, kept across restarts as the times of the last three.
/// A crashed race's continue is not counted: it stays once a race.
/// </summary>
internal static class VideoCap
{
    public const string STR_VIDEO_TIMES = "STR_VIDEO_TIMES";
    public const int PerDay = 3;

    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    private static readonly StoredValue<string> TimesValue = Stored.Text(STR_VIDEO_TIMES);

    /// <summary>When the next reward may be had, or null while one is free now.</summary>
    public static DateTime? NextAt(DateTime now)
    {
        var times = Recent(now);
        return times.Count < PerDay ? null : times[times.Count - PerDay] + Day;
    }

    /// <summary>Rewards still to be had in the 24 hours before <paramref name="now"/>.</summary>
    public static int Left(DateTime now) => Math.Max(0, PerDay - Recent(now).Count);

    /// <summary>Counts one reward paid now; false, counting nothing, when the cap is reached.</summary>
    public static bool Take(DateTime now)
    {
        var times = Recent(now);
        if (times.Count >= PerDay)
            return false;
        times.Add(now);
        StoredTime.Write(TimesValue, times);
        return true;
    }

    /// <summary>What a free-video button says: its own label while a reward is free, else when the next comes.</summary>
    public static string Label(string ready, DateTime now) =>
        NextAt(now) is { } next ? "NEXT IN " + StoredTime.Wait(next - now) : ready;

    /// <summary>The toast of a press while the cap is reached: when the <paramref name="next"/> video comes.</summary>
    public static string Capped(DateTime next, DateTime now) => "Three free videos a day: the next in " + StoredTime.Wait(next - now);

    private static List<DateTime> Recent(DateTime now)
    {
        var times = StoredTime.Read(TimesValue, now);
        times.RemoveAll(t => now - t >= Day);
        times.Sort();
        return times;
    }
}
