using LaneRush.App;
using LaneRush.Data;
using LaneRush.Race;

namespace LaneRush.Tests.Race;

/// <summary>
/// The game thread allocates nothing in a running race: the bot drives the real game, seeded, and the frames from
/// the tenth game second of the race scene on (past the start and the first sight of every car) are counted.
/// </summary>
public sealed class SteadyFrameAllocationTests
{
    private const int WindowFrames = 60 * 30;

    public static TheoryData<string, RaceOptions> Races() => new()
    {
        { "endless, one way, city by day", new RaceOptions { Mode = Map.GameMode.ENDLESS, SceneId = 0, Weather = 0 } },
        { "time trial with its overtake labels, city by day", new RaceOptions { Mode = Map.GameMode.TIME, SceneId = 0, Weather = 0 } },
        { "free ride, coast at night", new RaceOptions { Mode = Map.GameMode.FREE, SceneId = 1, Weather = 2 } },
        { "endless, both ways, desert at dusk", new RaceOptions { Mode = Map.GameMode.ENDLESS, Way = Map.GameWay.Two, SceneId = 2, Weather = 1 } },
    };

    [Theory]
    [MemberData(nameof(Races))]
    public void Thirty_seconds_of_racing_with_overtakes_allocate_nothing(string name, RaceOptions race)
    {
        var host = TestWorld.Game(new GameOptions { Seed = 7, Autopilot = true, Race = race }, new MemoryPreferenceStore());
        var engine = host.Engine;
        for (var i = 0; i < 60 * 60 && GamePlay.Instance == null; i++)
            host.Step();
        Assert.NotNull(GamePlay.Instance);
        var scene = engine.Scenes.Active;
        var start = engine.Clock.Time;
        while (engine.Clock.Time - start < ReportMetrics.RunningSeconds && engine.Scenes.Active == scene)
            host.Step();
        var mgr = GameMgr.Instance;
        var overtakes = mgr.miss;

        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(WindowFrames);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(engine.Scenes.Active == scene && !mgr.over, name + ": the race should still run");
        Assert.True(mgr.miss > overtakes + 5, $"{name}: only {mgr.miss - overtakes} overtakes in the window");
        Assert.True(bytes == 0, $"{name}: {bytes} bytes in {WindowFrames} frames");
    }
}
