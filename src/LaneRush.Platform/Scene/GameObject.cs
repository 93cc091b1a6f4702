namespace LaneRush.Platform;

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
            Engine.Current.Scenes.Active.AddRoot(this);
    }

    private GameObject(string name, Scene? scene, bool template)
    {
        this.name = name;
        IsTemplate = template;
        Scene = template ? null : scene ?? Engine.Current.Scenes.Active;
        transform = new Transform(this);
        hierarchyActive = !template;
    }

    public string name { get; set; }
    public string tag { get; set; } = "Untagged";

    /// <summary>Collision layer, 0 to 31.</summary>
    public int layer { get; set; }

    public Transform transform { get; }
    public bool IsTemplate { get; }
    public bool IsDestroyed { get; internal set; }
    internal bool AwakeDone { get; set; }
    internal bool DestroyQueued { get; set; }

    /// <summary>The scene that owns this object; null for templates.</summary>
    public Scene? Scene { get; internal set; }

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

    public IReadOnlyList<Component> Components => components;

    public static GameObject CreateTemplate(string name) => new(name, null, true);

    public void SetActive(bool value)
    {
        if (selfActive == value)
            return;
        selfActive = value;
        if (!IsTemplate)
            Engine.Current.Lifecycle.RefreshActive(this);
    }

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
        Transform.StructureVersion++;
        if (!IsTemplate)
            Engine.Current.Lifecycle.OnComponentAdded(c);
    }

    internal void Detach(Component c) => components.Remove(c);

    public T? GetComponent<T>() where T : class
    {
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T t)
                return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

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

    public bool CompareTag(string value) => tag == value;

    /// <summary>The first active object in the loaded scenes with this tag.</summary>
    public static GameObject? FindWithTag(string tag) => Engine.Current.Scenes.FindWithTag(tag);

    /// <summary>The first active object named <paramref name="name"/>, or a path from a root ("Race/Camera").</summary>
    public static GameObject? Find(string name) => Engine.Current.Scenes.Find(name);

    public static T? FindObjectOfType<T>() where T : class => Engine.Current.Scenes.FindObjectOfType<T>();

    public static GameObject Instantiate(GameObject original) =>
        Instantiator.Copy(original, null, null, null);

    public static GameObject Instantiate(GameObject original, Transform? parent) =>
        Instantiator.Copy(original, parent, null, null);

    public static GameObject Instantiate(GameObject original, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation, Transform? parent = null) =>
        Instantiator.Copy(original, parent, position, rotation);

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public static void Destroy(GameObject obj) => Engine.Current.QueueDestroy(obj);

    /// <summary>Destroys at once: callbacks of this frame no longer reach it.</summary>
    public static void DestroyImmediate(GameObject obj) => Engine.Current.DestroyNow(obj);

    /// <summary>Keeps a root object alive when another scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject obj) => Engine.Current.Scenes.KeepAlive(obj.transform.root.gameObject);

    public override string ToString() => name;
}
