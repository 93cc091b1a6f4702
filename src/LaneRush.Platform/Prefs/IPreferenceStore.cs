namespace LaneRush.Platform.Prefs;

/// <summary>A key-value store of int, float and string values that survives the program.</summary>
public interface IPreferenceStore
{
    /// <summary>True when the key holds a value of any kind.</summary>
    bool HasKey(string key);
    /// <summary>The int under the key, or <paramref name="defaultValue"/> when missing or of another kind.</summary>
    int GetInt(string key, int defaultValue = 0);
    /// <summary>The float under the key, or <paramref name="defaultValue"/> when missing or of another kind.</summary>
    float GetFloat(string key, float defaultValue = 0f);
    /// <summary>The string under the key, or <paramref name="defaultValue"/> when missing or of another kind.</summary>
    string GetString(string key, string defaultValue = "");
    /// <summary>Stores an int, replacing any value under the key.</summary>
    void SetInt(string key, int value);
    /// <summary>Stores a float, replacing any value under the key.</summary>
    void SetFloat(string key, float value);
    /// <summary>Stores a string, replacing any value under the key.</summary>
    void SetString(string key, string value);
    /// <summary>Removes the key and its value.</summary>
    void DeleteKey(string key);

    /// <summary>Writes the values to disk now. A failure is logged; the values stay in memory.</summary>
    void Save();

    /// <summary>
    /// Starts a set of changes that reach the disk together or not at all: until the matching
    /// <see cref="EndChanges"/> nothing is written, and a <see cref="Save"/> asked for meanwhile is done at the end.
    /// Sets may nest. A <see cref="ChangeSet"/> scope begins and ends one.
    /// </summary>
    void BeginChanges();

    /// <summary>Ends the set begun by <see cref="BeginChanges"/>; the outermost end writes what was held back.</summary>
    void EndChanges();
}
