/*
 * Looks at finished vehicle meshes with MeshRay and judges the colours that come back, so a face
 * hidden behind another counts as missing. The wheel test aims at spots on a wheel's face, on the
 * shared player wheel and on wheels built into a traffic car. The headlamp test first finds the
 * lamp from the vertices of the lights mesh, then looks across it from in front.
 */
using LaneRush.Assets;

namespace LaneRush.Tests.Looks;

/// <summary>What a player sees of a car's wheels and lamps from beside and in front of it.</summary>
public class VehicleLookTests
{
    /// <summary>
    /// FindIndex gives -1 when no kind is a sedan, and the wheel test would then fail on the array
    /// index.
    /// </summary>
    private static readonly int Sedan = Array.FindIndex(TrafficTemplates.Kinds, k => k.Shape == TrafficShape.Sedan);

    /// <summary>Where a look at a wheel's face lands: shares of the radius from the axle, turns of a circle from the first spoke.</summary>
    public static TheoryData<string, float, float, string> WheelSpots => new()
    {
        { "the tyre wall", 0.84f, 0.1f, "wall" },
        { "the rim lip", 0.63f, 0.1f, "rim" },
        { "a spoke", 0.4f, 0f, "rim" },
        { "the next spoke", 0.4f, 0.2f, "rim" },
        { "the dish between two spokes", 0.4f, 0.1f, "dish" },
        { "the hub", 0.05f, 0.1f, "rim" },
    };

    [Theory]
    [MemberData(nameof(WheelSpots))]
    public void A_wheel_shows_a_tyre_wall_round_a_spoked_rim_on_its_outer_faces(string spot, float share, float turn, string part)
    {
        const float radius = 0.34f;
        var shared = VehicleParts.Wheel(radius, 0.26f, VehiclePalette.Rim);
        var shape = TrafficShell.Of(TrafficTemplates.Kinds[Sedan]);
        var traffic = TrafficBodies.Build(TrafficTemplates.Kinds[Sedan]).Paint;
        // The axle's place in the car's own space, x to the right and z forward; the left wheel
        // mirrors x.
        var right = new Vector3(shape.Track, shape.WheelRadius, shape.FrontAxle);
        var looks = new (string Who, Mesh Mesh, Vector3 Centre, float Side, float Radius)[]
        {
            ("a player's wheel from its right", shared, Vector3.Zero, 1f, radius),
            ("a player's wheel from its left", shared, Vector3.Zero, -1f, radius),
            ("a traffic car's right wheel", traffic, right, 1f, shape.WheelRadius),
            ("a traffic car's left wheel", traffic, right with { X = -right.X }, -1f, shape.WheelRadius),
        };
        foreach (var (who, mesh, centre, side, r) in looks)
        {
            // A turn of 0.2 is 72 degrees, one spoke on; 0.1 is 36 degrees, midway between two
            // spokes.
            var a = turn * MathF.Tau;
            // Starts 5 m out to the side and looks straight back along x. Share 0.4 of a 0.34 m
            // radius lands 0.136 m from the axle; at turn 0.1 that is 0.08 m up and 0.11 m
            // forward.
            var at = centre + new Vector3(side * 5f, MathF.Sin(a) * share * r, MathF.Cos(a) * share * r);
            var seen = MeshRay.FirstColour(at, new Vector3(-side, 0, 0), mesh);
            Assert.True(seen != null, $"{who}: the look at {spot} finds nothing");
            // Wall and dish must match their colour exactly, while rim, spoke and hub need only be
            // bright.
            var ok = part switch
            {
                "wall" => seen == VehicleWheel.Wall,
                "dish" => seen == VehicleWheel.Dish,
                _ => Luma(seen.Value) > 0.5f,
            };
            Assert.True(ok, $"{who}: {spot} shows {seen}, not the {part}");
        }
    }

    [Theory]
    [MemberData(nameof(Vehicle.VehicleBodyFitTests.TrafficModels), MemberType = typeof(Vehicle.VehicleBodyFitTests))]
    public void A_traffic_headlamp_reads_as_bright_cores_in_a_lens_inside_a_dark_bezel(int index)
    {
        var kind = TrafficTemplates.Kinds[index];
        var (paint, lights, _) = TrafficBodies.Build(kind);
        // The lamps sit low in the nose, under whatever else of the front glows (a bus's sign).
        var front = lights.vertices.Where(v => v.X > 0 && v.Z > kind.Length * 0.5f - 0.05f && v.Y < kind.Height * 0.5f).ToList();
        Assert.NotEmpty(front);
        // The box round the lamp on the positive x side only, since the filter above drops x of 0
        // or less.
        var (min, max) = (new Vector2(front.Min(v => v.X), front.Min(v => v.Y)), new Vector2(front.Max(v => v.X), front.Max(v => v.Y)));
        var (middle, width) = ((min + max) * 0.5f, max.X - min.X);
        // Looks backwards from ahead of the nose, with paint and lights together, so whichever
        // lies in front is seen.
        Color Seen(float dx)
        {
            var seen = MeshRay.FirstColour(new Vector3(middle.X + dx, middle.Y, kind.Length), -Vector3.UnitZ, paint, lights);
            Assert.True(seen != null, $"{kind.Name}: nothing {dx:0.00} m across the lamp");
            return seen.Value;
        }
        // For a lamp 0.4 m wide the looks fall 0.1 m either side of the middle, then at 0.18 m,
        // just inside the edge, and at 0.215 m, just outside it.
        var (inner, outer, lens, bezel) = (Seen(-width * 0.25f), Seen(width * 0.25f), Seen(width * 0.45f), Seen(width * 0.5f + 0.015f));
        Assert.Equal(inner, outer);
        Assert.True(Luma(inner) > Luma(lens) * 1.3f, $"{kind.Name}: the cores ({inner}) do not stand out of the lens ({lens})");
        Assert.True(Luma(bezel) < 0.25f && Luma(bezel) < Luma(lens) * 0.5f, $"{kind.Name}: the lens ({lens}) has no dark bezel ({bezel})");
    }

    /// <summary>
    /// The weights add up to 1, so white gives 1 and black 0.
    /// </summary>
    private static float Luma(Color c) => c.r * 0.3f + c.g * 0.59f + c.b * 0.11f;
}
