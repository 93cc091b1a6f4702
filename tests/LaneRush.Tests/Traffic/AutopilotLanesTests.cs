/*
 * Checks how the autopilot measures the four lanes and picks one. Scan fills the car pool, places
 * the given traffic and scans it from a player standing at z = 0 in lane index 2; the tests then
 * read the gap, time and beside values per lane or ask Choose for a lane. Ways One to Foure are
 * lane indexes 0 to 3.
 */
using LaneRush.Data;
using LaneRush.Traffic;
using LaneRush.Vehicle;

namespace LaneRush.Tests.Traffic;

public class AutopilotLanesTests
{
    private static readonly float[] Lanes = TrafficFixture.Lanes;

    private static AutopilotLanes Scan(TrafficFixture f, float carSpeed, params (Way Way, float Z, float Speed)[] traffic)
    {
        // The pool has to be filled before Place can take cars from it.
        f.FillPool(4);
        foreach (var (way, z, speed) in traffic)
            f.Place(way, z).speed = speed;
        var lanes = new AutopilotLanes();
        lanes.Scan(new Vector3(Lanes[2], 0.5f, 0), carSpeed, Lanes, f.Pool.caraiActive, null);
        return lanes;
    }

    [Fact]
    public void A_slow_car_ahead_sends_it_to_a_free_neighbour_lane()
    {
        var f = new TrafficFixture();
        var lanes = Scan(f, 30f, (Way.Three, 40f, 15f), (Way.Foure, 60f, 15f), (Way.Two, 200f, 15f));
        // The gap is the distance less 8, so 40 gives 32. The closing speed is 30 - 15 = 15, and
        // 32 / 15 is about 2.13 seconds.
        Assert.Equal(40f - 8f, lanes.Gap[2]);
        Assert.Equal(32f / 15f, lanes.TimeToReach[2], 3);
        // The free lanes to the left beat the blocked ones; the farther one has no car at all
        Assert.Equal(0, lanes.Choose(2, twoWay: false));
    }

    [Fact]
    public void A_car_alongside_marks_its_lane_and_cars_behind_do_not_count_ahead()
    {
        var f = new TrafficFixture();
        // The car at 2 counts as beside; the one at -30 is neither beside nor ahead, although it
        // is faster and catching up.
        var lanes = Scan(f, 30f, (Way.Two, 2f, 25f), (Way.Foure, -30f, 40f));
        Assert.True(lanes.Beside[1]);
        Assert.False(lanes.Beside[3]);
        // A lane with nobody ahead gets the Horizon as its gap and an infinite time, so it needs
        // no special case when lanes are compared.
        Assert.Equal(AutopilotLanes.Horizon, lanes.Gap[3]);
        Assert.Equal(float.PositiveInfinity, lanes.TimeToReach[3]);
    }

    [Fact]
    public void On_a_two_way_road_it_keeps_out_of_the_oncoming_lanes()
    {
        var f = new TrafficFixture(Map.GameWay.Two);
        // Both right-hand lanes have slower cars and the left ones are empty, so the left wins on
        // free space. Only the twoWay flag keeps the choice to indexes 2 and 3.
        var lanes = Scan(f, 30f, (Way.Three, 60f, 20f), (Way.Foure, 70f, 20f));
        Assert.InRange(lanes.Choose(2, twoWay: true), 2, 3);
        Assert.InRange(lanes.Choose(2, twoWay: false), 0, 1);
    }
}
