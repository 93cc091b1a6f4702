using LaneRush.Platform.Core;

namespace LaneRush.Platform.Scene;

/// <summary>
/// A node of the scene graph: a named, tagged object with a transform and components.
/// Objects made with <see cref="CreateTemplate"/> live in no scene and get no callbacks;
/// they are copied into a scene with <see cref="Instantiate(GameObject)"/>.
/// </summary>
public sealed class GameObject
{
    private readonly List<Component> components = new();
    private bool selfActive = true;

    /// <summary>Creates an object in the active scene (or under <paramref name="parent"/>, in its scene or template).</summary>
    public GameObject(string name, Transform? parent = null)
        : this(name, parent?.gameObject.Scene, parent?.gameObject.IsTemplate ?? false)
    {
        if (parent != null)
            transform.SetParent(parent, false);
        else if (!IsTemplate)
            RunContext.Part<SceneManager>().Active.AddRoot(this);
    }

    private GameObject(string name, Scene? scene, bool template)
    {
        this.name = name;
        IsTemplate = template;
        Scene = template ? null : scene ?? RunContext.Part<SceneManager>().Active;
        transform = new Transform(this);
        hierarchyActive = !template;
    }

    /// <summary>The name, as found by <see cref="Find"/> and by paths.</summary>
    public string name { get; set; }
    /// <summary>The tag the game tells objects apart by ("Untagged" by default).</summary>
    public string tag { get; set; } = "Untagged";

    /// <summary>Collision layer, 0 to 31.</summary>
    public int layer { get; set; }

    /// <summary>Position, rotation, scale and the place in the tree.</summary>
    public Transform transform { get; }
    /// <summary>True for objects that live in no scene and are only copied.</summary>
    public bool IsTemplate { get; }
    /// <summary>True once destroyed; a destroyed object never comes back.</summary>
    public bool IsDestroyed { get; internal set; }
    internal bool DestroyQueued { get; set; }

    /// <summary>The scene that owns this object; null for templates.</summary>
    public Scene? Scene { get; internal set; }

    /// <summary>Its own active flag, whatever its parents say.</summary>
    public bool activeSelf => selfActive;

    /// <summary>Active itself and under active parents, in a scene (templates never are).</summary>
    public bool activeInHierarchy => hierarchyActive;

    internal bool hierarchyActive;

    /// <summary>Recomputes the cached active state of this subtree and lists the objects whose state flipped.</summary>
    internal void RefreshActive(List<GameObject> flipped)
    {
        var now = !IsTemplate && !IsDestroyed && selfActive && (transform.parent == null || transform.parent.gameObject.hierarchyActive);
        if (now != hierarchyActive)
        {
            hierarchyActive = now;
            flipped.Add(this);
        }
        var children = transform.ChildList;
        for (var i = 0; i < children.Count; i++)
            children[i].gameObject.RefreshActive(flipped);
    }

    /// <summary>Its components, in the order they were added.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>A template root: lives in no scene, gets no callbacks, is copied with <see cref="Instantiate(GameObject)"/>.</summary>
    public static GameObject CreateTemplate(string name) => new(name, null, true);

    /// <summary>Switches the object on or off; hooks of the objects whose activity changes run at once.</summary>
    public void SetActive(bool value)
    {
        if (selfActive == value)
            return;
        selfActive = value;
        if (!IsTemplate)
            RunContext.Part<Lifecycle>().RefreshActive(this);
    }

    /// <summary>Adds a component; a behaviour on an active object wakes at once (after the scene or copy is complete while one is being built).</summary>
    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        Attach(c);
        return c;
    }

    internal void Attach(Component c)
    {
        c.Bind(this);
        components.Add(c);
        RunContext.TreeChanged();
        if (!IsTemplate)
            RunContext.Part<Lifecycle>().OnComponentAdded(c);
    }

    /// <summary>The first component of that type, or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T t)
                return t;
        return null;
    }

    /// <summary>The first component of that type, if there is one.</summary>
    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    /// <summary>The first component of that type on the object or a descendant, skipping inactive ones unless told otherwise.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (includeInactive || activeSelf)
        {
            var own = GetComponent<T>();
            if (own != null)
                return own;
        }
        var children = transform.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!includeInactive && !child.gameObject.activeSelf)
                continue;
            var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null)
                return found;
        }
        return null;
    }

    /// <summary>Adds every component of that type on the object and its descendants to <paramref name="results"/>.</summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeSelf)
            return;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T t)
                results.Add(t);
        var children = transform.ChildList;
        for (var i = 0; i < children.Count; i++)
            children[i].gameObject.GetComponentsInChildren(results, includeInactive);
    }

    /// <summary>True when the object carries the tag.</summary>
    public bool CompareTag(string value) => tag == value;

    /// <summary>The first active object in the loaded scenes with this tag.</summary>
    public static GameObject? FindWithTag(string tag) => RunContext.Part<SceneManager>().FindWithTag(tag);

    /// <summary>The first active object named <paramref name="name"/>, or a path from a root ("Race/Camera").</summary>
    public static GameObject? Find(string name) => RunContext.Part<SceneManager>().Find(name);

    /// <summary>The first component of that type on an active object in the loaded scenes.</summary>
    public static T? FindObjectOfType<T>() where T : class => RunContext.Part<SceneManager>().FindObjectOfType<T>();

    /// <summary>A copy of <paramref name="original"/> in the active scene; see <see cref="Instantiator"/> for what is copied.</summary>
    public static GameObject Instantiate(GameObject original) =>
        Instantiator.Copy(original, null, null, null);

    /// <summary>A copy under <paramref name="parent"/>, keeping the original's local pose.</summary>
    public static GameObject Instantiate(GameObject original, Transform? parent) =>
        Instantiator.Copy(original, parent, null, null);

    /// <summary>A copy placed at a world position and rotation, under <paramref name="parent"/> if given.</summary>
    public static GameObject Instantiate(GameObject original, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation, Transform? parent = null) =>
        Instantiator.Copy(original, parent, position, rotation);

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public static void Destroy(GameObject obj) => RunContext.Part<SceneManager>().QueueDestroy(obj);

    /// <summary>Destroys at once: callbacks of this frame no longer reach it.</summary>
    public static void DestroyImmediate(GameObject obj) => RunContext.Part<SceneManager>().DestroyNow(obj);

    /// <summary>Keeps a root object alive when another scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject obj) => RunContext.Part<SceneManager>().KeepAlive(obj.transform.root.gameObject);

    /// <summary>The name.</summary>
    public override string ToString() => name;
}
