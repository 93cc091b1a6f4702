using System.Numerics;
using LaneRush.Platform.Core;

namespace LaneRush.Platform.Physics;

/// <summary>
/// Our small physics. Each step: dynamic bodies move (swept against static and kinematic solids, see
/// <see cref="BodyMover"/>), then touching pairs are found (<see cref="BroadPhase"/>, then an exact box test)
/// and turned into contact calls (<see cref="ContactTracker"/>).
/// Rules, as engines usually have them:
/// <list type="bullet">
/// <item>A contact needs a rigid body (kinematic or not) on at least one side; two colliders of one body never touch.</item>
/// <item>Trigger contacts: a trigger overlapping any collider, including another trigger; both parties hear them.</item>
/// <item>Solid contacts: two solid colliders, at least one on a dynamic body; two kinematic or static parties never
/// collide. Solids within <see cref="ContactOffset"/> of each other still touch, so a car pressed against a wall
/// stays in contact instead of leaving and entering every other step.</item>
/// <item>Only dynamic bodies are pushed: fully by a static or kinematic party, by mass share between two dynamic ones.</item>
/// <item>When a party is deactivated, disabled or destroyed, the party still in the world hears the exit.</item>
/// </list>
/// </summary>
public sealed class PhysicsWorld
{
    /// <summary>How close two solids may be apart and still touch.</summary>
    public const float ContactOffset = 0.01f;

    // Room for a race's worth of colliders, bodies and pairs from the start, so the first race does not grow
    // them when its traffic switches on.
    private const int RaceColliders = 1024;

    private readonly List<Collider> colliders = new(RaceColliders);
    private readonly List<Rigidbody> bodies = new(RaceColliders / 4);
    private readonly List<Collider> blockers = new(RaceColliders);
    private readonly List<(Collider, Collider)> pairs = new(256);
    private readonly BroadPhase broad = new(RaceColliders);
    private readonly BodyMover mover = new();
    private readonly ContactTracker contacts = new();
    private int nextId;

    /// <summary>The colliders taking part, in order of arrival.</summary>
    public IReadOnlyList<Collider> Colliders => colliders;

    /// <summary>Added to dynamic bodies that use gravity.</summary>
    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>Whether ray tests see trigger volumes too, as engines do by default.</summary>
    public bool QueriesHitTriggers { get; set; } = true;

    /// <summary>The touching pairs after the last step.</summary>
    public int ContactCount => contacts.Count;

    internal void SetLive(Collider c, bool live)
    {
        if (live == c.InWorld)
            return;
        c.InWorld = live;
        if (live)
        {
            if (c.Id == 0)
                c.Id = ++nextId;
            colliders.Add(c);
            broad.Add(c);
        }
        else
        {
            colliders.Remove(c);
            broad.Remove(c);
            contacts.Drop(c);
        }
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

    /// <summary>One physics step of <paramref name="dt"/> seconds.</summary>
    public void Step(float dt)
    {
        Gather();
        for (var i = 0; i < bodies.Count; i++)
        {
            var b = bodies[i];
            if (b.isKinematic)
                continue;
            if (b.useGravity)
                b.velocity += Gravity * dt;
            mover.Move(b, dt, blockers);
        }
        contacts.BeginStep();
        broad.FindPairs(pairs, ContactOffset);
        var tree = RunContext.CurrentTreeVersion;
        for (var i = 0; i < pairs.Count; i++)
        {
            var (a, b) = pairs[i];
            Pair(a, b, tree);
        }
        for (var i = 0; i < bodies.Count; i++)
        {
            var b = bodies[i];
            b.LastPosition = b.transform.position;
            b.HasLastPosition = true;
        }
        contacts.EndStep();
    }

    /// <summary>Each body's own solids, and the solids that hold dynamic bodies back.</summary>
    private void Gather()
    {
        blockers.Clear();
        for (var i = 0; i < bodies.Count; i++)
            bodies[i].solids.Clear();
        var tree = RunContext.CurrentTreeVersion;
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (c.isTrigger)
                continue;
            var rb = c.AttachedBody(tree);
            if (rb != null && !rb.isKinematic)
                rb.solids.Add(c);
            else
                blockers.Add(c);
        }
    }

    private void Pair(Collider a, Collider b, int tree)
    {
        var ra = a.AttachedBody(tree);
        var rb = b.AttachedBody(tree);
        if ((ra == null && rb == null) || ra == rb)
            return;
        if (a.isTrigger || b.isTrigger)
        {
            if (ObbOverlap.Test(a.Box, b.Box, 0f, out var n, out _))
                contacts.Touch(a, b, true, n);
            return;
        }
        var dynA = ra != null && !ra.isKinematic;
        var dynB = rb != null && !rb.isKinematic;
        if (!dynA && !dynB)
            return;
        if (!ObbOverlap.Test(a.Box, b.Box, ContactOffset, out var normal, out var depth))
            return;
        if (depth > 0)
            Separate(ra, rb, dynA, dynB, normal, depth);
        contacts.Touch(a, b, false, normal);
    }

    private static void Separate(Rigidbody? ra, Rigidbody? rb, bool dynA, bool dynB, Vector3 normal, float depth)
    {
        // The normal points from a to b.
        var shareA = dynA && dynB ? rb!.mass / (ra!.mass + rb.mass) : 1f;
        if (dynA)
            Push(ra!, -normal, depth * shareA);
        if (dynB)
            Push(rb!, normal, depth * (dynA ? 1f - shareA : 1f));
    }

    private static void Push(Rigidbody body, Vector3 dir, float depth)
    {
        body.transform.position += dir * depth;
        var into = Vector3.Dot(body.velocity, dir);
        if (into < 0)
            body.velocity -= dir * into;
    }

    /// <summary>The nearest hit within <paramref name="maxDistance"/> on the layers of <paramref name="layerMask"/>.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, float maxDistance, int layerMask, out RaycastHit hit)
    {
        hit = default;
        if (direction == Vector3.Zero || !(maxDistance > 0))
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
