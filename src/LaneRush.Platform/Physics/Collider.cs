using System.Numerics;

namespace LaneRush.Platform;

/// <summary>A shape of an object for contacts and ray tests; a trigger reports contacts but is not solid.</summary>
public abstract class Collider : Component
{
    private bool enabledFlag = true;

    public bool isTrigger { get; set; }

    public bool enabled
    {
        get => enabledFlag;
        set
        {
            if (enabledFlag == value)
                return;
            enabledFlag = value;
            if (gameObject.activeInHierarchy)
                Engine.Current.Physics.SetLive(this, value);
        }
    }

    /// <summary>The rigid body on this object or the nearest ancestor; the body that moves this collider.</summary>
    public Rigidbody? attachedRigidbody
    {
        get
        {
            for (var t = transform; t != null; t = t.parent)
            {
                var rb = t.gameObject.GetComponent<Rigidbody>();
                if (rb != null)
                    return rb;
            }
            return null;
        }
    }

    /// <summary>World-space axis-aligned box around the shape.</summary>
    public abstract Bounds bounds { get; }

    /// <summary>The closest hit of the ray on this shape within <paramref name="maxDistance"/>.</summary>
    public abstract bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal);

    internal override void OnLiveChanged(bool live) => Engine.Current.Physics.SetLive(this, live && enabledFlag);
}
