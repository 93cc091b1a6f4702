namespace LaneRush.Data;

/// <summary>The time-left texts of the sign-in days, as the panel has always shown them (23:59 elapsed reads 00:00:60).</summary>
internal static class SignCountdown
{
    /// <summary>The text of day <paramref name="day"/> after <paramref name="elapsed"/> since the last of <paramref name="signNum"/> claims.</summary>
    public static string Text(int day, int signNum, TimeSpan elapsed)
    {
        if (elapsed >= TimeSpan.FromDays(1))
            return Two(24 * (day - signNum)) + ":00:00";
        var h = 23 + 24 * day - 24 * signNum - elapsed.Hours;
        return Two(h) + ":" + Two(59 - elapsed.Minutes) + ":" + Two(60 - elapsed.Seconds);
    }

    private static string Two(int v) => v >= 0 && v < 10 ? "0" + v : v.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
