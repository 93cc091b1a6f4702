using System.Numerics;

namespace LaneRush.Platform;

/// <summary>A solid contact as seen by one party: the other collider, its object and the contact normal.</summary>
public sealed class Collision
{
    internal Collision(Collider other, Vector3 normal, Vector3 relativeVelocity)
    {
        collider = other;
        this.normal = normal;
        this.relativeVelocity = relativeVelocity;
    }

    public Collider collider { get; internal set; }
    public GameObject gameObject => collider.gameObject;
    public Transform transform => collider.transform;
    public Rigidbody? rigidbody => collider.attachedRigidbody;
    public string tag => collider.gameObject.tag;

    /// <summary>Points from the other party towards the receiver.</summary>
    public Vector3 normal { get; internal set; }

    public Vector3 relativeVelocity { get; internal set; }
}
