using System.Numerics;
using LaneRush.Platform.Core;

namespace LaneRush.Platform.Scene;

/// <summary>
/// Position, rotation and scale of a scene object relative to its parent.
/// World values are cached and recomputed only after a change up the chain.
/// Axes: +x right, +y up, +z forward; Euler angles are degrees, applied z, then x, then y.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> children = new();
    private Vector3 pos;
    private Quaternion rot = Quaternion.Identity;
    private Vector3 scale = Vector3.One;
    private Matrix4x4 localToWorld = Matrix4x4.Identity;
    private Quaternion worldRotation = Quaternion.Identity;
    private bool dirty = true;

    internal Transform(GameObject owner) => gameObject = owner;

    /// <summary>The object it belongs to.</summary>
    public GameObject gameObject { get; }
    /// <summary>The parent, or null for a root.</summary>
    public Transform? parent { get; private set; }
    /// <summary>The children, in order.</summary>
    public IReadOnlyList<Transform> Children => children;

    /// <summary>The children as a list, for walks that must not allocate an enumerator.</summary>
    internal List<Transform> ChildList => children;
    /// <summary>How many children.</summary>
    public int childCount => children.Count;
    /// <summary>Its object's name.</summary>
    public string name => gameObject.name;

    /// <summary>Bumped on every change of this transform or an ancestor; lets caches know when to refresh.</summary>
    public int Version { get; private set; }

    /// <summary>The top of its tree.</summary>
    public Transform root
    {
        get
        {
            var t = this;
            while (t.parent != null)
                t = t.parent;
            return t;
        }
    }

    /// <summary>The child at <paramref name="index"/>.</summary>
    public Transform GetChild(int index) => children[index];

    /// <summary>A component of this object.</summary>
    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();

    /// <summary>Position relative to the parent.</summary>
    public Vector3 localPosition
    {
        get => pos;
        set { pos = value; MarkDirty(); }
    }

    /// <summary>Rotation relative to the parent.</summary>
    public Quaternion localRotation
    {
        get => rot;
        set { rot = Quaternion.Normalize(value); MarkDirty(); }
    }

    /// <summary>Scale relative to the parent.</summary>
    public Vector3 localScale
    {
        get => scale;
        set { scale = value; MarkDirty(); }
    }

    /// <summary>Local rotation as Euler angles in degrees.</summary>
    public Vector3 localEulerAngles
    {
        get => Euler.ToDegrees(localRotation);
        set => localRotation = Euler.FromDegrees(value);
    }

    /// <summary>Position in the world.</summary>
    public Vector3 position
    {
        get { Refresh(); return localToWorld.Translation; }
        set
        {
            if (parent == null)
                localPosition = value;
            else
            {
                Matrix4x4.Invert(parent.LocalToWorld, out var inv);
                localPosition = Vector3.Transform(value, inv);
            }
        }
    }

    /// <summary>Rotation in the world.</summary>
    public Quaternion rotation
    {
        get { Refresh(); return worldRotation; }
        set => localRotation = parent == null ? value : Quaternion.Inverse(parent.rotation) * value;
    }

    /// <summary>World rotation as Euler angles in degrees.</summary>
    public Vector3 eulerAngles
    {
        get => Euler.ToDegrees(rotation);
        set => rotation = Euler.FromDegrees(value);
    }

    /// <summary>The object's +z in the world.</summary>
    public Vector3 forward => Vector3.Transform(Vector3.UnitZ, rotation);
    /// <summary>The object's +x in the world.</summary>
    public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);
    /// <summary>The object's +y in the world.</summary>
    public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);

    /// <summary>World scale along each local axis (no shear assumed).</summary>
    public Vector3 lossyScale
    {
        get
        {
            var s = localScale;
            for (var p = parent; p != null; p = p.parent)
                s *= p.localScale;
            return s;
        }
    }

    /// <summary>Local to world matrix (row vectors, as System.Numerics has them).</summary>
    public Matrix4x4 LocalToWorld
    {
        get { Refresh(); return localToWorld; }
    }

    /// <summary>Sets the world position and rotation.</summary>
    public void SetPositionAndRotation(Vector3 pos, Quaternion rot)
    {
        position = pos;
        rotation = rot;
    }

    /// <summary>Moves by <paramref name="delta"/> in world space.</summary>
    public void Translate(Vector3 delta) => position += delta;

    /// <summary>A local point in world space.</summary>
    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>A local direction in world space (rotation only).</summary>
    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, rotation);

    /// <summary>A world point in local space.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Matrix4x4.Invert(LocalToWorld, out var inv);
        return Vector3.Transform(world, inv);
    }

    /// <summary>A world direction in local space (rotation only).</summary>
    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(rotation));

    /// <summary>Finds a descendant by a slash-separated path of names ("Body/CarLight").</summary>
    public Transform? Find(string path)
    {
        var current = this;
        var rest = path.AsSpan();
        while (true)
        {
            var slash = rest.IndexOf('/');
            var part = slash < 0 ? rest : rest[..slash];
            Transform? next = null;
            foreach (var c in current.children)
                if (part.SequenceEqual(c.gameObject.name)) { next = c; break; }
            if (next == null)
                return null;
            current = next;
            if (slash < 0)
                return current;
            rest = rest[(slash + 1)..];
        }
    }

    /// <summary>True when this is <paramref name="other"/> or below it.</summary>
    public bool IsChildOf(Transform other)
    {
        for (var t = this; t != null; t = t.parent)
            if (t == other)
                return true;
        return false;
    }

    /// <summary>Makes this the last child of its parent, so it draws over its siblings; nothing for a root or a last child.</summary>
    public void SetAsLastSibling()
    {
        if (parent == null || parent.children[^1] == this)
            return;
        parent.children.Remove(this);
        parent.children.Add(this);
        MarkDirty();
        RunContext.TreeChanged();
    }

    /// <summary>Moves the object under <paramref name="newParent"/> (null: a root of its scene), keeping its world pose unless told otherwise; activity is refreshed for the new parent.</summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == parent)
            return;
        if (newParent != null && newParent.IsChildOf(this))
            throw new InvalidOperationException($"{name} cannot be parented under its own descendant {newParent.name}");
        var worldPos = position;
        var worldRot = rotation;
        var worldScale = lossyScale;
        var scenes = gameObject.IsTemplate ? null : RunContext.Part<SceneManager>();
        if (parent != null)
            parent.children.Remove(this);
        else
            scenes?.RemoveRoot(gameObject);
        parent = newParent;
        if (parent != null)
        {
            parent.children.Add(this);
            if (!gameObject.IsTemplate && parent.gameObject.Scene != null)
                AssignScene(parent.gameObject.Scene);
        }
        else if (scenes != null)
            (gameObject.Scene ?? scenes.Active).AddRoot(gameObject);
        if (worldPositionStays)
        {
            position = worldPos;
            rotation = worldRot;
            var ps = parent?.lossyScale ?? Vector3.One;
            localScale = new Vector3(worldScale.X / ps.X, worldScale.Y / ps.Y, worldScale.Z / ps.Z);
        }
        MarkDirty();
        RunContext.TreeChanged();
        if (!gameObject.IsTemplate)
            RunContext.Part<Lifecycle>().RefreshActive(gameObject);
    }

    private void AssignScene(Scene scene)
    {
        gameObject.Scene = scene;
        foreach (var c in children)
            c.AssignScene(scene);
    }

    private void MarkDirty()
    {
        if (dirty)
        {
            Version++;
            return;
        }
        dirty = true;
        Version++;
        foreach (var c in children)
            c.MarkDirty();
    }

    private void Refresh()
    {
        if (!dirty)
            return;
        var local = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rot) * Matrix4x4.CreateTranslation(pos);
        if (parent == null)
        {
            localToWorld = local;
            worldRotation = rot;
        }
        else
        {
            localToWorld = local * parent.LocalToWorld;
            worldRotation = parent.rotation * rot;
        }
        dirty = false;
    }
}
