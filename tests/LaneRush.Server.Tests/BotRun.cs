using LaneRush.App;
using LaneRush.Server.Checking;

namespace LaneRush.Server.Tests;

/// <summary>The file <see cref="BotReplays"/> reads: the bot's race request and the result it claims.</summary>
public sealed record BotRun
{
    public int Version { get; init; } = BotReplays.Version;

    public RaceMode Mode { get; init; }

    public bool TwoWay { get; init; }

    public int Seed { get; init; }

    public DateOnly? Day { get; init; }

    public RunFigures? Claimed { get; init; }
}
