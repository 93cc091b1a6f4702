namespace LaneRush.Server.Checking;

/// <summary>The daily seeds while the game library derives none: no day has a challenge, so no daily run is ranked.</summary>
public sealed class UnknownDailySeeds : IDailySeeds
{
    public int? SeedFor(DateOnly day) => null;
}
