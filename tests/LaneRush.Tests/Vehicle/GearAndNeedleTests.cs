
/*
 * Pins down how the car picks its gear from its speed and how the gear, in turn, places the rev
 * needle. The tests set gear, speed and top speed directly on a rig's car and call one method,
 * except for the full-throttle run, which reaches its gears through Drive.
 */
namespace LaneRush.Tests.Vehicle;

public class GearAndNeedleTests
{
    [Theory]
    [InlineData("top of first gear shifts up", 0, 0.21f, 1)]
    [InlineData("inside its band stays", 2, 0.5f, 2)]
    [InlineData("below its band shifts down", 3, 0.55f, 2)]
    [InlineData("far below shifts down one only", 4, 0.1f, 3)]
    [InlineData("gear 4 is the top", 4, 1f, 4)]
    [InlineData("exactly on the edge stays", 1, 0.4f, 1)]
    public void One_shift_at_most_per_step(string name, int gear, float fraction, int expected)
    {
        _ = name;
        var rig = new CarRig();
        rig.Car.MaxSpeed = 100f;
        rig.Car.m_GearNum = gear;
        // The fraction is of the top speed in km/h, and dividing by 3.6 turns it into the car's
        // speed unit: 0.21 gives 21 km/h, or about 5.83. The rows imply bands a fifth of the top
        // speed wide, so gear 0 ends at 20 km/h.
        rig.Car.speed = fraction * 100f / 3.6f;
        rig.Car.GearChanging();
        Assert.Equal(expected, rig.Car.m_GearNum);
    }

    [Fact]
    public void Full_throttle_climbs_through_the_gears_and_never_passes_4()
    {
        var rig = new CarRig();
        rig.Car.MaxSpeed = 200f;
        rig.Car.Acc = 8f;
        var seen = new List<int>();
        for (var i = 0; i < 1000; i++)
        {
            rig.Drive(0, 1, 0);
            // Only changes are recorded, so a gearbox that hunted between two gears would add
            // extra entries and break the exact sequence below.
            if (seen.Count == 0 || seen[^1] != rig.Car.m_GearNum)
                seen.Add(rig.Car.m_GearNum);
        }
        Assert.Equal(new[] { 0, 1, 2, 3, 4 }, seen);
        Assert.InRange(rig.Car.Revs, 0.99f, 1f);
    }

    [Theory]
    [InlineData(0, 0f, 0f, -70f)]
    [InlineData(0, 1f, 0f, 131f)]
    [InlineData(1, 0f, 0.2f, 96.5f)]
    [InlineData(1, 1f, 0.2f, -70f)]
    [InlineData(3, 0.5f, 0.7f, -20.75f)]
    [InlineData(4, 0f, 0.9f, -4.5f)]
    public void Rev_needle_angle_by_gear_and_factor(int gear, float factor, float fraction, float angle)
    {
        var rig = new CarRig();
        var needle = new GameObject("Rev", rig.Car.Body);
        var speedo = new GameObject("Speedo", rig.Car.Body);
        rig.Car.gearPointer = needle.transform;
        rig.Car.speedPointer = speedo.transform;
        rig.Car.speedPointerAngleZ = 270f;
        rig.Car.MaxSpeed = 100f;
        rig.Car.speed = fraction * 100f / 3.6f;
        rig.Car.m_GearNum = gear;
        rig.Car.m_GearFactor = factor;
        rig.Car.SetPointerAngle();
        Assert.Equal(angle, rig.Car.gearPoniterAngleZ, 3);
        // Wrap brings the expected angle into one turn before comparing. The speed needle at 0.7
        // is 270 + 126 = 396 degrees, which is the same direction as 36.
        Assert.Equal(Euler.Wrap(angle), needle.transform.localEulerAngles.Z, 2);
        Assert.Equal(Euler.Wrap(270f + fraction * 180f), speedo.transform.localEulerAngles.Z, 2);
    }
}
