namespace LaneRush.Replays;

/// <summary>What a race came to, as its results screen shows it: the ending ("complete", "timeout", "crash" or "unfinished") and the figures.</summary>
internal sealed record ReplayClaim(string Outcome, float Score, float Distance, int Coins, int Overtakes, float Seconds)
{
    /// <summary>The endings in the order the file numbers them.</summary>
    public static readonly string[] Outcomes = ["complete", "timeout", "crash", "unfinished"];
}
