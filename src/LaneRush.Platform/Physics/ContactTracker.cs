using System.Numerics;

namespace LaneRush.Platform;

/// <summary>Turns each step's overlaps into enter, stay and exit calls, without allocating in steady state.</summary>
internal sealed class ContactTracker
{
    private readonly Dictionary<(Collider, Collider), Contact> live = new();
    private readonly List<(Collider, Collider)> ended = new();
    private int step;

    private sealed class Contact
    {
        public bool Trigger;
        public int SeenStep;
        public Vector3 Normal;
        public Collision? ForA;
        public Collision? ForB;
    }

    public void BeginStep() => step++;

    public void Touch(Collider a, Collider b, bool trigger, Vector3 normal)
    {
        var key = Key(a, b, out var swapped);
        if (swapped)
            normal = -normal;
        if (live.TryGetValue(key, out var c))
        {
            c.SeenStep = step;
            c.Normal = normal;
            Notify(key.Item1, key.Item2, c, enter: false);
            return;
        }
        c = new Contact { Trigger = trigger, SeenStep = step, Normal = normal };
        live[key] = c;
        Notify(key.Item1, key.Item2, c, enter: true);
    }

    public void EndStep()
    {
        foreach (var (key, c) in live)
            if (c.SeenStep != step)
                ended.Add(key);
        foreach (var key in ended)
        {
            var c = live[key];
            live.Remove(key);
            Exit(key.Item1, key.Item2, c, true, true);
        }
        ended.Clear();
    }

    /// <summary>A collider left the world: its contacts end, and the live party hears the exit.</summary>
    public void Drop(Collider gone)
    {
        foreach (var (key, _) in live)
            if (key.Item1 == gone || key.Item2 == gone)
                ended.Add(key);
        foreach (var key in ended)
        {
            var c = live[key];
            live.Remove(key);
            Exit(key.Item1, key.Item2, c, key.Item1 != gone, key.Item2 != gone);
        }
        ended.Clear();
    }

    public void Clear() => live.Clear();

    private static (Collider, Collider) Key(Collider a, Collider b, out bool swapped)
    {
        swapped = a.GetHashCode() > b.GetHashCode();
        return swapped ? (b, a) : (a, b);
    }

    private static void Notify(Collider a, Collider b, Contact c, bool enter)
    {
        if (c.Trigger)
        {
            Send(a, b, enter ? TriggerPhase.Enter : TriggerPhase.Stay);
            Send(b, a, enter ? TriggerPhase.Enter : TriggerPhase.Stay);
            return;
        }
        c.ForA ??= new Collision(b, -c.Normal, Vector3.Zero);
        c.ForB ??= new Collision(a, c.Normal, Vector3.Zero);
        c.ForA.normal = -c.Normal;
        c.ForB.normal = c.Normal;
        c.ForA.relativeVelocity = Velocity(a) - Velocity(b);
        c.ForB.relativeVelocity = Velocity(b) - Velocity(a);
        SendCollision(a, c.ForA, enter ? TriggerPhase.Enter : TriggerPhase.Stay);
        SendCollision(b, c.ForB, enter ? TriggerPhase.Enter : TriggerPhase.Stay);
    }

    private static void Exit(Collider a, Collider b, Contact c, bool toA, bool toB)
    {
        if (c.Trigger)
        {
            if (toA) Send(a, b, TriggerPhase.Exit);
            if (toB) Send(b, a, TriggerPhase.Exit);
            return;
        }
        if (toA) SendCollision(a, c.ForA ??= new Collision(b, -c.Normal, Vector3.Zero), TriggerPhase.Exit);
        if (toB) SendCollision(b, c.ForB ??= new Collision(a, c.Normal, Vector3.Zero), TriggerPhase.Exit);
    }

    private static Vector3 Velocity(Collider c) => c.attachedRigidbody?.velocity ?? Vector3.Zero;

    private enum TriggerPhase { Enter, Stay, Exit }

    /// <summary>Contacts reach the behaviours on the collider's object and on its body's object.</summary>
    private static void Send(Collider receiver, Collider other, TriggerPhase phase)
    {
        var obj = receiver.gameObject;
        SendTo(obj, other, phase);
        var rb = receiver.attachedRigidbody;
        if (rb != null && rb.gameObject != obj)
            SendTo(rb.gameObject, other, phase);
    }

    private static void SendTo(GameObject obj, Collider other, TriggerPhase phase)
    {
        var comps = obj.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not Behaviour b || !b.isActiveAndEnabled && phase != TriggerPhase.Exit)
                continue;
            try
            {
                switch (phase)
                {
                    case TriggerPhase.Enter: b.OnTriggerEnter(other); break;
                    case TriggerPhase.Stay: b.OnTriggerStay(other); break;
                    default: b.OnTriggerExit(other); break;
                }
            }
            catch (Exception e) { Engine.Report(b, "OnTrigger", e); }
        }
    }

    private static void SendCollision(Collider receiver, Collision col, TriggerPhase phase)
    {
        var obj = receiver.gameObject;
        SendCollisionTo(obj, col, phase);
        var rb = receiver.attachedRigidbody;
        if (rb != null && rb.gameObject != obj)
            SendCollisionTo(rb.gameObject, col, phase);
    }

    private static void SendCollisionTo(GameObject obj, Collision col, TriggerPhase phase)
    {
        var comps = obj.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not Behaviour b || !b.isActiveAndEnabled && phase != TriggerPhase.Exit)
                continue;
            try
            {
                switch (phase)
                {
                    case TriggerPhase.Enter: b.OnCollisionEnter(col); break;
                    case TriggerPhase.Stay: b.OnCollisionStay(col); break;
                    default: b.OnCollisionExit(col); break;
                }
            }
            catch (Exception e) { Engine.Report(b, "OnCollision", e); }
        }
    }
}
