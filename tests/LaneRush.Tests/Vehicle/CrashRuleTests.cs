/*
 * Checks when touching a traffic car ends the race. The tests place a frozen car from
 * CarRig.Traffic, set the player's speed directly and step the world so that the contact is
 * handled. A crash needs the other car inside the front volume, and then either a closing speed
 * above 8 or a car facing the player. When it counts, the race is over and the player's body turns
 * kinematic with its collider a trigger.
 */
using LaneRush.Race;

namespace LaneRush.Tests.Vehicle;

public class CrashRuleTests
{
    [Theory]
    [InlineData("rear-ending a slow car", 25f, 12f, 0f, true)]
    [InlineData("closing by exactly 8 only nudges", 20f, 12f, 0f, false)]
    [InlineData("closing by a little more than 8", 20.5f, 12f, 0f, true)]
    [InlineData("a faster car backing into us", 10f, 15f, 0f, false)]
    [InlineData("oncoming car at any speed", 10f, 15f, 180f, true)]
    [InlineData("a car turned 89 degrees is not head-on", 10f, 15f, 89f, false)]
    public void A_car_inside_the_front_volume_crashes_by_speed_difference_or_facing(string name, float speed, float aiSpeed, float yaw, bool crash)
    {
        _ = name;
        var rig = new CarRig(mount: 1);
        rig.Car.MaxSpeed = 300f;
        // The traffic car first enters the front volume, then touches the body.
        var ai = rig.Traffic(new Vector3(0, 0, 4.5f), aiSpeed, yaw);
        // Traffic is 4 long, so at 4.5 its rear is at 2.5: inside the volume, which ends at 4, but
        // short of the body, which ends at 2. At 3.5 the rear is at 1.5 and the bodies overlap.
        rig.Drive(0, 0, 0);
        Assert.True(rig.Car.tsf!.Check(ai.gameObject));
        ai.transform.position = rig.Car.transform.position + new Vector3(0, 0, 3.5f);
        rig.Car.speed = speed;
        // With the pedals off, the rig's throttle and brake values cannot alter the speed just
        // set.
        rig.Pedals.enabled = false;
        var endings = new List<string>();
        void Ended(string how, OverArgs _) => endings.Add(how);
        // The event is static, so a handler left on it would outlive this test; the finally block
        // removes it even when a step throws.
        GameMgr.RaceEnded += Ended;
        try
        {
            rig.World.Step(3);
        }
        finally
        {
            GameMgr.RaceEnded -= Ended;
        }

        // Contact lasts for three steps, yet a single ending is expected.
        Assert.Equal(crash ? new[] { "crash" } : Array.Empty<string>(), endings);
        Assert.Equal(crash, rig.Mgr.over);
        Assert.Equal(crash, rig.Car.rigi!.isKinematic);
        Assert.Equal(crash, rig.Car.collider!.isTrigger);
    }

    [Theory]
    [InlineData(40f, 0f, 0f)]
    [InlineData(40f, 10f, 180f)]
    public void A_side_contact_never_crashes_whatever_the_speeds(float speed, float aiSpeed, float yaw)
    {
        var rig = new CarRig(mount: 1);
        rig.Car.MaxSpeed = 300f;
        rig.Car.speed = speed;
        // The bodies overlap by 0.1, as 1.7 is less than the 1.8 width. The traffic car's near
        // side is at 1.7 - 0.9 = 0.8, just at the edge of the front volume, so the volume does not
        // hold it.
        var ai = rig.Traffic(new Vector3(1.7f, 0, 0), aiSpeed, yaw);
        rig.Pedals.enabled = false;
        rig.World.Step(3);

        Assert.False(rig.Car.tsf!.Check(ai.gameObject));
        Assert.False(rig.Mgr.over);
        Assert.False(rig.Car.rigi!.isKinematic);
    }

    [Fact]
    public void A_race_that_already_ended_is_not_ended_again_by_a_crash()
    {
        var rig = new CarRig(mount: 1);
        var ai = rig.Traffic(new Vector3(0, 0, 4.5f), 0f);
        rig.Drive(0, 0, 0);
        // The gap of 30 would be a crash by speed, so a body that stays non-kinematic shows that
        // the finished race blocked it.
        rig.Mgr.over = true;
        ai.transform.position = rig.Car.transform.position + new Vector3(0, 0, 3.5f);
        rig.Car.speed = 30f;
        rig.Pedals.enabled = false;
        rig.World.Step();

        Assert.False(rig.Car.rigi!.isKinematic);
    }
}
