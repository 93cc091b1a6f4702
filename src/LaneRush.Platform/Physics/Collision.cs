using System.Numerics;
using LaneRush.Platform.Scene;

namespace LaneRush.Platform.Physics;

/// <summary>A solid contact as seen by one party: the other collider, its object and the contact normal.</summary>
public sealed class Collision
{
    internal Collision(Collider other, Vector3 normal, Vector3 relativeVelocity)
    {
        collider = other;
        this.normal = normal;
        this.relativeVelocity = relativeVelocity;
    }

    /// <summary>The other party's collider.</summary>
    public Collider collider { get; internal set; }
    /// <summary>The other party's object.</summary>
    public GameObject gameObject => collider.gameObject;
    /// <summary>The other party's transform.</summary>
    public Transform transform => collider.transform;
    /// <summary>The other party's body, if it has one.</summary>
    public Rigidbody? rigidbody => collider.attachedRigidbody;
    /// <summary>The other party's tag.</summary>
    public string tag => collider.gameObject.tag;

    /// <summary>Points from the other party towards the receiver.</summary>
    public Vector3 normal { get; internal set; }

    /// <summary>The receiver's velocity less the other party's.</summary>
    public Vector3 relativeVelocity { get; internal set; }
}
