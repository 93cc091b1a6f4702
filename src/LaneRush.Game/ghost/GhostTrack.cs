namespace LaneRush.Ghosts;

/// <summary>
/// Where a recorded run's car was, sampled every <see cref="Step"/> seconds of its racing time (the clock that runs
/// from GO, stops with the pause and ends with the race): its distance down the road and its place across it.
/// Read forwards through a cursor, so a race asks of it nothing but arithmetic each frame.
/// </summary>
internal sealed class GhostTrack
{
    public const float Step = 0.1f;

    private readonly float[] seconds;
    private readonly float[] distance;
    private readonly float[] across;
    private int cursor;

    public GhostTrack(int room)
    {
        room = Math.Max(2, room);
        seconds = new float[room];
        distance = new float[room];
        across = new float[room];
    }

    public int Count { get; private set; }

    /// <summary>The racing seconds of the last sample: past them the run had ended.</summary>
    public float End => Count > 0 ? seconds[Count - 1] : 0f;

    /// <summary>Adds a sample later than the last; one in a full track is left out.</summary>
    public void Add(float time, float metres, float x)
    {
        if (Count == seconds.Length || (Count > 0 && time <= seconds[Count - 1]))
            return;
        seconds[Count] = time;
        distance[Count] = metres;
        across[Count] = x;
        Count++;
    }

    /// <summary>Where the run was after <paramref name="time"/> racing seconds, between the samples around it; it stays at its end.</summary>
    public (float Distance, float X) At(float time)
    {
        if (Count == 0)
            return (0f, 0f);
        if (cursor > 0 && seconds[cursor] > time)
            cursor = 0;
        while (cursor < Count - 1 && seconds[cursor + 1] <= time)
            cursor++;
        if (cursor == Count - 1 || time <= seconds[cursor])
            return (distance[cursor], across[cursor]);
        var t = (time - seconds[cursor]) / (seconds[cursor + 1] - seconds[cursor]);
        return (distance[cursor] + (distance[cursor + 1] - distance[cursor]) * t, across[cursor] + (across[cursor + 1] - across[cursor]) * t);
    }

    /// <summary>The gap from the run to a car <paramref name="metres"/> down the road: more than 0 when the car is ahead.</summary>
    public float Gap(float time, float metres) => metres - At(time).Distance;
}
