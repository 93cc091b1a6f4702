using LaneRush.App;
using LaneRush.Race;
using LaneRush.Replays;

namespace LaneRush.Ghosts;

/// <summary>
/// Drives a recorded race again, headless, on an engine of its own, and keeps where its car was: the ghost's track.
/// It is made on a worker at the start of the race the ghost joins, so the race neither waits for it nor shares
/// anything with it; the file needs no track of its own, and any replay, a friend's too, has a ghost.
/// </summary>
internal static class GhostRecorder
{
    /// <summary>The track of <paramref name="replay"/>'s car; none when its race cannot be set up or never starts.</summary>
    public static GhostTrack? Record(Replay replay)
    {
        Log.Mute();
        var engine = GameSetup.NewEngine(EngineBackends.Headless(new MemoryPreferenceStore()));
        if (GameSetup.Configure(engine, ReplayRun.Options(replay, new GameOptions { Headless = true })) != null)
            return null;
        var tape = ReplaySession.Current;
        var room = 0f;
        for (var i = 0; i < replay.Frames.Count; i++)
            room += replay.Frames.Dt[i];
        var track = new GhostTrack((int)(room / GhostTrack.Step) + 2);
        var clock = new RacingClock();
        var next = 0f;
        var waited = 0;
        while (!engine.QuitRequested && tape.NextDt(ReplayRun.IdleDt) is { } dt)
        {
            if (!tape.RaceBuilt && ++waited > ReplayRun.StartFrames)
                return null;
            engine.Frame(dt);
            if (!clock.Tick() || clock.Seconds < next)
                continue;
            var race = GameMgr.Instance;
            track.Add(clock.Seconds, race.distance, race.lineCarControl.transform.position.X);
            next = clock.Seconds + GhostTrack.Step;
        }
        return track.Count > 0 ? track : null;
    }
}
