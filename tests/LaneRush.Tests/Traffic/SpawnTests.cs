/*
 * Checks when and where spawn points put traffic on the road. Road limits the number of active
 * cars through aiNum, and SpawnPoint makes a point whose volume notices cars standing in it. The
 * tests set the timer by hand and call Spawn directly, so they need not wait for the interval.
 */
using LaneRush.Scenes;
using LaneRush.Traffic;

namespace LaneRush.Tests.Traffic;

public class SpawnTests
{
    /// <summary>A race road with two pooled cars per template and room for <paramref name="aiNum"/> of them at once.</summary>
    private static TrafficFixture Road(int templates, int aiNum)
    {
        var f = new TrafficFixture();
        f.FillPool(templates);
        f.Mgr.aiNum = aiNum;
        return f;
    }

    private static SpawnCar SpawnPoint(Way way, float z)
    {
        var go = new GameObject("Spawn" + way);
        go.transform.position = new Vector3(TrafficFixture.Lanes[(int)way], 0.5f, z);
        SceneryVolume.Trigger(go, Vector3.Zero, new Vector3(3f, 2f, 8f));
        var spawn = go.AddComponent<SpawnCar>();
        spawn.way = way;
        return spawn;
    }

    [Fact]
    public void At_the_traffic_limit_nothing_spawns_but_the_interval_restarts()
    {
        var f = Road(templates: 2, aiNum: 1);
        // One active car already reaches the limit of one, and at z 500 it is far from the spawn
        // point's volume.
        f.Place(Way.One, 500);
        var spawn = SpawnPoint(Way.Three, 100);
        f.World.Step();
        // Above the longest interval of 5 seconds, so only the traffic limit can prevent a spawn.
        spawn.timer = 10;
        spawn.Spawn();
        Assert.Single(f.Pool.caraiActive);
        Assert.Equal(0, spawn.timer);
        Assert.InRange(spawn.restime, 2f, 5f);
    }

    [Fact]
    public void A_spawned_car_takes_the_point_s_place_and_lane()
    {
        var f = Road(templates: 2, aiNum: 4);
        var spawn = SpawnPoint(Way.Foure, 100);
        spawn.timer = 10;
        spawn.Spawn();
        var car = Assert.Single(f.Pool.caraiActive);
        Assert.Equal(Way.Foure, car.way);
        Assert.Equal(spawn.transform.position, car.transform.position);
        Assert.InRange(car.speed, 12f, 22f);
    }

    [Fact]
    public void A_blocked_point_waits_until_one_to_two_seconds_after_its_volume_clears()
    {
        var f = Road(templates: 3, aiNum: 6);
        var spawn = SpawnPoint(Way.Two, 100);
        var blocker = f.Park(Way.Two, 100);
        // The volume needs physics steps to notice the parked car.
        f.World.Step(2);
        Assert.False(spawn.can);
        Assert.Single(spawn.aiList, blocker.gameObject);

        // Long overdue, yet the blocked volume must still win.
        spawn.timer = 100;
        spawn.Spawn();
        Assert.Single(f.Pool.caraiActive);

        f.Pool.HideAICar(blocker.gameObject);
        Assert.True(spawn.can);
        Assert.Empty(spawn.aiList);
        Assert.Equal(0, spawn.timer);
        // A cleared point waits 1 to 2 seconds, not the usual 2 to 5.
        Assert.InRange(spawn.restime, 1f, 2f);

        var frames = 0;
        // The cap of 600 frames, ten seconds, ends the loop if no car ever comes.
        while (f.Pool.caraiActive.Count == 0 && frames < 600)
        {
            f.World.Step();
            spawn.Spawn();
            frames++;
        }
        // One extra frame is allowed because the timer is only looked at once per frame: up to 121
        // frames for a wait of 2 seconds.
        Assert.InRange(frames / 60f, 1f, 2f + 1f / 60f);
    }

    [Fact]
    public void The_anchor_collects_its_active_spawn_points_in_hierarchy_order()
    {
        var world = new TrafficFixture();
        var anchor = new GameObject("Anchor");
        // Three comes before One on purpose: sorting by way would give a different result.
        foreach (var way in new[] { Way.Three, Way.One })
            new GameObject("S" + way, anchor.transform).AddComponent<SpawnCar>().way = way;
        var off = new GameObject("Off", anchor.transform);
        off.AddComponent<SpawnCar>();
        off.SetActive(false);
        // Added last, when its children already exist.
        var parent = anchor.AddComponent<SpawnParent>();
        Assert.Equal(new[] { Way.Three, Way.One }, parent.SpawnCars.Select(s => s.way));
    }
}
