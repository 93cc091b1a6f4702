/*
 * Covers the boost from key press to fuel gauge: the top speed it lends, the fuel it burns, the
 * slow refill and the flame. Press acts on the race manager, which switches the car; Run then lets
 * time pass, so fuel and gauge change frame by frame. Two parties burn fuel, the race manager and
 * the driving car, and several tests set flags by hand to tell their shares apart.
 */
using LaneRush.Data;
using LaneRush.Ui;

namespace LaneRush.Tests.Race;

public sealed class BoostTests
{
    private static RaceRig Rig(bool moto = false)
    {
        var rig = new RaceRig(RaceRig.Free(Map.GameMode.FREE), moto: moto, frame: 0.1f);
        rig.Speed(0);
        return rig;
    }

    /// <summary>
    /// The manager's flag stands for the held key and outlives the call, while CarFull handles the
    /// moment of change. Both are needed for a press that lasts.
    /// </summary>
    private static void Press(RaceRig rig, bool b)
    {
        rig.Mgr.useFull = b;
        rig.Mgr.CarFull(b);
    }

    [Fact]
    public void Boosting_raises_the_top_speed_by_20_and_releasing_takes_it_back()
    {
        var rig = Rig();
        var top = rig.Car.MaxSpeed;
        Press(rig, true);
        Assert.True(rig.Car.useFull);
        Assert.Equal(top + 20f, rig.Car.MaxSpeed);
        Assert.Equal(Vector3.Zero, rig.Car.flame!.transform.localPosition);
        // A second press while boosting (two keys held) raises nothing more.
        rig.Mgr.CarFull(true);
        Assert.Equal(top + 20f, rig.Car.MaxSpeed);
        Press(rig, false);
        Assert.False(rig.Car.useFull);
        Assert.Equal(top, rig.Car.MaxSpeed);
        Assert.Equal(new Vector3(0, 0, 0.7f), rig.Car.flame.transform.localPosition);
    }

    [Fact]
    public void The_held_boost_drains_the_race_share_of_one_unit_per_second_into_the_gauge()
    {
        var rig = Rig();
        var fuel = rig.Car.Fuel;
        Press(rig, true);
        // With the car's own flag off but the key still held, what drains is the manager's share
        // alone.
        rig.Car.useFull = false;
        rig.Run(1f);
        Assert.Equal(fuel - 1f, rig.Car.Fuel, 3);
        // The gauge shows fuel times 0.05, so 20 units would fill it.
        Assert.Equal(rig.Car.Fuel * 0.05f, GameView.Instance.imgFull.fillAmount, 5);
    }

    [Fact]
    public void With_the_car_driving_a_held_boost_empties_the_tank_at_two_units_per_second()
    {
        var rig = Rig();
        // Input and a started race let the car burn its own unit per second on top of the
        // manager's, which makes two.
        rig.Input.enabled = true;
        rig.Mgr.start = true;
        var fuel = rig.Car.Fuel;
        Assert.True(fuel > 2f);
        Press(rig, true);
        rig.Run(1f);
        Assert.Equal(fuel - 2f, rig.Car.Fuel, 2);
        Press(rig, false);
        rig.Run(1f);
        // One second of refill at 0.1 gives back a little of the 2 units burnt: -2 + 0.1 = -1.9.
        Assert.Equal(fuel - 1.9f, rig.Car.Fuel, 2);
    }

    [Fact]
    public void An_empty_tank_gives_no_boost_and_the_gauge_stays_until_release_then_refills_at_0_1()
    {
        var rig = Rig();
        var top = rig.Car.MaxSpeed;
        rig.Car.Fuel = 0f;
        Press(rig, true);
        Assert.False(rig.Car.useFull);
        Assert.Equal(top, rig.Car.MaxSpeed);
        var gauge = GameView.Instance.imgFull;
        // A marker value that matches no fuel level here, so any write to the gauge during the
        // held press would show.
        gauge.fillAmount = 0.5f;
        rig.Run(1f);
        Assert.Equal(0f, rig.Car.Fuel);
        Assert.Equal(0.5f, gauge.fillAmount);

        Press(rig, false);
        Assert.Equal(top, rig.Car.MaxSpeed);
        rig.Run(2f);
        Assert.Equal(0.2f, rig.Car.Fuel, 3);
        // Two seconds at 0.1 give 0.2 units, and 0.2 * 0.05 = 0.01 on the gauge.
        Assert.Equal(0.01f, gauge.fillAmount, 4);
    }

    [Fact]
    public void Refilling_stops_at_the_cars_fuel_statistic()
    {
        var rig = Rig();
        var full = CarManager.Instance.currentCar.Fuel;
        // Only 0.05 is missing, while a second of refill would add 0.1, so the limit has to cut it
        // off.
        rig.Car.Fuel = full - 0.05f;
        rig.Run(1f);
        Assert.Equal(full, rig.Car.Fuel);
    }

    [Fact]
    public void Releasing_after_the_tank_ran_dry_does_not_lower_the_top_speed_again()
    {
        var rig = Rig();
        var top = rig.Car.MaxSpeed;
        Press(rig, true);
        // What the car does itself when the tank runs dry while boosting.
        rig.Car.Fuel = 0f;
        rig.Car.MaxSpeed -= 20f;
        rig.Car.useFull = false;
        // The release must look at the car's flag, already false here. Taking 20 off again would
        // leave the car below its normal top speed.
        Press(rig, false);
        Assert.Equal(top, rig.Car.MaxSpeed);
    }

    [Fact]
    public void A_motorbike_shows_its_flame_at_a_constant_rate_while_boosting()
    {
        var rig = Rig(moto: true);
        var flame = rig.Car.flame!;
        // Switched off first, so that the press itself has to turn it on.
        flame.SetActive(false);
        Press(rig, true);
        Assert.True(flame.activeSelf);
        Assert.Equal(50f, rig.Car.mc);
        Press(rig, false);
        Assert.False(flame.activeSelf);
    }
}
