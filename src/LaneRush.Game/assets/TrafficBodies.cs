
namespace LaneRush.Assets;

/// <summary>
/// Low-poly bodies of the traffic cars on the player cars' bevelled slab with wheel arches: a painted mesh, a
/// glowing one for the lamps (always lit, so traffic reads at night and in fog) and their soft halos.
/// </summary>
internal static class TrafficBodies
{
    private static readonly Color Glass = new(0.1f, 0.13f, 0.18f);
    private static readonly Color Tyre = new(0.07f, 0.07f, 0.08f);
    private static readonly Color Hub = new(0.66f, 0.67f, 0.7f);
    private static readonly Color Bumper = new(0.18f, 0.18f, 0.2f);
    private static readonly Color HeadLamp = new(1f, 0.96f, 0.82f);
    private static readonly Color TailLamp = new(0.95f, 0.08f, 0.05f);
    private static readonly Color Plate = new(0.9f, 0.9f, 0.85f);
    private static readonly Color Sign = new(1f, 0.95f, 0.7f);

    /// <summary>A lamp's lens stands this far clear of the panel behind it.</summary>
    public const float LensGap = 0.004f;

    public static (Mesh Paint, Mesh Lights, Mesh Halos) Build(TrafficKind k)
    {
        var paint = new MeshBuilder();
        var lights = new MeshBuilder();
        var halos = new MeshBuilder();
        Into(paint, lights, halos, k);
        return (paint.Build("Paint"), lights.Build("Lights"), halos.Build("Halos"));
    }

    /// <summary>Adds the model's body, lamps and halos to the three builders; the shape it was built on.</summary>
    internal static VehicleShape Into(MeshBuilder paint, MeshBuilder lights, MeshBuilder halos, TrafficKind k)
    {
        var s = TrafficShell.Of(k);
        VehicleSlab.Build(s, paint, k.Paint);
        switch (k.Shape)
        {
            case TrafficShape.Bus:
                TrafficUpperBodies.Bus(paint, lights, k, s);
                break;
            case TrafficShape.Truck:
                TrafficUpperBodies.Truck(paint, lights, k, s);
                break;
            default:
                VehicleBody.Cabin(s, paint, paint, k.Paint, Glass, mirrors: false);
                VehiclePanels.Add(paint, s, Scenes.SceneryMesh.Shade(k.Paint, 0.55f));
                Extras(paint, lights, k, s);
                break;
        }
        Ends(paint, k, s);
        Wheels(paint, s);
        var (heads, tails) = Lamps(paint, lights, k, s);
        foreach (var p in heads)
            SoftShapes.Halo(halos, p + new Vector3(0, 0, 0.03f), 0.6f, new Color(0.55f, 0.53f, 0.44f), true);
        foreach (var p in tails)
            SoftShapes.Halo(halos, p - new Vector3(0, 0, 0.03f), 0.5f, new Color(0.65f, 0.05f, 0.02f), false);
        return s;
    }

    /// <summary>What sets one car model apart: the taxi's roof sign, the SUV's rails, the van's panel sides, the pickup's bed.</summary>
    private static void Extras(MeshBuilder paint, MeshBuilder lights, TrafficKind k, VehicleShape s)
    {
        var w = k.Width;
        var roofZ = s.CabinZ + s.RoofSlide;
        var roofTop = s.RoofTop + 0.065f;
        switch (k.Shape)
        {
            case TrafficShape.Sedan when k.Name == "Taxi":
                paint.BevelBox(new Vector3(0, roofTop + 0.02f, roofZ), new Vector3(0.7f, 0.05f, 0.34f), 0.015f, k.Trim);
                lights.BevelBox(new Vector3(0, roofTop + 0.12f, roofZ), new Vector3(0.62f, 0.16f, 0.26f), 0.03f, Sign);
                break;
            case TrafficShape.Suv:
                foreach (var side in new[] { -1f, 1f })
                    paint.BevelBox(new Vector3(side * w * 0.33f, roofTop + 0.03f, roofZ), new Vector3(0.05f, 0.06f, s.CabinTopLength * 0.9f), 0.015f, k.Trim);
                break;
            case TrafficShape.Van:
                // Painted panel sides behind the front doors, a stripe along them.
                var cargoFront = s.CabinZ + s.CabinBottomLength * 0.5f - 1.3f;
                var cargoRear = s.Rear + 0.04f;
                var height = s.RoofTop - s.Belt + 0.03f;
                paint.BevelBox(new Vector3(0, s.Belt + height * 0.5f - 0.01f, (cargoFront + cargoRear) * 0.5f), new Vector3(w * 0.92f, height, cargoFront - cargoRear), 0.05f, k.Paint);
                foreach (var side in new[] { -1f, 1f })
                    paint.Box(new Vector3(side * (w * 0.5f + 0.005f), s.Belt - 0.25f, 0), new Vector3(0.01f, 0.2f, k.Length * 0.8f), k.Trim);
                break;
            case TrafficShape.Pickup:
                var bedFront = s.CabinZ - s.CabinBottomLength * 0.5f - 0.04f;
                var bedLength = bedFront - s.Rear;
                var bedZ = (bedFront + s.Rear) * 0.5f;
                paint.Box(new Vector3(0, s.Belt + 0.005f, bedZ), new Vector3(w - 0.16f, 0.01f, bedLength - 0.12f), k.Trim);
                foreach (var side in new[] { -1f, 1f })
                    paint.BevelBox(new Vector3(side * (w * 0.5f - 0.05f), s.Belt + 0.14f, bedZ), new Vector3(0.1f, 0.3f, bedLength), 0.03f, k.Paint);
                paint.BevelBox(new Vector3(0, s.Belt + 0.14f, s.Rear + 0.05f), new Vector3(w, 0.3f, 0.1f), 0.03f, k.Paint);
                break;
        }
    }

