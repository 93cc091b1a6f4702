/*
 * Checks what each way of ending a race pays, records and changes. Raced prepares a race with
 * known running totals, and TimeOut and Crash then end it, while the success tests reach the map's
 * goal instead. Results are read from the player, the stored preferences and the RaceEnded event,
 * which is static, so handlers are removed in a finally block. The later tests follow the crash
 * moment itself: slow motion, the thrown traffic car, its return to the pool and the camera shake.
 */
using LaneRush.Data;
using LaneRush.Race;

namespace LaneRush.Tests.Race;

public sealed class RaceEndingTests
{
    // 3 overtakes, 1999 m and 9.99 s at high speed: 45 + 199 + 90 coins, and one whole kilometre.
    private const int RunningCoins = 3 * 15 + 199 + 9 * 10;

    /// <summary>
    /// Brings a race to the totals behind RunningCoins without driving it. A map whose goal these
    /// totals already meet may end during the step in here, before the caller gets the rig.
    /// </summary>
    private static RaceRig Raced(Func<Map> map)
    {
        var rig = new RaceRig(map);
        // At speed 0 the car stays at 1999 m during the step that turns its position into
        // distance.
        rig.Speed(0);
        rig.Car.transform.position = new Vector3(0, 0, 1999f);
        rig.World.Step();
        var mgr = rig.Mgr;
        // These totals are written after the step, so the frame cannot add to them or overwrite
        // them.
        mgr.miss = 3;
        mgr.highSpeedAll = 9.99f;
        mgr.score = 500f;
        return rig;
    }

    private static void TimeOut(RaceRig rig)
    {
        rig.Mgr.passTime = 1;
        // A thousandth of a second is less than one frame, so the next step runs the clock out and
        // the race ends along its normal path.
        rig.Mgr.timer = 0.001f;
        rig.World.Step();
    }

    /// <summary>Frames at 1/60 s that outlast the crash moment.</summary>
    public static readonly int CrashMomentFrames = (int)(LaneRush.Race.CrashMoment.Hold * 60f) + 3;

    /// <summary>
    /// Ends the race directly, without a collision: over is set first, and null means that no
    /// traffic car is involved.
    /// </summary>
    private static void Crash(RaceRig rig)
    {
        rig.Mgr.over = true;
        rig.Mgr.CarCollisionOver(null);
    }

