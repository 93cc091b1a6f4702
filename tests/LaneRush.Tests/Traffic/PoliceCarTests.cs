/*
 * Checks how the police car picks a lane, steers, matches speed and obeys the pause. Chase sets up
 * the road type, a player and a police car at z 0 in lane index 2, and Blocker puts traffic boxes
 * ahead to shorten the free road of a lane. The player's z selects the behaviour: 500 leaves the
 * police chasing, a negative value puts it in the lead. The pause test uses a complete race
 * instead.
 */
using LaneRush.Data;
using LaneRush.Traffic;
using LaneRush.Util;
using LaneRush.Vehicle;

namespace LaneRush.Tests.Traffic;

public class PoliceCarTests
{
    private static (TrafficFixture F, PoliceCar Police, LineCarControl Player) Chase(Map.GameWay road, float playerZ = 10f)
    {
        var f = new TrafficFixture(road);
        var car = f.PlayerCar(new Vector3(TrafficFixture.Lanes[2], 0.5f, playerZ));

        var carrier = new GameObject("PoliceRoad");
        var markers = new Transform[4];
        for (var i = 0; i < 4; i++)
        {
            markers[i] = new GameObject("Lane" + i, carrier.transform).transform;
            // One marker per lane, in the order of the lane table and 5 units ahead of the
            // carrier, so a marker's index is also the roadId the tests expect.
            markers[i].localPosition = new Vector3(TrafficFixture.Lanes[i], 0, 5f);
        }
        var go = new GameObject("Police") { tag = Tag.Police, layer = Layers.Police };
        go.transform.position = new Vector3(TrafficFixture.Lanes[2], 0.5f, 0);
        go.AddComponent<BoxCollider>().size = new Vector3(1.8f, 1.5f, 4.4f);
        var police = go.AddComponent<PoliceCar>();
        police.road = carrier.transform;
        police.roadWays = markers;
        police.angle = 10;
        police.angleSpeed = 5;
        return (f, police, car);
    }

    private static void Blocker(int lane, float z) =>
        TrafficFixture.Block(Tag.AI, Layers.Traffic, new Vector3(TrafficFixture.Lanes[lane], 0.5f, z));

    /// <summary>
    /// Lane 0 is empty and the others are blocked at 40, 60 and 300. With One or No, lane 0 wins.
    /// With Two it is ruled out although it is free, and lane 3 wins with 300 against 60 in lane 2.
    /// </summary>
    [Theory]
    [InlineData(Map.GameWay.One, 0)]
    [InlineData(Map.GameWay.No, 0)]
    [InlineData(Map.GameWay.Two, 3)]
    public void It_takes_the_freest_lane_and_never_the_oncoming_ones(Map.GameWay road, int expected)
    {
        var (f, police, _) = Chase(road, playerZ: 500f);
        Blocker(1, 40);
        Blocker(2, 60);
        Blocker(3, 300);
        f.Run(0.5f);
        Assert.Equal(expected, police.roadId);
        Assert.Equal(TrafficFixture.Lanes[expected], police.gotoRoad);
    }

    [Fact]
    public void Equal_free_road_keeps_the_lower_lane()
    {
        var (f, police, _) = Chase(Map.GameWay.One, playerZ: 500f);
        Blocker(0, 40);
        f.Run(0.5f);
        // Lanes 1, 2 and 3 are all empty and tie at 1000, the distance given to a lane with
        // nothing in it. A later lane must be strictly freer to win, even the one the car is
        // already in.
        Assert.Equal(1, police.roadId);
        Assert.Equal(1000f, police.ChosenDistance);
    }

    [Fact]
    public void While_chasing_it_steers_to_the_lane_at_five_units_a_second_and_stops_within_tolerance()
    {
        var (f, police, _) = Chase(Map.GameWay.One, playerZ: 500f);
        Blocker(2, 40);
        Blocker(3, 40);
        f.Run(0.5f);
        Assert.Equal(0, police.roadId);
        Assert.Equal(-1f, police.Steer);
        // The way from 1.75 to -5.25 is 7 units, about 1.4 seconds at five units a second, so the
        // car has time to arrive and straighten.
        f.Run(3f);
        Assert.InRange(police.transform.position.X, TrafficFixture.Lanes[0] - 0.2f, TrafficFixture.Lanes[0] + 0.2f);
        Assert.Equal(0f, police.Steer);
    }

    [Fact]
    public void Far_ahead_it_drifts_to_the_player_s_lane_at_a_tenth_of_its_speed()
    {
        var (f, police, player) = Chase(Map.GameWay.One, playerZ: -100f);
        player.transform.position = new Vector3(TrafficFixture.Lanes[0], 0.5f, -100f);
        police.speed = 20f;
        // One step runs before measuring, so the difference covers exactly one later frame.
        f.World.Step();
        var x0 = police.transform.position.X;
        f.World.Step();
        var step = x0 - police.transform.position.X;
        // At a speed of 20 this is 20 * 0.1 / 60, about 0.033 units per frame, with ten percent
        // allowed either way.
        Assert.InRange(step, police.speed * 0.1f / 60f * 0.9f, police.speed * 0.1f / 60f * 1.1f);
        Assert.True(police.Steer < 0 && police.Steer > -1f);
    }

    [Fact]
    public void It_paces_just_below_the_player_once_it_leads()
    {
        var (f, police, player) = Chase(Map.GameWay.One, playerZ: -20f);
        player.speed = 30f;
        police.speed = 25f;
        f.Run(3f);
        Assert.InRange(police.speed, 25f, 28.5f);
        // For a player speed of 30 the limit is 30 * 3.6 * 0.277 - 2, about 27.92, which is
        // tighter than the range above.
        Assert.True(police.speed < 30f * 3.6f * 0.277f - 2f + 0.01f);
    }

    [Fact]
    public void The_police_car_and_its_siren_stop_while_the_race_is_paused_and_go_on_after()
    {
        var race = new LaneRush.Tests.Vehicle.RealRace();
        Assert.True(race.RunToStart());
        var police = GameObject.FindObjectOfType<PoliceCar>()!;
        race.Run(0.5f);
        Assert.True(police.audio!.isPlaying);

        race.Tap(Key.Escape);
        // Read after the pause began, so the exact comparison below allows no movement at all
        // during a full second.
        var z = police.transform.position.Z;
        race.Run(1f);
        Assert.Equal(z, police.transform.position.Z);
        Assert.False(police.audio.isPlaying);

        race.Tap(Key.Escape);
        race.Run(0.5f);
        Assert.True(police.transform.position.Z > z + 1f);
        Assert.True(police.audio.isPlaying);
    }
}
