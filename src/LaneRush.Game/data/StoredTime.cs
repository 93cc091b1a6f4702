using System.Globalization;

namespace LaneRush.Data;

/// <summary>
/// A moment kept as text under one key. A stored moment ahead of the calendar (the clock was put back, or the
/// file edited) counts as now and is stored so: putting the clock back never brings a reward early.
/// </summary>
public static class StoredTime
{
    private const string Format = "yyyy-MM-dd'T'HH:mm:ss";

    /// <summary>The moments under <paramref name="key"/>, each no later than <paramref name="now"/>; unreadable ones are dropped.</summary>
    public static List<DateTime> Read(string key, DateTime now)
    {
        var list = new List<DateTime>();
        var text = Prefs.GetString(key, "");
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
            Log.Warning("A time stored under " + key + " is ahead of the calendar; it counts as now");
            Write(key, list);
        }
        return list;
    }

    public static void Write(string key, List<DateTime> moments)
    {
        var parts = new string[moments.Count];
        for (var i = 0; i < parts.Length; i++)
            parts[i] = moments[i].ToString(Format, CultureInfo.InvariantCulture);
        Prefs.SetString(key, string.Join(",", parts));
    }

    /// <summary>"4:05" for four hours and five minutes, rounded up to the minute.</summary>
    public static string Wait(TimeSpan wait)
    {
        var minutes = Math.Max(1, (int)Math.Ceiling(wait.TotalMinutes));
        return (minutes / 60).ToString(CultureInfo.InvariantCulture) + ":" + (minutes % 60).ToString("00", CultureInfo.InvariantCulture);
    }
}
