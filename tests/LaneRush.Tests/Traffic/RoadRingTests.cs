/*
 * Checks the endless road, a ring of pieces 60 units long. Each SetNextRoad call moves the current
 * piece one ring length onwards, advances CurrentRoad and, in rings of five or more, leaves two
 * pieces hidden.
 */
using LaneRush.Traffic;

namespace LaneRush.Tests.Traffic;

public class RoadRingTests
{
    private const float PieceLength = 60f;

    private static RoadSetting Ring(int pieces, bool backwards = false)
    {
        var go = new GameObject("Ring");
        var roads = new GameObject[pieces];
        for (var i = 0; i < pieces; i++)
        {
            roads[i] = new GameObject("Piece" + i, go.transform);
            roads[i].transform.localPosition = new Vector3(0, 0, (backwards ? -i : i) * PieceLength);
        }
        var ring = go.AddComponent<RoadSetting>();
        ring.roads = roads;
        // The jump length is that of the whole ring, for example 5 * 60 = 300, so a moved piece
        // lands right behind the last one.
        ring.distance = pieces * PieceLength;
        ring.b = backwards;
        return ring;
    }

    private static int Hidden(RoadSetting ring) => ring.roads.Count(r => !r.activeSelf);

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4)]
    public void Four_or_fewer_pieces_are_never_hidden(int pieces)
    {
        var world = new TrafficFixture();
        var ring = Ring(pieces);
        for (var i = 0; i < pieces * 3; i++)
        {
            ring.SetNextRoad();
            Assert.Equal(0, Hidden(ring));
        }
    }

    [Theory]
    [InlineData(5)]
    [InlineData(8)]
    public void Five_or_more_hide_the_two_farthest_ahead_after_each_advance(int pieces)
    {
        var world = new TrafficFixture();
        var ring = Ring(pieces);
        for (var call = 0; call < pieces * 3; call++)
        {
            // Read before the call, because SetNextRoad advances the index.
            var moved = ring.CurrentRoad;
            ring.SetNextRoad();
            Assert.Equal(2, Hidden(ring));
            Assert.False(ring.roads[moved].activeSelf);
            // The piece before the moved one, with wrap-around. In a ring of five, moving piece 0
            // to 300 makes piece 4 at 240 the second farthest.
            Assert.False(ring.roads[(moved + pieces - 1) % pieces].activeSelf);
            var farthest = ring.roads.Max(r => r.transform.localPosition.Z);
            Assert.Equal(farthest, ring.roads[moved].transform.localPosition.Z);
        }
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, -1f)]
    public void Pieces_jump_one_ring_length_and_the_index_wraps(bool backwards, float sign)
    {
        var world = new TrafficFixture();
        var ring = Ring(5, backwards);
        // The sideways and height offsets must be gone after the jump, which also sets x and y to
        // zero.
        ring.roads[0].transform.localPosition = new Vector3(3, 2, 0);
        for (var i = 0; i < 5; i++)
            ring.SetNextRoad();
        Assert.Equal(0, ring.CurrentRoad);
        Assert.Equal(new Vector3(0, 0, sign * 300f), ring.roads[0].transform.localPosition);
        // Piece 4 started at 240 and jumped 300, hence 540. Piece 0 then jumps a second time, from
        // 300 to 600.
        Assert.Equal(sign * 540f, ring.roads[4].transform.localPosition.Z);
        ring.SetNextRoad();
        Assert.Equal(sign * 600f, ring.roads[0].transform.localPosition.Z);
        // The piece before piece 0 is the last one
        Assert.False(ring.roads[4].activeSelf);
    }
}
