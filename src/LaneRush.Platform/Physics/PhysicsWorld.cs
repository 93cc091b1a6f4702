using System.Numerics;

namespace LaneRush.Platform;

/// <summary>
/// Our small physics: integrates dynamic bodies, separates them from solid colliders and reports contacts.
/// Rules: a contact needs a rigid body on at least one side. Trigger contacts are reported to both parties
/// whenever a trigger overlaps any collider. Solid contacts need a dynamic (non-kinematic) body on one side;
/// only that body is pushed out. When a party is deactivated, disabled or destroyed, the other party still
/// live gets its exit call.
/// </summary>
public sealed class PhysicsWorld
{
    private readonly List<Collider> colliders = new();
    private readonly List<Rigidbody> bodies = new();
    private readonly ContactTracker contacts = new();
    private readonly List<(Collider A, Collider B, bool Trigger, Vector3 Normal)> touching = new();

    public IReadOnlyList<Collider> Colliders => colliders;
    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>Whether ray tests see trigger volumes too, as engines do by default.</summary>
    public bool QueriesHitTriggers { get; set; } = true;

    internal void SetLive(Collider c, bool live)
    {
        if (live)
        {
            if (!colliders.Contains(c))
                colliders.Add(c);
        }
        else if (colliders.Remove(c))
            contacts.Drop(c);
    }

    internal void SetLive(Rigidbody b, bool live)
    {
        if (live)
        {
            if (!bodies.Contains(b))
                bodies.Add(b);
        }
        else
            bodies.Remove(b);
    }

    internal void ResetContacts() => contacts.Clear();

    public void Step(float dt)
    {
        for (var i = 0; i < bodies.Count; i++)
        {
            var b = bodies[i];
            if (b.isKinematic)
                continue;
            if (b.useGravity)
                b.velocity += Gravity * dt;
            if (b.velocity != Vector3.Zero)
                b.transform.position += b.velocity * dt;
        }
        contacts.BeginStep();
        for (var i = 0; i < colliders.Count; i++)
        {
            var a = colliders[i];
            var ra = a.attachedRigidbody;
            var ba = a.bounds;
            for (var j = i + 1; j < colliders.Count; j++)
            {
                var b = colliders[j];
                var rb = b.attachedRigidbody;
                if (ra == null && rb == null)
                    continue;
                if (ra != null && ra == rb)
                    continue;
                if (!ba.Intersects(b.bounds))
                    continue;
                if (!Overlap(a, b, out var normal, out var depth))
                    continue;
                var trigger = a.isTrigger || b.isTrigger;
                if (!trigger)
                {
                    var dynA = ra != null && !ra.isKinematic;
                    var dynB = rb != null && !rb.isKinematic;
                    if (!dynA && !dynB)
                        continue;
                    Separate(ra, rb, dynA, dynB, normal, depth);
                }
                touching.Add((a, b, trigger, normal));
            }
        }
        // Callbacks run after the sweep: they may switch objects off, which edits the collider list
        for (var i = 0; i < touching.Count; i++)
        {
            var (a, b, trigger, normal) = touching[i];
            if (IsLive(a) && IsLive(b))
                contacts.Touch(a, b, trigger, normal);
        }
        touching.Clear();
        contacts.EndStep();
    }

    private static bool IsLive(Collider c) => c.enabled && c.gameObject.activeInHierarchy;

    private static void Separate(Rigidbody? ra, Rigidbody? rb, bool dynA, bool dynB, Vector3 normal, float depth)
    {
        // normal points from a to b
        var share = dynA && dynB ? 0.5f : 1f;
        if (dynA)
            Push(ra!, -normal, depth * share);
        if (dynB)
            Push(rb!, normal, depth * share);
    }

    private static void Push(Rigidbody body, Vector3 dir, float depth)
    {
        body.transform.position += dir * depth;
        var into = Vector3.Dot(body.velocity, dir);
        if (into < 0)
            body.velocity -= dir * into;
    }

    private static bool Overlap(Collider a, Collider b, out Vector3 normal, out float depth)
    {
        normal = Vector3.Zero;
        depth = 0;
        if (a is BoxCollider ba && b is BoxCollider bb)
            return ObbOverlap.Test(ba.WorldBox, bb.WorldBox, out normal, out depth);
        return false;
    }

    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, out RaycastHit hit)
    {
        hit = default;
        if (direction == Vector3.Zero)
            return false;
        var dir = Vector3.Normalize(direction);
        var best = maxDistance;
        var found = false;
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if ((layerMask & (1 << c.gameObject.layer)) == 0 || (c.isTrigger && !QueriesHitTriggers))
                continue;
            if (c.Raycast(origin, dir, best, out var d, out var n) && d <= best)
            {
                best = d;
                hit = new RaycastHit { collider = c, distance = d, point = origin + dir * d, normal = n };
                found = true;
            }
        }
        return found;
    }
}
