/*
 * Checks how traffic cars choose a behaviour, change lanes and react to what is in front of or
 * behind them. A TrafficFixture supplies the road, the pool and the manager: tests call FillPool
 * first, then Place or Park a car, set its fields by hand and either call AIUpdate once or let the
 * physics run for a given time. Blocks with a tag and a layer stand in for the player, the police
 * and obstacles. Expected speeds are ranges, as the sensors and timers act in discrete steps.
 */
using LaneRush.Data;
using LaneRush.Traffic;
using LaneRush.Util;

namespace LaneRush.Tests.Traffic;

public class CarAITests
{
    [Fact]
    public void With_the_police_flag_every_car_keeps_its_lane()
    {
        var f = new TrafficFixture();
        f.FillPool(9);
        for (var i = 0; i < 18; i++)
            Assert.Equal(AIType.Vertical, f.Place((Way)(i % 4), 20 * i).type);

        f.Mgr.police = false;
        var types = new HashSet<AIType>();
        for (var i = 0; i < 18; i++)
        {
            var car = f.Pool.caraiActive[i];
            // Draws the type and the waiting time again, as when a car is taken from the pool.
            // With the police flag off, both types turn up among the 18 draws.
            car.BeforeGetObject();
            types.Add(car.type);
            Assert.InRange(car.restimer, 6f, 9f);
        }
        Assert.Equal(2, types.Count);
    }

    /// <summary>
    /// Yaw 180 faces the player. Only the first two lanes of a two-way road are turned; on the
    /// other roads the same lanes keep 0.
    /// </summary>
    [Theory]
    [InlineData(Map.GameWay.Two, Way.One, 180f)]
    [InlineData(Map.GameWay.Two, Way.Two, 180f)]
    [InlineData(Map.GameWay.Two, Way.Three, 0f)]
    [InlineData(Map.GameWay.Two, Way.Foure, 0f)]
    [InlineData(Map.GameWay.One, Way.One, 0f)]
    [InlineData(Map.GameWay.No, Way.Two, 0f)]
    public void Two_way_roads_turn_the_first_two_lanes_towards_the_player(Map.GameWay road, Way way, float yaw)
    {
        var f = new TrafficFixture(road);
        f.FillPool(1);
        var car = f.Place(way, 50);
        Assert.Equal(yaw, car.transform.eulerAngles.Y, 1);
    }

    [Theory]
    [InlineData(Map.GameWay.Two, Way.One, new[] { 0, 1 })]
    [InlineData(Map.GameWay.Two, Way.Two, new[] { 0, 1 })]
    [InlineData(Map.GameWay.Two, Way.Three, new[] { 2, 3 })]
    [InlineData(Map.GameWay.Two, Way.Foure, new[] { 2, 3 })]
    [InlineData(Map.GameWay.One, Way.One, new[] { 0, 1, 2, 3 })]
    public void Lane_changes_stay_on_their_side_of_a_two_way_road(Map.GameWay road, Way start, int[] allowed)
    {
        var f = new TrafficFixture(road);
        f.Mgr.police = false;
        f.FillPool(1);
        var car = f.Place(start, 0);
        var seen = new HashSet<int>();
        // The target lane is random, so the step is repeated until every allowed lane should have
        // come up.
        for (var i = 0; i < 200; i++)
        {
            // AIUpdate changes these fields, so they are set back each round. With the timer
            // already at its limit, the lane change falls due in this very call.
            car.type = AIType.Chanage;
            car.way = start;
            car.change = false;
            car.timer = car.restimer = 1;
            car.AIUpdate();
            seen.Add((int)car.way);
            // The field temp holds the x of the target lane, so it has to agree with the new way.
            Assert.Equal(TrafficFixture.Lanes[(int)car.way], car.temp);
        }
        // Sorted and compared as a whole: a lane from the wrong side fails, and so does an allowed
        // lane that was never chosen.
        Assert.Equal(allowed, seen.Order());
    }

    [Fact]
    public void An_oncoming_car_drifts_towards_its_target_lane()
    {
        var f = new TrafficFixture(Map.GameWay.Two);
        f.FillPool(1);
        var car = f.Place(Way.One, 0);
        car.type = AIType.Chanage;
        // Speed 0 leaves only the sideways movement, and the huge waiting time keeps a new change
        // from replacing the target.
        car.speed = 0;
        car.change = true;
        car.restimer = 10000;
        car.temp = TrafficFixture.Lanes[1];
        var x0 = car.transform.position.X;
        f.Run(1f);
        // The car is turned by 180 degrees, so its own right is -x; the drift has to follow the
        // world axis to get to the lane.
        Assert.True(car.transform.position.X > x0, "the car should move towards +x");
    }

