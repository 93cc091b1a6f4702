using LaneRush.App;
using LaneRush.Platform.Core;
using LaneRush.Platform.Host;
using LaneRush.Platform.Prefs;
using LaneRush.Race;
using LaneRush.Replays;

namespace LaneRush.Checking;

/// <summary>Records the bot's race as the game does and packs it as the file a player would send.</summary>
internal static class Recorder
{
    private const float FrameTime = 1f / 60f;

    /// <summary>
    /// The file of <paramref name="race"/> driven by the bot until it ends or <paramref name="seconds"/> of game time
    /// pass; a race still going then claims what it has reached, as quitting mid-race would.
    /// </summary>
    public static (byte[] Bytes, int Frames) Record(RaceOptions race, int seed, float seconds)
    {
        var engine = GameSetup.NewEngine(EngineBackends.Headless(new MemoryPreferenceStore()));
        var ended = false;
        GameRun.Current.RaceEnded += (_, _) => ended = true;
        if (GameSetup.Configure(engine, new GameOptions { Headless = true, Seed = seed, Autopilot = true, Race = race }) is { } bad)
            throw new InvalidOperationException(bad);
        var tape = ReplaySession.Current;
        while (!ended && engine.Clock.Time < seconds)
            engine.Frame(FrameTime);
        if (!ended)
        {
            var mgr = GameMgr.Instance;
            tape.EndRace(new ReplayClaim("unfinished", mgr.score, mgr.distance, 0, mgr.miss, (float)Time.timeSinceLevelLoad));
        }
        var replay = tape.LastRecorded ?? throw new InvalidOperationException("the race recorded nothing");
        return (ReplayCodec.Write(replay), replay.Frames.Count);
    }
}
