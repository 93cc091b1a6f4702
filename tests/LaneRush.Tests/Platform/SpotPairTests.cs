/*
 * Checks SpotPair.Of, which replaces two parallel headlights with one spot, given as an apex and a
 * range, or returns null when they are too far apart for their cone. Pair adds up the falloff of
 * both lamps and One gives that of the merged spot, so the tests can compare light at the same
 * point. LampReach is then checked against the pair, to show that merging loses nothing visible.
 */
namespace LaneRush.Tests.Platform;

public class SpotPairTests
{
    // A car's headlights: 0.7 m up, 1.2 m apart, looking down the road (+z) a little downwards.
    private static readonly Vector3 Left = new(-0.6f, 0.7f, 0);
    private static readonly Vector3 Right = new(0.6f, 0.7f, 0);
    private static readonly Vector3 Ahead = Vector3.Normalize(new Vector3(0, -0.05f, 1f));
    private const float Range = 50f;
    private const float Cone = 55f;

    private static float Pair(Vector3 p) => LampFalloff.Lit(Left, Ahead, Range, Cone, p) + LampFalloff.Lit(Right, Ahead, Range, Cone, p);

    /// <summary>
    /// Doubled because one spot has to give the light of two.
    /// </summary>
    private static float One(SpotPair s, Vector3 p) => 2f * LampFalloff.Lit(s.apex, Ahead, s.range, Cone, p);

    [Fact]
    public void Every_point_either_headlight_visibly_lights_is_in_the_single_spots_reach()
    {
        var one = SpotPair.Of(Left, Right, Ahead, Range, Cone)!.Value;
        var reach = LampReach.Of(one.apex, one.range, Ahead, Cone);
        var random = new Random(3);
        var lit = 0;
        for (var i = 0; i < 40000; i++)
        {
            var p = new Vector3(random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1) * Range;
            // The same threshold as for a single lamp: under half a step of 8-bit colour does not
            // count as lit.
            if (Pair(p) * 1.8f < 0.5f / 255f)
                continue;
            lit++;
            Assert.True(reach.Reaches(new Bounds(p - new Vector3(0.01f), p + new Vector3(0.01f))), $"{p} is lit but out of reach");
        }
        Assert.True(lit > 50, "the samples should hit the lit region");
    }

    // Points on the road past the car's nose, across the lanes and down the road.
    public static TheoryData<float, float> RoadAhead => new()
    {
        { 0f, 6f }, { 1.5f, 6f }, { 0f, 15f }, { -3f, 15f }, { 4f, 15f }, { 0f, 30f }, { 6f, 30f }, { 0f, 36f },
    };

    [Theory]
    [MemberData(nameof(RoadAhead))]
    public void On_the_road_ahead_the_single_spot_lights_about_as_the_pair(float x, float z)
    {
        var one = SpotPair.Of(Left, Right, Ahead, Range, Cone)!.Value;
        var p = new Vector3(x, 0, z);
        var pair = Pair(p);
        // Keeps the ratio below meaningful, since dividing by almost no light would prove nothing.
        Assert.True(pair > 0.02f, $"({x}, {z}) should be lit by the pair");
        // The merged spot may be up to 15 percent dimmer or 20 percent brighter than the pair.
        Assert.InRange(One(one, p) / pair, 0.85f, 1.2f);
    }

    /// <summary>
    /// What counts is how far back the apex must move, half the gap over the tangent of half the
    /// cone: about 1.2 m and 1.7 m for the merged rows, 8.6 m and 7.7 m for the others.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 55f, true)]
    [InlineData(0.9f, 55f, true)]
    [InlineData(0.6f, 8f, false)]
    [InlineData(4f, 55f, false)]
    public void Spots_too_far_apart_for_their_cone_stay_two(float halfApart, float cone, bool merged)
    {
        var a = new Vector3(-halfApart, 0.7f, 0);
        var b = new Vector3(halfApart, 0.7f, 0);
        Assert.Equal(merged, SpotPair.Of(a, b, Vector3.UnitZ, Range, cone) != null);
    }

    [Fact]
    public void The_single_spot_sits_behind_the_pair_on_its_axis_and_reaches_as_far_ahead()
    {
        var one = SpotPair.Of(Left, Right + Vector3.UnitZ * 0.2f, Vector3.UnitZ, Range, Cone)!.Value;
        // At this distance behind the lamps, about 1.15 m, the cone is 0.6 m wide to each side and
        // so passes through both.
        var back = 0.6f / MathF.Tan(27.5f * MathF.PI / 180f);
        Assert.Equal(0f, one.apex.X, 4);
        // One lamp sits 0.2 m further ahead, so the midpoint is at 0.1 and the apex at about
        // -1.05.
        Assert.Equal(0.1f - back, one.apex.Z, 3);
        // The range is stretched so that the spot ends where the front lamp's light did, at 50.2
        // m.
        Assert.Equal(Range + 0.2f, one.apex.Z + one.range, 3);
    }
}
