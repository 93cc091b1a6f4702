/*
 * Loads race scenes by name in a headless game host, instead of assembling the pieces by hand as
 * RaceRig does, and checks that they hold together and play. Race prepares the preferences, car
 * template and map, then loads the scene and steps one frame; the preparation must come first
 * because the scene starts from it. The tests then reach the running race through its singletons
 * and step the host to move time on. The last test does its own set-up, because it needs a career
 * map and a listener in place before the race begins.
 */
using LaneRush.App;
using LaneRush.Race;
using LaneRush.Scenes;
using LaneRush.Tests.Data;
using LaneRush.Tests.Vehicle;
using LaneRush.Ui;
using LaneRush.Ui.Framework;
using LaneRush.Vehicle;

namespace LaneRush.Tests.Race;

public sealed class RaceSceneTests
{
    private static readonly string[] ButtonNames =
    {
        "btnSteerLeft", "btnSteerRight", "btnBrakeW", "btnBrakeG", "btnBrakeA1",
        "btnThrottleG", "btnThrottleW", "btnThrottleA", "btnFull", "btnHorn", "btnCamera", "btnPause",
    };

    /// <summary>
    /// Pairs each scene with each weather from the counts in RaceScene, so raising a count adds its
    /// cases without an edit here.
    /// </summary>
    public static TheoryData<int, int> Scenes()
    {
        var data = new TheoryData<int, int>();
        for (var s = 0; s < RaceScene.SceneCount; s++)
            for (var w = 0; w < RaceScene.WeatherCount; w++)
                data.Add(s, w);
        return data;
    }

