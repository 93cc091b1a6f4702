using LaneRush.Platform.Scene;

namespace LaneRush.Platform.Physics;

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
        if (toA)
            SendParty(c.A, c.B, c.Trigger ? null : c.ForFirst(), phase);
        if (toB)
            SendParty(c.B, c.A, c.Trigger ? null : c.ForSecond(), phase);
    }

    /// <summary>A trigger call when <paramref name="collision"/> is null, else a collision call.</summary>
    private static void SendParty(Collider receiver, Collider other, Collision? collision, ContactPhase phase)
    {
        var obj = receiver.gameObject;
        SendTo(obj, other, collision, phase);
        var rb = receiver.attachedRigidbody;
        if (rb != null && rb.gameObject != obj)
            SendTo(rb.gameObject, other, collision, phase);
    }

    private static void SendTo(GameObject obj, Collider other, Collision? collision, ContactPhase phase)
    {
        var comps = obj.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not Behaviour b || (phase != ContactPhase.Exit && !b.isActiveAndEnabled))
                continue;
            try
            {
                Call(b, other, collision, phase);
            }
            catch (Exception e)
            {
                Lifecycle.Report(b, (collision == null ? "OnTrigger" : "OnCollision") + phase, e);
            }
        }
    }

    private static void Call(Behaviour b, Collider other, Collision? collision, ContactPhase phase)
    {
        switch (phase)
        {
            case ContactPhase.Enter when collision == null: b.OnTriggerEnter(other); break;
            case ContactPhase.Stay when collision == null: b.OnTriggerStay(other); break;
            case ContactPhase.Exit when collision == null: b.OnTriggerExit(other); break;
            case ContactPhase.Enter: b.OnCollisionEnter(collision!); break;
            case ContactPhase.Stay: b.OnCollisionStay(collision!); break;
            default: b.OnCollisionExit(collision!); break;
        }
    }
}
