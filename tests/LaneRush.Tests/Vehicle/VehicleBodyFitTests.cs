/*
 * Measures the built vehicle meshes vertex by vertex to see that wheels, lamps and shadows sit
 * right against the bodies. The player and traffic templates come from the shared fixture and are
 * only read here, while the police car is built inside the test that needs it. The theories
 * receive ids or names rather than objects, because their static data methods cannot reach the
 * fixture, and each test looks its vehicle up again. Vertices places wheel and body points for the
 * stance test; LampsAndPanels, EndFaces and CoplanarOverlap form the chain behind the lamp test.
 */
using LaneRush.Assets;
using LaneRush.Vehicle;

namespace LaneRush.Tests.Vehicle;

/// <summary>How the parts of every vehicle body fit together: wheels on the road inside the body, lamps clear of the panels behind them.</summary>
public class VehicleBodyFitTests(VehicleTemplatesFixture built) : IClassFixture<VehicleTemplatesFixture>
{
    /// <summary>
    /// Traffic tyres are found by this vertex colour, so it has to match the colour the traffic
    /// meshes carry.
    /// </summary>
    private static readonly Color Tyre = new(0.07f, 0.07f, 0.08f);
    private GameObject[] Cars => built.Cars;
    private GameObject[] Traffic => built.Traffic;

    public static TheoryData<int> FourWheelers()
    {
        var ids = new TheoryData<int>();
        // The id doubles as the index into Cars, so the motorbike is skipped by id and the others
        // keep theirs.
        for (var id = 0; id < VehicleTemplates.Names.Length; id++)
            if (id != VehicleTemplates.MotoId)
                ids.Add(id);
        return ids;
    }

    public static TheoryData<int> TrafficModels()
    {
        var ids = new TheoryData<int>();
        for (var i = 0; i < TrafficTemplates.Kinds.Length; i++)
            ids.Add(i);
        return ids;
    }

    [Theory]
    [MemberData(nameof(FourWheelers))]
    public void A_car_stands_on_its_wheels_inside_its_body_under_a_covered_top(int id)
    {
        var car = Cars[id].GetComponent<LineCarControl>()!;
        // Paint and wheels are each shifted by their own local position only, so the comparisons
        // below rely on both hanging in the same unrotated, unscaled frame.
        var paint = Vertices(Cars[id].transform.Find("Body/Paint")!);
        var minZ = paint.Min(v => v.Z);
        var maxZ = paint.Max(v => v.Z);
        foreach (var wheel in car.wheelMesh)
        {
            var tyre = Vertices(wheel);
            var name = Cars[id].name + " " + wheel.name;
            var x = wheel.localPosition.X;
            var z = wheel.localPosition.Z;
            // With the tyre's bottom at road height, its top is roughly its diameter. A 0.60 m
            // tyre gives a band of 0.39 m either side of the axle, wider than its 0.30 m radius.
            // If no paint lies in that band, Min throws and the test fails.
            var top = tyre.Max(v => v.Y);
            // The body's sides beside the wheel, below the tyre's top (so no mirror counts as body).
            var beside = paint.Where(v => Math.Abs(v.Z - z) < top * 0.65f && v.Y < top).ToList();
            Assert.True(Math.Abs(tyre.Min(v => v.Y)) < 0.005f, name + " does not touch the road");
            // The extra millimetre lets a tyre lie flush with the body's side.
            Assert.True(tyre.Min(v => v.X) >= beside.Min(v => v.X) - 1e-3f && tyre.Max(v => v.X) <= beside.Max(v => v.X) + 1e-3f, name + " sticks out of the body's sides");
            Assert.True(tyre.Min(v => v.Z) >= minZ && tyre.Max(v => v.Z) <= maxZ, name + " sticks out of the body's ends");
            // Something painted lies over the tyre's top: an arch or a fender, not open air.
            Assert.True(paint.Any(v => v.Y > top && Math.Abs(v.X - x) < 0.2f && Math.Abs(v.Z - z) < 0.3f), name + " pokes up through the body");
        }
    }

