using System.Numerics;

namespace LaneRush.Platform;

/// <summary>
/// A body moved by the physics step. A dynamic body is integrated (its velocity, and any move the game made
/// since the last step, are swept so it cannot pass through a thin wall) and kept out of solid colliders.
/// A kinematic body is moved only by the game; nothing pushes it, and it pushes dynamic bodies aside.
/// Gravity is off unless asked for: the road has no ground collider to stand on.
/// </summary>
public sealed class Rigidbody : Component
{
    /// <summary>Moved only by the game, never pushed.</summary>
    public bool isKinematic { get; set; }

    /// <summary>Metres per second; integrated each physics step for a dynamic body.</summary>
    public Vector3 velocity { get; set; }

    /// <summary>Adds gravity to the velocity each step.</summary>
    public bool useGravity { get; set; }

    /// <summary>Shares the push when two dynamic bodies overlap.</summary>
    public float mass { get; set; } = 1f;

    /// <summary>Rotation is never simulated; kept for the game's settings.</summary>
    public bool freezeRotation { get; set; } = true;

    /// <summary>World position; setting it is a teleport, never swept.</summary>
    public Vector3 position
    {
        get => transform.position;
        set
        {
            transform.position = value;
            HasLastPosition = false;
        }
    }

    /// <summary>World rotation.</summary>
    public Quaternion rotation
    {
        get => transform.rotation;
        set => transform.rotation = value;
    }

    /// <summary>Where the body stood after the last physics step; the start of the next sweep.</summary>
    internal Vector3 LastPosition { get; set; }

    internal bool HasLastPosition { get; set; }

    /// <summary>The body's own solid colliders, gathered each step; room for a few is made with the body, not in its first step.</summary>
    internal List<Collider> solids = new(4);

    /// <summary>Moves the body; for a dynamic one the move is swept against walls in the next step.</summary>
    public void MovePosition(Vector3 p) => transform.position = p;

    /// <summary>Turns the body; rotation is never simulated, so this is immediate.</summary>
    public void MoveRotation(Quaternion r) => transform.rotation = r;

    /// <summary>A velocity change, as an impulse of unit mass.</summary>
    public void AddForce(Vector3 impulse) => velocity += impulse / MathF.Max(mass, 0.0001f);

    internal override void OnLiveChanged(bool live)
    {
        HasLastPosition = false;
        Transform.StructureVersion++;
        Engine.Current.Physics.SetLive(this, live);
    }

    internal override void ResetCopiedState()
    {
        HasLastPosition = false;
        solids = new List<Collider>(4);
    }
}
