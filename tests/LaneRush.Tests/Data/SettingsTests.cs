/*
 * Checks the settings held by SetManager and the graphics options that SettingsLoader applies to a
 * scene. A new SetManager reads the store that the fixture provides, so building a second one
 * shows what the next start would see. Audio sources and mirror objects are registered in lists on
 * the manager, and its switches act on those entries.
 */
using LaneRush.Data;

namespace LaneRush.Tests.Data;

public class SettingsTests
{
    [Fact]
    public void A_fresh_store_gives_sound_on_no_mirror_buttons_and_mount_zero_and_writes_the_camera_at_once()
    {
        var f = new DataFixture();
        var m = new SetManager();
        Assert.False(m.SoundMute);
        Assert.False(m.UseMirrors);
        // The stored default is the tilt scheme, which a desktop drives as the buttons scheme.
        Assert.Equal((Set.Buttons, 0, 0), (m.ControlType, m.CameraType, m.RateNum));
        Assert.True(m.set.isFrist);
        Assert.True(f.Store.HasKey("STR_CAMERA"));
        // The fallback of -1 tells a stored 0 from a missing key. Construction writes the camera
        // with a single save and leaves the mute key unwritten.
        Assert.Equal(0, f.Store.GetInt("STR_CAMERA", -1));
        Assert.Equal(1, f.Store.Saves);
        Assert.False(f.Store.HasKey("Mute"));
    }

    [Fact]
    public void Every_change_is_written_and_flushed_and_read_by_the_next_start()
    {
        var f = new DataFixture();
        var m = new SetManager();
        var saves = f.Store.Saves;
        m.UseMirrors = true;
        m.ControlType = 2;
        m.CameraType = 3;
        m.RateNum = 4;
        m.SoundMute = true;
        // Five changes need at least five flushes; the comparison allows a setter to save more
        // than once.
        Assert.True(f.Store.Saves >= saves + 5);
        Assert.Equal("true", f.Store.GetString("Mute"));
        var again = new SetManager();
        Assert.Equal((true, true, 2, 3, 4), (again.SoundMute, again.UseMirrors, again.ControlType, again.CameraType, again.RateNum));
    }

    [Fact]
    public void Mute_sets_the_registered_sources_silences_every_other_one_and_skips_destroyed_ones()
    {
        _ = new DataFixture();
        var m = new SetManager();
        var early = new GameObject("early").AddComponent<AudioSource>();
        var gone = new GameObject("gone").AddComponent<AudioSource>();
        m.audioList.Add(early);
        m.audioList.Add(gone);
        // The destroyed source stays in the list, so muting has to step over it without throwing.
        // The count of 3 further down shows that the entry is not removed either.
        GameObject.DestroyImmediate(gone.gameObject);
        m.SetMetu(true);
        var late = new GameObject("late").AddComponent<AudioSource>();
        m.audioList.Add(late);
        var unregistered = new GameObject("unregistered").AddComponent<AudioSource>();
        Assert.True(early.mute);
        Assert.False(late.mute);
        // Sources registered later or never keep their own flag, but the whole engine is silent
        Assert.Equal((0f, 0f), (late.GainAt(Vector3.Zero), unregistered.GainAt(Vector3.Zero)));
        Assert.Equal(3, m.audioList.Count);
        Assert.True(m.SoundMute);
        // The stored mute is applied to the listener again at construction, so a muted game starts
        // silent.
        Assert.True(new SetManager().SoundMute && AudioListener.mute);
        m.SetMetu(false);
        Assert.False(early.mute || late.mute);
        Assert.Equal((1f, 1f), (late.GainAt(Vector3.Zero), unregistered.GainAt(Vector3.Zero)));
    }

    [Fact]
    public void The_mirror_switch_shows_and_hides_the_registered_objects()
    {
        _ = new DataFixture();
        var m = new SetManager();
        var mirror = new GameObject("BackCamera");
        m.mirrorList.Add(mirror);
        m.UseMirrors = true;
        Assert.True(mirror.activeSelf);
        // The method must have the same effect on registered objects as the property setter used
        // above.
        m.SetUseMirrors(false);
        Assert.False(mirror.activeSelf);
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(3, true)]
    public void The_scene_settings_switch_ambient_sound_sun_shafts_and_bloom_on_only_at_three(int? stored, bool on)
    {
        var f = new DataFixture();
        // A null row leaves all three keys missing, to show that the effects are off by default.
        if (stored is { } v)
            foreach (var key in new[] { "AmbientSound", "Shaft", "amplifyColor" })
                f.Store.SetInt(key, v);
        // The tag lets the loader find this camera by itself; the last assertion checks that it
        // did.
        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        cam.AddComponent<Camera>();
        var shafts = cam.AddComponent<SunShafts>();
        var ambient = new GameObject("Ambient").AddComponent<AudioSource>();
        ambient.clip = new AudioClip("wind", new float[100], 100);
        // A looping clip does not run out, so if it is silent after the step, the loader has
        // stopped it.
        ambient.loop = true;
        ambient.Play();
        var loader = new GameObject("Settings").AddComponent<SettingsLoader>();
        loader.AmbiantSound = ambient;
        f.World.Step();
        Assert.Equal(on, ambient.isPlaying);
        Assert.Equal(on, shafts.enabled);
        // No Bloom is added by the test, so a camera without one counts as off, and in the row for
        // 3 it must have been created during the step.
        Assert.Equal(on, cam.GetComponent<Bloom>()?.enabled ?? false);
        Assert.Same(cam.GetComponent<Camera>(), loader.mainCamera);
    }

    [Fact]
    public void A_race_scene_switches_the_effects_of_the_car_camera_from_the_graphics_options()
    {
        var prefs = new MemoryPreferenceStore();
        // Only the sun shafts are stored as on. Bloom has no key and must stay off, which shows
        // that the two options are read separately.
        prefs.SetInt("Shaft", 3);
        TestWorld.Game(new LaneRush.App.GameOptions { Scene = "Play21", Seed = 3 }, prefs).Step(2);
        var cam = GameObject.FindWithTag("MainCamera")!;
        Assert.True(cam.GetComponent<SunShafts>()!.enabled);
        Assert.False(cam.GetComponent<Bloom>()?.enabled ?? false);
    }
}
