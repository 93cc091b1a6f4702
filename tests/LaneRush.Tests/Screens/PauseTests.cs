/*
 * Checks the pause screen on top of a race rig: what pausing freezes and shows, what its settings
 * change in the running race, and the ways out of it. Every test starts from Paused, which builds
 * the race, sets the control and camera, and pauses through GameManager with the panel's ShowPanel
 * as the callback. The screens and settings are reached through singletons, so the rig has to
 * exist before Pause is used. Input tests step the world after each change, because a key counts
 * only once a frame has seen it.
 */
using LaneRush.Data;
using LaneRush.Services;
using LaneRush.Tests.Race;
using LaneRush.Ui;

namespace LaneRush.Tests.Screens;

public sealed class PauseTests
{
    /// <summary>
    /// A property and not a stored reference, so each use reads the instance of the moment.
    /// </summary>
    private static PauseView Pause => PauseView.Instance;

    /// <summary>
    /// The camera is set only on the race manager and not in the stored settings, which lets a test
    /// tell the two apart. The control type goes into the settings before the pause, so the panel
    /// opens with it.
    /// </summary>
    private static RaceRig Paused(int camera = 0, int control = 1)
    {
        var rig = new RaceRig(RaceRig.Free(Map.GameMode.ENDLESS));
        SetManager.Instance.ControlType = control;
        rig.Mgr.currentCameraParentIndex = camera;
        GameView.Instance.Hide();
        GameManager.GamePause(Pause.ShowPanel);
        return rig;
    }

    [Fact]
    public void Pausing_freezes_the_race_and_shows_the_current_choices_without_storing_them()
    {
        var rig = Paused(camera: 3, control: 2);
        // The stored camera now differs from the race's camera 3. A dropdown that shows 3 while
        // the setting stays 1 proves that the panel reads the race and writes nothing back.
        SetManager.Instance.CameraType = 1;
        Pause.ShowPanel();
        Assert.True(Pause.UIRoot.activeSelf);
        Assert.False(rig.Play.enabled);
        Assert.False(rig.Input.enabled);
        // The dropdown offers buttons and wheel only: the wheel is its second entry.
        Assert.Equal((3, 1), (Pause.dropCamera.value, Pause.dropControl.value));
        Assert.Equal("MOUSE: STEERING WHEEL, AUTO-THROTTLE", Pause.txtScheme!.text);
        Assert.Equal(1, SetManager.Instance.CameraType);
        Assert.True(rig.Car.wheelControl);
        Assert.True(rig.Input.sWheelControl);
    }

    [Fact]
    public void Resume_hides_the_screen_and_runs_the_race_at_normal_speed_with_its_sounds()
    {
        var rig = Paused();
        // Slow time and a disabled engine sound are set by hand, so that Resume has something to
        // undo.
        Time.timeScale = 0.3f;
        rig.Car.lineCarAudio!.source!.enabled = false;
        Pause.btnResume.Click();
        Assert.False(Pause.UIRoot.activeSelf);
        Assert.True(rig.Play.enabled && rig.Input.enabled);
        Assert.True(GameView.Instance.UIRoot.activeSelf);
        Assert.Equal(1f, Time.timeScale);
        Assert.True(rig.Car.lineCarAudio.source.enabled);
    }

    [Theory]
    [InlineData("buttons", 1, false)]
    [InlineData("steering wheel", 2, true)]
    public void A_control_chosen_in_the_settings_is_stored_and_applied_at_once(string name, int control, bool wheel)
    {
        // Starts on the other control, so the choice below is a real change and the assertions
        // cannot pass on the starting state.
        var rig = Paused(control: control == 1 ? 2 : 1);
        Pause.btnShowSet.Click();
        Assert.True(Pause.imgSet.gameObject.activeSelf && !Pause.imgContainer.gameObject.activeSelf);
        Assert.Equal(new[] { "BUTTONS", "STEERING WHEEL" }, Pause.dropControl.options.Select(o => o.text));
        // The dropdown index is the control type less one: entry 0 is buttons (1) and entry 1 is
        // the steering wheel (2). Control type 0 has no entry.
        Pause.dropControl.value = control - 1;
        Assert.True(SetManager.Instance.ControlType == control, name);
        Assert.Equal(wheel, rig.Car.wheelControl);
        // One input flag is on and the other two are off. No row uses control 0, so accelInput
        // must be off in both.
        Assert.Equal((control == 2, control == 1, control == 0), (rig.Input.sWheelControl, rig.Input.arrowInput, rig.Input.accelInput));
        Pause.btnCloseSet.Click();
        Assert.True(Pause.imgContainer.gameObject.activeSelf && !Pause.imgSet.gameObject.activeSelf);
    }

