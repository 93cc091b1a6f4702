namespace LaneRush.Data;

/// <summary>
/// Reads and writes the stored options: switches as the bool texts, and every change flushed at once. Numbers and
/// choices are read through <see cref="StoredRange"/>, so they keep its one rule for out-of-range values.
/// </summary>
public static class StoredOption
{
    /// <summary>The switch under <paramref name="key"/>; a text other than "true" or "false" reads as the default, with one log line.</summary>
    public static bool Switch(string key, bool defaultValue)
    {
        var text = PlayerPrefs.GetString(key, defaultValue ? Prefs.True : Prefs.False);
        if (text is Prefs.True or Prefs.False)
            return text == Prefs.True;
        Log.Warning($"Stored {key} = \"{text}\" is neither {Prefs.True} nor {Prefs.False}; using {(defaultValue ? Prefs.True : Prefs.False)}");
        return defaultValue;
    }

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
