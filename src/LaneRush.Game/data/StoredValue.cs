namespace LaneRush.Data;

/// <summary>
/// One value of the profile or the settings in the preference store: its key, what a missing key reads as, and the
/// range a read keeps it in, so a damaged or hand-edited file never hands the game a number it cannot use. How each
/// kind is kept and read back is <see cref="Stored"/>'s. Reading allocates nothing; a write reaches the disk on the
/// store's own schedule, or at once through <see cref="Save"/>.
/// </summary>
public sealed class StoredValue<T>
{
    private readonly Func<IPreferenceStore, StoredValue<T>, T, T> read;
    private readonly Action<IPreferenceStore, StoredValue<T>, T> write;
    private readonly Func<IPreferenceStore, StoredValue<T>, bool> has;

    internal StoredValue(string key, T defaultValue, T min, T max, Func<IPreferenceStore, StoredValue<T>, T, T> read,
        Action<IPreferenceStore, StoredValue<T>, T> write, Func<IPreferenceStore, StoredValue<T>, bool>? has = null)
    {
        Key = key;
        Default = defaultValue;
        Min = min;
        Max = max;
        this.read = read;
        this.write = write;
        this.has = has ?? ((s, v) => s.HasKey(v.Key));
    }

    /// <summary>The key in the store; a colour's channels are kept under this key followed by their own.</summary>
    public string Key { get; }

    /// <summary>What the value reads as while the store holds nothing under <see cref="Key"/>.</summary>
    public T Default { get; }

    /// <summary>The lowest value a read gives; only numbers have a range, other kinds hold their default here.</summary>
    public T Min { get; }

    /// <summary>The highest value a read gives.</summary>
    public T Max { get; }

    /// <summary>True when the running engine's store holds the value.</summary>
    public bool IsStored => has(Stored.Store, this);

    /// <summary>The value in the running engine's store, kept within its range (a value outside it is named in one log line).</summary>
    public T Read() => read(Stored.Store, this, Default);

    /// <summary>As <see cref="Read()"/>, with <paramref name="defaultValue"/> for a missing key: a default that follows other values.</summary>
    public T Read(T defaultValue) => read(Stored.Store, this, defaultValue);

    /// <summary>Stores <paramref name="value"/>; the store writes it to disk by itself soon.</summary>
    public void Write(T value) => write(Stored.Store, this, value);

    /// <summary>Stores <paramref name="value"/> and writes the store to disk now, so the change survives an abrupt end.</summary>
    public void Save(T value)
    {
        Write(value);
        Stored.Save();
    }
}
