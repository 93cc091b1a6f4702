namespace LaneRush.Platform.Prefs;

/// <summary>A store that lives only in memory: for tests and for runs that must leave no trace.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, object> values = new();
    private int depth;
    private bool saveHeld;

    /// <summary>How many times the values were saved (a <see cref="Save"/> inside a set of changes counts at its end).</summary>
    public int Saves { get; private set; }

    /// <summary>The values as the last save left them: what a kill at this moment would keep.</summary>
    public IReadOnlyDictionary<string, object> Saved { get; private set; } = new Dictionary<string, object>();

    /// <summary>True when some value differs from <see cref="Saved"/>.</summary>
    public bool HasUnsavedChanges =>
        values.Count != Saved.Count || values.Any(kv => !Saved.TryGetValue(kv.Key, out var v) || !Equals(v, kv.Value));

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

    /// <summary>Copies the values to <see cref="Saved"/>, or at the end of the current set of changes.</summary>
    public void Save()
    {
        if (depth > 0)
        {
            saveHeld = true;
            return;
        }
        Saves++;
        Saved = new Dictionary<string, object>(values);
    }

    /// <inheritdoc/>
    public void BeginChanges() => depth++;

    /// <inheritdoc/>
    public void EndChanges()
    {
        if (depth == 0 || --depth > 0 || !saveHeld)
            return;
        saveHeld = false;
        Save();
    }
}
