/*
 * Runs races in a headless world through RaceRig and checks the race manager's state around them:
 * start-up wiring, HUD refresh, pausing, continuing, restarting and the camera mounts. A new rig
 * makes the managers, loads the scene Play00 and steps one frame, so start-up has already run when
 * its constructor returns. The rig leaves input off, so a test sets speed, position and counters
 * itself, then steps frames and reads the result through the singletons. Order matters: whatever
 * start-up reads, such as the map or the stored mount, has to be passed to the rig's constructor.
 */
using LaneRush.Data;
using LaneRush.Race;
using LaneRush.Traffic;
using LaneRush.Ui;
using LaneRush.Ui.Framework;

namespace LaneRush.Tests.Race;

public sealed class RaceLoopTests
{
    [Fact]
    public void Start_up_wires_the_car_mounts_clock_and_objective()
    {
        var rig = new RaceRig(RaceRig.Career(3, Map.GameType.Miss, passTime: 45), cameraType: 1);
        var mgr = rig.Mgr;
        Assert.Same(rig.Car.gameObject, rig.Play.spawnParent.play);
        Assert.Same(rig.Car, rig.Input.lineCarControl);
        // The manager adds two to the map's own figure, so a map needs an aiNum of -2 to bring the
        // count to zero.
        Assert.Equal(rig.Map.aiNum + 2, mgr.aiNum);
        Assert.Equal(45, mgr.passTime);
        Assert.True(mgr.isMiss);
        Assert.False(mgr.isProp || mgr.isDis);
        Assert.Equal(rig.Map.missNum, mgr.targetMiss);
        Assert.Equal(BackPanel.Cars, GameMgr.bp);
        Assert.Equal(new Vector3(0, 7, GamePlay.FollowDistance), rig.Play.follow);
        Assert.Equal(1, mgr.currentCameraParentIndex);
        Assert.Same(rig.Car.cameraFollow2, mgr.tran);
        // The stored camera type is an index into this array, so its order must hold. Index 2 is
        // the mount owned by the scene and index 3 the car's own third mount, although both are
        // called CameraFollow3.
        Assert.Equal(new[] { rig.Car.cameraFollow1!, rig.Car.cameraFollow2!, rig.Play.CameraFollow3, rig.Car.cameraFollow3! }, mgr.cameraParent);
        Assert.Contains(rig.Car.lineCarAudio!.source!, SetManager.Instance.audioList);
        Assert.Equal(new[] { rig.Car.backCamera! }, SetManager.Instance.mirrorList);
        var stats = CarManager.Instance.currentCar;
        Assert.Equal((stats.MaxSpeed, stats.Acc, stats.Brake), (rig.Car.MaxSpeed, rig.Car.Acc, rig.Car.Brake));
    }

    /// <summary>
    /// Weather and scene go in through the map edit, which runs before the scene is built. The
    /// motorbike row expects the flame to stay at the origin, where a car's flame is moved 0.7
    /// along z.
    /// </summary>
    [Theory]
    [InlineData("night car: headlights on, stars kept, flame out", 2, 0, false, true, true)]
    [InlineData("day car in scene 1: stars hidden", 0, 1, false, false, false)]
    [InlineData("night motorbike: headlights on, no star or flame handling", 2, 1, true, true, true)]
    public void Race_start_sets_lights_stars_and_flame(string name, int weather, int sceneId, bool moto, bool lightOn, bool starsOn)
    {
        _ = name;
        var rig = new RaceRig(RaceRig.Free(Map.GameMode.FREE, edit: m => (m.weather, m.sceneId) = (weather, sceneId)), moto: moto);
        Assert.Equal(lightOn, rig.Car.carLight!.activeSelf);
        Assert.Equal(starsOn, rig.Car.star[0].activeSelf);
        Assert.Equal(starsOn, rig.Car.star[1].activeSelf);
        if (moto)
            Assert.Equal(Vector3.Zero, rig.Car.flame!.transform.localPosition);
        else
            Assert.Equal(new Vector3(0, 0, 0.7f), rig.Car.flame!.transform.localPosition);
    }

