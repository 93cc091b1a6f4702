using System.Numerics;

namespace LaneRush.Platform.Physics;

/// <summary>One touching pair, A having the lower collider id. Reused through a pool once it has ended.</summary>
internal sealed class Contact
{
    public Collider A = null!;
    public Collider B = null!;
    public long Key;
    public bool Trigger;
    public int SeenStep;

    /// <summary>Points from A to B.</summary>
    public Vector3 Normal;

    /// <summary>Bumped each time the contact is reused, so queued calls for an older pair are dropped.</summary>
    public int Generation;

    public bool Ended;
    public bool EnterSent;

    // Both views are made with the contact, so a pooled contact that served triggers so far needs none in a step.
    private readonly Collision forA = new(null!, Vector3.Zero, Vector3.Zero);
    private readonly Collision forB = new(null!, Vector3.Zero, Vector3.Zero);

    public void Begin(Collider a, Collider b, long key, bool trigger, int step, Vector3 normal)
    {
        A = a;
        B = b;
        Key = key;
        Trigger = trigger;
        SeenStep = step;
        Normal = normal;
        Ended = false;
        EnterSent = false;
    }

    /// <summary>The contact as A sees it: the other party is B, the normal points from B to A.</summary>
    public Collision ForFirst()
    {
        forA.collider = B;
        forA.normal = -Normal;
        forA.relativeVelocity = Velocity(A) - Velocity(B);
        return forA;
    }

    /// <summary>The contact as B sees it.</summary>
    public Collision ForSecond()
    {
        forB.collider = A;
        forB.normal = Normal;
        forB.relativeVelocity = Velocity(B) - Velocity(A);
        return forB;
    }

    private static Vector3 Velocity(Collider c) => c.attachedRigidbody?.velocity ?? Vector3.Zero;
}
