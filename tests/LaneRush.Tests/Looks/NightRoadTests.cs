/*
 * Builds a race road for one scene and weather, then finds the barrier studs by their position in
 * the finished meshes. Studs does the build and the search and gives back two lists of world z;
 * the night test measures gaps and cover in them, and the day and dusk test wants both empty.
 * TrafficFixture has to come first, and RoadSetting.Instance is read only after RoadScenery.Build.
 */
using LaneRush.Scenes;
using LaneRush.Tests.Traffic;
using LaneRush.Traffic;

namespace LaneRush.Tests.Looks;

/// <summary>What shows where the road runs after dark, beyond the reach of the lamps.</summary>
public class NightRoadTests
{
    /// <summary>The glowing studs along each barrier's top over the whole ring, as world z, per side.</summary>
    private static (List<float> Left, List<float> Right) Studs(int sceneId, int weather)
    {
        _ = new TrafficFixture();
        var root = new GameObject("Race");
        root.transform.position = RoadScenery.StartPosition;
        RoadScenery.Build(root.transform, sceneId, weather);
        var (left, right) = (new List<float>(), new List<float>());
        foreach (var piece in RoadSetting.Instance!.roads)
        {
            // A piece with no Lights child or no mesh adds nothing, so its stretch shows up later
            // as a gap.
            var mesh = piece.transform.Find("Lights")?.GetComponent<MeshRenderer>()?.mesh;
            if (mesh == null)
                continue;
            var z0 = piece.transform.position.Z;
            // Vertices count as studs by place alone: 0.95 to 1.3 m high and 0.1 to 0.3 m outside
            // HalfWidth.
            foreach (var v in mesh.vertices)
                if (v.Y > 0.95f && v.Y < 1.3f && Math.Abs(Math.Abs(v.X) - RoadPiece.HalfWidth - 0.2f) < 0.1f)
                    (v.X < 0 ? left : right).Add(z0 + v.Z);
        }
        return (left, right);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void At_night_studs_trace_both_edges_of_the_road_round_the_whole_ring(int sceneId)
    {
        var (left, right) = Studs(sceneId, 2);
        foreach (var (side, zs) in new[] { ("left", left), ("right", right) })
        {
            Assert.NotEmpty(zs);
            zs.Sort();
            // Pairs each z with the next one, which needs the sorted list; vertices sharing a z
            // give a gap of 0.
            var gaps = zs.Zip(zs.Skip(1), (a, b) => b - a).Max();
            Assert.True(gaps <= 7f, $"the {side} edge has a {gaps:0.0} m gap without a stud");
            Assert.True(zs[^1] - zs[0] >= RoadScenery.PieceLength * (RoadScenery.PieceCount - 1), $"the {side} studs cover {zs[^1] - zs[0]:0} m of the ring");
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void By_day_and_at_dusk_the_barriers_carry_no_glowing_studs(int weather)
    {
        var (left, right) = Studs(3, weather);
        Assert.Empty(left);
        Assert.Empty(right);
    }
}
