using System.Numerics;
using LaneRush.Platform.Core;
using LaneRush.Platform.Scene;

namespace LaneRush.Platform.Physics;

/// <summary>
/// A body moved by the physics step. A dynamic body is integrated (its velocity, and any move the game made
/// since the last step, are swept so it cannot pass through a thin wall) and kept out of solid colliders.
/// A kinematic body is moved only by the game; nothing pushes it, and it pushes dynamic bodies aside.
/// Gravity is off unless asked for: the road has no ground collider to stand on. Rotation is never simulated.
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

    internal override void OnLiveChanged(bool live)
    {
        HasLastPosition = false;
        RunContext.TreeChanged();
        RunContext.Part<PhysicsWorld>().SetLive(this, live);
    }

    internal override void ResetCopiedState()
    {
        HasLastPosition = false;
        solids = new List<Collider>(4);
    }
}
