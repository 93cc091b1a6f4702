/*
 * Plays races through the keyboard and the game's own views, and checks driving, boost, camera,
 * lights, pause, the time trial clock and sound. Each test builds a RealRace first, which loads
 * the scene, and then reaches managers and views through their Instance properties. Keys take
 * effect only when frames are stepped: Run turns seconds into frames at 60 a second, and Tap
 * spends two frames, one held and one released. Tests that need the car under player control call
 * RunToStart before pressing anything.
 */
using LaneRush.Data;
using LaneRush.Traffic;
using LaneRush.Ui;
using LaneRush.Vehicle;

namespace LaneRush.Tests.Vehicle;

public class RealRaceTests
{
    [Theory]
    [MemberData(nameof(CarIds.All), MemberType = typeof(CarIds))]
    public void Every_car_rolls_at_28_during_the_start_then_drives_on_the_keys(int id)
    {
        var race = new RealRace(id);
        // Thirty frames in, the start sequence must still be running, and the car rolls at the
        // floor speed without any key.
        race.Run(0.5f);
        Assert.False(race.Mgr.start);
        Assert.Equal(LineCarControl.MinSpeed, race.Car.speed);
        Assert.True(race.Car.lineCarAudio!.source!.isPlaying);
        Assert.True(race.RunToStart());

        race.Keys.Hold(Key.Up);
        race.Run(3f);
        Assert.True(race.Car.speed > LineCarControl.MinSpeed + 5f, $"{race.Car.speed}");
        Assert.True(race.Car.m_GearNum >= 1);
        var x = race.Car.transform.position.X;
        race.Keys.Hold(Key.Right);
        // 0.3 s is 18 frames, a short nudge that must still move the car more than half a unit
        // sideways.
        race.Run(0.3f);
        race.Keys.Release(Key.Right);
        Assert.True(race.Car.transform.position.X > x + 0.5f);
        Assert.False(race.Mgr.over);
    }

    [Fact]
    public void A_held_boost_drains_2_units_a_second_and_the_tank_refills_at_a_tenth()
    {
        var race = new RealRace();
        Assert.True(race.RunToStart());
        var full = CarManager.Instance.currentCar.Fuel;
        Assert.Equal(full, race.Car.Fuel);
        var top = race.Car.MaxSpeed;
        race.Keys.Hold(Key.Space);
        // One frame lets the key switch the boost on, so the raised cap can be checked and the
        // fuel reading starts with the drain already running.
        race.Host.Step();
        Assert.Equal(top + 20f, race.Car.MaxSpeed);
        var before = race.Car.Fuel;
        race.Run(1f);
        // The car's physics step takes 1 unit a second, and the race's per-frame drain accounts
        // for the rest of the 2.
        Assert.Equal(before - 2f, race.Car.Fuel, 1);

        race.Keys.Release(Key.Space);
        race.Host.Step();
        Assert.Equal(top, race.Car.MaxSpeed);
        before = race.Car.Fuel;
        // Two seconds at 0.1 a second give back 0.2.
        race.Run(2f);
        Assert.Equal(before + 0.2f, race.Car.Fuel, 2);
    }

    [Fact]
    public void Boosting_the_tank_dry_drops_the_top_speed_once_and_the_release_keeps_it()
    {
        var race = new RealRace();
        Assert.True(race.RunToStart());
        var top = race.Car.MaxSpeed;
        // At 2 units a second this lasts about a quarter of a second, so the tank runs dry while
        // the key is still down.
        race.Car.Fuel = 0.5f;
        race.Keys.Hold(Key.Space);
        race.Run(1f);
        Assert.False(race.Car.useFull);
        Assert.Equal(top, race.Car.MaxSpeed);
        // The empty tank has already taken the 20 off. Letting go must not take it off a second
        // time.
        race.Keys.Release(Key.Space);
        race.Run(0.2f);
        Assert.Equal(top, race.Car.MaxSpeed);
    }

