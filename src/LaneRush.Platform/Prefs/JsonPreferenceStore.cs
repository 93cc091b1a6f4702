using LaneRush.Platform.Core;

namespace LaneRush.Platform.Prefs;

/// <summary>
/// The preference store of the desktop game: one readable JSON file, <c>prefs.json</c> in the data folder.
/// Values live in memory; <see cref="Save"/> writes them atomically (<see cref="AtomicFile"/>), keeping the
/// previous good file as <c>prefs.json.bak</c>. Changed values are also written by themselves within
/// <see cref="AutoSaveDelay"/> and when the store is disposed, as a phone's store does. A failed write keeps
/// the values in memory and logs one line. A file that cannot be read is moved aside under a timestamped
/// name, never deleted, and the store starts from the backup, else from defaults.
/// Safe to call from the main thread while the background writer runs.
/// </summary>
public sealed class JsonPreferenceStore : IPreferenceStore, IDisposable
{
    /// <summary>The file name inside the data folder.</summary>
    public const string FileName = "prefs.json";

    private readonly object gate = new();
    private readonly object writeGate = new();
    private readonly Dictionary<string, PrefValue> values;
    private readonly HashSet<string> misread = new(StringComparer.Ordinal);
    private readonly Timer timer;
    private readonly AtomicFile writer;
    private long changes;
    private long savedChanges;
    private long saveAttempts;
    private bool armed;
    private int depth;
    private bool saveHeld;
    private bool failing;
    private bool disposed;

    /// <summary>Opens the store in <paramref name="folder"/>, creating nothing until the first write.</summary>
    /// <param name="folder">The data folder.</param>
    /// <param name="autoSaveDelay">How soon after a change it is written by itself (and a failed write tried again); null for a second, zero turns that off.</param>
    /// <param name="writer">How the file is written; the disk unless a test gives one that fails.</param>
    public JsonPreferenceStore(string folder, TimeSpan? autoSaveDelay = null, AtomicFile? writer = null)
    {
        this.writer = writer ?? AtomicFile.Disk;
        Path = System.IO.Path.Combine(folder, FileName);
        BackupPath = Path + ".bak";
        AutoSaveDelay = autoSaveDelay ?? TimeSpan.FromSeconds(1);
        var loaded = PrefsFileLoader.Load(Path, BackupPath, out var fromBackup);
        values = loaded ?? new Dictionary<string, PrefValue>(StringComparer.Ordinal);
        // A store rebuilt from the backup writes the main file again soon.
        if (fromBackup)
            changes = 1;
        timer = new Timer(_ => AutoSave());
        if (fromBackup)
            Arm();
    }

    /// <summary>The file the values are kept in.</summary>
    public string Path { get; }

    /// <summary>The previous good file.</summary>
    public string BackupPath { get; }

    /// <summary>How soon after a change the values are written without being asked.</summary>
    public TimeSpan AutoSaveDelay { get; }

    /// <summary>True when changes are waiting to be written.</summary>
    public bool HasUnsavedChanges
    {
        get { lock (gate) return changes != savedChanges; }
    }

    /// <summary>How many writes were tried to their end, asked for or by the background writer, held and empty ones included: what a test waits on.</summary>
    internal long SaveAttempts => Interlocked.Read(ref saveAttempts);

    /// <inheritdoc/>
    public bool HasKey(string key)
    {
        lock (gate)
            return values.ContainsKey(key);
    }

    /// <inheritdoc/>
    public int GetInt(string key, int defaultValue = 0) => Get(key, PrefKind.Int) is { } v ? v.Int : defaultValue;

    /// <inheritdoc/>
    public float GetFloat(string key, float defaultValue = 0f) => Get(key, PrefKind.Float) is { } v ? v.Float : defaultValue;

    /// <inheritdoc/>
    public string GetString(string key, string defaultValue = "") => Get(key, PrefKind.String) is { } v ? v.Text! : defaultValue;

