/*
 * Drives a headless game from a staged crash to a continued race with key presses and stepped
 * frames, and checks that the race stands still while a video card is up. The constructor sets up
 * the game and registers a test car for the current car id, before a test loads its scene. Each
 * test then picks a map, loads its scene and waits with Until, which polls a condition between
 * frames and fails past a limit. TryClose is joined to such a wait as a condition that is always
 * false, so the card gets dismissed as a side effect of the polling.
 */
using LaneRush.App;
using LaneRush.Data;
using LaneRush.Race;
using LaneRush.Services;
using LaneRush.Tests.Race;
using LaneRush.Traffic;
using LaneRush.Ui;

namespace LaneRush.Tests.Services;

/// <summary>A crashed career race continued through the rewarded video card, with the keyboard alone, the game's own way.</summary>
public sealed class ContinueByVideoTests
{
    private readonly HeadlessHost host;

    public ContinueByVideoTests()
    {
        // The game is set up before the template is swapped, because the swap goes into the new
        // run's context, under the id of its current car.
        host = TestWorld.Game(new GameOptions { Seed = 7, Show = "crash", ShowAfter = 0.5f });
        var car = TestCar.Template(false).GetComponent<PlayShare>()!;
        GameContext.gameContext!.carTemplates[CarManager.Instance.currentCar.id] = car;
    }

    /// <summary>
    /// One frame is stepped with the key down and one after its release, so presses that follow
    /// each other reach the game as separate ones.
    /// </summary>
    private void Press(Key key)
    {
        host.Input.Hold(key);
        host.Step();
        host.Input.Release(key);
        host.Step();
    }

    /// <summary>
    /// The condition is checked before the first step, so one that already holds costs no frame.
    /// Sixty steps count as a second: a limit of 15 allows 900 steps before the assertion fails.
    /// </summary>
    private void Until(Func<bool> condition, float seconds, string what)
    {
        for (var frames = 0; !condition(); frames++)
        {
            Assert.True(frames < seconds * 60, "no " + what + " within " + seconds + " s");
            host.Step();
        }
    }

    [Fact]
    public void Enter_on_continue_shows_the_card_the_race_stays_frozen_and_closing_after_the_countdown_continues_the_race()
    {
        var map = MapManager.Instance.mapList[0];
        map.aiNum = -2;
        MapManager.Instance.currentMap = map;
        host.Engine.Scenes.LoadNow(map.SceneName);
        Until(() => OverView.Instance.imgCarUp.gameObject.activeSelf, 15, "upgrade card after the crash");
        Assert.Equal(GameStateDOD.GAMEOVER, GameR.gameState);

        // SEE RESULTS holds the focus first; CONTINUE is right above it.
        Press(Key.Up);
        Press(Key.Enter);
        Assert.True(Ads.CardShowing, "the rewarded video card is up");
        var distance = GameMgr.Instance.distance;
        host.Step(60);
        Assert.Equal(distance, GameMgr.Instance.distance);
        Assert.False(GamePlay.Instance.enabled);

        // The && parts bind before the ||, so TryClose runs on each poll where the race is not yet
        // back; as it returns false, only the left side can end the wait.
        Until(() => !OverView.Instance.UIRoot.activeSelf && GamePlay.Instance.enabled && !Ads.CardShowing || TryClose(), 10, "continued race");
        Assert.False(GameMgr.Instance.over);
        host.Step(60);
        Assert.True(GameMgr.Instance.distance > distance);
    }

    [Fact]
    public void The_continued_car_starts_in_a_clear_lane_with_no_traffic_within_40_m_ahead_and_drives_on()
    {
        var map = MapManager.Instance.mapList[0];
        MapManager.Instance.currentMap = map;
        host.Engine.Scenes.LoadNow(map.SceneName);
        Until(() => OverView.Instance.imgCarUp.gameObject.activeSelf, 15, "upgrade card after the crash");
        var car = GameMgr.Instance.lineCarControl.transform;
        var traffic = PoolW.Instance!.caraiActive;
        var lanes = RoadSetting.Instance!.roadWay;
        // Guards the set-up: with no traffic the loops below would pass without testing anything.
        Assert.True(traffic.Count >= 3, $"{traffic.Count} traffic cars");
        // The road ahead filled as the crash leaves it at its worst: a car on the nose, the other lanes taken within 40 m.
        for (var i = 0; i < traffic.Count; i++)
        {
            // The gaps ahead run 6, 15, 24 and 33 m and then start again at 6; the first car takes
            // the player's own X, the others cycle through the lanes.
            var x = i == 0 ? car.position.X : lanes[i % lanes.Length];
            traffic[i].transform.position = new Vector3(x, car.position.Y, car.position.Z + 6f + 9f * (i % 4));
        }

        Press(Key.Up);
        Press(Key.Enter);
        Until(() => !OverView.Instance.UIRoot.activeSelf && GamePlay.Instance.enabled && !Ads.CardShowing || TryClose(), 10, "continued race");
        Assert.Contains(car.position.X, lanes);
        foreach (var ai in traffic)
        {
            // Measured from the player's car, so traffic level with it or behind it gives zero or
            // less and is allowed.
            var d = ai.transform.position - car.position;
            Assert.False(d.Z is > 0f and < ContinueLane.Clearance, $"a traffic car {d.Z:0.0} m ahead, {d.X:0.0} m to the side");
        }
        host.Step(120);
        Assert.False(GameMgr.Instance.over, "the continued car crashed again within two seconds");
    }

    // Escape closes the card once its countdown has run out, and only then.
    private bool TryClose()
    {
        var card = AdmobAds.admobAds!.network.Card ?? VideoAds.videoAds!.network.Card;
        if (card is { IsOpen: true, Finished: true })
            Press(Key.Escape);
        // False keeps the caller polling, since the key press alone does not show that the race
        // has resumed.
        return false;
    }

    [Fact]
    public void A_card_over_a_running_race_holds_it_still_and_closing_it_lets_it_run_on()
    {
        var map = MapManager.Instance.Temp;
        (map.gameMode, map.sceneId, map.weather, map.aiNum) = (Map.GameMode.ENDLESS, 0, 0, -2);
        GameRun.Current.Showcase = null;
        host.Engine.Backends.Prefs.SetString(KeyHint.STR_KEY_HINT, Stored.True);
        MapManager.Instance.currentMap = map;
        host.Engine.Scenes.LoadNow(map.SceneName);
        Until(() => GameMgr.Instance.start, 10, "race start");
        // Lets the race get going first, so that an unchanged distance later means it is held and
        // not that it had yet to move.
        host.Step(30);

        var network = new LocalAdNetwork("AdMob", new AdNetworkSettings { interstitial = true });
        network.ShowInterstitial(() => { });
        var distance = GameMgr.Instance.distance;
        host.Step(60);
        Assert.Equal(distance, GameMgr.Instance.distance);

        Press(Key.Escape);
        Assert.False(network.Showing);
        Assert.False(PauseView.Instance.UIRoot.activeSelf, "the Escape that closed the card must not pause the race");
        host.Step(30);
        Assert.True(GameMgr.Instance.distance > distance);
    }
}