    [Fact]
    public void Releasing_a_boost_whose_tank_the_frame_drain_emptied_still_gives_the_top_speed_back()
    {
        var race = new RealRace();
        Assert.True(race.RunToStart());
        var top = race.Car.MaxSpeed;
        // OnHold is called directly and no frame is stepped before the release. A step in between
        // would let the car see the empty tank and drop the cap itself, and the release path would
        // go untested.
        GameView.Instance.OnHold("btnFull", true);
        Assert.Equal(top + 20f, race.Car.MaxSpeed);
        // The race's per-frame drain took the last fuel before the car's next physics step saw it.
        race.Car.Fuel = 0f;
        GameView.Instance.OnHold("btnFull", false);
        Assert.Equal(top, race.Car.MaxSpeed);
    }

    [Theory]
    [InlineData(0, new[] { 1, 2, 3, 0 })]
    [InlineData(2, new[] { 3, 0, 1, 2 })]
    public void The_camera_key_cycles_the_four_mounts_from_the_stored_one(int stored, int[] presses)
    {
        var race = new RealRace(cameraType: stored);
        Assert.Equal(stored, race.Mgr.currentCameraParentIndex);
        foreach (var expected in presses)
        {
            race.Tap(Key.C);
            Assert.Equal(expected, race.Mgr.currentCameraParentIndex);
        }
        // Four presses have come back to the stored mount, so the camera holder must end up under
        // that parent. The second gives it time to glide to the mount's origin.
        race.Run(1f);
        var container = race.Car.cameraContnier!;
        Assert.Same(race.Mgr.cameraParent[stored], container.parent);
        Assert.True(container.localPosition.Length() < 0.01f);
    }

