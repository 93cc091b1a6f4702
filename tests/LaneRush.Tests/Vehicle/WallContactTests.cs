/*
 * Places a car or motorbike beside a wall in a CarRig and checks the outcome after a set number of
 * steps: speed lost, scrape sounds played or a crash. Each test builds its own rig. The two that
 * measure scraping drive two steps before taking their baseline, so first contact stays out of the
 * figures.
 */
namespace LaneRush.Tests.Vehicle;

public class WallContactTests
{
    /// <summary>A car at <paramref name="speed"/> with a wall <paramref name="gap"/> to its right and no speed cap in reach.</summary>
    private static CarRig BesideWall(float speed, float acc, float gap = 0.95f, bool moto = false)
    {
        var rig = new CarRig(moto, mount: 1);
        rig.Car.MaxSpeed = 300f;
        rig.Car.Acc = acc;
        rig.Car.speed = speed;
        rig.Wall(gap);
        return rig;
    }

    [Fact]
    public void A_car_scraping_the_wall_loses_20_per_second_squared()
    {
        var rig = BesideWall(speed: 25f, acc: 0f);
        rig.Drive(1, 1, 0, steps: 2);
        var before = rig.Car.speed;
        rig.Drive(1, 1, 0, steps: 20);

        Assert.Equal(before - 20f * 20 * CarRig.Dt, rig.Car.speed, 3);
        // The same speed of 25 crashes a motorbike, but a car only scrapes.
        Assert.False(rig.Mgr.over);
    }

    [Fact]
    public void A_car_scraping_the_wall_scrapes_once_per_10_units_travelled()
    {
        // The throttle makes up for the wall's drag, so the car holds 20 units per second.
        var rig = BesideWall(speed: 20f, acc: 20f);
        rig.Drive(1, 1, 0, steps: 2);
        var scrapes = rig.Car.zqAudioSource!.PlayCount;
        var held = rig.Car.speed;
        rig.Drive(1, 1, 0, steps: 110);

        Assert.Equal(held, rig.Car.speed, 3);
        // At a steady 20 units per second the car covers 20 × 110 × Dt units, which must hold four
        // scrape intervals of 10.
        Assert.Equal(4, rig.Car.zqAudioSource.PlayCount - scrapes);
    }

    [Fact]
    public void Leaving_the_wall_stops_the_scrape()
    {
        var rig = new CarRig(mount: 1);
        rig.Car.speed = 25f;
        rig.Wall(0.95f);
        rig.Drive(1, 0, 0, steps: 30);
        rig.Drive(-1, 0, 0, steps: 30);
        Assert.False(rig.Car.zqAudioSource!.isPlaying);
    }

    /// <summary>
    /// The second case sits on the limit: at exactly 20 the motorbike still scrapes.
    /// </summary>
    [Theory]
    [InlineData(25f, true)]
    [InlineData(20f, false)]
    public void A_motorbike_hitting_the_wall_faster_than_20_crashes(float speed, bool crash)
    {
        var rig = BesideWall(speed, acc: 0f, gap: 0.85f, moto: true);
        rig.Pedals.enabled = false;
        rig.World.Step();

        Assert.Equal(crash, rig.Mgr.over);
        Assert.Equal(crash, rig.Car.rigi!.isKinematic);
        Assert.Equal(!crash, rig.Car.zqAudioSource!.isPlaying);
    }
}
