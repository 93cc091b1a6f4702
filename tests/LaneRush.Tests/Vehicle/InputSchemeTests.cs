/*
 * Covers how InputSystem turns buttons, tilt, the wheel, steering keys and the gamepad stick into
 * one steerInput, and what of it reaches the car. Race builds the input with its three button
 * groups, selects a scheme (0 tilt, 1 buttons, 2 wheel) and steps once. Each test then changes an
 * input and steps the world, because steerInput is only recomputed in a step. Expected values
 * follow from the fixed step CarRig.Dt, so step counts stand for time.
 */
using LaneRush.Data;
using LaneRush.Vehicle;

namespace LaneRush.Tests.Vehicle;

public class InputSchemeTests
{
    private static (CarRig Rig, InputSystem Input) Race(int scheme)
    {
        var rig = new CarRig();
        // Otherwise the rig's pedal feeder would also call Move in every physics step, with values
        // unrelated to this input.
        rig.Pedals.enabled = false;
        var go = new GameObject("InputSystem");
        var input = go.AddComponent<InputSystem>();
        // The groups are assigned before SwitchController, which shows one and hides the others.
        input.wControll = new GameObject("wControll");
        input.aControll = new GameObject("aControll");
        input.gControll = new GameObject("gControll");
        input.steeringWheel = new GameObject("Wheel").AddComponent<SteeringWheel>();
        input.lineCarControl = rig.Car;
        input.SwitchController(scheme);
        rig.World.Step();
        return (rig, input);
    }

    [Fact]
    public void Holding_right_reaches_full_lock_after_a_fifth_of_a_second_and_release_eases_back()
    {
        var (rig, input) = Race(1);
        input.right = true;
        // The ramp is 5 per second, or 0.1 a step at 0.02 s: nine steps give 0.9 and the tenth
        // gives exactly 1.
        rig.World.Step(9);
        Assert.True(input.steerInput < 1f);
        rig.World.Step(1);
        Assert.Equal(1f, input.steerInput, 4);

        input.right = false;
        var last = input.steerInput;
        for (var i = 0; i < 30; i++)
        {
            rig.World.Step();
            // Each step must remove at least a tenth of what is left, 1 to 0.9 to 0.81, without
            // crossing the centre. The small extra term only absorbs rounding.
            Assert.InRange(input.steerInput, 0f, last * (1f - 5f * CarRig.Dt) + 1e-5f);
            last = input.steerInput;
        }
    }

    [Fact]
    public void Pressing_the_opposite_button_jumps_to_centre_then_ramps()
    {
        var (rig, input) = Race(1);
        input.right = true;
        rig.World.Step(20);
        input.right = false;
        input.left = true;
        rig.World.Step();
        // The first step after the reversal drops the whole right lock to zero, and only the
        // second starts the left ramp, at -0.1.
        Assert.Equal(0f, input.steerInput);
        rig.World.Step();
        Assert.Equal(-5f * CarRig.Dt, input.steerInput, 4);
    }

    [Theory]
    [InlineData("a tenth of a g is full lock", 0.1f, 1f)]
    [InlineData("a fifth of a g is still exactly full lock", 0.2f, 1f)]
    [InlineData("leaning left", -0.5f, -1f)]
    public void Tilt_is_filtered_and_clamped(string name, float tilt, float steer)
    {
        _ = name;
        var (rig, input) = Race(0);
        rig.World.Input.Acceleration = new Vector3(tilt, -1, 0);
        // Long enough for the filter to settle. It is held within 0.1 either way and steering is
        // ten times the filtered value, so a tilt of -0.5 ends at -0.1 and steers -1.
        rig.World.Step(200);
        Assert.Equal(steer, input.steerInput, 4);
        Assert.Equal(MathF.Sign(tilt) * 0.1f, input.curAc.X, 4);
    }

    [Fact]
    public void Returning_from_a_strong_tilt_starts_from_the_clamped_filter()
    {
        var (rig, input) = Race(0);
        rig.World.Input.Acceleration = new Vector3(0.8f, -1, 0);
        rig.World.Step(200);
        rig.World.Input.Acceleration = new Vector3(0f, -1, 0);
        rig.World.Step();
        // The filter starts from its limit of 0.1, not from the 0.8 tilt, and loses 3.3 x 0.02 =
        // 6.6 % in the step, which gives about 0.934. An unclamped filter would still be at full
        // lock here.
        Assert.Equal(0.1f * (1f - 3.3f * CarRig.Dt) * 10f, input.steerInput, 3);
    }

    [Fact]
    public void The_wheel_scheme_reads_the_wheel_and_the_car_gets_nothing_before_the_start()
    {
        var (rig, input) = Race(2);
        input.steeringWheel!.wheelAngle = 100f;
        input.steeringWheel.wheelBeingHeld = true;
        input.Accel(true);
        rig.World.Step(10);
        // A wheel angle of 100 reads as half lock. The steering and the throttle are already live,
        // yet the car stays at x = 0 and at its minimum speed until start is set.
        Assert.Equal(0.5f, input.steerInput, 4);
        Assert.Equal(0f, rig.Car.transform.position.X, 4);
        Assert.Equal(LineCarControl.MinSpeed, rig.Car.speed);

        rig.Mgr.start = true;
        rig.World.Step();
        Assert.True(rig.Car.transform.position.X > 0f);
        Assert.True(rig.Car.speed > LineCarControl.MinSpeed);
    }