    /// <summary>
    /// Each row puts one bad index in by a different way: the stored setting, the pause screen's
    /// default camera, or a direct SetCameraParent call. A null skips that way.
    /// </summary>
    [Theory]
    [InlineData("stored past the mounts", 7, null, null)]
    [InlineData("stored below the mounts", -1, null, null)]
    [InlineData("chosen past the mounts on the pause screen", 0, 4, null)]
    [InlineData("chosen below the mounts on the pause screen", 2, -2, null)]
    [InlineData("a mount picked past the list", 1, null, 6)]
    [InlineData("a mount picked below the list", 1, null, -1)]
    public void A_camera_index_outside_the_mounts_never_breaks_the_camera_key_or_the_race(string name, int stored, int? chosen, int? picked)
    {
        var race = new RealRace(cameraType: stored);
        Assert.True(race.RunToStart());
        if (chosen is { } c)
        {
            // The first tap opens the pause screen so that the choice is made there, and the
            // second resumes the race before the camera key is tried.
            race.Tap(Key.Escape);
            PauseView.Instance.SetDefCamera(c);
            race.Tap(Key.Escape);
        }
        if (picked is { } p)
            race.Mgr.SetCameraParent(p);
        // Five presses over four mounts visit each one and wrap round at least once, whichever
        // mount the bad index led to.
        for (var press = 0; press < 5; press++)
        {
            race.Tap(Key.C);
            var index = race.Mgr.currentCameraParentIndex;
            Assert.True(index is >= 0 and <= 3, $"{name}: mount {index}");
            // The index and the transform the camera follows are separate values and must agree
            // after every press.
            Assert.Same(race.Mgr.cameraParent[index], race.Mgr.tran);
        }
        Assert.True(LaneRush.Race.GamePlay.Instance.enabled, name);
        var z = race.Car.transform.position.Z;
        race.Run(0.5f);
        Assert.True(race.Car.transform.position.Z > z + 1f, name);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(0, false)]
    public void A_night_race_starts_with_the_headlights_on_and_the_horn_toggles_them(int weather, bool lit)
    {
        var race = new RealRace(weather: weather);
        var lights = race.Car.carLight!;
        Assert.Equal(lit, lights.activeSelf);
        // The horn key flips the current state, so it turns the lights off at night and on by day.
        race.Tap(Key.H);
        Assert.Equal(!lit, lights.activeSelf);
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.P)]
    public void The_pause_key_pauses_and_the_same_key_resumes_for_good(Key key)
    {
        var race = new RealRace();
        Assert.True(race.RunToStart());
        race.Tap(key);
        // Half a second shows that the pause lasts and that one press is not taken twice, as pause
        // and then resume.
        race.Run(0.5f);
        Assert.False(GameView.Instance.UIRoot.activeSelf);
        Assert.True(PauseView.Instance.UIRoot.activeSelf);
        // InputSystem is disabled while paused, yet the second tap of the same key must still
        // bring the race back.
        Assert.False(InputSystem.Instance!.enabled);

        race.Tap(key);
        race.Run(0.5f);
        Assert.True(GameView.Instance.UIRoot.activeSelf);
        Assert.False(PauseView.Instance.UIRoot.activeSelf);
        Assert.True(InputSystem.Instance!.enabled);
    }

    [Fact]
    public void A_time_trial_without_traffic_times_out_after_its_clock_and_the_bonus_it_drove_through()
    {
        // Scene 1 has no police car; a traffic limit of 0 keeps the road empty, so no overtake adds time
        var race = new RealRace(sceneId: 1, edit: m => (m.gameMode, m.passTime, m.aiNum) = (Map.GameMode.TIME, 30, -2));
        race.Keys.Hold(Key.Up);
        // RunToStart is not called, so the count includes the start sequence.
        var seconds = 0f;
        var bonus = 0f;
        for (; seconds < 120f && !race.Mgr.over; seconds += 1f / 60f)
        {
            race.Host.Step();
            if (race.Mgr.addTime)
                bonus += 1f / 60f;
        }
        Assert.True(race.Mgr.over, $"still running after {seconds:0} s, {race.Mgr.passTime} s on the clock");
        Assert.Equal(0, race.Mgr.passTime);
        Assert.Empty(PoolW.Instance!.caraiActive);
        // The clock loses a second a second and gains five inside a zone, which only the car's own passes switch
        Assert.InRange(seconds, 30f + 6f * bonus - 1.5f, 30f + 6f * bonus + 1.5f);
        Assert.True(bonus < 3f, $"{bonus:0.00} s of bonus, ended after {seconds:0.0} s");
    }

    /// <summary>Every live source that would be heard at its own place, by object name.</summary>
    private static List<string> Audible(RealRace race)
    {
        // Asking for the gain at the source's own position takes distance out of it, so a far
        // source still counts as audible.
        var heard = new List<string>();
        var all = race.Host.Engine.LiveBehaviours;
        for (var i = 0; i < all.Count; i++)
            if (all[i] is AudioSource s && s.isActiveAndEnabled && s.GainAt(s.transform.position) > 0f)
                heard.Add(s.gameObject.name);
        return heard;
    }

    [Fact]
    public void Sound_off_in_the_pause_screen_silences_every_race_source_and_those_made_later()
    {
        var race = new RealRace();
        Assert.True(race.RunToStart());
        // Holding the boost adds its own sound to the engine's, so there is more than one source
        // to silence.
        race.Keys.Hold(Key.Space);
        race.Run(0.2f);
        Assert.True(race.Car.fullAudioSource!.isPlaying);
        race.Tap(Key.Escape);
        race.Run(0.5f);
        // Some source must still be audible while paused, or the empty list after the mute would
        // prove nothing.
        Assert.NotEmpty(Audible(race));

        PauseView.Instance.btnShowSet.Click();
        PauseView.Instance.btnSound.Click();
        Assert.True(SetManager.Instance.SoundMute);
        Assert.Empty(Audible(race));
        // A source created after the click shows that the mute also covers sources that did not
        // exist when it was switched.
        var later = new GameObject("Later").AddComponent<AudioSource>();
        Assert.Equal(0f, later.GainAt(later.transform.position));
        // Positional one-shots (the bumps) go to the device muted as well
        Assert.True(AudioListener.mute);

        PauseView.Instance.btnSound.Click();
        Assert.False(AudioListener.mute);
        Assert.Contains(race.Car.gameObject.name, Audible(race));
        // The gain returns to a full 1, so the mute must leave the source's own volume alone.
        Assert.Equal(1f, later.GainAt(later.transform.position));
    }
}
