/*
 * Checks the geometry MeshBuilder makes: how many triangles a part has, which way they face, how
 * high a profile reaches and how parts merge. Each set of three entries in mesh.triangles indexes
 * the corners of one triangle, and the cross product of two of its edges gives the side it faces.
 * The theory data holds functions that add one part to a fresh builder, so one test body serves
 * every shape.
 */
namespace LaneRush.Tests.Desktop;

public class MeshBuilderTests
{
    /// <summary>
    /// The last value is the expected number of triangles. A box has 6 faces of 2, so 12; a
    /// bevelled box has 6 faces and 12 edge strips of 2 each plus 8 corners of 1, so 12 + 24 + 8 =
    /// 44.
    /// </summary>
    public static TheoryData<string, Func<MeshBuilder, MeshBuilder>, int> Parts => new()
    {
        { "box", b => b.Box(new Vector3(1, 2, 3), new Vector3(2, 1, 4), Color.red), 12 },
        { "turned box", b => b.Box(Vector3.Zero, Vector3.One, Color.red, Quaternion.CreateFromYawPitchRoll(0.5f, 0.2f, 0.1f)), 12 },
        { "tapered box", b => b.TaperedBox(new Vector3(0, 1, 0), new Vector2(2, 4), new Vector2(1.5f, 2), 1, Color.red, -0.3f), 12 },
        { "wedge leaves out its flat front", b => b.Wedge(Vector3.Zero, new Vector3(2, 1, 3), Color.red), 8 },
        { "cylinder along x", b => b.Cylinder(new Vector3(0.8f, 0.3f, 1.2f), 0.3f, 0.25f, MeshBuilder.Axis.X, 12, Color.black), 48 },
        { "sphere", b => b.Sphere(new Vector3(0, 5, 0), 0.5f, 6, 10, Color.white), 120 },
        { "bevelled box: six faces, twelve edge strips, eight corners", b => b.BevelBox(new Vector3(1, 2, 3), new Vector3(2, 1, 4), 0.1f, Color.red), 44 },
        { "turned bevelled box", b => b.BevelBox(Vector3.Zero, Vector3.One, 0.2f, Color.red, Quaternion.CreateFromYawPitchRoll(0.5f, 0.2f, 0.1f)), 44 },
        { "bevelled cabin", b => b.BevelTaperedBox(new Vector3(0, 1, 0), new Vector2(2, 4), new Vector2(1.5f, 2), 1, 0.08f, Color.red, -0.3f), 44 },
        {
            "bevelled profile with a sloping nose and drawn-in ends",
            b => b.BevelProfile(new Vector4[] { new(0, 0, 1f, 0.1f), new(1, 0, 1.2f, 0), new(3, 0, 1.2f, 0), new(4, 0.1f, 0.8f, 0.1f) }, 0.2f, 0.9f, 0.06f, Color.red, Color.black),
            44
        },
    };

    [Theory]
    [MemberData(nameof(Parts))]
    public void Every_triangle_of_a_closed_part_faces_outward_and_matches_its_normals(string name, Func<MeshBuilder, MeshBuilder> part, int triangleCount)
    {
        _ = name;
        var mesh = part(new MeshBuilder()).Build(name);
        // The average of all vertices lies inside a convex part, so a triangle faces outward when
        // its direction points away from this centre. A new case has to be close enough to convex
        // for that to hold.
        var center = Vector3.Zero;
        foreach (var v in mesh.vertices)
            center += v;
        center /= mesh.vertices.Length;

        Assert.Equal(triangleCount, mesh.triangles.Length / 3);
        for (var i = 0; i < mesh.triangles.Length; i += 3)
        {
            var a = mesh.vertices[mesh.triangles[i]];
            var b = mesh.vertices[mesh.triangles[i + 1]];
            var c = mesh.vertices[mesh.triangles[i + 2]];
            var face = Vector3.Cross(b - a, c - a);
            // A triangle squeezed to a line or a point has no direction to test. It still counts
            // in the total above.
            if (face.LengthSquared() < 1e-10f)
                continue;
            Assert.True(Vector3.Dot(face, (a + b + c) / 3 - center) > 0, $"{name}: triangle {i / 3} faces inward");
            // Only the sign is compared, because on a rounded part the normal at a corner need not
            // be square to the flat triangle.
            Assert.True(Vector3.Dot(face, mesh.normals[mesh.triangles[i]]) > 0, $"{name}: triangle {i / 3} disagrees with its normal");
        }
    }

