/*
 * Plays a race through simulated keys, gamepad axes, mouse and window focus, and checks steering,
 * pedals, boost, on-screen prompts and pausing. Started gives most of the tests a running race
 * with analog steering, while the focus tests build theirs directly to choose the sound or focus
 * setting. Steering tests advance through StepAt100, which rewrites the speed on each frame so
 * that sideways movement can be compared between runs. Input changes take effect only when the
 * host steps, so each one is followed by a step before its result is read.
 */
using LaneRush.Data;
using LaneRush.Ui;
using LaneRush.Vehicle;

namespace LaneRush.Tests.Vehicle;

/// <summary>A real race driven with keys and gamepad values, as a desktop player drives it.</summary>
public class DesktopDrivingTests
{
    /// <summary>
    /// The car's speed is in metres per second: 100 km/h is about 27.8.
    /// </summary>
    private const float Kmh100 = 100f / 3.6f;

    public static TheoryData<string, int> Schemes => new() { { "tilt", 0 }, { "buttons", 1 }, { "wheel", 2 } };

    private static RealRace Started(int scheme = 1)
    {
        var race = new RealRace(controlType: scheme);
        // The analog steering of the keys, as the player who turned lane steering off has it.
        SetManager.Instance.controls.LaneSteering = false;
        Assert.True(race.RunToStart());
        race.Car.MaxSpeed = 200f;
        return race;
    }

    /// <summary>One frame with the car held at 100 km/h, as a player on the throttle keeps it.</summary>
    private static float StepAt100(RealRace race)
    {
        // Written before the step, so whatever drag or braking does to the speed lasts one frame
        // at most.
        race.Car.speed = Kmh100;
        race.Host.Step();
        return race.Car.transform.position.X;
    }

    [Theory]
    [MemberData(nameof(Schemes))]
    public void A_steering_key_moves_the_car_in_the_first_physics_step_after_it(string name, int scheme)
    {
        _ = name;
        var race = Started(scheme);
        var clock = race.Host.Engine.Clock;
        var x = race.Car.transform.position.X;
        var steps = clock.FixedTime;
        race.Keys.Hold(Key.Right);
        // A frame is shorter than a physics step, so some frames contain none. The loop runs until
        // the physics clock moves, and the car is measured right after the first step that could
        // see the key.
        do
            race.Host.Step();
        while (clock.FixedTime == steps);
        Assert.True(race.Car.transform.position.X > x + 1e-4f, $"{race.Car.transform.position.X} after {x}");
    }

    [Theory]
    [MemberData(nameof(Schemes))]
    public void A_quarter_second_tap_at_100_moves_at_most_a_lane_and_stops_within_a_quarter_second(string name, int scheme)
    {
        _ = name;
        var race = Started(scheme);
        var x0 = StepAt100(race);
        race.Keys.Hold(Key.Left);
        // Fifteen frames at 60 per second are the quarter second of the tap.
        for (var i = 0; i < 15; i++)
            StepAt100(race);
        race.Keys.Release(Key.Left);
        var last = race.Car.transform.position.X;
        var lastMove = 0;
        var furthest = 0f;
        for (var frame = 1; frame <= 60; frame++)
        {
            var x = StepAt100(race);
            // Keeps the number of the last frame in which the car still moved sideways; it stays 0
            // if the car stopped with the release.
            if (MathF.Abs(x - last) > 1e-5f)
                lastMove = frame;
            // Measured from the position before the tap and without sign, so it also includes any
            // drift after the release.
            furthest = MathF.Max(furthest, MathF.Abs(x - x0));
            last = x;
        }
        Assert.True(furthest <= 3.5f, $"moved {furthest} m sideways");
        Assert.True(furthest >= 2f, $"moved only {furthest} m sideways");
        Assert.True(lastMove <= 15, $"still moving sideways {lastMove} frames after the release");
        // The key's steering must have returned to exactly zero, not merely close to it.
        Assert.Equal(0f, race.Input.steerInput);
    }

    [Fact]
    public void The_stick_steers_in_proportion_past_its_dead_zone()
    {
        var race = Started();
        var drift = new List<float>();
        // The first value lies inside the dead zone. The others match a zone of 0.15 with the rest
        // stretched to full range: (0.3625 - 0.15) / 0.85 is 0.25, and 0.575 gives 0.5.
        foreach (var stick in new[] { 0.1f, 0.3625f, 0.575f, 1f })
        {
            race.Keys.SetAxis(GamepadAxis.LeftX, stick);
            // The first frame with the new stick value runs before the position is read, so the
            // drift covers just the twelve frames that follow.
            var before = StepAt100(race);
            // Twelve frames are ten physics steps whatever the phase of the step clock.
            for (var i = 0; i < 12; i++)
                StepAt100(race);
            drift.Add(race.Car.transform.position.X - before);
            // Back the other way, so the car stays clear of the walls.
            race.Keys.SetAxis(GamepadAxis.LeftX, -stick);
            // Thirteen frames back match the one before the reading plus the twelve measured.
            for (var i = 0; i < 13; i++)
                StepAt100(race);
        }
        Assert.Equal(0f, drift[0], 3);
        // Steering 0.25, 0.5 and 1: the sideways gain is the arcsine of the steer, so nearly in proportion.
        Assert.InRange(drift[2] / drift[1], 1.95f, 2.05f);
        Assert.InRange(drift[3] / drift[2], 2f, 2.2f);
    }

