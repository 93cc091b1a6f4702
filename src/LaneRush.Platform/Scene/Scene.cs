namespace LaneRush.Platform.Scene;

/// <summary>A loaded scene: its name, build index and root objects.</summary>
public sealed class Scene
{
    private readonly List<GameObject> roots = new();

    internal Scene(string name, int buildIndex)
    {
        this.name = name;
        this.buildIndex = buildIndex;
    }

    /// <summary>The name it was registered under.</summary>
    public string name { get; }
    /// <summary>Its place in the registration order; -1 for the start-up scene and the kept-alive one.</summary>
    public int buildIndex { get; }
    /// <summary>Its root objects.</summary>
    public IReadOnlyList<GameObject> Roots => roots;

    internal void AddRoot(GameObject obj)
    {
        if (!roots.Contains(obj))
            roots.Add(obj);
    }

    internal bool RemoveRoot(GameObject obj) => roots.Remove(obj);

    /// <summary>The name.</summary>
    public override string ToString() => name;
}