    private static HeadlessHost Race(int sceneId, int weather)
    {
        // The fixed seed keeps random choices the same from run to run.
        var host = TestWorld.Game(new GameOptions { Seed = 3 });
        // A player who has read the first race's note: the race starts at once.
        host.Engine.Backends.Prefs.SetString(KeyHint.STR_KEY_HINT, LaneRush.Data.Stored.True);
        // The shell is tested on the bare test car, so it does not depend on the look of the real ones.
        var car = TestCar.Template(false).GetComponent<LaneRush.Data.PlayShare>()!;
        // The template is replaced under the current car's id, since that is the entry the race
        // will create its car from.
        LaneRush.Data.GameContext.gameContext!.carTemplates[LaneRush.Data.CarManager.Instance.currentCar.id] = car;
        var map = LaneRush.Data.MapManager.Instance.Temp;
        (map.gameMode, map.sceneId, map.weather) = (LaneRush.Data.Map.GameMode.FREE, sceneId, weather);
        LaneRush.Data.MapManager.Instance.currentMap = map;
        host.Engine.Scenes.LoadNow(RaceScene.Name(sceneId, weather));
        host.Step();
        return host;
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_race_scene_starts_a_race_with_its_buttons_and_screens(int sceneId, int weather)
    {
        var host = Race(sceneId, weather);
        // The name is the two numbers joined: scene 1 with weather 2 is Play12.
        Assert.Equal("Play" + sceneId + weather, host.Engine.Scenes.Active.name);
        var mgr = GameMgr.Instance;
        Assert.Same(GamePlay.Instance.spawnParent, mgr.spawnParent);
        Assert.Same(mgr.lineCarControl.gameObject, mgr.spawnParent.play);
        foreach (var name in ButtonNames)
            Assert.True(Named(GameView.Instance.transform, name)?.GetComponent<Button>() != null, name);
        var input = InputSystem.Instance!;
        Assert.Equal(new[] { "wControll", "aControll", "gControll" }, new[] { input.wControll!.name, input.aControll!.name, input.gControll!.name });
        Assert.NotNull(input.steeringWheel);
        Assert.Equal("btnBrakeA1", GameView.Instance.btnBrakeA.name);
        // The buttons scheme has one brake pedal, not a second one by the arrows.
        Assert.Null(Named(GameView.Instance.transform, "btnBrakeA2"));
        Assert.NotNull(GameInfoView.Instance);
        Assert.NotNull(PauseView.Instance);
        Assert.NotNull(OverView.Instance);
        Assert.NotNull(UIAnimation.Instance.anic);
        Assert.Same(mgr.triggerScoreCar, GameObject.Find("TriggerScore"));
    }

    /// <summary>
    /// Searches depth first, the object itself before its children, and returns the first match, or
    /// null when the name is absent. The null result is what lets a test prove that a button does
    /// not exist.
    /// </summary>
    private static GameObject? Named(Transform t, string name)
    {
        if (t.name == name)
            return t.gameObject;
        for (var i = 0; i < t.childCount; i++)
        {
            var found = Named(t.GetChild(i), name);
            if (found != null)
                return found;
        }
        return null;
    }

    [Theory]
    [MemberData(nameof(HeldButtons.All), MemberType = typeof(HeldButtons))]
    public void Every_held_button_of_the_scene_reaches_its_control_by_its_name(string button, string control)
    {
        _ = Race(0, 0);
        var go = Named(GameView.Instance.transform, button)!;
        var listener = go.GetComponent<EventTriggerListener>()!;
        var input = InputSystem.Instance!;
        // A local function rather than a stored value, so the control is read afresh after the
        // press and again after the release. Any control name not listed falls through to useFull.
        bool Value() => control switch
        {
            "left" => input.left,
            "right" => input.right,
            "brake" => input.handBrake == 1,
            "throttle" => input.motorInput == 1f,
            _ => GameMgr.Instance.useFull,
        };
        // The handlers are called directly, so the test covers the link from button name to
        // control, not the hit testing of a pointer.
        listener.OnPointerDown(new PointerEventData());
        Assert.True(Value());
        listener.OnPointerUp(new PointerEventData());
        Assert.False(Value());
    }

    [Fact]
    public void During_the_start_sequence_the_car_rolls_at_its_floor_and_the_loop_runs()
    {
        var host = Race(0, 0);
        host.Step(120);
        var mgr = GameMgr.Instance;
        Assert.False(mgr.start);
        // Zero decimals: the speed only has to round to 28.
        Assert.Equal(28f, mgr.currentSpeed, 0);
        Assert.True(mgr.distance > 20f);
        Assert.Equal(mgr.lineCarControl.transform.position.Z + 100f, mgr.spawnParent.transform.position.Z, 2);
    }

    [Fact]
    public void The_race_root_steps_the_traffic_and_stops_stepping_it_when_disabled()
    {
        var host = Race(0, 0);
        var pool = LaneRush.Traffic.PoolW.Instance!;
        var frames = 0;
        // Traffic appears only as the race runs, so this waits for the first car, for at most 600
        // frames. If none comes, the index below throws and the test fails.
        while (pool.caraiActive.Count == 0 && frames++ < 600)
            host.Step();
        var car = pool.caraiActive[0].transform;
        var z = car.position.Z;
        host.Step(10);
        Assert.NotEqual(z, car.position.Z);
        GamePlay.Instance.enabled = false;
        // Read again, because the car has moved since the first reading.
        z = car.position.Z;
        host.Step(10);
        Assert.Equal(z, car.position.Z);
    }

    /// <summary>
    /// The map's aiNum of -2 cancels the two that start-up adds, leaving no traffic. The 400
    /// distance keeps the drive short.
    /// </summary>
    [Fact]
    public void A_distance_level_driven_flat_out_ends_once_in_success_and_opens_the_results()
    {
        var host = TestWorld.Game(new GameOptions { Seed = 5 });
        host.Engine.Backends.Prefs.SetString(KeyHint.STR_KEY_HINT, LaneRush.Data.Stored.True);
        var maps = LaneRush.Data.MapManager.Instance;
        var map = maps.mapList[0];
        // No traffic, so nothing but the road decides the run.
        (map.distance, map.aiNum) = (400f, -2);
        maps.currentMap = map;
        var endings = new List<string>();
        void Record(string outcome, OverArgs args) => endings.Add(outcome);
        // Subscribed before the scene loads, so no ending can be missed.
        GameMgr.RaceEnded += Record;
        host.Engine.Scenes.LoadNow(map.SceneName);
        host.Step();
        InputSystem.Instance!.Accel(true);
        var frames = 0;
        // The cap of 3600 frames makes a race that never completes fail instead of hanging.
        while (!map.Complete && frames++ < 60 * 60)
            host.Step();
        // The extra frames give a second ending time to show up; the list must still hold just
        // one.
        host.Step(120);
        Assert.Equal(new[] { "complete" }, endings);
        Assert.True(GameMgr.Instance.start);
        // Completing map 0 also unlocks the next map in the list.
        Assert.False(maps.mapList[1].Locked);
        Assert.True(OverView.Instance.UIRoot.activeSelf);
        Assert.False(GamePlay.Instance.enabled);
        Assert.True(GameMgr.Instance.distance >= 400f);
    }
}