    [Fact]
    public void A_camera_chosen_in_the_settings_is_stored_and_moves_the_camera_mount()
    {
        var rig = Paused();
        Pause.btnShowSet.Click();
        Pause.dropCamera.value = 2;
        Assert.Equal(2, SetManager.Instance.CameraType);
        Assert.Equal(2, rig.Mgr.currentCameraParentIndex);
        // The index alone would not show that the camera moved, so the mount in use is compared by
        // identity.
        Assert.Same(rig.Mgr.cameraParent[2], rig.Mgr.tran);
    }

    [Fact]
    public void The_mirror_and_sound_switches_flip_the_settings_apply_them_and_show_their_state()
    {
        var rig = Paused();
        var mirror = rig.Car.backCamera!;
        // The mirror half works from whatever the setting was, while the sound half expects to
        // start unmuted.
        var mirrorsWere = SetManager.Instance.UseMirrors;
        Pause.btnShowSet.Click();
        Pause.btnMirrors.Click();
        Assert.Equal(!mirrorsWere, SetManager.Instance.UseMirrors);
        Assert.Equal(!mirrorsWere, mirror.activeSelf);
        Assert.Same(mirrorsWere ? Pause.Off : Pause.On, Pause.btnMirrors.GetComponent<Image>()!.sprite);

        Pause.btnSound.Click();
        Assert.True(SetManager.Instance.SoundMute);
        Assert.True(rig.Car.lineCarAudio!.source!.mute);
        // The picture tells whether sound is on, not whether mute is on, so a muted game shows
        // Off.
        Assert.Same(Pause.Off, Pause.btnSound.GetComponent<Image>()!.sprite);
        Pause.btnSound.Click();
        Assert.False(rig.Car.lineCarAudio.source.mute);
        Assert.Same(Pause.On, Pause.btnSound.GetComponent<Image>()!.sprite);
    }

    /// <summary>
    /// A null scene stands for the first registered scene, whose name is read at run time. After a
    /// restart the state is still PAUSE one step after the click.
    /// </summary>
    [Theory]
    [InlineData("restart", "Play00", GameStateDOD.PAUSE)]
    [InlineData("menu", null, GameStateDOD.MENU)]
    public void Restart_reloads_the_race_and_menu_leaves_for_the_first_scene(string name, string? scene, GameStateDOD state)
    {
        var rig = Paused();
        var first = rig.World.Engine.Scenes.NameOf(0);
        // The scene object is kept because a reload is told by identity; a matching name would not
        // show that the scene was built anew.
        var before = rig.World.Engine.Scenes.Active;
        (name == "restart" ? Pause.btnRestart : Pause.btnMenu).Click();
        if (name == "restart")
            Assert.True(Pause.load.activeSelf);
        rig.World.Step();
        Assert.NotSame(before, rig.World.Engine.Scenes.Active);
        Assert.Equal(scene ?? first, rig.World.Engine.Scenes.Active.name);
        Assert.Equal(state, GameR.gameState);
    }

    [Fact]
    public void The_pause_key_closes_the_settings_first_then_resumes()
    {
        var rig = Paused();
        Pause.btnShowSet.Click();
        // Escape has to close only the settings here, and P then resumes, so both keys are covered
        // as pause keys.
        Press(rig, Key.Escape);
        Assert.True(Pause.UIRoot.activeSelf);
        Assert.True(Pause.imgContainer.gameObject.activeSelf);
        Press(rig, Key.P);
        Assert.False(Pause.UIRoot.activeSelf);
        Assert.True(rig.Play.enabled);
    }

    /// <summary>
    /// One frame down and one frame up, so that the following call counts as a new press.
    /// </summary>
    private static void Press(RaceRig rig, Key key)
    {
        rig.World.Input.Hold(key);
        rig.World.Step();
        rig.World.Input.Release(key);
        rig.World.Step();
    }

    [Fact]
    public void START_on_the_letter_grid_of_the_pause_settings_keeps_the_name_and_stays_in_the_settings()
    {
        var rig = Paused();
        Pause.btnShowSet.Click();
        rig.World.Step(2);
        var field = Pause.imgSet.GetComponent<SettingsScreen>()!.Control<InputField>("fldName");
        // Focus is put on the field directly, so the test does not depend on the way through the
        // page.
        Assert.True(EventSystem.current.Focus.Focus(field));
        void Tap(GamepadButton b)
        {
            rig.World.Input.HoldButton(b);
            rig.World.Step();
            rig.World.Input.ReleaseButton(b);
            rig.World.Step();
        }
        // The first South opens the grid and the next three each enter the key under the focus,
        // which is A on opening, hence "AAA". START then commits the name and must not also resume
        // the race.
        Tap(GamepadButton.South);
        Assert.True(field.GridOpen);
        Tap(GamepadButton.South);
        Tap(GamepadButton.South);
        Tap(GamepadButton.South);
        Tap(GamepadButton.Start);
        Assert.Equal("AAA", SetManager.Instance.online.Name);
        Assert.True(Pause.imgSet.gameObject.activeSelf);
        Assert.False(rig.Play.enabled);
    }
}
