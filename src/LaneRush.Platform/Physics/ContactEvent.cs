namespace LaneRush.Platform.Physics;

/// <summary>A queued contact call: which pair, which phase, and which parties hear it.</summary>
internal readonly struct ContactEvent
{
    public ContactEvent(Contact contact, ContactPhase phase, bool toA, bool toB)
    {
        Contact = contact;
        Generation = contact.Generation;
        Phase = phase;
        ToA = toA;
        ToB = toB;
    }

    public Contact Contact { get; }
    public int Generation { get; }
    public ContactPhase Phase { get; }
    public bool ToA { get; }
    public bool ToB { get; }
}
