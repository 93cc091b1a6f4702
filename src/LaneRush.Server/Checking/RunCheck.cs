namespace LaneRush.Server.Checking;

/// <summary>
/// What checking one replay found: the board its race ranks on, the seed it was drawn from, what the file claims
/// and what driving it again gave; for a replay that could not be driven, why (one line).
/// </summary>
public sealed record RunCheck(
    CheckVerdict Verdict,
    BoardKey? Board = null,
    int Seed = 0,
    RunFigures? Claimed = null,
    RunFigures? Replayed = null,
    string? Problem = null)
{
    /// <summary>The replayed race came to exactly what the file claims.</summary>
    public bool Matches => Verdict == CheckVerdict.Replayed && Claimed != null && Claimed == Replayed;
}
