namespace LaneRush.Assets;

/// <summary>The police car's body: a dark sedan with white doors and roof, a light bar for the beacons, lamps that glow.</summary>
internal static class PoliceBody
{
    private static readonly Color White = new(0.95f, 0.95f, 0.97f);
    private static readonly Color Dark = new(0.08f, 0.09f, 0.12f);

    private static readonly TrafficKind Kind = new("Police", TrafficShape.Sedan, 4.6f, 1.85f, 1.45f, Dark, Dark);

    public static readonly VehicleShape Shape = TrafficShell.Of(Kind);

    /// <summary>Where the beacons' middles sit: on the light bar over the roof.</summary>
    public static float BeaconY => Shape.RoofTop + 0.065f + 0.06f + 0.08f;

    public static (Mesh Shell, Mesh Lamps, Mesh Halos) Build()
    {
        var paint = new MeshBuilder();
        var lamps = new MeshBuilder();
        var halos = new MeshBuilder();
        var s = TrafficBodies.Into(paint, lamps, halos, Kind);
        // The doors' white panels stand a centimetre off the dark sides, so the two never share a depth.
        var doorsFront = s.FrontAxle - s.WheelRadius - 0.15f;
        var doorsRear = s.RearAxle + s.WheelRadius + 0.15f;
        var doorHeight = s.Belt - VehicleSlab.Bevel - s.Clearance - 0.08f;
        foreach (var side in new[] { -1f, 1f })
            paint.BevelBox(new Vector3(side * (s.Width * 0.5f + 0.006f), s.Clearance + 0.06f + doorHeight * 0.5f, (doorsFront + doorsRear) * 0.5f),
                new Vector3(0.012f, doorHeight, doorsFront - doorsRear), 0.004f, White);
        var roofZ = s.CabinZ + s.RoofSlide;
        paint.BevelTaperedBox(new Vector3(0, s.RoofTop + 0.04f, roofZ), new Vector2(s.Width * s.RoofWidth + 0.05f, s.CabinTopLength + 0.07f),
            new Vector2(s.Width * s.RoofWidth - 0.07f, s.CabinTopLength - 0.09f), 0.06f, 0.02f, White);
        paint.BevelBox(new Vector3(0, s.RoofTop + 0.065f + 0.03f, roofZ), new Vector3(1.2f, 0.06f, 0.35f), 0.02f, Dark);
        return (paint.Build("Shell"), lamps.Build("Lamps"), halos.Build("Halos"));
    }
}
