namespace LaneRush.Replays;

/// <summary>One recorded race: how it was set up, its frames, its events and the result it reached.</summary>
internal sealed class Replay
{
    public Replay(ReplayHeader header, ReplayFrames frames, List<ReplayEvent> events, ReplayClaim? claim)
    {
        Header = header;
        Frames = frames;
        Events = events;
        Claim = claim;
    }

    public ReplayHeader Header { get; }
    public ReplayFrames Frames { get; }
    public List<ReplayEvent> Events { get; }
    /// <summary>The result the race reached, as written in the file; none while it still runs.</summary>
    public ReplayClaim? Claim { get; set; }
}
