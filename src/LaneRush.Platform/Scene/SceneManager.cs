namespace LaneRush.Platform;

/// <summary>
/// Scene builders registered by name in build order; a load is applied at the end of the frame:
/// the old scene's objects are destroyed (kept-alive ones survive), the builder makes the new ones,
/// then their creation hooks run.
/// </summary>
public sealed class SceneManager
{
    private readonly Engine engine;
    private readonly List<(string Name, Action Build)> builders = new();
    private readonly Scene keptAlive = new("DontDestroyOnLoad", -1);
    private string? pending;

    internal SceneManager(Engine engine)
    {
        this.engine = engine;
        Active = new Scene("Empty", -1);
    }

    public Scene Active { get; private set; }
    internal double LoadedAt { get; private set; }
    public IReadOnlyList<GameObject> KeptAliveRoots => keptAlive.Roots;
    public int Count => builders.Count;

    /// <summary>Registers a builder; its build index is the order of registration.</summary>
    public void Register(string name, Action build)
    {
        if (IndexOf(name) >= 0)
            throw new InvalidOperationException($"Scene {name} is registered twice");
        builders.Add((name, build));
    }

    public int IndexOf(string name) => builders.FindIndex(b => b.Name == name);

    public bool Has(string name) => IndexOf(name) >= 0;

    public string NameOf(int index) => builders[index].Name;

    /// <summary>Queues a load for the end of this frame. An unknown name is logged and ignored.</summary>
    public void LoadScene(string name)
    {
        if (!Has(name))
        {
            Log.Error($"Scene '{name}' couldn't be loaded because it has not been added to the build settings");
            return;
        }
        pending = name;
    }

    public void LoadScene(int index)
    {
        if (index < 0 || index >= builders.Count)
        {
            Log.Error($"Scene with build index {index} couldn't be loaded");
            return;
        }
        pending = builders[index].Name;
    }

    /// <summary>Loads at once; used to start the program and by tests.</summary>
    public void LoadNow(string name)
    {
        LoadScene(name);
        ApplyPendingLoad();
    }

    internal void ApplyPendingLoad()
    {
        if (pending == null)
            return;
        var name = pending;
        pending = null;
        var index = IndexOf(name);
        var old = Active;
        for (var i = old.Roots.Count - 1; i >= 0; i--)
            engine.DestroyNow(old.Roots[i]);
        engine.Routines.Clear();
        engine.Physics.ResetContacts();
        Active = new Scene(name, index);
        LoadedAt = engine.Clock.Time;
        engine.BeginDefer();
        try
        {
            builders[index].Build();
        }
        finally
        {
            engine.EndDefer();
        }
    }

    internal void KeepAlive(GameObject root)
    {
        if (root.Scene == keptAlive)
            return;
        root.Scene?.RemoveRoot(root);
        MoveTo(root, keptAlive);
        keptAlive.AddRoot(root);
    }

    private static void MoveTo(GameObject obj, Scene scene)
    {
        obj.Scene = scene;
        foreach (var c in obj.transform.Children)
            MoveTo(c.gameObject, scene);
    }

    internal void RemoveRoot(GameObject obj)
    {
        if (obj.Scene == null || !obj.Scene.RemoveRoot(obj))
            Active.RemoveRoot(obj);
    }

    internal IEnumerable<GameObject> AllRoots()
    {
        for (var i = 0; i < Active.Roots.Count; i++)
            yield return Active.Roots[i];
        for (var i = 0; i < keptAlive.Roots.Count; i++)
            yield return keptAlive.Roots[i];
    }

    internal GameObject? FindWithTag(string tag)
    {
        foreach (var root in AllRoots())
        {
            var hit = FindTag(root, tag);
            if (hit != null)
                return hit;
        }
        return null;
    }

    private static GameObject? FindTag(GameObject obj, string tag)
    {
        if (!obj.activeInHierarchy)
            return null;
        if (obj.tag == tag)
            return obj;
        foreach (var c in obj.transform.Children)
        {
            var hit = FindTag(c.gameObject, tag);
            if (hit != null)
                return hit;
        }
        return null;
    }

    internal GameObject? Find(string path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var root in AllRoots())
        {
            if (!root.activeInHierarchy)
                continue;
            if (slash < 0)
            {
                var hit = FindName(root, first);
                if (hit != null)
                    return hit;
            }
            else if (root.name == first)
            {
                var t = root.transform.Find(path[(slash + 1)..]);
                if (t != null && t.gameObject.activeInHierarchy)
                    return t.gameObject;
            }
        }
        return null;
    }

    private static GameObject? FindName(GameObject obj, string name)
    {
        if (!obj.activeInHierarchy)
            return null;
        if (obj.name == name)
            return obj;
        foreach (var c in obj.transform.Children)
        {
            var hit = FindName(c.gameObject, name);
            if (hit != null)
                return hit;
        }
        return null;
    }

    internal T? FindObjectOfType<T>() where T : class
    {
        foreach (var root in AllRoots())
        {
            var hit = root.GetComponentInChildren<T>();
            if (hit != null && (hit is not Component c || c.gameObject.activeInHierarchy))
                return hit;
        }
        return null;
    }
}
