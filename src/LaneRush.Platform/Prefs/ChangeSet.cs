namespace LaneRush.Platform.Prefs;

/// <summary>
/// A set of changes of a preference store as a <c>using</c> scope: made, it begins the set
/// (<see cref="IPreferenceStore.BeginChanges"/>); disposed, it ends it, and the outermost end writes what was held
/// back. An exception inside ends the set too, so what was changed before it is written with the rest rather than
/// holding every later save back. Dispose it once.
/// </summary>
public readonly struct ChangeSet : IDisposable
{
    private readonly IPreferenceStore? store;

    /// <summary>Begins a set of changes of <paramref name="store"/>.</summary>
    public ChangeSet(IPreferenceStore store)
    {
        this.store = store;
        store.BeginChanges();
    }

    /// <summary>Ends the set; a default value ends nothing.</summary>
    public void Dispose() => store?.EndChanges();
}
