using System.Globalization;

namespace LaneRush.Data;

/// <summary>
/// Moments kept as one text value. A stored moment ahead of the calendar (the clock was put back, or the
/// file edited) counts as now and is stored so: putting the clock back never brings a reward early.
/// </summary>
internal static class StoredTime
{
    private const string Format = "yyyy-MM-dd'T'HH:mm:ss";

    /// <summary>The moments in <paramref name="stored"/>, each no later than <paramref name="now"/>; unreadable ones are dropped.</summary>
    public static List<DateTime> Read(StoredValue<string> stored, DateTime now)
    {
        var list = new List<DateTime>();
        var text = stored.Read();
        var ahead = false;
        foreach (var part in text.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            if (!DateTime.TryParseExact(part, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var t))
                continue;
            ahead |= t > now;
            list.Add(t > now ? now : t);
        }
        if (ahead)
        {
            Log.Warning("A time stored under " + stored.Key + " is ahead of the calendar; it counts as now");
            Write(stored, list);
        }
        return list;
    }

    public static void Write(StoredValue<string> stored, List<DateTime> moments)
    {
        var parts = new string[moments.Count];
        for (var i = 0; i < parts.Length; i++)
            parts[i] = moments[i].ToString(Format, CultureInfo.InvariantCulture);
        stored.Write(string.Join(",", parts));
    }

    /// <summary>"4:05" for four hours and five minutes, rounded up to the minute.</summary>
    public static string Wait(TimeSpan wait)
    {
        var minutes = Math.Max(1, (int)Math.Ceiling(wait.TotalMinutes));
        return (minutes / 60).ToString(CultureInfo.InvariantCulture) + ":" + (minutes % 60).ToString("00", CultureInfo.InvariantCulture);
    }
}
