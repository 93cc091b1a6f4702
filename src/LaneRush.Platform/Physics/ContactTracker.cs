namespace LaneRush.Platform.Physics;

/// <summary>
/// Turns each step's touching pairs into enter, stay and exit calls. Calls are queued and sent after the
/// step's detection, in detection order, so a callback that deactivates, destroys or moves objects never
/// disturbs a walk in progress; an exit queued by such a callback is sent in the same pass, and calls still
/// queued for a pair that has ended are dropped. Allocates nothing in steady state.
/// </summary>
internal sealed class ContactTracker
{
    // Room for a race's worth of contacts from the start, so the first race does not grow these in its steps.
    private const int RaceContacts = 256;

    private readonly Dictionary<long, Contact> byPair = new(RaceContacts);
    private readonly List<Contact> live = new(RaceContacts);
    private readonly Stack<Contact> pool = new(RaceContacts);
    private readonly List<ContactEvent> events = new(RaceContacts);
    private bool sending;
    private int step;

    // The contacts themselves are made up front too: made on demand, each new high of touching pairs in a race
    // (a bunch of traffic passing the car's volumes) cost a contact in a running frame.
    public ContactTracker()
    {
        for (var i = 0; i < RaceContacts; i++)
            pool.Push(new Contact());
    }

    public int Count => live.Count;

    public void BeginStep() => step++;

    /// <summary>Notes that two colliders touch this step; <paramref name="normal"/> points from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public void Touch(Collider a, Collider b, bool trigger, System.Numerics.Vector3 normal)
    {
        if (a.Id > b.Id)
        {
            (a, b) = (b, a);
            normal = -normal;
        }
        var key = ((long)a.Id << 32) | (uint)b.Id;
        if (byPair.TryGetValue(key, out var c))
        {
            if (c.Trigger == trigger)
            {
                c.SeenStep = step;
                c.Normal = normal;
                events.Add(new ContactEvent(c, ContactPhase.Stay, true, true));
                return;
            }
            // The pair changed kind (a trigger flag flipped): the old contact ends, a new one begins.
            End(c, true, true);
        }
        c = pool.Count > 0 ? pool.Pop() : new Contact();
        c.Begin(a, b, key, trigger, step, normal);
        byPair[key] = c;
        live.Add(c);
        events.Add(new ContactEvent(c, ContactPhase.Enter, true, true));
    }

    /// <summary>Ends the pairs not seen this step and sends the step's calls.</summary>
    public void EndStep()
    {
        var write = 0;
        for (var i = 0; i < live.Count; i++)
        {
            var c = live[i];
            if (c.SeenStep == step)
                live[write++] = c;
            else
                EndLater(c, true, true);
        }
        live.RemoveRange(write, live.Count - write);
        Send();
    }

    /// <summary>A collider left the world: its contacts end, and the party still there hears the exit.</summary>
    public void Drop(Collider gone)
    {
        var write = 0;
        for (var i = 0; i < live.Count; i++)
        {
            var c = live[i];
            if (c.A == gone || c.B == gone)
                EndLater(c, c.A != gone, c.B != gone);
            else
                live[write++] = c;
        }
        live.RemoveRange(write, live.Count - write);
        Send();
    }

    private void End(Contact c, bool toA, bool toB)
    {
        live.Remove(c);
        EndLater(c, toA, toB);
    }

    private void EndLater(Contact c, bool toA, bool toB)
    {
        byPair.Remove(c.Key);
        c.Ended = true;
        events.Add(new ContactEvent(c, ContactPhase.Exit, toA, toB));
    }

    private void Send()
    {
        // Calls made from inside a callback join the queue being sent.
        if (sending)
            return;
        sending = true;
        try
        {
            for (var i = 0; i < events.Count; i++)
                Deliver(events[i]);
        }
        finally
        {
            events.Clear();
            sending = false;
        }
    }

    private void Deliver(in ContactEvent e)
    {
        var c = e.Contact;
        if (c.Generation != e.Generation)
            return;
        if (e.Phase != ContactPhase.Exit)
        {
            if (c.Ended)
                return;
            c.EnterSent = true;
            ContactMessages.Send(c, e.Phase, true, true);
            return;
        }
        // An exit is only heard by those who heard the enter; then the contact can be reused.
        if (c.EnterSent)
            ContactMessages.Send(c, ContactPhase.Exit, e.ToA, e.ToB);
        c.Generation++;
        pool.Push(c);
    }
}