    /// <summary>Bumpers at both ends and the number plate at the back.</summary>
    private static void Ends(MeshBuilder paint, TrafficKind k, VehicleShape s)
    {
        var y = s.Clearance + 0.11f;
        paint.BevelBox(new Vector3(0, y, s.Front + 0.03f), new Vector3(k.Width - 0.02f, 0.22f, 0.16f), 0.05f, Bumper);
        paint.BevelBox(new Vector3(0, y, s.Rear - 0.03f), new Vector3(k.Width - 0.02f, 0.22f, 0.16f), 0.05f, Bumper);
        paint.Box(new Vector3(0, y + 0.2f, s.Rear - 0.01f), new Vector3(0.5f, 0.12f, 0.02f), Plate);
    }

    private static void Wheels(MeshBuilder paint, VehicleShape s)
    {
        foreach (var z in new[] { s.FrontAxle, s.RearAxle })
            foreach (var side in new[] { 1f, -1f })
                VehicleWheel.Add(paint, new Vector3(side * s.Track, s.WheelRadius, z), s.WheelRadius, s.WheelWidth, Tyre, Hub,
                    side > 0 ? VehicleWheel.Faces.Right : VehicleWheel.Faces.Left);
    }

    /// <summary>
    /// Head and tail lamps just clear of the nose and tail, each a dimmer lens round two bright cores in a dark
    /// bezel on the panel; their middles, for the halos.
    /// </summary>
    private static (Vector3[] Heads, Vector3[] Tails) Lamps(MeshBuilder paint, MeshBuilder m, TrafficKind k, VehicleShape s)
    {
        var x = k.Width * 0.5f - 0.3f;
        var headY = s.Belt - s.NoseDrop - VehicleSlab.Bevel - 0.1f;
        var tailY = s.Belt - s.TailDrop - VehicleSlab.Bevel - 0.1f;
        var heads = new[] { new Vector3(x, headY, s.Front + LensGap + 0.01f), new Vector3(-x, headY, s.Front + LensGap + 0.01f) };
        var tails = new[] { new Vector3(x, tailY, s.Rear - LensGap - 0.01f), new Vector3(-x, tailY, s.Rear - LensGap - 0.01f) };
        foreach (var p in heads)
            Lamp(paint, m, p, 1f, HeadLamp);
        foreach (var p in tails)
            Lamp(paint, m, p, -1f, TailLamp);
        return (heads, tails);
    }

    private static void Lamp(MeshBuilder paint, MeshBuilder m, Vector3 at, float facing, Color color)
    {
        var size = new Vector3(0.36f, 0.14f, 0.02f);
        paint.Box(at - new Vector3(0, 0, facing * 0.012f), new Vector3(size.X + 0.05f, size.Y + 0.05f, 0.02f), Bumper);
        m.Box(at, size, (color * VehicleParts.LensShare) with { a = 1f });
        foreach (var dx in new[] { -0.09f, 0.09f })
            m.Box(at + new Vector3(dx, 0, facing * 0.004f), new Vector3(0.12f, 0.09f, 0.02f), color);
    }
}
