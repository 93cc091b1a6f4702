namespace LaneRush.Platform;

/// <summary>The running engine's preference store.</summary>
public static class PlayerPrefs
{
    private static IPreferenceStore S => Engine.Current.Backends.Prefs;

    /// <summary>True when the key holds a value.</summary>
    public static bool HasKey(string key) => S.HasKey(key);
    /// <summary>The int under the key, or the default.</summary>
    public static int GetInt(string key, int defaultValue = 0) => S.GetInt(key, defaultValue);
    /// <summary>The float under the key, or the default.</summary>
    public static float GetFloat(string key, float defaultValue = 0f) => S.GetFloat(key, defaultValue);
    /// <summary>The string under the key, or the default.</summary>
    public static string GetString(string key, string defaultValue = "") => S.GetString(key, defaultValue);
    /// <summary>Stores an int; it is written to disk within about a second, or at <see cref="Save"/>.</summary>
    public static void SetInt(string key, int value) => S.SetInt(key, value);
    /// <summary>Stores a float.</summary>
    public static void SetFloat(string key, float value) => S.SetFloat(key, value);
    /// <summary>Stores a string.</summary>
    public static void SetString(string key, string value) => S.SetString(key, value);
    /// <summary>Removes the key.</summary>
    public static void DeleteKey(string key) => S.DeleteKey(key);
    /// <summary>Writes the values to disk now.</summary>
    public static void Save() => S.Save();
    /// <summary>Starts a set of changes that reach the disk together (<see cref="IPreferenceStore.BeginChanges"/>).</summary>
    public static void BeginChanges() => S.BeginChanges();
    /// <summary>Ends the set of changes; the outermost end writes what was held back.</summary>
    public static void EndChanges() => S.EndChanges();
}
