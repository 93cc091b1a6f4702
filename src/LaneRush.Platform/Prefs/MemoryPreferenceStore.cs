namespace LaneRush.Platform;

/// <summary>A store that lives only in memory: for tests and for runs that must leave no trace.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, object> values = new();

    /// <summary>How many times <see cref="Save"/> was called.</summary>
    public int Saves { get; private set; }

    /// <inheritdoc/>
    public bool HasKey(string key) => values.ContainsKey(key);
    /// <inheritdoc/>
    public int GetInt(string key, int defaultValue = 0) => values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;
    /// <inheritdoc/>
    public float GetFloat(string key, float defaultValue = 0f) => values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;
    /// <inheritdoc/>
    public string GetString(string key, string defaultValue = "") => values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;
    /// <inheritdoc/>
    public void SetInt(string key, int value) => values[key] = value;
    /// <inheritdoc/>
    public void SetFloat(string key, float value) => values[key] = value;
    /// <inheritdoc/>
    public void SetString(string key, string value) => values[key] = value;
    /// <inheritdoc/>
    public void DeleteKey(string key) => values.Remove(key);
    /// <summary>Counts the call; nothing is written.</summary>
    public void Save() => Saves++;
}
