/*
 * Checks LampReach, which decides whether a lamp's light can touch a box. Hand-placed boxes pin
 * down its limits for a headlight, a point lamp and a very wide spot. Random points are then
 * compared with LampFalloff, so that nothing visibly lit is left out. The last test covers
 * Bounds.Transformed, which must enclose a box after it has been moved, turned and scaled.
 */
namespace LaneRush.Tests.Platform;

public class LampReachTests
{
    // A headlight 0.7 m up at the origin, looking down the road (+z), as the cars carry them.
    private static readonly Vector3 Lamp = new(0, 0.7f, 0);
    private const float Range = 50f;
    private const float Cone = 55f;

    private static Bounds Box(float x, float z, float size = 2f) =>
        new(new Vector3(x - size * 0.5f, 0, z - size * 0.5f), new Vector3(x + size * 0.5f, size, z + size * 0.5f));

    /// <summary>
    /// Positions are box centres on the road, and the boxes are 2 m wide. The edge case has its
    /// centre at 28.8 degrees, outside the half cone of 27.5, but its corner at (10, 21) lies at
    /// 25.5 degrees, so it must be reached.
    /// </summary>
    public static TheoryData<string, float, float, bool> Spots => new()
    {
        { "just ahead", 0f, 3f, true },
        { "far ahead inside the visible range", 0f, 42f, true },
        { "ahead past the range", 0f, 53f, false },
        { "behind the car", 0f, -4f, false },
        { "right beside the lamp", 10f, 0f, false },
        { "beside the road, outside the cone", 30f, 20f, false },
        { "on the cone's edge", 11f, 20f, true },
    };

    [Theory]
    [MemberData(nameof(Spots))]
    public void A_headlight_reaches_boxes_in_its_cone_only(string where, float x, float z, bool reached)
    {
        var reach = LampReach.Of(Lamp, Range, Vector3.UnitZ, Cone);
        Assert.True(reach.Reaches(Box(x, z)) == reached, where);
    }

    /// <summary>
    /// The visible range ends before the nominal 50 m because the falloff fades out: a near face at
    /// 43 m is reached, one at 46 m is not. The diagonal box's nearest corner is about 45.3 m away,
    /// already too far.
    /// </summary>
    [Theory]
    [InlineData(0f, 44f, true)]
    [InlineData(0f, -44f, true)]
    [InlineData(44f, 0f, true)]
    [InlineData(0f, 47f, false)]
    [InlineData(-33f, -33f, false)]
    public void A_point_lamp_and_a_wide_spot_reach_all_round_up_to_the_visible_range(float x, float z, bool reached)
    {
        // A null direction makes a point lamp. The 170 degree spot must give the same answers,
        // even for the box behind it.
        Assert.Equal(reached, LampReach.Of(Lamp, Range, null, 0f).Reaches(Box(x, z)));
        Assert.Equal(reached, LampReach.Of(Lamp, Range, Vector3.UnitZ, 170f).Reaches(Box(x, z)));
    }

    [Fact]
    public void A_box_holding_the_lamp_or_the_whole_reach_is_reached()
    {
        var reach = LampReach.Of(Lamp, Range, Vector3.UnitZ, Cone);
        Assert.True(reach.Reaches(Box(0, 0)));
        // Every corner of this box lies over 140 m away, so testing corners alone would miss it.
        Assert.True(reach.Reaches(new Bounds(new Vector3(-100, -1, -100), new Vector3(100, 1, 100))));
    }

    [Theory]
    [InlineData(30f)]
    [InlineData(55f)]
    [InlineData(100f)]
    [InlineData(140f)]
    public void No_point_the_shader_visibly_lights_is_left_out(float cone)
    {
        // The fixed seed repeats the same samples on each run. The check goes one way only: a lit
        // point must be reached, while an unlit point within reach is allowed.
        var random = new Random(5);
        var dir = Vector3.Normalize(new Vector3(0.2f, -0.1f, 1f));
        var reach = LampReach.Of(Lamp, Range, dir, cone);
        var lit = 0;
        for (var i = 0; i < 40000; i++)
        {
            var p = Lamp + new Vector3(random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1) * Range;
            // Anything that adds half a step of 8-bit colour or more at full intensity counts as visibly lit.
            if (LampFalloff.Lit(Lamp, dir, Range, cone, p) * 1.8f < 0.5f / 255f)
                continue;
            lit++;
            var speck = new Bounds(p - new Vector3(0.01f), p + new Vector3(0.01f));
            Assert.True(reach.Reaches(speck), $"{p} is lit but out of reach");
        }
        // Without this the test would pass even if every sample were skipped as unlit.
        Assert.True(lit > 50, "the samples should hit the lit region");
    }

    [Fact]
    public void A_moved_turned_and_scaled_box_bounds_every_corner()
    {
        var local = new Bounds(new Vector3(-1, 0, -3), new Vector3(1, 2, 5));
        // System.Numerics applies the left factor first: scale, then turn, then move.
        var m = Matrix4x4.CreateScale(2, 1, 0.5f) * Matrix4x4.CreateFromQuaternion(Euler.FromDegrees(0, 30, 10)) * Matrix4x4.CreateTranslation(5, 1, -7);
        var world = local.Transformed(m);
        for (var i = 0; i < 8; i++)
        {
            // The three low bits of i pick the side on each axis: 5, binary 101, takes max X, min
            // Y and max Z.
            var corner = new Vector3((i & 1) == 0 ? local.min.X : local.max.X, (i & 2) == 0 ? local.min.Y : local.max.Y, (i & 4) == 0 ? local.min.Z : local.max.Z);
            var p = Vector3.Transform(corner, m);
            // The corner is pulled 0.1 mm towards the centre, so rounding cannot put it just
            // outside.
            Assert.True(world.Contains(p - Vector3.Normalize(p - world.center) * 1e-4f), $"corner {p} outside {world}");
        }
        // Unturned, the box is exact.
        var moved = local.Transformed(Matrix4x4.CreateTranslation(1, 2, 3));
        Assert.Equal(new Bounds(new Vector3(0, 2, 0), new Vector3(2, 4, 8)), moved);
    }
}