    /// <summary>
    /// The columns are the name, the mode, whether it is a crash, the experience expected and the
    /// key of the best that must be stored. A null key means that no best may be written at all.
    /// </summary>
    public static TheoryData<string, Map.GameMode, bool, int, string?> Failures => new()
    {
        { "time out in a career race pays coins and the kilometre", Map.GameMode.CAREER, false, 10, null },
        { "time out in free ride pays coins only", Map.GameMode.FREE, false, 0, null },
        { "time out in a time trial pays the kilometre and the time best", Map.GameMode.TIME, false, 10, Player.STR_TIME_ONE_SCORE },
        { "crash in a career race pays coins and the kilometre", Map.GameMode.CAREER, true, 10, null },
        { "crash in free ride pays coins only", Map.GameMode.FREE, true, 0, null },
        { "crash in a time trial pays the kilometre and the time best", Map.GameMode.TIME, true, 10, Player.STR_TIME_ONE_SCORE },
        { "crash in an endless run pays the kilometre and the endless best", Map.GameMode.ENDLESS, true, 10, Player.STR_ENDLESS_ONE_SCORE },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failure_pays_what_its_row_of_the_table_says(string name, Map.GameMode mode, bool crash, int exp, string? bestKey)
    {
        // The name only labels the row in the test report; the discard marks it as used.
        _ = name;
        var map = mode == Map.GameMode.CAREER ? RaceRig.Career(4) : RaceRig.Free(mode);
        var rig = Raced(map);
        var coinsBefore = rig.Player.Coins;
        var endings = new List<(string, OverArgs)>();
        void Record(string outcome, OverArgs args) => endings.Add((outcome, args));
        GameMgr.RaceEnded += Record;
        try
        {
            if (crash)
                Crash(rig);
            else
                TimeOut(rig);
            // Half a second more after the ending would expose a second payment or a second event.
            rig.World.Step(30);
        }
        finally
        {
            GameMgr.RaceEnded -= Record;
        }

        Assert.Equal(RunningCoins, rig.Player.Coins - coinsBefore);
        // A failure earns no award, so the race's coins are the running coins alone.
        Assert.Equal((0, RunningCoins), (rig.Mgr.awardCoins, rig.Mgr.coins));
        Assert.Equal(exp, rig.Player.CurrentExp);
        // All four keys are checked, so a score written under another mode or way fails as surely
        // as a missing one.
        foreach (var key in new[] { Player.STR_TIME_ONE_SCORE, Player.STR_ENDLESS_ONE_SCORE, Player.STR_TIME_TWO_SCORE, Player.STR_ENDLESS_TWO_SCORE })
            Assert.Equal(key == bestKey, rig.World.Engine.Backends.Prefs.HasKey(key));
        if (bestKey != null)
            Assert.Equal(500f, rig.World.Engine.Backends.Prefs.GetFloat(bestKey));

        var (outcome, record) = Assert.Single(endings);
        Assert.Equal(crash ? "crash" : "timeout", outcome);
        Assert.Equal((500f, RunningCoins, 1999f, 3, 9.99f), (record.score, record.coins, record.dis, record.miss, record.highSpeed));
        // Each part counts whole units only: 1999 m gives 199 coins, and 9.99 s gives 9 * 10 = 90.
        Assert.Equal((45, 199, 90, 0), (record.missCoins, record.disCoins, record.highSpeedCoins, record.awardCoins));
        // The last values describe the player before the payment and the current ones after it.
        // Ten experience stays below the 11 that level 1 needs, so the level does not change.
        Assert.Equal((rig.Map.Id, 1, 0f, 11f), (record.currentMapID, record.lastLevel, record.lastExp, record.lastNeedExp));
        Assert.Equal((1, (float)exp, 11f), (record.currentLevel, record.currentExp, record.currentNeedExp));
        Assert.True(rig.Mgr.over);
    }

    [Fact]
    public void A_first_success_pays_the_award_twice_the_experience_and_unlocks_the_next_map()
    {
        // The goal is 4 overtakes and Raced has set 3, so a single further pass completes the map.
        var rig = Raced(RaceRig.Career(5, Map.GameType.Miss, edit: m => (m.missNum, m.exp, m.award) = (4, 30, 250)));
        var map = rig.Map;
        var coinsBefore = rig.Player.Coins;
        OverArgs? result = null;
        // Any other outcome sets the result to null, so an ending of the wrong kind fails the
        // check further down.
        void Record(string outcome, OverArgs args) => result = outcome == "complete" ? args : null;
        GameMgr.RaceEnded += Record;
        try
        {
            // The pass is counted and paid, and the goal is checked within this one call; no step
            // is needed.
            rig.Mgr.ShowPass(10f);
        }
        finally
        {
            GameMgr.RaceEnded -= Record;
        }

        // 4 overtakes now: 60 + 199 + 90 + the award.
        Assert.Equal(60 + 199 + 90 + 250, rig.Player.Coins - coinsBefore);
        Assert.True(map.Complete);
        // Completion is stored per map as the text "true", under the key followed by the map's id.
        Assert.True(rig.World.Engine.Backends.Prefs.GetString(Map.STR_COMPLETE + 5) == "true");
        // 60 experience from level 1: 60 - 11 = 49 at level 2, 49 - 22 = 27 at level 3, which needs 33.
        Assert.Equal((3, 27f), (rig.Player.CurLevel, rig.Player.CurrentExp));
        // The map after id 5 sits at index 6 of the list.
        Assert.False(MapManager.Instance.mapList[6].Locked);
        Assert.NotNull(result);
        Assert.Equal((250, 3, 27f, 33f), (result!.awardCoins, result.currentLevel, result.currentExp, result.currentNeedExp));
        Assert.False(rig.Play.enabled);
    }

    [Fact]
    public void A_repeated_success_pays_the_experience_once()
    {
        // No cards are required and the map is already complete. The experience of 5 tells single
        // from double pay, since 10 would still be under the 11 for a level-up and would show
        // plainly.
        var rig = Raced(RaceRig.Career(5, Map.GameType.Prop, edit: m =>
        {
            (m.yellowCard, m.greenCard, m.blueCard, m.exp) = (0, 0, 0, 5);
            m.Complete = true;
        }));
        rig.Mgr.yellow = 1;
        rig.Mgr.CheckPass();
        Assert.Equal(5f, rig.Player.CurrentExp);
        // The next map is opened by a repeated success as well.
        Assert.False(MapManager.Instance.mapList[6].Locked);
    }

    [Fact]
    public void The_last_career_map_has_no_next_map_to_unlock()
    {
        // The 100 m goal is passed during the step inside Raced, so the race is already complete
        // when it returns. Id 69 is the last of 70 maps, and looking for a next one at index 70
        // would run off the list.
        var rig = Raced(RaceRig.Career(69, Map.GameType.Distance, edit: m => m.distance = 100f));
        Assert.True(rig.Map.Complete);
        Assert.Equal(70, MapManager.Instance.mapList.Count);
    }

    [Fact]
    public void Two_overtakes_in_one_step_end_the_race_once()
    {
        var rig = new RaceRig(RaceRig.Career(5, Map.GameType.Miss, edit: m => m.missNum = 1));
        var map = rig.Map;
        var coinsBefore = rig.Player.Coins;
        var ends = 0;
        void Count(string outcome, OverArgs args) => ends++;
        GameMgr.RaceEnded += Count;
        try
        {
            rig.Mgr.ShowPass(1f);
            // The first pass has ended the race, so this one must neither count nor pay. Exactly
            // one overtake of 15 and one award are expected, as the car has covered no paying
            // distance.
            rig.Mgr.ShowPass(-1f);
        }
        finally
        {
            GameMgr.RaceEnded -= Count;
        }
        Assert.Equal(1, ends);
        Assert.Equal(15 + map.award, rig.Player.Coins - coinsBefore);
    }

    [Theory]
    [InlineData("a lower score keeps the best", 600f, 600f)]
    [InlineData("a higher score replaces it", 400f, 500f)]
    public void A_best_score_is_replaced_only_by_a_strictly_greater_one(string name, float stored, float expected)
    {
        _ = name;
        var rig = Raced(RaceRig.Free(Map.GameMode.ENDLESS, Map.GameWay.Two));
        // The stored best is put in place before the crash, which then compares it with the 500
        // points set by Raced.
        rig.Player.EndLessTwoScore = stored;
        Crash(rig);
        Assert.Equal(expected, rig.Player.EndLessTwoScore);
        // The race was on the two-way road, so the one-way best stays at zero.
        Assert.Equal(0f, rig.Player.EndLessOneScore);
    }

    /// <summary>
    /// Each whole kilometre gives 10 experience: 1999 m gives 10, and 2000 m gives 20, which is 11
    /// for level 1 and 9 left at level 2.
    /// </summary>
    [Theory]
    [InlineData(999f, 1, 0f)]
    [InlineData(1999f, 1, 10f)]
    [InlineData(2000f, 2, 9f)]
    public void Experience_comes_in_whole_kilometres(float distance, int level, float exp)
    {
        var rig = Raced(RaceRig.Free(Map.GameMode.TIME, Map.GameWay.No));
        // No step follows, so the crash pays for this distance and not for the car's position.
        rig.Mgr.distance = distance;
        Crash(rig);
        Assert.Equal((level, exp), (rig.Player.CurLevel, rig.Player.CurrentExp));
        var prefs = rig.World.Engine.Backends.Prefs;
        // With GameWay.No there is no best to store, neither one-way nor two-way.
        Assert.False(prefs.HasKey(Player.STR_TIME_ONE_SCORE) || prefs.HasKey(Player.STR_TIME_TWO_SCORE));
    }

    [Fact]
    public void Continuing_a_crash_pays_the_next_ending_again_from_the_running_totals()
    {
        var rig = Raced(RaceRig.Free(Map.GameMode.FREE));
        var coinsBefore = rig.Player.Coins;
        Crash(rig);
        rig.Car.lineCarAudio!.source!.enabled = true;
        rig.Mgr.GamePause(true);
        // Continuing reopens the race but leaves its totals standing, so the second crash pays for
        // them all over again.
        rig.Mgr.CotinueGame();
        rig.Mgr.miss = 4;
        Crash(rig);
        // The first ending pays 334 and the second 334 + 15 = 349, which makes 683 in all.
        Assert.Equal(RunningCoins + RunningCoins + 15, rig.Player.Coins - coinsBefore);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_crash_holds_in_slow_motion_then_gives_back_normal_time_even_when_the_race_is_left_during_it(bool leave)
    {
        var rig = Raced(RaceRig.Free(Map.GameMode.FREE));
        Crash(rig);
        rig.World.Step();
        // Time scale is global and outlives the race, which is why both ways out below must bring
        // it back to 1.
        Assert.Equal(LaneRush.Race.CrashMoment.SlowScale, Time.timeScale, 3);
        Assert.False(rig.Play.enabled);
        // Destroying the play object in the middle of the moment stands for leaving the race, so
        // normal time must return without the moment running to its end.
        if (leave)
            GameObject.DestroyImmediate(LaneRush.Race.GamePlay.Instance.gameObject);
        else
            rig.World.Step(CrashMomentFrames);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void A_wall_crash_returns_no_car_and_a_traffic_crash_returns_the_car_hit()
    {
        var rig = Raced(RaceRig.Free(Map.GameMode.FREE));
        var pool = LaneRush.Traffic.PoolW.Instance!;
        // The pool makes its cars from this template, which needs the CarAI component for GetAICar
        // to have something to return.
        var template = GameObject.CreateTemplate("Traffic");
        template.AddComponent<BoxCollider>();
        template.AddComponent<LaneRush.Traffic.CarAI>();
        pool.Init(new[] { template });
        var hit = pool.GetAICar()!;
        // A second car is on the road so that the test can tell whether only the one that was hit
        // is taken off it.
        var other = pool.GetAICar()!;
        rig.Mgr.over = true;
        rig.Mgr.CarCollisionOver(null);
        Assert.Equal(2, pool.caraiActive.Count);
        rig.Mgr.CarCollisionOver(hit.gameObject);
        // The hit car stays on the road through the crash moment and goes back to the pool when it ends.
        Assert.True(hit.gameObject.activeSelf);
        rig.World.Step(CrashMomentFrames);
        Assert.False(hit.gameObject.activeSelf);
        Assert.Equal(new[] { other }, pool.caraiActive);
    }

    /// <summary>
    /// An offset of 1.5 puts the traffic car to the right of the player, so it must be thrown
    /// further towards positive X; the last column gives that sign.
    /// </summary>
    [Theory]
    [InlineData("struck on its left", 1.5f, 1f)]
    [InlineData("struck on its right", -1.5f, -1f)]
    public void The_hit_car_is_thrown_off_its_line_spinning_away_from_the_player_and_goes_back_upright(string name, float offset, float away)
    {
        var rig = Raced(RaceRig.Free(Map.GameMode.FREE));
        var pool = LaneRush.Traffic.PoolW.Instance!;
        var template = GameObject.CreateTemplate("Traffic");
        template.AddComponent<BoxCollider>();
        template.AddComponent<LaneRush.Traffic.CarAI>();
        pool.Init(new[] { template });
        var hit = pool.GetAICar()!;
        var car = rig.Car.transform.position;
        hit.transform.position = new Vector3(car.X + offset, car.Y, car.Z + 3f);
        // Place and rotation are noted before the crash as the base for measuring the throw and
        // the spin.
        var line = hit.transform.position;
        var upright = hit.transform.rotation;
        rig.Mgr.over = true;
        rig.Mgr.CarCollisionOver(hit.gameObject);
        // The measurement is taken half-way, while the car is still on the road and before its
        // rotation is put back.
        rig.World.Step(CrashMomentFrames / 2);
        var moved = hit.transform.position - line;
        // Multiplying by the sign turns a throw to either side into a positive distance, so one
        // limit serves both rows.
        Assert.True(moved.X * away > 0.5f, name + ": thrown " + moved.X + " m sideways");
        Assert.True(moved.Z > 0.5f, name + ": thrown " + moved.Z + " m ahead");
        // The angle between two rotations is twice the arc cosine of their dot product: 0.7071
        // gives 45, so 90 degrees. The absolute value is needed because a quaternion and its
        // negative are the same rotation, and the clamp keeps rounding just above 1 from giving
        // NaN.
        var turned = MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(hit.transform.rotation, upright)), 0f, 1f)) * 2f * 180f / MathF.PI;
        Assert.True(turned > 30f, name + ": turned only " + turned + " degrees");
        rig.World.Step(CrashMomentFrames);
        Assert.False(hit.gameObject.activeSelf);
        // A pooled car is used again, so a tilt left over from the crash would show up on its next
        // trip.
        Assert.Equal(upright, hit.transform.rotation);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    public void A_crash_shakes_the_camera_only_from_the_two_close_mounts(int mount, bool shaken)
    {
        var rig = new RaceRig(RaceRig.Free(Map.GameMode.FREE), cameraType: mount);
        var camera = rig.Car.cameraTransform!;
        // The camera gets a known position of the test's own, so that any shift made by the shake
        // can be told from it.
        var rest = new Vector3(0, 5, 0);
        camera.localPosition = rest;
        Crash(rig);
        rig.Run(1.5f);
        // The comparison is exact, so for mounts 2 and 3 even a tiny lasting shift fails.
        Assert.Equal(shaken, camera.localPosition != rest);
    }
}
