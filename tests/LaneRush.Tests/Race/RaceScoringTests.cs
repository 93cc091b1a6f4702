/*
 * Checks the score, the high-speed badge, the race clock, overtakes and level completion on a
 * RaceRig with frames of 0.1 s. Some tests set fields of GameMgr and call one of its methods
 * directly; others fix the car's speed and let the race loop run for a number of seconds. Building
 * the rig already steps one frame, so the clock has used 0.1 s before a test does anything, and
 * the expected times include that frame.
 */
using LaneRush.Data;

namespace LaneRush.Tests.Race;

public sealed class RaceScoringTests
{
    /// <summary>
    /// Without a map the race is endless, which has no clock to end it. Ten frames make one second,
    /// so the sums can be done by hand.
    /// </summary>
    private static RaceRig Rig(Func<Map>? map = null, bool sound = false) =>
        new(map ?? RaceRig.Free(Map.GameMode.ENDLESS), sound: sound, frame: 0.1f);

    /// <summary>
    /// Each band includes its lower bound: 59.9 earns nothing and 60 earns 10 a second. The badge
    /// comes on with the band that starts at 100.
    /// </summary>
    [Theory]
    [InlineData(0f, 0, false)]
    [InlineData(59.9f, 0, false)]
    [InlineData(60f, 10, false)]
    [InlineData(99.9f, 10, false)]
    [InlineData(100f, 20, true)]
    [InlineData(149.9f, 20, true)]
    [InlineData(150f, 30, true)]
    [InlineData(200f, 50, true)]
    [InlineData(320f, 50, true)]
    public void Score_rate_and_badge_follow_the_speed_band(float kmh, int rate, bool badge)
    {
        var rig = Rig();
        // Clears whatever the rig's first frame may have scored, so the last check sees one call
        // only: at 150 that is 0.1 s x 30 = 3 points.
        rig.Mgr.score = 0;
        rig.Mgr.currentSpeed = kmh;
        rig.Mgr.CluScoreAndHighSpeed();
        Assert.Equal(rate, rig.Mgr.f);
        Assert.Equal(badge, rig.Hud.imgHighSpeed.gameObject.activeSelf);
        Assert.Equal(Time.deltaTime * rate, rig.Mgr.score, 4);
    }

    [Fact]
    public void The_badge_times_the_current_stretch_and_99_9_resets_it_while_the_total_stays()
    {
        var rig = Rig();
        var mgr = rig.Mgr;
        mgr.currentSpeed = 100f;
        // Each call counts one frame of 0.1 s, so twelve calls give 1.2 s.
        for (var i = 0; i < 12; i++)
            mgr.CluScoreAndHighSpeed();
        Assert.Equal(1.2f, mgr.highSpeedOnce, 4);
        Assert.Equal("1.2", rig.Hud.txtHighSpeed.text);
        mgr.currentSpeed = 99.9f;
        mgr.CluScoreAndHighSpeed();
        Assert.Equal(0f, mgr.highSpeedOnce);
        Assert.False(rig.Hud.imgHighSpeed.gameObject.activeSelf);
        mgr.currentSpeed = 150f;
        mgr.CluScoreAndHighSpeed();
        // The total is 1.2 + 0.1 = 1.3 s, as the call at 99.9 added nothing, while the new stretch
        // starts again at 0.1.
        Assert.Equal(1.3f, mgr.highSpeedAll, 4);
        Assert.Equal("0.1", rig.Hud.txtHighSpeed.text);
    }

    [Fact]
    public void The_badge_shows_whole_seconds_without_a_trailing_zero()
    {
        var rig = Rig();
        rig.Mgr.currentSpeed = 120f;
        // Twenty calls of 0.1 s make 2.0 s, which has to be shown as 2.
        for (var i = 0; i < 20; i++)
            rig.Mgr.CluScoreAndHighSpeed();
        Assert.Equal("2", rig.Hud.txtHighSpeed.text);
    }

    [Fact]
    public void The_ten_second_warning_fires_once_in_a_career_race_and_the_ticking_stops_at_time_out()
    {
        var rig = Rig(RaceRig.Career(2, passTime: 12), sound: true);
        var tick = rig.Play.countDown!;
        rig.Speed(0);
        // Run rounds 10.5 frames to 10. With the rig's first frame that is 1.1 s, so the clock has
        // ticked just once, from 12 to 11, with some margin against float drift.
        rig.Run(1.05f);
        Assert.Equal(11, rig.Mgr.passTime);
        Assert.False(tick.isPlaying);
        rig.Run(1f);
        Assert.Equal(10, rig.Mgr.passTime);
        Assert.True(tick.isPlaying);
        Assert.True(rig.Hud.changeScale.enabled);
        Assert.False(rig.Mgr.breforeTen);
        // Once fired, the warning does not come back for the rest of the race.
        rig.Hud.BreforTen(false);
        rig.Run(1f);
        Assert.False(rig.Hud.changeScale.enabled);
        // Brings the race to 12.1 s, just past the 12 s allowed, so the time-out has to have
        // stopped the sound and the pulse.
        rig.Run(9f);
        Assert.True(rig.Mgr.over);
        Assert.False(tick.isPlaying);
        Assert.False(rig.Hud.changeScale.enabled);
    }