    /// <summary>
    /// In each station the second number is the height of the underside and the third that of the
    /// top. In the arch the underside would rise to 1.4 where the top is at 1.05, so the builder
    /// has to hold it back.
    /// </summary>
    public static TheoryData<string, Vector4[]> Profiles => new()
    {
        { "a plain run", new Vector4[] { new(0, 0.2f, 1f, 0.05f), new(1, 0.2f, 1.1f, 0), new(2, 0.2f, 1f, 0.05f) } },
        { "an arch rising past the top in the middle", new Vector4[] { new(0, 0.2f, 1f, 0), new(0.5f, 0.9f, 1f, 0), new(1, 1.4f, 1.05f, 0), new(1.5f, 0.9f, 1f, 0), new(2, 0.2f, 1f, 0) } },
    };

    [Theory]
    [MemberData(nameof(Profiles))]
    public void A_bevelled_profile_keeps_its_top_up_and_its_underside_down(string name, Vector4[] stations)
    {
        var mesh = new MeshBuilder().BevelProfile(stations, 0f, 0.9f, 0.06f, Color.red, Color.black).Build(name);
        for (var i = 0; i < mesh.triangles.Length; i += 3)
        {
            var a = mesh.vertices[mesh.triangles[i]];
            var n = Vector3.Cross(mesh.vertices[mesh.triangles[i + 1]] - a, mesh.vertices[mesh.triangles[i + 2]] - a);
            if (n.LengthSquared() < 1e-10f)
                continue;
            n = Vector3.Normalize(n);
            // The underside is built in black and the rest in red, so the colour of a triangle's
            // first corner tells which rule applies. An arch is not convex, so facing is judged by
            // up and down here and not from a centre.
            var under = mesh.colors[mesh.triangles[i]] == Color.black;
            Assert.False(under && n.Y > 0f, $"{name}: underside triangle {i / 3} faces up");
            // The limit is -0.9 and not 0 because red triangles include sides and bevels, which
            // may lean a little downward.
            Assert.False(!under && n.Y < -0.9f, $"{name}: top triangle {i / 3} faces down");
        }
        // 0.2 is the lowest underside and 1.1 the highest top in the profiles, with 0.0001 allowed
        // for rounding.
        Assert.True(mesh.vertices.Min(v => v.Y) >= 0.2f - 1e-4f && mesh.vertices.Max(v => v.Y) <= 1.1f + 1e-4f, name + " leaves its stations' heights");
    }

    [Fact]
    public void Merged_parts_keep_their_own_colours_and_take_the_placement()
    {
        var wheel = new MeshBuilder().Cylinder(Vector3.Zero, 0.3f, 0.2f, MeshBuilder.Axis.X, 8, Color.black).Build("wheel");
        var car = new MeshBuilder()
            .Box(new Vector3(0, 0.5f, 0), new Vector3(1.8f, 0.6f, 4), Color.red)
            .Add(wheel, Matrix4x4.CreateTranslation(0.9f, 0.3f, 1.4f))
            .Build("car");

        Assert.Equal(24 + wheel.vertices.Length, car.vertices.Length);
        Assert.Contains(Color.black, car.colors);
        Assert.Contains(Color.red, car.colors);
        // The box comes first with 24 vertices, 4 for each face, so Skip(24) leaves the wheel
        // alone. Its radius of 0.3 around z = 1.4 ends at 1.7; the box reaches z = 2 and would
        // hide a misplaced wheel.
        Assert.Equal(1.7f, car.vertices.Skip(24).Max(v => v.Z), 3);
    }
}