    [Fact]
    public void A_change_to_the_own_lane_ends_at_once_and_schedules_the_next_in_three_to_four_seconds()
    {
        var f = new TrafficFixture();
        f.FillPool(1);
        var car = f.Place(Way.Three, 0);
        car.type = AIType.Chanage;
        car.change = true;
        car.restimer = 10000;
        // A tenth of a unit from the lane's centre counts as arrived, so a single update ends the
        // change and resets the timer.
        car.temp = TrafficFixture.Lanes[2] + 0.1f;
        car.AIUpdate();
        Assert.False(car.change);
        Assert.Equal(0, car.timer);
        Assert.InRange(car.restimer, 3f, 4f);
    }

    [Fact]
    public void A_reused_car_keeps_its_unfinished_lane_change()
    {
        var f = new TrafficFixture();
        f.FillPool(1);
        var car = f.Place(Way.One, 0);
        car.change = true;
        car.temp = 4.2f;
        f.Pool.HideAICar(car.gameObject);
        // Takes the other free cars out, so the next Place can only hand back this one.
        f.Pool.caraiNoActive.RemoveAll(c => c != car);
        Assert.Same(car, f.Place(Way.Two, 10));
        // Neither hiding nor placing clears the change: the car goes on towards its old target
        // although it was put in another lane.
        Assert.True(car.change);
        Assert.Equal(4.2f, car.temp);
    }

    [Fact]
    public void A_blocked_car_slows_without_limit_and_rolls_backwards()
    {
        var f = new TrafficFixture();
        f.FillPool(1);
        var car = f.Place(Way.Two, 0);
        car.speed = 1f;
        var wall = TrafficFixture.Block(Tag.AI, Layers.Traffic, new Vector3(TrafficFixture.Lanes[1], 0.5f, 5f));
        // Front sensor from the first step (4/s²), the ray rule from the first test after 0.2 s (10/s²)
        f.Run(0.5f);
        Assert.InRange(car.speed, -4.6f, -3.4f);
        f.Run(1.5f);
        // Far below zero, so the braking does not stop at a standstill, and the position shows
        // that the car really rolls back.
        Assert.True(car.speed < -10f, "speed " + car.speed);
        Assert.True(car.transform.position.Z < -5f);
        Assert.True(wall.activeSelf);
    }

    [Fact]
    public void A_followed_car_speeds_up_and_both_ray_rules_cancel()
    {
        var f = new TrafficFixture();
        f.FillPool(2);
        var car = f.Park(Way.Two, 0);
        // The follower sits beyond the rear sensor: only the ray rule acts
        var x = TrafficFixture.Lanes[1];
        var behind = TrafficFixture.Block(Tag.Player, Layers.Player, new Vector3(x, 0.5f, -8f));
        // The ray rule starts after about 0.2 s, which leaves 0.8 s at 10/s², or a speed near 8.
        f.Run(1f);
        Assert.InRange(car.speed, 7f, 10f);

        // Back to zero with the player still behind, so the push forward and the braking for the
        // police car ahead act together and nearly cancel.
        car.speed = 0;
        var ahead = TrafficFixture.Block(Tag.Police, Layers.Police, new Vector3(x, 0.5f, 9f));
        f.Run(1f);
        Assert.InRange(car.speed, -0.5f, 2f);
        // Both blocks are still there, so the balance does not come from one of them having
        // vanished.
        Assert.True(behind.activeSelf && ahead.activeSelf);
    }

    [Fact]
    public void Ray_rules_ignore_layers_outside_the_mask()
    {
        var f = new TrafficFixture();
        f.FillPool(1);
        var car = f.Park(Way.Two, 0);
        // At 8 units the wall is as near as the follower in the test above; what differs is its
        // layer, so the speed must stay at exactly 0.
        TrafficFixture.Block(Tag.Wall, Layers.Default, new Vector3(TrafficFixture.Lanes[1], 0.5f, 8f));
        f.Run(1f);
        Assert.Equal(0f, car.speed);
        Assert.False(car.minSpeed);
    }

    [Fact]
    public void The_player_s_impact_shoves_even_an_oncoming_car_along_plus_z()
    {
        var f = new TrafficFixture(Map.GameWay.Two);
        f.FillPool(1);
        var car = f.Park(Way.One, 0);
        var player = TrafficFixture.Block(Tag.Player, Layers.Player, new Vector3(TrafficFixture.Lanes[0], 0.5f, 0.5f), body: true);
        // The player's block overlaps the car from the start, so a very short run is enough for
        // the impact.
        f.Run(0.05f);
        // The car faces -z, yet it is pushed along +z: the shove follows the world axis and not
        // the car's own direction.
        Assert.Equal(new Vector3(0, 0, 15f), car.rig!.velocity);
        Assert.True(player.activeSelf);
    }

    [Fact]
    public void State_freezes_and_releases_a_car()
    {
        var f = new TrafficFixture();
        f.FillPool(1);
        var car = f.Place(Way.One, 0);
        // The one property switches both the rigid body and the script, so a frozen car neither
        // moves by physics nor steers.
        car.State = false;
        Assert.True(car.rig!.isKinematic);
        Assert.False(car.enabled);
        car.State = true;
        Assert.False(car.rig.isKinematic);
        Assert.True(car.enabled);
    }
}
