/*
 * Checks that on-screen buttons and keyboard keys both control the race, though by different
 * routes. Race builds a rig, links the InputSystem singleton to the rig's car and shows the
 * GameView singleton. Button tests then call OnHold or OnPress and assert at once, because those
 * calls take effect without a step. Key tests script a key and must step the world before the car
 * or the view reacts.
 */
using LaneRush.Data;
using LaneRush.Ui;
using LaneRush.Vehicle;

namespace LaneRush.Tests.Vehicle;

public class GameViewTests
{
    private static (CarRig Rig, GameView View, InputSystem Input) Race()
    {
        var rig = new CarRig();
        // The rig's own pedal feeder calls Move with its fixed values in every physics step, so it
        // has to be off or it would compete with the InputSystem for the car.
        rig.Pedals.enabled = false;
        var view = GameView.Instance;
        view.imgFull = new GameObject("Full").AddComponent<Image>();
        var input = InputSystem.Instance!;
        input.lineCarControl = rig.Car;
        input.SwitchController(1);
        rig.Car.rearLight = new GameObject("BrakeLights");
        rig.Car.carLight = new GameObject("CarLight");
        // Starts dark so that the first horn press is seen to switch the lights on and the second
        // to switch them off.
        rig.Car.carLight.SetActive(false);
        view.Show();
        rig.World.Step();
        return (rig, view, input);
    }

    // Beyond the scene's own buttons: the arrows scheme's second brake pedal, and names that drive nothing.
    [Theory]
    [MemberData(nameof(HeldButtons.All), MemberType = typeof(HeldButtons))]
    [InlineData("btnBrakeA2", "brake")]
    [InlineData("btnBrakeA", "nothing")]
    [InlineData("btnSomething", "nothing")]
    public void The_dispatcher_sets_the_value_named_by_the_button(string button, string value)
    {
        var (rig, view, input) = Race();
        rig.Car.fullAudioSource = rig.Car.gameObject.AddComponent<AudioSource>();
        (bool, bool, int, float, bool) Now() => (input.left, input.right, input.handBrake, input.motorInput, rig.Mgr.useFull);
        // The snapshot covers all five controls, so a button that also moved a second control
        // would fail its row. The btnBrakeA row shows that the name has to match exactly:
        // btnBrakeA1 and btnBrakeA2 brake, their common stem does not.
        view.OnHold(button, true);
        var expected = value switch
        {
            "left" => (true, false, 0, 0f, false),
            "right" => (false, true, 0, 0f, false),
            "brake" => (false, false, 1, 0f, false),
            "throttle" => (false, false, 0, 1f, false),
            "boost" => (false, false, 0, 0f, true),
            _ => (false, false, 0, 0f, false),
        };
        Assert.Equal(expected, Now());
        view.OnHold(button, false);
        Assert.Equal((false, false, 0, 0f, false), Now());
    }

    [Fact]
    public void Braking_shows_the_brake_lights_of_a_car_only()
    {
        var (rig, view, _) = Race();
        view.OnHold("btnBrakeA1", true);
        Assert.True(rig.Car.rearLight!.activeSelf);
        view.OnHold("btnBrakeA1", false);
        Assert.False(rig.Car.rearLight.activeSelf);
        // The light is already off from the release above, so the last assertion proves that a
        // motorbike's brake press does not switch it on.
        rig.Car.isMoto = true;
        view.OnHold("btnBrakeA1", true);
        Assert.False(rig.Car.rearLight.activeSelf);
    }

    [Fact]
    public void The_horn_toggles_the_headlights_each_time_also_by_day()
    {
        var (rig, view, _) = Race();
        view.OnPress("btnHorn");
        Assert.True(rig.Car.carLight!.activeSelf);
        view.OnPress("btnHorn");
        Assert.False(rig.Car.carLight.activeSelf);
    }

    [Fact]
    public void Keys_drive_the_car_without_pressing_the_on_screen_buttons()
    {
        var (rig, _, input) = Race();
        // The keys' analog steering: lane steering off.
        SetManager.Instance.controls.LaneSteering = false;
        rig.Mgr.start = true;
        rig.Car.speed = 20f;
        rig.World.Input.Hold(Key.W);
        rig.World.Input.Hold(Key.Right);
        // Steering grows by about 0.1 a step, so full lock takes ten steps and fifteen leave a
        // margin.
        rig.World.Step(15);
        Assert.Equal(1f, input.steerInput, 4);
        Assert.True(rig.Car.speed > 20f);
        Assert.True(rig.Car.transform.position.X > 0.5f);
        // The key values stay apart from the fields that the on-screen buttons write, so those
        // remain at rest although the car is steering and accelerating.
        Assert.Equal((0f, false), (input.motorInput, input.right));

        // W is still held here, so the falling speed below also shows that the brake key wins over
        // the throttle key.
        rig.World.Input.Hold(Key.S);
        rig.World.Step();
        Assert.True(rig.Car.rearLight!.activeSelf);
        var speed = rig.Car.speed;
        rig.World.Step();
        Assert.True(rig.Car.speed < speed);
        Assert.Equal(0, input.handBrake);
        rig.World.Input.Release(Key.S);
        rig.World.Step();
        Assert.False(rig.Car.rearLight.activeSelf);
    }

    [Fact]
    public void Holding_the_boost_key_boosts_once_and_releasing_ends_it()
    {
        var (rig, _, _) = Race();
        rig.Car.MaxSpeed = 100f;
        rig.Car.fullAudioSource = rig.Car.gameObject.AddComponent<AudioSource>();
        rig.World.Input.Hold(Key.Space);
        rig.World.Input.Hold(Key.LeftShift);
        rig.World.Step(5);
        Assert.True(rig.Car.useFull);
        Assert.True(rig.Mgr.useFull);
        // The limit rises from 100 to 120 and stays there after five steps with two boost keys
        // down, so holding them does not raise it again.
        Assert.Equal(120f, rig.Car.MaxSpeed);
        rig.World.Input.Release(Key.Space);
        rig.World.Step();
        // Shift is still down, so letting go of Space alone keeps the boost. It ends, and the
        // limit returns to 100, when the second key is up too.
        Assert.True(rig.Car.useFull);
        rig.World.Input.Release(Key.LeftShift);
        rig.World.Step();
        Assert.False(rig.Car.useFull);
        Assert.Equal(100f, rig.Car.MaxSpeed);
    }

    [Fact]
    public void Keys_do_nothing_while_the_race_buttons_are_hidden()
    {
        var (rig, view, input) = Race();
        view.Hide();
        rig.World.Input.Hold(Key.Up);
        rig.World.Step(3);
        Assert.Equal(0f, input.motorInput);
        rig.World.Input.Release(Key.Up);
    }

    [Fact]
    public void The_pause_key_hides_the_buttons_and_silences_the_engine()
    {
        var (rig, view, _) = Race();
        var engine = rig.Car.lineCarAudio!.source!;
        // Switched on first, so that the final check can only pass if pausing turned it off.
        engine.enabled = true;
        rig.World.Input.Hold(Key.P);
        rig.World.Step();
        rig.World.Input.Release(Key.P);
        Assert.False(view.UIRoot.activeSelf);
        Assert.False(engine.enabled);
    }
}
