using System.Numerics;
using LaneRush.Platform.Core;
using LaneRush.Platform.Scene;

namespace LaneRush.Platform.Physics;

/// <summary>A shape of an object for contacts and ray tests; a trigger reports contacts but is not solid.</summary>
public abstract class Collider : Component
{
    private bool enabledFlag = true;
    private Rigidbody? body;
    private int bodyVersion = -1;

    /// <summary>A trigger reports overlaps but pushes nothing and is pushed by nothing.</summary>
    public bool isTrigger { get; set; }

    /// <summary>A disabled collider takes no part in contacts or ray tests.</summary>
    public bool enabled
    {
        get => enabledFlag;
        set
        {
            if (enabledFlag == value)
                return;
            enabledFlag = value;
            if (gameObject.activeInHierarchy)
                RunContext.Part<PhysicsWorld>().SetLive(this, value);
        }
    }

    /// <summary>The rigid body on this object or the nearest ancestor; the body that moves this collider.</summary>
    public Rigidbody? attachedRigidbody => AttachedBody(RunContext.CurrentTreeVersion);

    /// <summary>
    /// <see cref="attachedRigidbody"/> for a caller that read the tree version once for a whole pass over the
    /// colliders, in which nothing changes the tree: the version lives in the run of the flow, slow to reach per collider.
    /// </summary>
    internal Rigidbody? AttachedBody(int treeVersion)
    {
        if (bodyVersion == treeVersion)
            return body;
        body = null;
        for (var t = transform; t != null; t = t.parent)
        {
            var rb = t.gameObject.GetComponent<Rigidbody>();
            if (rb != null)
            {
                body = rb;
                break;
            }
        }
        bodyVersion = treeVersion;
        return body;
    }

    /// <summary>World-space axis-aligned box around the shape.</summary>
    public abstract Bounds bounds { get; }

    /// <summary>Order of arrival in the physics world; contact pairs are keyed and ordered by it.</summary>
    internal int Id { get; set; }

    /// <summary>True while the collider is in the physics world.</summary>
    internal bool InWorld { get; set; }

    /// <summary>The shape as an oriented box in world space.</summary>
    internal abstract Obb Box { get; }

    /// <summary>The closest hit of the ray on this shape within <paramref name="maxDistance"/>; a ray that starts inside misses.</summary>
    public abstract bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, out float distance, out Vector3 normal);

    internal override void OnLiveChanged(bool live) => RunContext.Part<PhysicsWorld>().SetLive(this, live && enabledFlag);

    internal override void ResetCopiedState()
    {
        Id = 0;
        InWorld = false;
        body = null;
        bodyVersion = -1;
    }
}
