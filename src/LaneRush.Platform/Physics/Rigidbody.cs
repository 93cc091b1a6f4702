using System.Numerics;

namespace LaneRush.Platform;

/// <summary>
/// A body moved by the physics step. A kinematic body is moved only by the game (its velocity is not
/// integrated and solid colliders do not push it); a dynamic one is integrated and separated from solids.
/// </summary>
public sealed class Rigidbody : Component
{
    public bool isKinematic { get; set; }
    public Vector3 velocity { get; set; }
    public bool useGravity { get; set; }
    public float mass { get; set; } = 1f;
    public bool freezeRotation { get; set; } = true;

    public Vector3 position
    {
        get => transform.position;
        set => transform.position = value;
    }

    public Quaternion rotation
    {
        get => transform.rotation;
        set => transform.rotation = value;
    }

    public void MovePosition(Vector3 p) => transform.position = p;

    public void MoveRotation(Quaternion r) => transform.rotation = r;

    /// <summary>A velocity change, as an impulse of unit mass.</summary>
    public void AddForce(Vector3 impulse) => velocity += impulse / MathF.Max(mass, 0.0001f);

    internal override void OnLiveChanged(bool live) => Engine.Current.Physics.SetLive(this, live);
}
