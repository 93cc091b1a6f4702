/*
 * Checks when the car gains speed by itself, by running a full race and measuring its speed over a
 * few seconds. Started builds the race with the switch on or off, and ClickRoad then makes the
 * pointer the last device used, which the auto-throttle depends on. Each test next holds or
 * releases a button, key or trigger and compares the result of Gain with a limit in km/h.
 */
using LaneRush.Data;
using LaneRush.Ui;

namespace LaneRush.Tests.Vehicle;

/// <summary>The auto-throttle in a real race: the pointer drives without GO, BRAKE overrides it, keys and pad keep their own throttle.</summary>
public class AutoThrottleTests
{
    private static RealRace Started(bool auto, int scheme = 1)
    {
        var race = new RealRace(controlType: scheme);
        // Set before the start sequence runs, so the race begins with the switch already in the
        // tested position.
        SetManager.Instance.controls.AutoThrottle = auto;
        Assert.True(race.RunToStart());
        race.Car.MaxSpeed = 200f;
        return race;
    }

    private static Vector2 Centre(Selectable s)
    {
        // Corners 0 and 2 are diagonal, so their mean is the centre. World y grows upwards but the
        // mouse's y grows downwards, hence the flip: in a 720 high window a centre at y 150
        // becomes 570.
        var corners = new Vector3[4];
        s.GetComponent<RectTransform>()!.GetWorldCorners(corners);
        return new Vector2((corners[0].X + corners[2].X) / 2f, Screen.height - (corners[0].Y + corners[2].Y) / 2f);
    }

    /// <summary>A click on the open road, on no button: the pointer becomes the last device used.</summary>
    private static void ClickRoad(RealRace race)
    {
        race.Keys.MousePosition = new Vector2(Screen.width / 2f, Screen.height / 3f);
        // Press and release each get a frame of their own, so that the input sees both.
        race.Keys.HoldMouse();
        race.Host.Step();
        race.Keys.ReleaseMouse();
        race.Host.Step();
        Assert.Equal(InputDevice.Pointer, Input.lastDevice);
    }

    /// <summary>Km/h gained over <paramref name="seconds"/>.</summary>
    private static float Gain(RealRace race, float seconds)
    {
        // The car's speed is in metres per second, so the difference is multiplied by 3.6. A
        // negative result means the car slowed down.
        var before = race.Car.speed;
        race.Run(seconds);
        return (race.Car.speed - before) * 3.6f;
    }

    [Theory]
    [InlineData("buttons", 1)]
    [InlineData("wheel", 2)]
    public void With_the_pointer_last_the_car_accelerates_without_GO(string name, int scheme)
    {
        _ = name;
        var race = Started(true, scheme);
        ClickRoad(race);
        Assert.True(Gain(race, 2f) > 10f, $"{race.Car.speed * 3.6f} km/h");
        // The player's own throttle input is still zero, so the gain did not come from a pressed
        // pedal.
        Assert.Equal(0f, race.Input.motorInput);
    }

    [Fact]
    public void With_the_switch_off_the_pointer_needs_GO()
    {
        var race = Started(false);
        ClickRoad(race);
        Assert.True(Gain(race, 2f) < 1f, $"{race.Car.speed * 3.6f} km/h");
        var go = GameView.Instance.btnThrottleA;
        race.Keys.MousePosition = Centre(go);
        // The mouse stays down while Gain runs, which keeps GO pressed for the whole two seconds.
        race.Keys.HoldMouse();
        Assert.True(Gain(race, 2f) > 10f, $"{race.Car.speed * 3.6f} km/h with GO held");
    }

    [Fact]
    public void BRAKE_held_overrides_the_auto_throttle_and_letting_go_gives_it_back()
    {
        var race = Started(true);
        ClickRoad(race);
        // Three seconds of auto-throttle build up the speed that the brake must then take away.
        race.Run(3f);
        var brake = GameView.Instance.btnBrakeA;
        Assert.True(brake.gameObject.activeInHierarchy);
        race.Keys.MousePosition = Centre(brake);
        race.Keys.HoldMouse();
        Assert.True(Gain(race, 1f) < -10f, $"{race.Car.speed * 3.6f} km/h with BRAKE held");
        Assert.True(race.Car.rearLight!.activeSelf);
        race.Keys.ReleaseMouse();
        race.Host.Step();
        Assert.True(Gain(race, 1f) > 5f, $"{race.Car.speed * 3.6f} km/h after BRAKE");
    }

    /// <summary>
    /// Each case pairs a device with an action that presses its throttle when held is true and
    /// releases it when false, so one test body serves both.
    /// </summary>
    public static TheoryData<string, Action<RealRace, bool>> Devices => new()
    {
        { "keyboard", (race, held) => { if (held) race.Keys.Hold(Key.Up); else race.Keys.Release(Key.Up); } },
        { "gamepad", (race, held) => race.Keys.SetAxis(GamepadAxis.RightTrigger, held ? 1f : 0f) },
    };

    [Theory]
    [MemberData(nameof(Devices))]
    public void Keys_and_gamepad_keep_their_own_throttle_with_the_switch_on(string name, Action<RealRace, bool> throttle)
    {
        _ = name;
        var race = Started(true);
        // Starting from the pointer proves that the key or trigger itself changes the last device.
        ClickRoad(race);
        throttle(race, true);
        Assert.True(Gain(race, 2f) > 10f, $"{race.Car.speed * 3.6f} km/h with the throttle held");
        Assert.NotEqual(InputDevice.Pointer, Input.lastDevice);
        throttle(race, false);
        race.Host.Step();
        Assert.True(Gain(race, 2f) < 1f, $"{race.Car.speed * 3.6f} km/h after the throttle was let go");
    }
}
