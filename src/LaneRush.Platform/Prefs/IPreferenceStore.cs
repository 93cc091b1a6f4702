namespace LaneRush.Platform;

/// <summary>A key-value store of int, float and string values that survives the program.</summary>
public interface IPreferenceStore
{
    bool HasKey(string key);
    int GetInt(string key, int defaultValue = 0);
    float GetFloat(string key, float defaultValue = 0f);
    string GetString(string key, string defaultValue = "");
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string value);
    void DeleteKey(string key);

    /// <summary>Writes the values to disk now. A failure is logged; the values stay in memory.</summary>
    void Save();
}
