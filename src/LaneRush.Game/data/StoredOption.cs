namespace LaneRush.Data;

/// <summary>
/// Reads and writes the stored options: switches as the bool texts, and every change flushed at once. Numbers and
/// choices are read through <see cref="StoredRange"/>, so they keep its one rule for out-of-range values.
/// </summary>
public static class StoredOption
{
    public static bool Switch(string key, bool defaultValue) => Prefs.GetBool(key, defaultValue);

    public static void Store(string key, float value)
    {
        Prefs.SetFloat(key, value);
        Prefs.Flush();
    }

    public static void Store(string key, int value)
    {
        Prefs.SetInt(key, value);
        Prefs.Flush();
    }

    public static void Store(string key, bool value)
    {
        Prefs.SetBool(key, value);
        Prefs.Flush();
    }
}