    /// <summary>
    /// The limit is strict: two frames of 0.05 add up to exactly 0.1 and leave the text alone, and
    /// the third brings 0.15 and refreshes it.
    /// </summary>
    [Theory]
    [InlineData("two frames of 0.05 make exactly 0.1: no refresh until the third", 0.05f, 2)]
    [InlineData("one frame of exactly 0.1: no refresh until the second", 0.1f, 1)]
    public void The_hud_refreshes_only_once_more_than_a_tenth_of_a_second_has_passed(string name, float frame, int quietFrames)
    {
        _ = name;
        var rig = new RaceRig(RaceRig.Free(Map.GameMode.FREE), frame: frame);
        rig.Speed(0);
        // The rig's constructor has already run a frame, so the timer is zeroed to make the frame
        // count start here.
        rig.Mgr.t1 = 0;
        rig.Mgr.score = 42.9f;
        rig.Hud.txtScore.text = "";
        rig.World.Step(quietFrames);
        Assert.Equal("", rig.Hud.txtScore.text);
        rig.World.Step();
        // The fraction is cut off, not rounded: 42.9 is shown as 42. The timer then restarts from
        // zero instead of carrying over what exceeded 0.1.
        Assert.Equal("42", rig.Hud.txtScore.text);
        Assert.Equal(0f, rig.Mgr.t1);
    }

    [Fact]
    public void Distance_and_spawn_anchor_follow_the_car()
    {
        var rig = new RaceRig(RaceRig.Free(Map.GameMode.FREE));
        rig.Speed(0);
        rig.Car.transform.position = new Vector3(1.75f, 0, 250f);
        rig.World.Step();
        Assert.Equal(250f, rig.Mgr.distance);
        // The spawn anchor keeps 100 ahead of the car: 250 + 100 = 350.
        Assert.Equal(350f, rig.Play.spawnParent.transform.position.Z);
        rig.World.Step();
        // With the car at rest, the scene's mount sits FollowDistance behind it and 7 up, which
        // mirrors the follow vector checked at start-up.
        Assert.Equal(250f - GamePlay.FollowDistance, rig.Play.CameraFollow3.position.Z, 3);
        Assert.Equal(7f, rig.Play.CameraFollow3.position.Y, 3);
    }

    /// <summary>
    /// GamePause takes the running state, not a paused state: true resumes and false freezes.
    /// </summary>
    [Theory]
    [InlineData("game speed changed elsewhere comes back to 1 on resume", true, 1f)]
    [InlineData("freezing leaves the game speed alone", false, 0.3f)]
    public void GamePause_switches_the_race_and_only_resuming_touches_game_speed(string name, bool running, float expectedScale)
    {
        _ = name;
        var rig = new RaceRig(RaceRig.Free(Map.GameMode.FREE));
        var traffic = TrafficTemplate();
        PoolW.Instance!.Init(new[] { traffic });
        // Starting from the opposite state makes the second call a real switch. The game speed is
        // changed between the two calls, so only the second can account for the value checked.
        rig.Mgr.GamePause(!running);
        Time.timeScale = 0.3f;
        rig.Mgr.GamePause(running);
        Assert.Equal(expectedScale, Time.timeScale);
        Assert.Equal(running, rig.Play.enabled);
        Assert.Equal(running, rig.Input.enabled);
        Assert.Equal(running, GameView.Instance.UIRoot.activeSelf);
        Assert.Equal(running, rig.Hud.UIRoot.activeSelf);
        Assert.All(PoolW.Instance.caraiNoActive, car => Assert.Equal(running, car.enabled));
        // The freezing case ends with the scale still at 0.3, so it is put back here.
        Time.timeScale = 1f;
    }

