using LaneRush.Platform.Core;

namespace LaneRush.Platform.Scene;

/// <summary>
/// Scene builders registered by name in build order; a load is applied at the end of the frame:
/// the old scene's objects are destroyed (kept-alive ones survive), the builder makes the new ones,
/// then their creation hooks run.
/// </summary>
public sealed class SceneManager
{
    private readonly Clock clock;
    private readonly Lifecycle lifecycle;
    private readonly List<(string Name, Action Build)> builders = new();
    private readonly List<GameObject> destroyQueue = new();
    private readonly Scene keptAlive = new("DontDestroyOnLoad", -1);
    private string? pending;

    internal SceneManager(Clock clock, Lifecycle lifecycle)
    {
        this.clock = clock;
        this.lifecycle = lifecycle;
        Active = new Scene("Empty", -1);
    }

    /// <summary>The scene being played.</summary>
    public Scene Active { get; private set; }
    /// <summary>The roots kept alive across loads.</summary>
    public IReadOnlyList<GameObject> KeptAliveRoots => keptAlive.Roots;
    /// <summary>How many scenes are registered.</summary>
    public int Count => builders.Count;

    /// <summary>Registers a builder; its build index is the order of registration.</summary>
    public void Register(string name, Action build)
    {
        if (IndexOf(name) >= 0)
            throw new InvalidOperationException($"Scene {name} is registered twice");
        builders.Add((name, build));
    }

    /// <summary>The build index of a scene, or -1.</summary>
    public int IndexOf(string name)
    {
        for (var i = 0; i < builders.Count; i++)
            if (builders[i].Name == name)
                return i;
        return -1;
    }

    /// <summary>True when a scene of that name is registered.</summary>
    public bool Has(string name) => IndexOf(name) >= 0;

    /// <summary>The name of the scene at a build index.</summary>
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

    /// <summary>Queues the load of the scene at a build index; a bad index is logged and ignored.</summary>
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
        // Kept-alive objects keep their routines and contacts; the old scene's objects go, including any
        // that their destroy hooks make on the way out.
        var old = Active;
        while (old.Roots.Count > 0)
        {
            var last = old.Roots[^1];
            DestroyNow(last);
            old.RemoveRoot(last);
        }
        Active = new Scene(name, index);
        clock.MarkLevelLoad();
        lifecycle.BeginDefer();
        try
        {
            builders[index].Build();
        }
        finally
        {
            lifecycle.EndDefer();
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
        var children = obj.transform.ChildList;
        for (var i = 0; i < children.Count; i++)
            MoveTo(children[i].gameObject, scene);
    }

    internal void RemoveRoot(GameObject obj)
    {
        if (obj.Scene == null || !obj.Scene.RemoveRoot(obj))
            Active.RemoveRoot(obj);
    }

    internal void QueueDestroy(GameObject obj)
    {
        if (obj.IsDestroyed || obj.DestroyQueued)
            return;
        obj.DestroyQueued = true;
        destroyQueue.Add(obj);
    }

    /// <summary>Destroys what was queued this frame; destroy hooks may queue more, which go in this same pass.</summary>
    internal void DestroyQueued()
    {
        for (var i = 0; i < destroyQueue.Count; i++)
            DestroyNow(destroyQueue[i]);
        destroyQueue.Clear();
    }

    internal void DestroyNow(GameObject obj)
    {
        if (obj.IsDestroyed)
            return;
        if (obj.IsTemplate)
        {
            obj.IsDestroyed = true;
            return;
        }
        // Deactivate first: disable hooks run, routines end, colliders leave and their partners hear the exit.
        // Detaching before that could wake a child of an inactive parent on its way out.
        obj.SetActive(false);
        if (obj.IsDestroyed)
            return;
        obj.transform.SetParent(null, false);
        lifecycle.MarkDestroyed(obj);
        RemoveRoot(obj);
    }

    /// <summary>The roots of the active scene, then those kept alive; <paramref name="i"/> runs to <see cref="RootCount"/>.</summary>
    private GameObject RootAt(int i) => i < Active.Roots.Count ? Active.Roots[i] : keptAlive.Roots[i - Active.Roots.Count];

    private int RootCount => Active.Roots.Count + keptAlive.Roots.Count;

    internal GameObject? FindWithTag(string tag)
    {
        for (var i = 0; i < RootCount; i++)
        {
            var hit = FindActive(RootAt(i), tag, byTag: true);
            if (hit != null)
                return hit;
        }
        return null;
    }

    internal GameObject? Find(string path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        for (var i = 0; i < RootCount; i++)
        {
            var root = RootAt(i);
            if (!root.activeInHierarchy)
                continue;
            if (slash < 0)
            {
                var hit = FindActive(root, first, byTag: false);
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

    /// <summary>The first active object, depth first from <paramref name="obj"/>, whose tag or name is <paramref name="text"/>.</summary>
    private static GameObject? FindActive(GameObject obj, string text, bool byTag)
    {
        if (!obj.activeInHierarchy)
            return null;
        if ((byTag ? obj.tag : obj.name) == text)
            return obj;
        foreach (var c in obj.transform.ChildList)
        {
            var hit = FindActive(c.gameObject, text, byTag);
            if (hit != null)
                return hit;
        }
        return null;
    }

    internal T? FindObjectOfType<T>() where T : class
    {
        for (var i = 0; i < RootCount; i++)
        {
            var hit = RootAt(i).GetComponentInChildren<T>();
            if (hit != null && (hit is not Component c || c.gameObject.activeInHierarchy))
                return hit;
        }
        return null;
    }
}