    [Theory]
    [InlineData(Map.GameMode.TIME)]
    [InlineData(Map.GameMode.FREE)]
    public void Outside_the_career_the_warning_plays_nothing(Map.GameMode mode)
    {
        // Starting at 11, one tick brings the clock to ten, the value at which the career warning
        // fires.
        var rig = Rig(RaceRig.Free(mode, passTime: 11), sound: true);
        rig.Speed(0);
        rig.Run(1.05f);
        Assert.Equal(10, rig.Mgr.passTime);
        Assert.False(rig.Mgr.breforeTen);
        Assert.False(rig.Play.countDown!.isPlaying);
        Assert.False(rig.Hud.changeScale.enabled);
    }

    [Fact]
    public void The_endless_mode_has_no_clock()
    {
        var rig = Rig(RaceRig.Free(Map.GameMode.ENDLESS, passTime: 3));
        rig.Speed(0);
        rig.Run(5f);
        Assert.Equal(3, rig.Mgr.passTime);
        Assert.False(rig.Mgr.over);
    }

    [Fact]
    public void Four_overtakes_add_0_6_s_to_the_current_second_so_the_clock_ticks_later()
    {
        var rig = Rig(RaceRig.Free(Map.GameMode.TIME, passTime: 30));
        rig.Speed(0);
        // The first frame has used 0.1 s of the first second.
        Assert.Equal(0.9f, rig.Mgr.timer, 4);
        // The four calls lift the timer from 0.9 to 1.5 s. After 1 s there is 0.5 s left and the
        // clock still shows 30; the next 0.6 s uses that up and it drops to 29.
        for (var i = 0; i < 4; i++)
            rig.Mgr.ShowPass(5f);
        Assert.Equal(4, rig.Mgr.miss);
        Assert.Equal(1.5f, rig.Mgr.timer, 4);
        rig.Run(1f);
        Assert.Equal(30, rig.Mgr.passTime);
        rig.Run(0.6f);
        Assert.Equal(29, rig.Mgr.passTime);
        Assert.Equal("29", rig.Hud.txtTime.text);
    }

    [Theory]
    [InlineData(Map.GameMode.ENDLESS)]
    [InlineData(Map.GameMode.FREE)]
    public void Overtakes_outside_career_and_time_count_but_add_no_time(Map.GameMode mode)
    {
        var rig = Rig(RaceRig.Free(mode));
        // A marker text: if the overtake wrote to the label, the dash would be gone.
        rig.Hud.txtMiss.text = "-";
        var timer = rig.Mgr.timer;
        rig.Mgr.ShowPass(5f);
        Assert.Equal(1, rig.Mgr.miss);
        Assert.Equal(timer, rig.Mgr.timer);
        Assert.Equal("-", rig.Hud.txtMiss.text);
    }

    [Fact]
    public void A_career_overtake_shows_how_many_are_left()
    {
        // Five overtakes are required, so after one the label reads 5 - 1 = 4.
        var rig = Rig(RaceRig.Career(2, Map.GameType.Miss, edit: m => m.missNum = 5));
        rig.Mgr.ShowPass(5f);
        Assert.Equal("4", rig.Hud.txtMiss.text);
    }

    [Fact]
    public void A_time_bonus_zone_gains_five_seconds_per_second()
    {
        var rig = Rig(RaceRig.Free(Map.GameMode.TIME, passTime: 20));
        rig.Speed(0);
        // While the flag is set the clock climbs, from 20 to 25 in one second; once it is cleared
        // the usual loss of one per second returns.
        rig.Mgr.addTime = true;
        rig.Run(1f);
        Assert.Equal(25, rig.Mgr.passTime);
        rig.Mgr.addTime = false;
        rig.Run(1f);
        Assert.Equal(24, rig.Mgr.passTime);
    }

    [Fact]
    public void A_card_level_with_no_targets_completes_at_the_first_card()
    {
        // With all three targets at zero, a single card of one colour is enough for CheckPass to
        // complete the level.
        var rig = Rig(RaceRig.Career(1, Map.GameType.Prop, edit: m => (m.yellowCard, m.greenCard, m.blueCard) = (0, 0, 0)));
        Assert.True(rig.Mgr.isProp);
        rig.Mgr.green = 1;
        rig.Mgr.CheckPass();
        Assert.True(rig.Map.Complete);
    }

    [Fact]
    public void A_distance_level_completes_when_the_car_reaches_the_target()
    {
        var rig = Rig(RaceRig.Career(1, Map.GameType.Distance, edit: m => m.distance = 500f));
        rig.Speed(0);
        // The speed is zero, so the car stays where it is put, and the next frame reads that
        // position: 250 of 500 fills the bar to 0.5.
        rig.Car.transform.position = new Vector3(0, 0, 250f);
        rig.World.Step();
        Assert.Equal(0.5f, rig.Hud.imgDis.fillAmount, 4);
        Assert.False(rig.Map.Complete);
        rig.Car.transform.position = new Vector3(0, 0, 500f);
        rig.World.Step();
        Assert.True(rig.Map.Complete);
        // Completion also switches off the race root, which stops the loop.
        Assert.False(rig.Play.enabled);
    }
}
