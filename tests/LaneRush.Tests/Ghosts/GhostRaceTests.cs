using LaneRush.App;
using LaneRush.Data;
using LaneRush.Ghosts;
using LaneRush.Race;
using LaneRush.Replays;
using LaneRush.Ui;

namespace LaneRush.Tests.Ghosts;

/// <summary>
/// RACE AGAIN ON THIS ROAD draws the race's own seed again, so the bot meets the same traffic and the race just run
/// drives beside it as the ghost: right on top of the player's car the whole way, touching nothing, so the race
/// comes to the same result bit for bit and its file checks out.
/// </summary>
public sealed class GhostRaceTests
{
    private const int MaxFrames = 60 * 400;

    public GhostRaceTests() => Log.SetConsole(false);

    private sealed record Lap(RaceResult Result, int Seed, GhostCar? Ghost, float? Gap);

    private static Lap DriveToTheEnd(HeadlessHost host)
    {
        RaceResult? result = null;
        void Ended(string outcome, OverArgs record) => result ??= RaceResult.Of(RaceResult.Claim(outcome, record));
        GameMgr.RaceEnded += Ended;
        var ghost = GameObject.FindObjectOfType<GhostCar>();
        float? gap = null;
        for (var frame = 0; result == null && frame < MaxFrames; frame++)
        {
            host.Step();
            // The gap read midway, while both cars still drive.
            if (ghost?.Gap is { } g && GameMgr.Instance.distance > 300f)
                gap ??= g;
        }
        GameMgr.RaceEnded -= Ended;
        Assert.True(result != null, "the race did not end");
        return new Lap(result!, ReplaySession.Current.LastRecorded!.Header.Seed, ghost, gap);
    }

    private static HeadlessHost TimeTrial(IPreferenceStore? prefs = null) =>
        TestWorld.Game(new GameOptions { Headless = true, Seed = 11, Autopilot = true, CruiseKmh = 30f, Race = new RaceOptions { Mode = Map.GameMode.TIME, SceneId = 1, Weather = 1 } }, prefs);

    private static void RaceAgain(HeadlessHost host)
    {
        // The bot would go on to a race of its own choosing; the player's choice is RACE AGAIN.
        GameObject.FindObjectOfType<LaneRush.Vehicle.Autopilot>()!.enabled = false;
        var again = OverView.Instance.btnAgain;
        // It comes once the card after the race is passed by SEE RESULTS and the results have counted in.
        var over = OverView.Instance;
        for (var frame = 0; !again.gameObject.activeInHierarchy && frame < 60 * 20; frame++)
        {
            foreach (var see in new[] { over.btnCancel, over.btnClose })
                if (see.gameObject.activeInHierarchy && see.interactable)
                    see.onClick.Invoke();
            host.Step();
        }
        Assert.True(again.gameObject.activeInHierarchy, "RACE AGAIN ON THIS ROAD is not shown");
        // Pressed as a click on it, which goes through the restart's interstitial as RESTART does.
        again.Click();
        var recording = ReplaySession.Current.Recording;
        for (var frame = 0; ReplaySession.Current.Recording == recording && frame < 60 * 20; frame++)
            host.Step();
        Assert.NotSame(recording, ReplaySession.Current.Recording);
        // A headless race outruns the wall clock, and so the worker recording its ghost: the test waits for the track
        // before the start, as a race in real time would have it.
        if (GameObject.FindObjectOfType<GhostCar>() is { } ghost)
            Assert.True(SpinWait.SpinUntil(() => ghost.Recorded, TimeSpan.FromMinutes(2)), "the ghost's track was not recorded");
        host.Step(2);
    }

    // A first race from the menu, then RACE AGAIN twice.
    private static Lap[] ThreeRaces(bool ghosts)
    {
        var host = TimeTrial();
        SetManager.Instance.ghosts.Shown = ghosts;
        var first = DriveToTheEnd(host);
        RaceAgain(host);
        var second = DriveToTheEnd(host);
        // Checked in a flow of its own, so this run's engine stays the running one here.
        var file = ReplayCodec.Write(ReplaySession.Current.LastRecorded!);
        var check = Task.Run(() => HeadlessRace.Check(file)).Result;
        Assert.True(check.Verdict == ReplayVerdict.Matches, check.Reason);
        RaceAgain(host);
        return [first, second, DriveToTheEnd(host)];
    }

    [Fact]
    public void Race_again_draws_the_same_seed_and_its_ghost_drives_beside_the_bot_changing_nothing_of_the_race()
    {
        var with = ThreeRaces(ghosts: true);
        var without = ThreeRaces(ghosts: false);

        Assert.All(with.Concat(without), lap => Assert.Equal(with[0].Seed, lap.Seed));
        Assert.Null(with[0].Ghost);
        Assert.All(without, lap => Assert.Null(lap.Ghost));
        // The second race's ghost is the first race; it drove through the whole race, the same race bit for bit as
        // the one without it, overtakes, the police and the clock included, and its file checked out.
        var ghost = with[1].Ghost;
        Assert.NotNull(ghost);
        Assert.Equal(with[0].Result, RaceResult.Of(ghost!.Run!.Claim!));
        Assert.NotNull(with[1].Gap);
        Assert.Equal(without[1].Result, with[1].Result);
        Assert.Equal(without[2].Result, with[2].Result);
        Assert.NotNull(with[2].Ghost);
    }

    [Fact]
    public void The_ghost_has_nothing_a_rule_can_meet_only_its_see_through_body()
    {
        var host = TimeTrial();
        DriveToTheEnd(host);
        RaceAgain(host);
        host.RunFor(8f);

        var ghost = GameObject.FindObjectOfType<GhostCar>();
        Assert.NotNull(ghost);
        var parts = new List<Component>();
        ghost!.gameObject.GetComponentsInChildren(parts, includeInactive: true);
        Assert.DoesNotContain(parts, c => c is Collider or Rigidbody);
        Assert.All(parts.OfType<Behaviour>(), b => Assert.IsType<GhostCar>(b));
        var bodies = parts.OfType<MeshRenderer>().ToArray();
        Assert.NotEmpty(bodies);
        Assert.All(bodies, r => Assert.True(r.material!.transparent && !r.castShadows && r.material.color.a < 1f));
    }

    [Fact]
    public void The_ghost_switch_is_stored_on_by_default_and_off_keeps_the_ghosts_plate_hidden()
    {
        var prefs = new MemoryPreferenceStore();
        var host = TimeTrial(prefs);
        Assert.True(SetManager.Instance.ghosts.Shown);
        SetManager.Instance.ghosts.Shown = false;
        Assert.Equal("false", prefs.GetString(GhostOptions.STR_GHOSTS));
        DriveToTheEnd(host);
        RaceAgain(host);
        host.RunFor(20f);

        Assert.Null(GameObject.FindObjectOfType<GhostCar>());
        Assert.False(GameInfoView.Instance.imgGhost.gameObject.activeSelf);
    }
}
