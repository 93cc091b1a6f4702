namespace LaneRush.Platform.Scene;

/// <summary>Something attached to a scene object. Subclasses need a public parameterless constructor.</summary>
public abstract class Component
{
    private GameObject? owner;

    /// <summary>The object it is attached to.</summary>
    public GameObject gameObject => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached");
    /// <summary>Its object's transform.</summary>
    public Transform transform => gameObject.transform;
    /// <summary>Its object's tag.</summary>
    public string tag => gameObject.tag;
    /// <summary>Its object's name.</summary>
    public string name => gameObject.name;

    internal void Bind(GameObject obj) => owner = obj;

    /// <summary>A component of its object.</summary>
    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();

    /// <summary>A component of its object or of a descendant (active ones unless told otherwise).</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        gameObject.GetComponentInChildren<T>(includeInactive);

    /// <summary>True when its object carries the tag.</summary>
    public bool CompareTag(string value) => gameObject.tag == value;

    /// <summary>Called on the copy after <see cref="GameObject.Instantiate(GameObject)"/> copied its fields; resets what must not be shared.</summary>
    protected internal virtual void OnCopied(Component original)
    {
    }

    /// <summary>Clears the engine's own bookkeeping copied along with the fields.</summary>
    internal virtual void ResetCopiedState()
    {
    }

    /// <summary>Called when the component starts or stops taking part in the running scene.</summary>
    internal virtual void OnLiveChanged(bool live)
    {
    }

    /// <summary>Shallow copy used by instantiation; references into the copied tree are re-pointed afterwards.</summary>
    internal Component CloneShallow()
    {
        var c = (Component)MemberwiseClone();
        c.owner = null;
        return c;
    }
}