    [Fact]
    public void Continue_after_a_crash_keeps_the_race_and_clears_over()
    {
        var rig = new RaceRig(RaceRig.Free(Map.GameMode.TIME));
        rig.Speed(0);
        rig.Mgr.score = 321f;
        rig.Car.transform.position = new Vector3(0, 0, 140f);
        // This frame lets the manager take its distance from the car's position before the crash,
        // so the 140 checked later is a value that was kept.
        rig.World.Step();
        var passTime = rig.Mgr.passTime;
        rig.Mgr.over = true;
        // The crashed state is set by hand: a kinematic body, a trigger collider and a body
        // shifted by -2. Continuing has to undo each of these, or the car would come back unable
        // to drive or collide normally.
        rig.Car.rigi!.isKinematic = true;
        rig.Car.collider!.isTrigger = true;
        rig.Car.Body.localPosition = new Vector3(0, 0, -2);
        rig.Car.overZ = -2;
        rig.Mgr.CarCollisionOver(null);
        Assert.False(rig.Play.enabled);

        // As the reward sink does before continuing.
        var engine = rig.Car.lineCarAudio!.source!;
        engine.enabled = true;
        // Counted after the source is enabled and before the race resumes, so the two calls below
        // together must start the engine sound exactly once.
        var plays = engine.PlayCount;
        rig.Mgr.GamePause(true);
        rig.Mgr.CotinueGame();
        Assert.False(rig.Mgr.over);
        Assert.Equal(321f, rig.Mgr.score, 3);
        Assert.Equal(140f, rig.Mgr.distance);
        Assert.Equal(passTime, rig.Mgr.passTime);
        Assert.Equal(Vector3.Zero, rig.Car.Body.localPosition);
        Assert.Equal(0f, rig.Car.overZ);
        Assert.False(rig.Car.rigi.isKinematic);
        Assert.False(rig.Car.collider.isTrigger);
        Assert.Equal(plays + 1, engine.PlayCount);
        Assert.True(rig.Play.enabled);
    }

    [Fact]
    public void Restart_zeroes_the_counters_and_reloads_the_scene_on_the_stored_mount()
    {
        var rig = new RaceRig(RaceRig.Free(Map.GameMode.TIME, passTime: 30), cameraType: 2);
        var mgr = rig.Mgr;
        // Moves from the stored mount 2 to mount 3, so that finding mount 2 after the reload shows
        // the press was not kept.
        mgr.SetCameraParent();
        (mgr.score, mgr.miss, mgr.coins, mgr.highSpeedAll, mgr.passTime, mgr.breforeTen, mgr.over) = (50f, 3, 90, 4f, 5, false, true);
        var firstPlay = rig.Play;
        mgr.ReStartGame();
        // The counters are reset before any frame runs, and the clock returns to the map's 30
        // seconds, not to the 5 that were left.
        Assert.Equal((0f, 0, 0, 0f, 30, true, false), (mgr.score, mgr.miss, mgr.coins, mgr.highSpeedAll, mgr.passTime, mgr.breforeTen, mgr.over));
        // The reload takes effect while frames are stepped. The rig reads GamePlay through its
        // singleton, so rig.Play is the new instance afterwards.
        rig.World.Step(2);
        Assert.Equal("Play00", Engine.Current.Scenes.Active.name);
        Assert.NotSame(firstPlay, rig.Play);
        Assert.Equal(2, mgr.currentCameraParentIndex);
        Assert.Same(rig.Play.CameraFollow3, mgr.tran);
    }

    /// <summary>
    /// The presses walk 2, 3, 0, 1, 2, wrapping after the last of the four mounts.
    /// </summary>
    [Fact]
    public void Four_camera_presses_return_to_the_start_and_a_stored_2_goes_on_to_3_then_0()
    {
        var rig = new RaceRig(RaceRig.Free(Map.GameMode.FREE), cameraType: 2);
        var mgr = rig.Mgr;
        Assert.Same(rig.Play.CameraFollow3, mgr.tran);
        mgr.SetCameraParent();
        Assert.Equal(3, mgr.currentCameraParentIndex);
        Assert.Same(rig.Car.cameraFollow3, mgr.tran);
        mgr.SetCameraParent();
        Assert.Equal(0, mgr.currentCameraParentIndex);
        Assert.Same(rig.Car.cameraFollow1, mgr.tran);
        mgr.SetCameraParent();
        mgr.SetCameraParent();
        Assert.Equal(2, mgr.currentCameraParentIndex);
        Assert.True(rig.Play.enabled);
    }