    // A value of another kind than its reader wants (a hand edit put it in the wrong section) reads as the
    // reader's default, and is named once in the log.
    private PrefValue? Get(string key, PrefKind kind)
    {
        PrefKind stored;
        lock (gate)
        {
            if (!values.TryGetValue(key, out var v))
                return null;
            if (v.Kind == kind)
                return v;
            if (!misread.Add(key))
                return null;
            stored = v.Kind;
        }
        Log.Warning($"Stored {key} is {Article(stored)}, not {Article(kind)}; it reads as its default");
        return null;
    }

    private static string Article(PrefKind kind) => kind switch
    {
        PrefKind.Int => "an int",
        PrefKind.Float => "a float",
        _ => "a string",
    };

    /// <inheritdoc/>
    public void SetInt(string key, int value) => Set(key, PrefValue.Of(value));

    /// <inheritdoc/>
    public void SetFloat(string key, float value) => Set(key, PrefValue.Of(value));

    /// <inheritdoc/>
    public void SetString(string key, string value) => Set(key, PrefValue.Of(value ?? ""));

    /// <inheritdoc/>
    public void DeleteKey(string key)
    {
        lock (gate)
        {
            if (values.Remove(key))
                Changed();
        }
    }

    /// <summary>Writes the changed values now; once it returns they survive the process being killed.</summary>
    public void Save() => Flush();

    /// <inheritdoc/>
    public void BeginChanges()
    {
        lock (gate)
            depth++;
    }

    /// <inheritdoc/>
    public void EndChanges()
    {
        bool save;
        lock (gate)
        {
            if (depth == 0 || --depth > 0)
                return;
            save = saveHeld;
            saveHeld = false;
            if (!save && changes != savedChanges && !disposed)
                Arm();
        }
        if (save)
            Flush();
    }

    /// <summary>Writes what is unsaved, a set of changes still open included, and stops the background writer.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            if (disposed)
                return;
            disposed = true;
            depth = 0;
        }
        timer.Dispose();
        Flush();
    }

    private void Set(string key, PrefValue value)
    {
        lock (gate)
        {
            if (values.TryGetValue(key, out var old) && old == value)
                return;
            values[key] = value;
            Changed();
        }
    }

    private void Changed()
    {
        changes++;
        if (!disposed)
            Arm();
    }

    private void Arm()
    {
        if (armed || AutoSaveDelay <= TimeSpan.Zero)
            return;
        armed = true;
        timer.Change(AutoSaveDelay, Timeout.InfiniteTimeSpan);
    }

    private void AutoSave()
    {
        lock (gate)
        {
            armed = false;
            if (disposed)
                return;
        }
        Flush();
    }

    /// <summary>Writes a snapshot if anything changed since the last good write; false when the write failed (it is tried again later).</summary>
    private bool Flush()
    {
        var written = Write();
        Interlocked.Increment(ref saveAttempts);
        return written;
    }

    private bool Write()
    {
        lock (writeGate)
        {
            byte[] bytes;
            long snapshot;
            lock (gate)
            {
                if (changes == savedChanges)
                    return true;
                // Half a set of changes never reaches the disk: the write waits for its end.
                if (depth > 0)
                {
                    saveHeld = true;
                    return true;
                }
                snapshot = changes;
                bytes = PrefsJson.Write(values);
            }
            try
            {
                Directory.CreateDirectory(System.IO.Path.GetDirectoryName(Path)!);
                writer.Write(Path, bytes, BackupPath);
            }
            catch (Exception e)
            {
                // One line per run of failures (a full disk fails every second); the values stay in memory,
                // the last good file stays as it was, and the write is tried again.
                if (!failing)
                    Log.Error($"Preferences could not be saved to {Path}: {e.Message}; the game goes on and tries again");
                failing = true;
                lock (gate)
                    if (!disposed)
                        Arm();
                return false;
            }
            if (failing)
                Log.Info($"Preferences saved to {Path} again");
            failing = false;
            lock (gate)
                savedChanges = snapshot;
            return true;
        }
    }
}
