namespace LaneRush.Platform.Ui;

/// <summary>A list of listeners that take one value (a dropdown's new index, a toggle's new state).</summary>
public sealed class UiEvent<T>
{
    private readonly List<Action<T>> listeners = new();

    /// <summary>Adds a listener at the end; the same one added twice runs twice.</summary>
    public void AddListener(Action<T> listener) => listeners.Add(listener);

    /// <summary>Removes the first registration of <paramref name="listener"/>; one never added is ignored.</summary>
    public void RemoveListener(Action<T> listener) => listeners.Remove(listener);

    /// <summary>Removes every listener.</summary>
    public void RemoveAllListeners() => listeners.Clear();

    /// <summary>Runs the listeners with <paramref name="value"/> in the order they were added.</summary>
    public void Invoke(T value)
    {
        // A listener may add or remove listeners; those changes count from the next call on.
        var count = listeners.Count;
        for (var i = 0; i < count && i < listeners.Count; i++)
            listeners[i](value);
    }
}
