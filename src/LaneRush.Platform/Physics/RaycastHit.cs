using System.Numerics;
using LaneRush.Platform.Scene;

namespace LaneRush.Platform.Physics;

/// <summary>The nearest hit of a ray test.</summary>
public struct RaycastHit
{
    /// <summary>The collider hit.</summary>
    public Collider collider;
    /// <summary>From the ray's origin to the hit.</summary>
    public float distance;
    /// <summary>Where the ray met the surface.</summary>
    public Vector3 point;
    /// <summary>The surface's outward normal there.</summary>
    public Vector3 normal;

    /// <summary>The hit object's transform.</summary>
    public readonly Transform transform => collider.transform;
    /// <summary>The hit object.</summary>
    public readonly GameObject gameObject => collider.gameObject;
    /// <summary>The hit object's body, if any.</summary>
    public readonly Rigidbody? rigidbody => collider.attachedRigidbody;
}