    [Fact]
    public void Throttle_and_brake_together_reach_the_car_as_both_and_it_brakes()
    {
        var (rig, input) = Race(1);
        rig.Mgr.start = true;
        rig.Car.speed = 20f;
        input.Accel(true);
        input.Brake(true);
        rig.World.Step();
        Assert.Equal(1f, input.motorInput);
        Assert.Equal(1, input.handBrake);
        // One step of pure braking: the held throttle adds nothing to the result.
        Assert.Equal(20f - rig.Car.Brake * CarRig.Dt, rig.Car.speed, 4);
    }

    [Theory]
    [InlineData(0, false, false, true)]
    [InlineData(1, false, true, false)]
    [InlineData(2, true, false, false)]
    public void Switching_scheme_shows_its_button_group_only(int scheme, bool wheel, bool buttons, bool tilt)
    {
        var (_, input) = Race(scheme);
        Assert.Equal(wheel, input.wControll!.activeSelf);
        Assert.Equal(buttons, input.aControll!.activeSelf);
        Assert.Equal(tilt, input.gControll!.activeSelf);
        Assert.Equal((wheel, buttons, tilt), (input.sWheelControl, input.arrowInput, input.accelInput));
    }

    [Fact]
    public void An_unknown_scheme_leaves_every_scheme_off_and_the_steering_where_it_was()
    {
        var (rig, input) = Race(1);
        input.right = true;
        rig.World.Step(5);
        input.right = false;
        input.SwitchController(7);
        // Read after the switch, with the button already up. Under the buttons scheme these five
        // steps would ease the steering back, so an unchanged value shows that no scheme is
        // running.
        var held = input.steerInput;
        rig.World.Step(5);
        Assert.False(input.sWheelControl || input.arrowInput || input.accelInput);
        Assert.Equal(held, input.steerInput);
        // The button groups stay as the last known scheme left them.
        Assert.Equal((false, true, false), (input.wControll!.activeSelf, input.aControll!.activeSelf, input.gControll!.activeSelf));
    }

    [Fact]
    public void A_steering_key_takes_over_from_the_tilt_and_hands_back_once_its_ramp_is_home()
    {
        var (rig, input) = Race(0);
        // The keys' analog steering: lane steering off.
        SetManager.Instance.controls.LaneSteering = false;
        rig.World.Input.Acceleration = new Vector3(0.1f, -1, 0);
        rig.World.Step(100);
        rig.World.Input.Hold(Key.Left);
        // The tilt alone steers fully right, so the key has to cross from +1 to -1: one step to
        // the centre and ten of ramp fit within twelve.
        rig.World.Step(12);
        Assert.Equal(-1f, input.steerInput, 4);
        rig.World.Input.Release(Key.Left);
        rig.World.Step(2);
        Assert.InRange(input.steerInput, -0.85f, -0.75f);
        rig.World.Step(10);
        // Easing back by a tenth a step would still leave about -0.28 after these twelve steps, so
        // a value near +1 means that the tilt is steering again.
        Assert.True(input.steerInput > 0.9f, $"{input.steerInput}");
    }

    [Theory]
    [InlineData("inside the dead zone", 0, -0.1f, 0f)]
    [InlineData("just past it", 0, -0.3f, -0.1765f)]
    [InlineData("half way, buttons scheme", 1, 0.575f, 0.5f)]
    [InlineData("half way, wheel scheme", 2, -0.575f, -0.5f)]
    [InlineData("full travel", 1, 1f, 1f)]
    public void The_gamepad_stick_steers_in_proportion_past_its_dead_zone_in_any_scheme(string name, int scheme, float stick, float steer)
    {
        _ = name;
        var (rig, input) = Race(scheme);
        rig.World.Input.SetAxis(GamepadAxis.LeftX, stick);
        // The dead zone is 0.15 and the remaining travel is rescaled to the full range: (0.575 -
        // 0.15) / 0.85 = 0.5, and 0.3 gives 0.1765.
        rig.World.Step();
        Assert.Equal(steer, input.steerInput, 3);
    }

    [Fact]
    public void Without_an_accelerometer_the_tilt_scheme_steers_with_the_arrows_and_their_ease_back()
    {
        var rig0 = new CarRig();
        // Cleared before SwitchController(0), since the groups asserted straight after that call
        // already show the arrows in place of the tilt group.
        rig0.World.Input.HasAccelerometer = false;
        rig0.World.Step();
        rig0.Pedals.enabled = false;
        var input = new GameObject("InputSystem").AddComponent<InputSystem>();
        input.wControll = new GameObject("wControll");
        input.aControll = new GameObject("aControll");
        input.gControll = new GameObject("gControll");
        input.lineCarControl = rig0.Car;
        input.SwitchController(0);
        Assert.Equal((false, true, false), (input.wControll.activeSelf, input.aControll.activeSelf, input.gControll.activeSelf));
        input.right = true;
        rig0.World.Step(10);
        Assert.Equal(1f, input.steerInput, 4);
        input.right = false;
        rig0.World.Step(10);
        // The buttons scheme's release: 5 x dt of what is left per frame, about a third after 0.2 s.
        Assert.InRange(input.steerInput, 0.3f, 0.4f);
    }
}