    [Fact]
    public void A_damaged_stored_mount_starts_the_race_on_mount_0()
    {
        // Valid mounts are 0 to 3, so 7 has to fall back to 0 instead of indexing past the array.
        var rig = new RaceRig(RaceRig.Free(Map.GameMode.FREE), cameraType: 7);
        Assert.Equal(0, rig.Mgr.currentCameraParentIndex);
        Assert.Same(rig.Car.cameraFollow1, rig.Mgr.tran);
        // Nothing is asserted after these frames; they pass if the loop runs on the fallback mount
        // without throwing.
        rig.World.Step(3);
    }

    [Fact]
    public void Selecting_a_mount_by_index_does_not_store_it()
    {
        var rig = new RaceRig(RaceRig.Free(Map.GameMode.FREE), cameraType: 0);
        // The overload with an index moves the camera target only; the current index stays at 0.
        rig.Mgr.SetCameraParent(3);
        Assert.Same(rig.Car.cameraFollow3, rig.Mgr.tran);
        Assert.Equal(0, rig.Mgr.currentCameraParentIndex);
    }

    /// <summary>
    /// The columns after the motorbike flag are y, x and z, in that order, not x, y, z.
    /// </summary>
    [Theory]
    [InlineData(0, false, 3f, 0f, 1.5f)]
    [InlineData(1, false, 4f, 2f, 4f)]
    [InlineData(2, false, 5f, 2f, 4f)]
    [InlineData(3, false, 4f, 2f, 4f)]
    [InlineData(0, true, 3f, 0f, -5f)]
    [InlineData(1, true, 4f, 0f, -5f)]
    [InlineData(2, true, 5f, 0f, -15f)]
    [InlineData(3, true, 4f, 0f, -15f)]
    public void Each_mount_sets_its_body_lean(int mount, bool moto, float y, float x, float z)
    {
        var rig = new RaceRig(RaceRig.Free(Map.GameMode.FREE), cameraType: mount, moto: moto);
        Assert.Equal((y, x, z), (rig.Car.bodyRotationY, rig.Car.bodyRotationX, rig.Car.bodyRotationZ));
        // An index without a mount must leave the lean as it was, not reset it.
        rig.Mgr.SetCarBodyRotate(7);
        Assert.Equal((y, x, z), (rig.Car.bodyRotationY, rig.Car.bodyRotationX, rig.Car.bodyRotationZ));
    }

    [Fact]
    public void The_camera_container_moves_under_the_new_mount_then_eases_to_it()
    {
        var rig = new RaceRig(RaceRig.Free(Map.GameMode.FREE), cameraType: 0);
        rig.Speed(0);
        rig.World.Step(3);
        var container = rig.Car.cameraContnier!;
        rig.Mgr.SetCameraParent();
        // Taken after the press but before the next frame. That frame only changes the parent and
        // keeps the world position, so the view does not jump; easing starts on the frame after.
        var before = container.position;
        rig.World.Step();
        Assert.Same(rig.Car.cameraFollow2, container.parent);
        Assert.Equal(before, container.position);
        // Under the new parent, the local position is the distance still to cover, so easing shows
        // as this length shrinking towards zero.
        var gap = container.localPosition.Length();
        rig.World.Step();
        Assert.True(container.localPosition.Length() < gap);
        rig.Run(2f);
        Assert.True(container.localPosition.Length() <= 0.001f);
    }

    /// <summary>
    /// Builds the least a pooled traffic car needs here: the AI tag, a kinematic body, a collider
    /// and the CarAI whose enabled flag the pause test reads.
    /// </summary>
    private static GameObject TrafficTemplate()
    {
        var t = GameObject.CreateTemplate("Traffic");
        t.tag = "AI";
        t.AddComponent<Rigidbody>().isKinematic = true;
        t.AddComponent<BoxCollider>();
        t.AddComponent<CarAI>();
        return t;
    }
}
