namespace LaneRush.App;

/// <summary>What a headless race came to: its ending and the figures the results screen shows.</summary>
/// <param name="Outcome">How it ended.</param>
/// <param name="Score">The race's score.</param>
/// <param name="Distance">Metres driven.</param>
/// <param name="Coins">Coins the race paid (none for an unfinished one).</param>
/// <param name="Overtakes">Traffic cars overtaken at 80 km/h or more.</param>
/// <param name="Seconds">Game seconds from the race scene's start to its ending.</param>
/// <param name="Problem">For a rejected request, the one line that says why.</param>
public sealed record RaceResult(RaceOutcome Outcome, float Score, float Distance, int Coins, int Overtakes, float Seconds, string? Problem = null)
{
    /// <summary>The figures of a race that has just ended with <paramref name="outcome"/>, as a replay keeps them.</summary>
    internal static Replays.ReplayClaim Claim(string outcome, Race.OverArgs record) =>
        new(outcome, record.score, record.dis, record.coins, record.miss, (float)Time.timeSinceLevelLoad);

    /// <summary>The result a replay's figures stand for.</summary>
    internal static RaceResult Of(Replays.ReplayClaim claim) => new(
        claim.Outcome switch
        {
            "complete" => RaceOutcome.Complete,
            "timeout" => RaceOutcome.Timeout,
            "crash" => RaceOutcome.Crash,
            _ => RaceOutcome.Unfinished,
        },
        claim.Score, claim.Distance, claim.Coins, claim.Overtakes, claim.Seconds);
}
