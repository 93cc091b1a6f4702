using LaneRush.Data;

namespace LaneRush.Replays;

/// <summary>
/// The replay side of a run: records every race from the frame its scene was built, or plays one back. Each race
/// draws its random numbers from a seed of its own (the first one from the run's seed), so a race can be set up
/// again alone, whatever ran before it.
/// </summary>
internal sealed class ReplaySession
{
    private readonly ReplayFrames frames = new();
    private readonly List<ReplayEvent> events = new(16);
    private int firstFrame = int.MaxValue;
    private int races;
    private string? racePath;
    private readonly ReplayFrames ended = new();
    private readonly List<ReplayEvent> endedEvents = new(16);
    private Task saving = Task.CompletedTask;

    public static ReplaySession Current => Engine.Current.Service<ReplaySession>();

    /// <summary>The seed of the run, from which each race's seed follows.</summary>
    public int RunSeed { get; set; } = 1;

    /// <summary>The replay this run plays back instead of recording; set before the game is wired.</summary>
    public Replay? Playing { get; set; }

    /// <summary>The race being recorded, until it ends.</summary>
    public Replay? Recording { get; private set; }

    /// <summary>Where finished races are kept; none keeps nothing.</summary>
    public ReplayShelf? Shelf { get; set; }

    /// <summary>The last race recorded, once it has ended; the next ending reuses its room.</summary>
    public Replay? LastRecorded { get; private set; }

    /// <summary>True while recorded events are being acted out, so acting them out records nothing.</summary>
    public bool Applying { get; private set; }

    /// <summary>The frame of the race now running, 0 for the first frame after its scene was built.</summary>
    public int FrameIndex => Time.frameCount - firstFrame;

    /// <summary>True once the played replay's race scene is built.</summary>
    public bool RaceBuilt => firstFrame != int.MaxValue;

    /// <summary>The Δt of the next frame: the recorded one once the race is built, else <paramref name="idle"/>; null when the recording is over.</summary>
    public float? NextDt(float idle)
    {
        if (Playing == null || !RaceBuilt)
            return idle;
        var next = FrameIndex + 1;
        return next < Playing.Frames.Count ? Playing.Frames.Dt[next] : null;
    }

    /// <summary>
    /// A race scene is being built: seeds its random numbers (the run's next race seed, or <paramref name="seedAsked"/>,
    /// the daily race's) and starts its recording or its playback.
    /// </summary>
    public void BeginRace(int? seedAsked = null)
    {
        var engine = Engine.Current;
        var seed = RaceSeed(RunSeed, races++);
        if (seedAsked is { } asked)
            seed = asked;
        // A replay plays its one race; a race started after it (from its results) is the player's own.
        if (races > 1)
            Playing = null;
        engine.Random.Seed(seed);
        firstFrame = Time.frameCount + 1;
        if (Playing is { } playing)
        {
            engine.Clock.FixedCarry = playing.Header.FixedCarry;
            Recording = null;
            return;
        }
        saving.Wait();
        frames.Clear();
        events.Clear();
        racePath = null;
        Recording = new Replay(Header(seed, engine.Clock.FixedCarry), frames, events, null);
    }

    /// <summary>The seed of the run's race number <paramref name="race"/>: the run's own for the first.</summary>
    public static int RaceSeed(int runSeed, int race) =>
        race == 0 ? runSeed : unchecked((int)((uint)runSeed * 0x9E3779B1u ^ (uint)race * 0x85EBCA6Bu));

    /// <summary>This frame's row of the recording, made on first ask; -1 when nothing is recorded.</summary>
    public int Row()
    {
        if (Recording == null)
            return -1;
        var index = FrameIndex;
        if (index < 0)
            return -1;
        while (frames.Count <= index)
            frames.Add(frames.Count == index ? Time.unscaledDeltaTime : 0f);
        return index;
    }

    /// <summary>This frame's recorded row when playing back, -1 outside it.</summary>
    public int PlayedRow()
    {
        var index = FrameIndex;
        return Playing != null && RaceBuilt && index >= 0 && index < Playing.Frames.Count ? index : -1;
    }

    /// <summary>Notes something the player did that changes the race's course.</summary>
    public void Note(ReplayEventKind kind)
    {
        var row = Row();
        if (row < 0 || Applying)
            return;
        events.Add(new ReplayEvent(row, Engine.Current.Phase, kind));
    }

    /// <summary>Acts out the played replay's events of this frame that happened in <paramref name="phase"/>.</summary>
    public void ActOut(FramePhase phase, Action<ReplayEventKind> act)
    {
        var row = PlayedRow();
        if (row < 0)
            return;
        Applying = true;
        try
        {
            foreach (var e in Playing!.Events)
                if (e.Frame == row && e.Kind != ReplayEventKind.HintHeld && (e.Phase == FramePhase.Early) == (phase == FramePhase.Early))
                    act(e.Kind);
        }
        finally
        {
            Applying = false;
        }
    }

    /// <summary>
    /// The race has ended: a copy of its recording takes the result and goes on the shelf, written on a worker so the
    /// frame neither waits for the disk nor allocates for the packing. Recording goes on, since a continue after a
    /// video goes on with the race; its next ending replaces the file.
    /// </summary>
    public void EndRace(ReplayClaim claim)
    {
        if (Recording is not { } going)
            return;
        // The copy of the last ending is free again once its file is written.
        saving.Wait();
        ended.CopyFrom(frames);
        endedEvents.Clear();
        endedEvents.AddRange(events);
        var done = LastRecorded = new Replay(going.Header, ended, endedEvents, claim);
        var daily = LaneRush.App.GameRun.Current.Daily?.Challenge.Date;
        if (Shelf is { } shelf)
            saving = Task.Run(() => racePath = shelf.Keep(done, racePath, daily));
    }

    /// <summary>Waits until the last race's file is written; the run calls it before it ends.</summary>
    public void WaitForFiles() => saving.Wait();

    /// <summary>True when the played replay's race held its start for the note of the keys.</summary>
    public bool PlayedHint => Playing?.Events.Exists(e => e.Kind == ReplayEventKind.HintHeld) == true;

    /// <summary>The frames recorded so far, for the driving input to fill.</summary>
    public ReplayFrames RecordedFrames => frames;

    private static ReplayHeader Header(int seed, double carry)
    {
        var map = MapManager.Instance.currentMap;
        // The car raced: a day's challenge races the day's car at its base, whatever the player owns.
        var car = CarManager.Instance.RaceCar;
        var controls = SetManager.Instance.controls;
        return new ReplayHeader
        {
            GameVersion = LaneRush.App.GameVersion.Text,
            Seed = seed,
            Mode = map.gameMode,
            MapId = map.gameMode == Map.GameMode.CAREER ? map.Id : -1,
            Way = map.gameWay,
            SceneId = map.sceneId,
            Weather = map.weather,
            Car = car.id,
            SpeedLevel = car.speedLevel,
            AccLevel = car.accLevel,
            BrakeLevel = car.brakeLevel,
            FuelLevel = car.fuelLevel,
            Paint = car.color,
            ControlScheme = SetManager.Instance.ControlType,
            LaneSteering = controls.LaneSteering,
            Sensitivity = controls.SteerSensitivity,
            AutoThrottle = controls.AutoThrottle,
            MapDone = map.gameMode == Map.GameMode.CAREER && map.complete,
            FixedCarry = carry,
        };
    }
}
