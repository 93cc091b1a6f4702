using LaneRush.App;

namespace LaneRush.Server.Tests;

/// <summary>The bot's runs the submission tests send, raced once for the whole class.</summary>
public sealed class BotRunsFixture
{
    public static readonly DateOnly Today = new(2026, 12, 31);

    public BotRunsFixture()
    {
        var seeds = new TestDailySeeds();
        Endless = [.. new[] { 3, 4, 5 }.AsParallel().AsOrdered().Select(seed => BotReplays.Record(RaceMode.Endless, seed))];
        DailyToday = BotReplays.Record(RaceMode.TimeTrial, seeds.SeedFor(Today)!.Value, Today);
        // Yesterday's challenge, and a run on yesterday's seed that says it is today's.
        var yesterday = Today.AddDays(-1);
        DailyYesterday = BotReplays.Record(RaceMode.TimeTrial, seeds.SeedFor(yesterday)!.Value, yesterday);
        DailyOtherSeed = BotReplays.Record(RaceMode.TimeTrial, seeds.SeedFor(yesterday)!.Value, Today);
    }

    /// <summary>Three endless runs on the one-way road, of seeds 3, 4 and 5.</summary>
    public byte[][] Endless { get; }

    public byte[] DailyToday { get; }

    public byte[] DailyYesterday { get; }

    public byte[] DailyOtherSeed { get; }
}
