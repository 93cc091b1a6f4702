using LaneRush.App;
using LaneRush.Replays;

namespace LaneRush.Tests.Replays;

/// <summary>Races once headless through the game's own wiring, as the program does, and keeps what the race recorded.</summary>
internal static class RecordedRace
{
    private const float FrameTime = 1f / 60f;

    /// <summary>
    /// Runs the race of <paramref name="options"/> until it ends; <paramref name="script"/> is told each frame's index
    /// (from the run's start) and works the scripted keys. Returns the report's figures and the file's bytes.
    /// </summary>
    public static (RaceResult Result, byte[] File) Run(GameOptions options, Action<ScriptedInput, int>? script = null, int maxFrames = 60 * 300)
    {
        var engine = GameSetup.NewEngine(EngineBackends.Headless(new MemoryPreferenceStore()));
        RaceResult? result = null;
        GameRun.Current.RaceEnded += (outcome, record) => result ??= RaceResult.Of(RaceResult.Claim(outcome, record));
        Assert.Null(GameSetup.Configure(engine, options with { Headless = true }));
        var keys = (ScriptedInput)engine.Backends.Input;
        for (var frame = 0; result == null && frame < maxFrames; frame++)
        {
            script?.Invoke(keys, frame);
            engine.Frame(FrameTime);
        }
        Assert.True(result != null, "the race did not end");
        var replay = ReplaySession.Current.LastRecorded;
        Assert.NotNull(replay);
        return (result, ReplayCodec.Write(replay));
    }

    /// <summary>A race of the bot.</summary>
    public static (RaceResult Result, byte[] File) Bot(RaceOptions race, int seed, float? cruise = null) =>
        Run(new GameOptions { Seed = seed, Autopilot = true, CruiseKmh = cruise, Race = race });
}