    [Theory]
    [MemberData(nameof(TrafficModels))]
    public void A_traffic_car_stands_on_its_wheels_inside_its_body(int index)
    {
        var kind = TrafficTemplates.Kinds[index];
        var body = Traffic[index].transform.Find("Body")!;
        var mesh = body.Find("Paint")!.GetComponent<MeshRenderer>()!.mesh!;
        // The tyres are part of the paint mesh here, so they are picked out by colour; vertices
        // and colors run in parallel, one colour per vertex.
        var tyres = mesh.vertices.Where((_, i) => mesh.colors[i] == Tyre).ToList();

        Assert.NotEmpty(tyres);
        Assert.True(Math.Abs(tyres.Min(v => v.Y)) < 0.005f, kind.Name + " floats or sinks");
        // Half the width on either side of x = 0 is the limit: a kind 1.8 m wide allows tyres out
        // to 0.9 m.
        Assert.True(tyres.Max(v => Math.Abs(v.X)) <= kind.Width * 0.5f, kind.Name + " has wheels out of its sides");
        Assert.True(tyres.Max(v => Math.Abs(v.Z)) <= kind.Length * 0.5f, kind.Name + " has wheels out of its ends");
    }

    public static TheoryData<string> Bodies()
    {
        var names = new TheoryData<string>();
        foreach (var car in VehicleTemplates.Names)
            names.Add(car);
        // The prefix has to match the template's object name, since LampsAndPanels uses it both to
        // choose the traffic list and to find the vehicle in it.
        foreach (var kind in TrafficTemplates.Kinds)
            names.Add("Traffic " + kind.Name);
        names.Add("Police");
        return names;
    }

    [Theory]
    [MemberData(nameof(Bodies))]
    public void No_lamp_face_shares_its_depth_with_a_panel_behind_it(string name)
    {
        var (lamps, panels) = LampsAndPanels(name);
        // Without this, a body whose lamps were not recognised by name would pass with nothing
        // compared.
        Assert.NotEmpty(lamps);
        foreach (var (lampMesh, lampAt) in lamps)
            foreach (var (panelMesh, panelAt) in panels)
            {
                var clash = CoplanarOverlap(lampMesh, lampAt, panelMesh, panelAt);
                Assert.True(clash == null, $"{name}: lamp face {clash} fights a body face for depth");
            }
    }

    [Fact]
    public void The_motorbike_throws_a_narrower_shadow_than_any_car()
    {
        // This is the shadow mesh's own width; a scale on its transform would not show up here.
        float Width(GameObject t) => t.GetComponent<LineCarControl>()!.shadow!.GetComponent<MeshRenderer>()!.mesh!.bounds.size.X;
        var bike = Width(Cars[VehicleTemplates.MotoId]);
        var narrowestCar = Cars.Where((_, id) => id != VehicleTemplates.MotoId).Min(Width);
        Assert.True(bike < 1f, $"the bike's shadow is {bike:0.00} m wide");
        // The relative limit is the tighter one once the narrowest car's shadow is under 2 m: at
        // 1.8 m the bike must stay below 0.9 m.
        Assert.True(bike < narrowestCar * 0.5f, $"the bike's shadow ({bike:0.00} m) is not much narrower than a car's ({narrowestCar:0.00} m)");
    }

