namespace LaneRush.Platform.Rendering;

/// <summary>The file name of a screenshot taken with F12: the date and time it was taken, never an older one's.</summary>
public static class ScreenshotName
{
    /// <summary>
    /// "LaneRush-2026-12-31_16-20-05.png" in <paramref name="folder"/> for a shot at <paramref name="taken"/>; a second
    /// shot within the same second gets "-2", "-3" … before the extension instead of replacing the first.
    /// </summary>
    public static string In(string folder, DateTime taken, Func<string, bool> exists)
    {
        var stem = Path.Join(folder, "LaneRush-" + taken.ToString("yyyy-MM-dd_HH-mm-ss", System.Globalization.CultureInfo.InvariantCulture));
        var path = stem + ".png";
        for (var n = 2; exists(path); n++)
            path = stem + "-" + n + ".png";
        return path;
    }
}
