using System.Text.Json;
using LaneRush.App;
using LaneRush.Server.Checking;

namespace LaneRush.Server.Tests;

/// <summary>
/// Stands in for the game's replay files: a run of the game's bot written as its race request and the result it
/// claims, checked by racing the request again headless with the game library. Enough to drive the server end to
/// end; the bot's run is the proof here, where a real replay carries the player's inputs.
/// </summary>
public sealed class BotReplays : IReplayChecker
{
    public const int Version = 1;

    /// <summary>Game seconds after which a bot run is cut short, so a test's races stay short.</summary>
    public const float RaceSeconds = 30f;

    public RunCheck Check(byte[] replay)
    {
        BotRun? run;
        try
        {
            run = JsonSerializer.Deserialize<BotRun>(replay);
        }
        catch (JsonException fault)
        {
            return new RunCheck(CheckVerdict.Malformed, Problem: "not a replay: " + fault.Message);
        }
        if (run?.Claimed == null)
            return new RunCheck(CheckVerdict.Malformed, Problem: "not a replay: no result");
        if (run.Version != Version)
            return new RunCheck(CheckVerdict.WrongVersion, Problem: $"replay version {run.Version}: this server races version {Version}");
        return new RunCheck(CheckVerdict.Replayed, Board(run), run.Seed, run.Claimed, Race(run));
    }

    /// <summary>Races the bot and writes the run as a file that claims what it came to.</summary>
    public static byte[] Record(RaceMode mode, int seed, DateOnly? day = null, bool twoWay = false)
    {
        var run = new BotRun { Mode = mode, Seed = seed, Day = day, TwoWay = twoWay };
        return Write(run with { Claimed = Race(run) });
    }

    public static byte[] Write(BotRun run) => JsonSerializer.SerializeToUtf8Bytes(run);

    public static BotRun Read(byte[] replay) => JsonSerializer.Deserialize<BotRun>(replay)!;

    private static BoardKey Board(BotRun run) => run.Day is { } day ? BoardKey.Daily(day)
        : run.Mode == RaceMode.TimeTrial ? BoardKey.TimeTrial(run.TwoWay) : BoardKey.Endless(run.TwoWay);

    private static RunFigures Race(BotRun run)
    {
        var result = HeadlessRace.Run(new RaceRequest { Mode = run.Mode, TwoWay = run.TwoWay, Seed = run.Seed, MaxSeconds = RaceSeconds });
        return new RunFigures(result.Outcome.ToString(), result.Score, result.Distance, result.Coins, result.Overtakes, result.Seconds);
    }
}
