/*
 * Checks that Car turns the levels, colour and lock held in the preference store into speeds,
 * prices and state, and that CarManager steps through its cars. Each test builds a DataFixture
 * first, because that sets up the world whose store the cars read. Keys a test needs are written
 * before the Car or CarManager is constructed, and changes are proved by reading the store or
 * building a second Car from it.
 */
using LaneRush.Data;

namespace LaneRush.Tests.Data;

public class CarTests
{
    /// <summary>
    /// Levels run from 0 to 4. Car 0 at level 3 goes from 135 to 140 for 500, while level 4 has no
    /// next step and gives 0 for both speed and price. Level 9 lies past the end and must act as a
    /// finished car, not fail. Car 6 at level 3 still charges 100 although its speed stays at 225.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 135f, 140f, 500)]
    [InlineData(0, 4, 140f, 0f, 0)]
    [InlineData(1, 0, 127f, 132f, 1000)]
    [InlineData(6, 3, 225f, 225f, 100)]
    [InlineData(10, 4, 300f, 0f, 0)]
    [InlineData(3, 9, 210f, 0f, 0)]
    public void Speed_and_the_next_upgrade_follow_the_stored_level(int id, int level, float speed, float next, int price)
    {
        var f = new DataFixture();
        f.Store.SetInt("INT_SPEEDLEVEL" + id, level);
        var car = new Car(id);
        Assert.Equal(speed, car.MaxSpeed);
        Assert.Equal(next, car.NextMaxSpeed);
        Assert.Equal(price, car.NextSpeedCoins);
    }

    /// <summary>
    /// The same level goes into three keys, so one price column serves the three upgrades: at level
    /// 3 acceleration goes 8 to 9, brake 13 to 15 and fuel 8 to 9, for 500 apiece.
    /// </summary>
    [Theory]
    [InlineData(3, 8f, 9f, 13f, 15f, 8f, 9f, 500)]
    [InlineData(4, 9f, 0f, 15f, 0f, 9f, 0f, 0)]
    public void Brake_fuel_and_acceleration_at_levels_three_and_four(int level, float acc, float nextAcc, float brake, float nextBrake, float fuel, float nextFuel, int price)
    {
        var f = new DataFixture();
        foreach (var key in new[] { "INT_BRAKELEVEL0", "INT_FUELLEVEL0", "INT_ACCLEVEL0" })
            f.Store.SetInt(key, level);
        var car = new Car(0);
        Assert.Equal((acc, nextAcc, price), (car.Acc, car.NextAcc, car.NextAccCoins));
        Assert.Equal((brake, nextBrake, price), (car.Brake, car.NextBrake, car.NextBrakeCoins));
        Assert.Equal((fuel, nextFuel, price), (car.Fuel, car.NextFuel, car.NextFuelCoins));
    }

    [Fact]
    public void A_car_without_keys_is_locked_at_level_zero_and_knows_its_currency()
    {
        _ = new DataFixture();
        var coins = new Car(1);
        var diamonds = new Car(2);
        Assert.True(coins.Locked);
        Assert.Equal(0, coins.speedLevel + coins.brakeLevel + coins.fuelLevel + coins.accLevel);
        Assert.True(coins.CoinsOrDia);
        Assert.False(diamonds.CoinsOrDia);
        Assert.Equal((1000, 30), (coins.price, diamonds.price));
    }

    [Fact]
    public void Levels_colour_and_lock_read_back_and_only_the_lock_is_flushed()
    {
        var f = new DataFixture();
        var car = new Car(5);
        // Counted after construction, so a flush caused by building the world or the car does not
        // blur the comparison below.
        var saves = f.Store.Saves;
        car.SpeedLevel = 1;
        car.BrakeLevel = 2;
        car.FuelLevel = 3;
        car.AccLevel = 4;
        car.Color = new Color(0.25f, 0.5f, 0.75f, 1f);
        Assert.Equal(saves, f.Store.Saves);
        car.Locked = false;
        Assert.Equal(saves + 1, f.Store.Saves);
        Assert.Equal("false", f.Store.GetString("C.active5"));

        // A second car with the same id can only know these values from the store, which proves
        // that the setters wrote them through and did not just keep them in fields.
        var again = new Car(5);
        Assert.Equal((1, 2, 3, 4), (again.speedLevel, again.brakeLevel, again.fuelLevel, again.accLevel));
        Assert.Equal(new Color(0.25f, 0.5f, 0.75f, 1f), again.color);
        Assert.False(again.Locked);
    }

    [Fact]
    public void The_catalogue_always_owns_car_zero_and_wraps_both_ways()
    {
        var f = new DataFixture();
        // Car zero is stored as locked on purpose: the manager has to open it again and write that
        // back.
        f.Store.SetString("C.active0", "true");
        var m = new CarManager(11);
        Assert.False(m.cars[0].Locked);
        Assert.Equal("false", f.Store.GetString("C.active0"));
        // The calls depend on their order, since each one moves the current car: 0 back to 10,
        // forward to 0, then to 1.
        Assert.Same(m.cars[10], m.GetPreCar());
        Assert.Same(m.cars[0], m.GetNextCar());
        Assert.Same(m.cars[1], m.GetNextCar());
        m.currentCar = m.cars[10];
        Assert.Same(m.cars[0], m.GetNextCar());
    }

    [Fact]
    public void Changing_the_car_takes_its_colour_into_the_preview()
    {
        _ = new DataFixture();
        // Written before the manager exists, so that car 1 is red when it is loaded; car 0 has no
        // stored colour and starts white.
        Stored.Colour("STR_COLOR1", Color.white).Write(Color.red);
        var m = new CarManager(11);
        Assert.Equal(Color.white, m.currentColor);
        m.GetNextCar();
        Assert.Equal(Color.red, m.currentColor);
    }
}
