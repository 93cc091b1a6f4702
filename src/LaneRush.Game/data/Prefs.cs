namespace LaneRush.Data;

/// <summary>
/// The typed operations the game uses on the preference store. Bools are the texts "true" and "false";
/// a colour is four floats under the key followed by "STR_COLOR_R", "_G", "_B" and "_A".
/// </summary>
public static class Prefs
{
    public const string True = "true";
    public const string False = "false";

    public static int GetInt(string key, int defaultValue = 0) => PlayerPrefs.GetInt(key, defaultValue);

    public static void SetInt(string key, int value) => PlayerPrefs.SetInt(key, value);

    public static float GetFloat(string key, float defaultValue = 0f) => PlayerPrefs.GetFloat(key, defaultValue);

    public static void SetFloat(string key, float value) => PlayerPrefs.SetFloat(key, value);

    /// <summary>True exactly when the stored text is "true"; any other text reads false.</summary>
    public static string GetString(string key, string defaultValue = "") => PlayerPrefs.GetString(key, defaultValue);

    public static void SetString(string key, string value) => PlayerPrefs.SetString(key, value);

    public static bool GetBool(string key, bool defaultValue = false) =>
        PlayerPrefs.GetString(key, defaultValue ? True : False) == True;

    public static void SetBool(string key, bool value) => PlayerPrefs.SetString(key, value ? True : False);

    /// <summary>The colour under <paramref name="key"/>, each channel read into 0..1.</summary>
    public static Color GetColor(string key, Color defaultValue) => new(
        StoredRange.Float(key + "STR_COLOR_R", defaultValue.r, 0, 1),
        StoredRange.Float(key + "STR_COLOR_G", defaultValue.g, 0, 1),
        StoredRange.Float(key + "STR_COLOR_B", defaultValue.b, 0, 1),
        StoredRange.Float(key + "STR_COLOR_A", defaultValue.a, 0, 1));

    /// <summary>Starts a set of changes that reach the disk together: a kill never keeps half of them.</summary>
    public static void BeginChanges() => PlayerPrefs.BeginChanges();

    /// <summary>Ends the set; what it held back is written if a flush was asked for meanwhile.</summary>
    public static void EndChanges() => PlayerPrefs.EndChanges();

    public static void SetColor(string key, Color value)
    {
        PlayerPrefs.SetFloat(key + "STR_COLOR_R", value.r);
        PlayerPrefs.SetFloat(key + "STR_COLOR_G", value.g);
        PlayerPrefs.SetFloat(key + "STR_COLOR_B", value.b);
        PlayerPrefs.SetFloat(key + "STR_COLOR_A", value.a);
    }

    /// <summary>Asks the store to write everything to disk now.</summary>
    public static void Flush() => PlayerPrefs.Save();
}
