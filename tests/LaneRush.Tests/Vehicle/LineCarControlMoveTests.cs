/*
 * Feeds fixed steer, throttle and brake values to one car through CarRig and checks the speed,
 * fuel, body and position that result. Each test sets fields on rig.Car, calls rig.Drive(steer,
 * accel, brake) and reads the car back. Drive runs one physics step of Dt seconds unless steps is
 * given, so the one-step checks expect a rate times Dt. The long runs are there to reach a limit
 * and show that it holds.
 */
using LaneRush.Vehicle;

namespace LaneRush.Tests.Vehicle;

public class LineCarControlMoveTests
{
    private const float Dt = CarRig.Dt;

    [Fact]
    public void Start_sequence_input_rolls_at_exactly_the_28_kmh_floor()
    {
        var rig = new CarRig();
        rig.Drive(0, 0, 0, steps: 50);
        Assert.Equal(LineCarControl.MinSpeed, rig.Car.speed);
        Assert.Equal(28f, rig.Car.CurrentSpeed, 2);
    }

    [Fact]
    public void Coasting_slows_at_2_per_second_squared_and_stops_at_the_floor()
    {
        var rig = new CarRig();
        rig.Car.speed = 10f;
        rig.Drive(0, 0, 0);
        Assert.Equal(10f - 2f * Dt, rig.Car.speed, 4);
        // The first step proved the rate, and these 100 close the gap down to MinSpeed. The
        // comparison has no tolerance, so the speed must be clamped to the constant itself.
        rig.Drive(0, 0, 0, steps: 100);
        Assert.Equal(LineCarControl.MinSpeed, rig.Car.speed);
    }

    [Fact]
    public void Throttle_settles_at_the_top_speed()
    {
        var rig = new CarRig();
        rig.Car.MaxSpeed = 90f;
        rig.Drive(0, 1, 0, steps: 400);
        Assert.Equal(90f * LineCarControl.KmhToUnits, rig.Car.speed, 4);
        // Ten more steps at the cap show that the speed stays there instead of overshooting or
        // hunting around it.
        rig.Drive(0, 1, 0, steps: 10);
        Assert.Equal(90f * LineCarControl.KmhToUnits, rig.Car.speed, 4);
    }

    [Fact]
    public void Braking_and_throttle_together_brake_and_pitch_the_body_the_other_way()
    {
        var rig = new CarRig();
        rig.Car.speed = 20f;
        rig.Drive(0, 1, 0);
        var pitchAccelerating = rig.Car.bodyRotationX;
        // The first step changed the speed, so it is set again to make the braking step start from
        // exactly 20. The pitch was copied beforehand because the next Drive overwrites
        // bodyRotationX.
        rig.Car.speed = 20f;
        rig.Drive(0, 1, 1);
        Assert.Equal(20f - rig.Car.Brake * Dt, rig.Car.speed, 4);
        Assert.True(pitchAccelerating < 0 && rig.Car.bodyRotationX > 0, $"{pitchAccelerating} then {rig.Car.bodyRotationX}");
    }

    /// <summary>
    /// The second value of each row is discarded, so the rows mean no pedals, throttle alone and
    /// brake alone.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0)]
    [InlineData(1f, 0f, 0)]
    [InlineData(0f, 1f, 1)]
    public void Boost_adds_10_per_second_squared_whatever_the_pedals(float accel, float unused, int brake)
    {
        _ = unused;
        var rig = new CarRig();
        rig.Car.speed = 15f;
        rig.Car.useFull = true;
        rig.Drive(0, accel, brake);
        Assert.Equal(15f + 10f * Dt, rig.Car.speed, 4);
        Assert.Equal(20f - Dt, rig.Car.Fuel, 4);
        Assert.Equal(1, rig.Car.full);
    }

    [Fact]
    public void Boost_cap_is_20_kmh_higher_and_an_empty_tank_drops_it_exactly_once()
    {
        var rig = new CarRig();
        rig.Car.MaxSpeed = 100f;
        rig.Car.Fuel = 3f;
        rig.Car.speed = 100f * LineCarControl.KmhToUnits;
        // What the boost button does through the race controller.
        rig.Car.useFull = true;
        // The test raises the cap itself, because the car's own step only takes the 20 off again
        // when the tank runs dry.
        rig.Car.MaxSpeed += 20f;
        rig.Drive(0, 1, 0, steps: 100);
        Assert.Equal(120f * LineCarControl.KmhToUnits, rig.Car.speed, 3);

        // Fuel falls by Dt a step, so the tank of 3 has to outlast the first 100 steps and run out
        // within these 60.
        rig.Drive(0, 1, 0, steps: 60);
        Assert.False(rig.Car.useFull);
        Assert.Equal(100f, rig.Car.MaxSpeed);
        Assert.Equal(0, rig.Car.full);
        Assert.Equal(new Vector3(0, 0, 0.4f), rig.Car.flame!.transform.localPosition);
        // A drop repeated on each empty step would take MaxSpeed to 80 and lower, so it is checked
        // again after 50 more steps.
        rig.Drive(0, 1, 0, steps: 50);
        Assert.Equal(100f, rig.Car.MaxSpeed);
        Assert.Equal(100f * LineCarControl.KmhToUnits, rig.Car.speed, 3);
    }

    [Theory]
    [InlineData(0, 0f, 1.5708f)]
    [InlineData(0, 1f, 1.2879f)]
    [InlineData(0, -1f, 1.8537f)]
    [InlineData(1, 0f, 1f)]
    [InlineData(2, 0f, 1f)]
    [InlineData(3, 1f, 1f)]
    public void Forward_step_by_camera_mount(int mount, float steer, float factor)
    {
        var rig = new CarRig(mount: mount);
        rig.Car.speed = 20f;
        rig.Car.MaxSpeed = 300f;
        rig.Car.useFull = false;
        var z0 = rig.Car.transform.position.Z;
        // Throttle held with no acceleration keeps the speed at 20, where a released pedal would
        // coast down. For mount 0 at full right steer the step is then 20 * 1.2879 * Dt = 25.758 *
        // Dt.
        rig.Car.Acc = 0f;
        rig.Drive(steer, 1, 0);
        Assert.Equal(20f * Dt * factor, rig.Car.transform.position.Z - z0, 3);
    }

    [Theory]
    [InlineData(1f, 0.4513f)]
    [InlineData(-1f, -0.4513f)]
    [InlineData(0f, 0f)]
    public void Sideways_step_follows_the_steer(float steer, float factor)
    {
        var rig = new CarRig();
        rig.Car.speed = 20f;
        rig.Car.Acc = 0f;
        var x0 = rig.Car.transform.position.X;
        rig.Drive(steer, 1, 0);
        Assert.Equal(20f * Dt * factor, rig.Car.transform.position.X - x0, 3);
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0f, 1)]
    public void After_a_crash_the_body_slides_back_and_the_car_stops_without_rolling_back(float accel, int brake)
    {
        var rig = new CarRig();
        rig.Car.speed = 20f;
        rig.Mgr.over = true;
        rig.Drive(1, accel, brake, steps: 100);
        Assert.Equal(0f, rig.Car.speed);
        // The body moves back in the car's local space by 20 * Dt on each of the 100 steps,
        // although the car's own speed ends at 0. Full steer is held too, yet X must stay at 0.
        Assert.Equal(-20f * Dt * 100, rig.Car.Body.localPosition.Z, 2);
        Assert.Equal(0f, rig.Car.transform.position.X, 4);
    }
}