    [Fact]
    public void Gamepad_triggers_and_buttons_work_the_pedals_and_the_boost()
    {
        var race = Started();
        var speed = race.Car.speed;
        race.Keys.SetAxis(GamepadAxis.RightTrigger, 1f);
        race.Run(1f);
        Assert.True(race.Car.speed > speed + 2f, $"{race.Car.speed}");
        // Kept so that the boost can be checked as a rise of 20 while the button is held and a
        // full return afterwards.
        var top = race.Car.MaxSpeed;
        race.Keys.HoldButton(GamepadButton.South);
        race.Host.Step();
        Assert.Equal(top + 20f, race.Car.MaxSpeed);
        race.Keys.ReleaseButton(GamepadButton.South);
        race.Keys.SetAxis(GamepadAxis.RightTrigger, 0f);
        race.Keys.SetAxis(GamepadAxis.LeftTrigger, 1f);
        race.Host.Step();
        // Read again after a frame with the brake on, so the comparison covers braking alone and
        // not the earlier acceleration.
        speed = race.Car.speed;
        race.Run(0.5f);
        Assert.Equal(top, race.Car.MaxSpeed);
        Assert.True(race.Car.speed < speed, $"{race.Car.speed} after {speed}");
        Assert.True(race.Car.rearLight!.activeSelf);
    }

    [Fact]
    public void The_on_screen_buttons_hide_after_a_key_and_show_after_a_click_with_prompts_for_the_device()
    {
        var race = Started();
        var view = GameView.Instance;
        var touch = view.touchControls!;
        // Before any click the keyboard layout is up: touch buttons hidden, prompts shown with key
        // names.
        Assert.False(touch.activeSelf);
        Assert.True(view.prompts!.activeSelf);
        Assert.Equal(("Space", "C"), (view.txtBoostPrompt!.text, view.txtCameraPrompt!.text));

        race.Keys.HoldMouse();
        race.Host.Step();
        race.Keys.ReleaseMouse();
        race.Host.Step();
        Assert.True(touch.activeSelf);
        Assert.False(view.prompts.activeSelf);

        race.Tap(Key.Up);
        Assert.False(touch.activeSelf);
        // Any gamepad button can make the pad the current device; the D-pad is used here, and the
        // prompts change from key names to pad buttons.
        race.Keys.HoldButton(GamepadButton.DpadUp);
        race.Host.Step();
        race.Keys.ReleaseButton(GamepadButton.DpadUp);
        Assert.Equal(("A", "Y"), (view.txtBoostPrompt.text, view.txtCameraPrompt.text));

        // With this setting at 1 the touch buttons stay up even after a key press, which hid them
        // earlier in this test.
        SetManager.Instance.controls.TouchButtons = 1;
        race.Tap(Key.Up);
        Assert.True(touch.activeSelf);
    }

    [Theory]
    [InlineData("sound on", false)]
    [InlineData("sound off", true)]
    public void Losing_the_focus_pauses_and_silences_and_its_return_brings_back_the_stored_sound(string name, bool mute)
    {
        _ = name;
        var race = new RealRace(mute: mute);
        Assert.True(race.RunToStart());
        var mix = race.Host.Engine.AudioMix;
        // Losing the focus silences the mix but leaves both the mute setting and its stored value
        // as they were, so the player's choice survives.
        race.Keys.Focused = false;
        race.Host.Step();
        Assert.True(PauseView.Instance.UIRoot.activeSelf);
        Assert.False(InputSystem.Instance!.enabled);
        Assert.Equal(0f, mix.GainOf(AudioGroup.Music));
        Assert.Equal(0f, mix.GainOf(AudioGroup.Effects));
        Assert.Equal(mute, SetManager.Instance.SoundMute);
        Assert.Equal(mute ? "true" : "false", race.Host.Engine.Backends.Prefs.GetString(Set.Mute_Key));

        race.Keys.Focused = true;
        race.Host.Step();
        Assert.False(mix.Suspended);
        // The gain follows the stored choice: a muted player still hears nothing after the return,
        // and others get full volume back.
        Assert.Equal(mute ? 0f : 1f, mix.GainOf(AudioGroup.Effects));
        Assert.Equal(mute, SetManager.Instance.SoundMute);
        Assert.Equal(mute ? "true" : "false", race.Host.Engine.Backends.Prefs.GetString(Set.Mute_Key));
        // The focus coming back does not resume the race; the pause screen stays open.
        Assert.True(PauseView.Instance.UIRoot.activeSelf);
    }

    [Fact]
    public void With_the_focus_option_off_leaving_the_window_changes_nothing()
    {
        var race = new RealRace();
        // Switched off before the focus is lost, so the race keeps running and the effects stay at
        // full volume.
        SetManager.Instance.ui.PauseOnFocusLoss = false;
        Assert.True(race.RunToStart());
        race.Keys.Focused = false;
        race.Run(0.2f);
        Assert.False(PauseView.Instance.UIRoot.activeSelf);
        Assert.Equal(1f, race.Host.Engine.AudioMix.GainOf(AudioGroup.Effects));
    }

    [Fact]
    public void A_gamepad_unplugged_during_a_race_pauses_it()
    {
        var race = Started();
        race.Keys.GamepadConnected = true;
        // The pad is first seen as connected, which must not pause the race, so that the next
        // change counts as a disconnection.
        race.Run(0.2f);
        Assert.False(PauseView.Instance.UIRoot.activeSelf);
        race.Keys.GamepadConnected = false;
        race.Host.Step();
        Assert.True(PauseView.Instance.UIRoot.activeSelf);
        Assert.False(InputSystem.Instance!.enabled);
    }
}
