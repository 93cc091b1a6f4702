using System.Globalization;

namespace LaneRush.Data;

/// <summary>
/// Reads stored numbers into the range where they mean something. A profile edited by hand or damaged can
/// hold anything (1e20 experience, NaN, negative coins, a control type past its list), and the game must
/// neither hang on it nor carry it on: a value outside its range is clamped, an unknown choice reads as the
/// default, and each such key gives one log line.
/// </summary>
public static class StoredRange
{
    /// <summary>The int under <paramref name="key"/> (or the default when absent) clamped to <paramref name="min"/>..<paramref name="max"/>.</summary>
    public static int Int(string key, int defaultValue, int min, int max)
    {
        var value = Prefs.GetInt(key, defaultValue);
        if (value >= min && value <= max)
            return value;
        var kept = Math.Clamp(value, min, max);
        Report(key, value.ToString(CultureInfo.InvariantCulture), min, max, kept.ToString(CultureInfo.InvariantCulture));
        return kept;
    }

    /// <summary>The float under <paramref name="key"/> clamped to its range; NaN reads as the default.</summary>
    public static float Float(string key, float defaultValue, float min, float max)
    {
        var value = Prefs.GetFloat(key, defaultValue);
        if (value >= min && value <= max)
            return value;
        var kept = float.IsNaN(value) ? defaultValue : Math.Clamp(value, min, max);
        Report(key, value.ToString(CultureInfo.InvariantCulture), min, max, kept.ToString(CultureInfo.InvariantCulture));
        return kept;
    }

    /// <summary>An index into a list of <paramref name="count"/> choices; one past its list reads as <paramref name="defaultValue"/>.</summary>
    public static int Choice(string key, int count, int defaultValue = 0)
    {
        var value = Prefs.GetInt(key, defaultValue);
        if (value >= 0 && value < count)
            return value;
        Report(key, value.ToString(CultureInfo.InvariantCulture), 0, count - 1, defaultValue.ToString(CultureInfo.InvariantCulture));
        return defaultValue;
    }

    /// <summary><paramref name="a"/> + <paramref name="b"/>, stopping at the ends of 0..<see cref="int.MaxValue"/> instead of wrapping.</summary>
    public static int Add(int a, int b) => (int)Math.Clamp((long)a + b, 0, int.MaxValue);

    private static void Report(string key, string value, float min, float max, string kept) =>
        Log.Warning($"Stored {key} = {value} is outside {min.ToString(CultureInfo.InvariantCulture)} to {max.ToString(CultureInfo.InvariantCulture)}; using {kept}");
}