    /// <summary>The lamp meshes (lit lenses) and the body meshes behind them, each with its placement in the body's frame.</summary>
    private (List<(Mesh, Vector3)> Lamps, List<(Mesh, Vector3)> Panels) LampsAndPanels(string name)
    {
        var lamps = new List<(Mesh, Vector3)>();
        var panels = new List<(Mesh, Vector3)>();
        Transform body;
        if (name == "Police")
        {
            // The world is created for its effect on the engine, so it must come before the police
            // car is built.
            _ = new TestWorld("Play00");
            body = TrafficPolice.Build(Vector3.Zero, new[] { -5f, -2f, 2f, 5f }).body!;
        }
        else
            body = (name.StartsWith("Traffic ") ? Traffic.First(t => t.name == name) : Cars.First(t => t.name == name)).transform.Find("Body")!;
        var renderers = new List<MeshRenderer>();
        // Inactive objects are included so that lamps which are switched off are still measured.
        body.gameObject.GetComponentsInChildren(renderers, includeInactive: true);
        foreach (var r in renderers)
        {
            // Only the offset is kept, so a renderer turned or scaled against the body would be
            // measured in the wrong place.
            var at = body.InverseTransformPoint(r.transform.position);
            var n = r.gameObject.name;
            var parent = r.transform.parent!.name;
            // Lens, Tail and Lamp prefixes count only directly under CarLight or BrakeLights. A
            // renderer matching neither list is left out of the comparison.
            if (n is "Lights" or "Lamps" || (parent is "CarLight" or "BrakeLights" && (n.StartsWith("Lens") || n.StartsWith("Tail") || n.StartsWith("Lamp"))))
                lamps.Add((r.mesh!, at));
            else if (n is "Paint" or "Trim" or "Shell")
                panels.Add((r.mesh!, at));
        }
        return (lamps, panels);
    }

    /// <summary>A face of <paramref name="lamp"/> facing along z within 2 mm of a panel face's depth over the same patch; null when none.</summary>
    private static string? CoplanarOverlap(Mesh lamp, Vector3 lampAt, Mesh panel, Vector3 panelAt)
    {
        // Listed once, so the panel's triangles are not worked out again for each lamp face.
        var panelFaces = EndFaces(panel, panelAt).ToList();
        // The overlap on an axis is the smaller maximum less the larger minimum. A lamp over x
        // 0.50..0.70 and a panel over 0.60..1.00 share 0.10 m; a negative result means they are
        // apart. More than 5 mm is needed on both axes, so faces that merely share an edge do not
        // count.
        foreach (var (z, min, max) in EndFaces(lamp, lampAt))
            foreach (var (pz, pmin, pmax) in panelFaces)
                if (Math.Abs(z - pz) < 0.002f && Math.Min(max.X, pmax.X) - Math.Max(min.X, pmin.X) > 0.005f && Math.Min(max.Y, pmax.Y) - Math.Max(min.Y, pmin.Y) > 0.005f)
                    return $"at z {z:0.000} ({min.X:0.00}..{max.X:0.00}, {min.Y:0.00}..{max.Y:0.00})";
        return null;
    }

    /// <summary>The triangles facing straight forward or back: their depth and their extent across x and y.</summary>
    private static IEnumerable<(float Z, Vector2 Min, Vector2 Max)> EndFaces(Mesh mesh, Vector3 at)
    {
        for (var i = 0; i < mesh.triangles.Length; i += 3)
        {
            var a = mesh.vertices[mesh.triangles[i]] + at;
            var b = mesh.vertices[mesh.triangles[i + 1]] + at;
            var c = mesh.vertices[mesh.triangles[i + 2]] + at;
            var n = Vector3.Cross(b - a, c - a);
            // Slivers must go first: normalising a zero normal gives NaN, which would slip past
            // the direction test. The 0.999 limit admits faces within about 2.5 degrees of
            // straight forward or back, flat enough for one corner's z to stand for the depth.
            if (n.LengthSquared() < 1e-12f || Math.Abs(Vector3.Normalize(n).Z) < 0.999f)
                continue;
            yield return (a.Z, new Vector2(Math.Min(a.X, Math.Min(b.X, c.X)), Math.Min(a.Y, Math.Min(b.Y, c.Y))),
                new Vector2(Math.Max(a.X, Math.Max(b.X, c.X)), Math.Max(a.Y, Math.Max(b.Y, c.Y))));
        }
    }

    /// <summary>A renderer's vertices in its parent's frame (the body's, for the parts hung straight on it).</summary>
    private static List<Vector3> Vertices(Transform t)
    {
        var mesh = t.GetComponent<MeshRenderer>()!.mesh!;
        return mesh.vertices.Select(v => v + t.localPosition).ToList();
    }
}
