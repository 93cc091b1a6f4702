/*
 * Checks that a second game built in the same process starts clean while saved data carries over.
 * One test drives a bot race to its end, records what it left in the controller, the statics and
 * the scene, then builds another game on the same store and compares. The other dirties a
 * controller made by each test rig and makes the rig again. Static members such as
 * GameMgr.Instance answer for the game built last, so the first game's values must be taken before
 * the second exists.
 */
using System.Reflection;
using LaneRush.App;
using LaneRush.Data;
using LaneRush.Race;
using LaneRush.Services;
using LaneRush.Tests.Race;
using LaneRush.Tests.Traffic;
using LaneRush.Tests.Vehicle;
using LaneRush.Ui;
using LaneRush.Ui.Framework;

namespace LaneRush.Tests.Architecture;

/// <summary>Two runs in one process: the second starts from what the first saved, never from what it left in memory.</summary>
public sealed class FreshRunTests
{
    // The bot drives career map 2 until the race ends, as a soak run does.
    private static readonly GameOptions Bot = new() { Seed = 11, Autopilot = true, Race = new RaceOptions { Map = 2 } };

    [Fact]
    public void A_second_run_sees_a_fresh_controller_fresh_managers_read_from_the_store_and_the_same_random_numbers()
    {
        var store = new MemoryPreferenceStore();
        var first = TestWorld.Game(Bot, store);
        // Drawing moves the generator on, so both games must draw at the same point, after
        // building and before any step, for equal seeds to give equal numbers.
        var numbers = Draw();
        var mgr = GameMgr.Instance;
        var player = PlayerManager.Instance;
        var fresh = ValueFields(mgr);
        var endings = 0;
        GameMgr.RaceEnded += (_, _) => endings++;
        // The limit of 10,800 steps keeps a race that never finishes from hanging the test; the
        // check on endings then fails it.
        for (var frame = 0; frame < 60 * 180 && endings == 0; frame++)
            first.Step();
        Assert.Equal(1, endings);
        var sun = RenderSettings.sun;
        var canvases = Canvas.All.ToArray();
        // Shows that the race changed the controller's fields; without this, the later comparison
        // with the fresh values could pass on a race that touched nothing.
        Assert.NotEqual(fresh, ValueFields(mgr));
        Assert.Equal(BackPanel.Cars, GameMgr.bp);
        Assert.NotNull(GameInfoView.Instance);
        var coins = player.player.Coins;

        var second = TestWorld.Game(Bot, store);

        Assert.Equal(numbers, Draw());
        Assert.NotSame(mgr, GameMgr.Instance);
        Assert.Equal(fresh, ValueFields(GameMgr.Instance));
        Assert.Equal(BackPanel.Normal, GameMgr.bp);
        Assert.NotSame(player, PlayerManager.Instance);
        Assert.Equal(coins, PlayerManager.Instance.player.Coins);
        Assert.Null(GameInfoView.Instance);
        Assert.Equal(GameStateDOD.MENU, GameR.gameState);
        Assert.Equal(0, Ads.showAdsCount);
        Assert.Equal(0, GameRun.Current.AutopilotRaces);
        Assert.NotSame(sun, RenderSettings.sun);
        Assert.DoesNotContain(Canvas.All, canvases.Contains);
        // The first run's listener went with its engine: the second run's endings reach nobody of the first.
        second.Step();
        GameRun.Current.EndRace("crash", new OverArgs());
        Assert.Equal(1, endings);
    }

    private static readonly Dictionary<string, Func<GameMgr>> Makers = new()
    {
        ["race rig"] = () => new RaceRig(RaceRig.Career(3)).Mgr,
        ["real race"] = () => new RealRace().Mgr,
        ["car rig"] = () => new CarRig().Mgr,
        ["traffic fixture"] = () => new TrafficFixture().Mgr,
    };

    public static TheoryData<string> Rigs() => new(Makers.Keys);

    [Theory]
    [MemberData(nameof(Rigs))]
    public void Every_rig_starts_from_a_fresh_race_controller(string rig)
    {
        var make = Makers[rig];
        var used = make();
        used.score = 99f;
        used.over = true;
        // bp is static, so a new controller object does not by itself show that this value was
        // reset.
        GameMgr.bp = BackPanel.Gift;
        var next = make();
        Assert.False(ReferenceEquals(used, next), rig);
        Assert.True((next.score, next.over) == (0f, false), rig);
        Assert.True(GameMgr.bp != BackPanel.Gift, rig);
    }

    private static int[] Draw() => Enumerable.Range(0, 8).Select(_ => Rng.Range(0, 1_000_000)).ToArray();

    /// <summary>The controller's numbers, flags and texts, the race state a stale controller would carry over.</summary>
    private static string ValueFields(GameMgr mgr) => string.Join("; ", typeof(GameMgr)
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Where(f => f.FieldType.IsPrimitive || f.FieldType == typeof(string))
        .Select(f => f.Name + "=" + f.GetValue(mgr)));
}
