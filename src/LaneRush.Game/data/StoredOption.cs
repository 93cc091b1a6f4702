namespace LaneRush.Data;

/// <summary>
/// Reads stored option values by one rule: a number out of its range is clamped into it, and a choice past its
/// list (or a text that names nothing) reads as the default, each with one log line, so a hand-edited or damaged
/// profile still starts with sane settings.
/// </summary>
public static class StoredOption
{
    public static float Number(string key, float min, float max, float defaultValue)
    {
        var value = Prefs.GetFloat(key, defaultValue);
        if (float.IsNaN(value))
        {
            Log.Warning($"Stored {key} is not a number; using {defaultValue}");
            return defaultValue;
        }
        if (value >= min && value <= max)
            return value;
        var clamped = Math.Clamp(value, min, max);
        Log.Warning($"Stored {key} = {value} is outside {min} to {max}; using {clamped}");
        return clamped;
    }

    public static int Choice(string key, int count, int defaultValue)
    {
        var value = Prefs.GetInt(key, defaultValue);
        if (value >= 0 && value < count)
            return value;
        Log.Warning($"Stored {key} = {value} is not one of the {count} choices; using {defaultValue}");
        return defaultValue;
    }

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
