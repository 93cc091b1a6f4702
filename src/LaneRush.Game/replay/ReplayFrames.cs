namespace LaneRush.Replays;

/// <summary>
/// The frames of a race, a column per input: the Δt the engine was handed and what the car was given. Grown by
/// doubling from room for ten minutes at 60 frames a second, so a race records without allocating.
/// </summary>
internal sealed class ReplayFrames
{
    private const int StartRoom = 36_000;

    public float[] Dt { get; private set; }
    public float[] Steer { get; private set; }
    public float[] Throttle { get; private set; }
    public ReplayFlags[] Flags { get; private set; }
    public sbyte[] LaneStep { get; private set; }
    public int Count { get; private set; }

    public ReplayFrames(int room = StartRoom)
    {
        room = Math.Max(1, room);
        Dt = new float[room];
        Steer = new float[room];
        Throttle = new float[room];
        Flags = new ReplayFlags[room];
        LaneStep = new sbyte[room];
    }

    /// <summary>Starts a frame with its Δt and no input; returns its index.</summary>
    public int Add(float dt)
    {
        if (Count == Dt.Length)
            Grow();
        Dt[Count] = dt;
        Steer[Count] = 0f;
        Throttle[Count] = 0f;
        Flags[Count] = ReplayFlags.None;
        LaneStep[Count] = 0;
        return Count++;
    }

    public void Clear() => Count = 0;

    /// <summary>Becomes a copy of <paramref name="other"/>, growing only if it must.</summary>
    public void CopyFrom(ReplayFrames other)
    {
        while (Dt.Length < other.Count)
            Grow();
        Array.Copy(other.Dt, Dt, other.Count);
        Array.Copy(other.Steer, Steer, other.Count);
        Array.Copy(other.Throttle, Throttle, other.Count);
        Array.Copy(other.Flags, Flags, other.Count);
        Array.Copy(other.LaneStep, LaneStep, other.Count);
        Count = other.Count;
    }

    private void Grow()
    {
        var room = Dt.Length * 2;
        Dt = Resized(Dt, room);
        Steer = Resized(Steer, room);
        Throttle = Resized(Throttle, room);
        Flags = Resized(Flags, room);
        LaneStep = Resized(LaneStep, room);
    }

    private static T[] Resized<T>(T[] old, int room)
    {
        var made = new T[room];
        Array.Copy(old, made, old.Length);
        return made;
    }
}
