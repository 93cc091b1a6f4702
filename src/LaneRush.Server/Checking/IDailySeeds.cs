namespace LaneRush.Server.Checking;

/// <summary>The seed every install drives the daily challenge of a UTC day with.</summary>
public interface IDailySeeds
{
    /// <summary>The day's seed; none when the game has no challenge for that day.</summary>
    int? SeedFor(DateOnly day);
}
