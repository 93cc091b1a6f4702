namespace LaneRush.App;

/// <summary>A replay checked by <see cref="HeadlessRace.Check(ReadOnlySpan{byte})"/>.</summary>
/// <param name="Verdict">Whether the replayed result is the claimed one.</param>
/// <param name="Claimed">The result the file claims; none for a bad file.</param>
/// <param name="Replayed">The result the race reached when run again; none for a bad file.</param>
/// <param name="Reason">One line: what differs, or what is wrong with the file; none when it matches.</param>
public sealed record ReplayCheck(ReplayVerdict Verdict, RaceResult? Claimed, RaceResult? Replayed, string? Reason)
{
    /// <summary>The exit code of a check from the command line: 0 matches, 3 differs, 2 a bad file.</summary>
    public int ExitCode => Verdict switch
    {
        ReplayVerdict.Matches => 0,
        ReplayVerdict.Differs => 3,
        _ => 2,
    };
}
