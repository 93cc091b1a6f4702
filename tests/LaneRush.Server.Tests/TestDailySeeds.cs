using LaneRush.Server.Checking;

namespace LaneRush.Server.Tests;

/// <summary>A seed for every day, different from the day before's.</summary>
public sealed class TestDailySeeds : IDailySeeds
{
    public int? SeedFor(DateOnly day) => 1000 + day.DayNumber % 5000;
}
