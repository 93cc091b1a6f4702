using LaneRush.Data;
using LaneRush.Race;
using LaneRush.Replays;

namespace LaneRush.App;

/// <summary>
/// Runs one race without a window, sound or display, as fast as the machine goes, and returns its result: the
/// entry for programs that check runs. It makes an engine of its own, which is the running one from then on.
/// </summary>
public static class HeadlessRace
{
    private const float FrameTime = 1f / 60f;

    public static RaceResult Run(RaceRequest request)
    {
        if (Problem(request) is { } problem)
            return new RaceResult(RaceOutcome.Rejected, 0f, 0f, 0, 0, 0f, problem);
        var engine = GameSetup.NewEngine(EngineBackends.Headless(request.Profile ?? new MemoryPreferenceStore()));
        RaceResult? result = null;
        GameRun.Current.RaceEnded += (outcome, record) => result ??= Ended(outcome, record);
        if (GameSetup.Configure(engine, Options(request)) is { } bad)
            return new RaceResult(RaceOutcome.Rejected, 0f, 0f, 0, 0, 0f, bad);
        while (result == null && !engine.QuitRequested && engine.Clock.Time < request.MaxSeconds)
            engine.Frame(FrameTime);
        return result ?? Unfinished();
    }

    /// <summary>
    /// Runs the race of a replay file again from what it recorded, in an engine of its own, and sets what it reached
    /// against what the file claims. A file that is not a replay this game runs (cut short, damaged, of a newer
    /// format, too large) gives <see cref="ReplayVerdict.Bad"/> and one line, never an exception. Checks may run on
    /// several threads at once.
    /// </summary>
    public static ReplayCheck Check(ReadOnlySpan<byte> file)
    {
        var (replay, problem) = ReplayCodec.Read(file);
        if (replay == null)
            return new ReplayCheck(ReplayVerdict.Bad, null, null, problem);
        if (replay.Claim == null)
            return new ReplayCheck(ReplayVerdict.Bad, null, null, "the replay holds no result");
        var engine = GameSetup.NewEngine(EngineBackends.Headless(new MemoryPreferenceStore()));
        ReplayClaim? reached = null;
        GameRun.Current.RaceEnded += (outcome, record) => reached = RaceResult.Claim(outcome, record);
        if (GameSetup.Configure(engine, ReplayRun.Options(replay)) is { } bad)
            return new ReplayCheck(ReplayVerdict.Bad, null, null, bad);
        return Play(engine, replay) ?? ReplayRun.Verdict(replay, reached);
    }

    /// <summary>Reads a replay from <paramref name="file"/> (at most a replay's size) and checks it.</summary>
    public static ReplayCheck Check(Stream file)
    {
        var buffer = new byte[ReplayCodec.MaxFileBytes + 1];
        var length = 0;
        int n;
        while (length < buffer.Length && (n = file.Read(buffer, length, buffer.Length - length)) > 0)
            length += n;
        return Check(buffer.AsSpan(0, length));
    }

    /// <summary>Runs the engine over the replay's frames; a check that cannot go on, or null once they are all run.</summary>
    internal static ReplayCheck? Play(Engine engine, Replay replay)
    {
        var tape = ReplaySession.Current;
        var waited = 0;
        while (!engine.QuitRequested && tape.NextDt(ReplayRun.IdleDt) is { } dt)
        {
            if (!tape.RaceBuilt && ++waited > ReplayRun.StartFrames)
                return new ReplayCheck(ReplayVerdict.Bad, null, null, "the replay's race never started");
            engine.Frame(dt);
        }
        return null;
    }

    private static string? Problem(RaceRequest request) => request switch
    {
        { Map: not null, Mode: not null } => "a career map and a mode cannot both be raced",
        { Map: < 0 or >= MapManager.CareerMapCount } => $"map must be 0 to {MapManager.CareerMapCount - 1}",
        { SceneId: < 0 or > 3 } => "scene must be 0 to 3",
        { Weather: < 0 or > 2 } => "time of day must be 0 to 2",
        { Car: { } car } when car < 0 || car >= GameData.price.Length => $"car must be 0 to {GameData.price.Length - 1}",
        { MaxSeconds: var limit } when !(limit > 0f) => "the time limit must be more than 0 seconds",
        _ => null,
    };

    private static GameOptions Options(RaceRequest request) => new()
    {
        Headless = true,
        Seed = request.Seed,
        Autopilot = true,
        Race = new RaceOptions
        {
            Map = request.Map,
            Mode = request.Mode switch
            {
                RaceMode.Endless => Data.Map.GameMode.ENDLESS,
                RaceMode.TimeTrial => Data.Map.GameMode.TIME,
                RaceMode.FreeRide => Data.Map.GameMode.FREE,
                _ => null,
            },
            Way = request.TwoWay ? Data.Map.GameWay.Two : Data.Map.GameWay.One,
            SceneId = request.SceneId,
            Weather = request.Weather,
            Car = request.Car,
        },
    };

    private static RaceResult Ended(string outcome, OverArgs record) => RaceResult.Of(RaceResult.Claim(outcome, record));

    private static RaceResult Unfinished()
    {
        var race = GameMgr.Instance;
        return new RaceResult(RaceOutcome.Unfinished, race.score, race.distance, 0, race.miss, Time.timeSinceLevelLoad);
    }
}
