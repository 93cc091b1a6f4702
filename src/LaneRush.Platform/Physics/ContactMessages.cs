namespace LaneRush.Platform;

/// <summary>
/// Sends contact calls to behaviours. A party hears them on the collider's object and, when the collider
/// belongs to a body higher up, on the body's object too. Enter and stay reach enabled behaviours of active
/// objects only; exit reaches every behaviour of the party still in the world, so a disabled behaviour
/// can still let go of what it held.
/// </summary>
internal static class ContactMessages
{
    public static void Send(Contact c, ContactPhase phase, bool toA, bool toB)
    {
        if (c.Trigger)
        {
            if (toA) SendTrigger(c.A, c.B, phase);
            if (toB) SendTrigger(c.B, c.A, phase);
            return;
        }
        if (toA) SendCollision(c.A, c.ForFirst(), phase);
        if (toB) SendCollision(c.B, c.ForSecond(), phase);
    }

    private static void SendTrigger(Collider receiver, Collider other, ContactPhase phase)
    {
        var obj = receiver.gameObject;
        TriggerTo(obj, other, phase);
        var rb = receiver.attachedRigidbody;
        if (rb != null && rb.gameObject != obj)
            TriggerTo(rb.gameObject, other, phase);
    }

    private static void SendCollision(Collider receiver, Collision col, ContactPhase phase)
    {
        var obj = receiver.gameObject;
        CollisionTo(obj, col, phase);
        var rb = receiver.attachedRigidbody;
        if (rb != null && rb.gameObject != obj)
            CollisionTo(rb.gameObject, col, phase);
    }

    private static void TriggerTo(GameObject obj, Collider other, ContactPhase phase)
    {
        var comps = obj.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not Behaviour b || (phase != ContactPhase.Exit && !b.isActiveAndEnabled))
                continue;
            try
            {
                switch (phase)
                {
                    case ContactPhase.Enter: b.OnTriggerEnter(other); break;
                    case ContactPhase.Stay: b.OnTriggerStay(other); break;
                    default: b.OnTriggerExit(other); break;
                }
            }
            catch (Exception e) { Engine.Report(b, "OnTrigger" + phase, e); }
        }
    }

    private static void CollisionTo(GameObject obj, Collision col, ContactPhase phase)
    {
        var comps = obj.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not Behaviour b || (phase != ContactPhase.Exit && !b.isActiveAndEnabled))
                continue;
            try
            {
                switch (phase)
                {
                    case ContactPhase.Enter: b.OnCollisionEnter(col); break;
                    case ContactPhase.Stay: b.OnCollisionStay(col); break;
                    default: b.OnCollisionExit(col); break;
                }
            }
            catch (Exception e) { Engine.Report(b, "OnCollision" + phase, e); }
        }
    }
}
