namespace LaneRush.Assets;

/// <summary>Builds a car body from its shape: painted panels in one mesh, glass, trim and lenses in the other.</summary>
internal static class VehicleBody
{
    /// <summary>
    /// A lens box sits this far into the nose or tail, its face 5 mm proud of the panel; the bezel's face sits
    /// half way between, the cups' 2.5 mm in front of the lens, and the lit lamp's cores 2.5 mm in front of the cups.
    /// </summary>
    private const float LensInset = 0.01f;

    private const float LayerStep = 0.0025f;

    /// <summary>Seams in the paint: a darker shade of whatever colour the body is painted.</summary>
    private static readonly Color PanelLine = new(0.42f, 0.42f, 0.42f);

    public static (Mesh Paint, Mesh Trim, Mesh Glass) Build(VehicleShape s)
    {
        var paint = new MeshBuilder();
        var trim = new MeshBuilder();
        var glass = new MeshBuilder();
        VehicleSlab.Build(s, paint, Color.white);
        VehiclePanels.Add(paint, s, PanelLine);
        Cabin(s, paint, glass, Color.white, Color.white, mirrors: true);
        Interior(s, trim);
        Front(s, trim);
        Rear(s, trim);
        VehicleExtrasBuilder.Add(s, paint, trim);
        return (paint.Build("Paint"), trim.Build("Trim"), glass.Build("Glass"));
    }

    /// <summary>The glass cabin with its bevelled roof, B pillars and door mirrors, in <paramref name="body"/> and <paramref name="pane"/>.</summary>
    public static void Cabin(VehicleShape s, MeshBuilder paint, MeshBuilder glass, Color body, Color pane, bool mirrors)
    {
        var w = s.Width;
        // X is the width and Y the length. RoofWidth is a fraction of the car's width: at 1.8 m
        // wide and 0.8, the glass is 1.62 m across at the foot and 1.44 m at the top.
        var foot = new Vector2(w * 0.9f, s.CabinBottomLength);
        var top = new Vector2(w * s.RoofWidth, s.CabinTopLength);
        glass.BevelTaperedBox(new Vector3(0, s.Belt + s.CabinHeight * 0.5f, s.CabinZ), foot, top, s.CabinHeight, 0.05f, pane, s.RoofSlide);
        var roofZ = s.CabinZ + s.RoofSlide;
        // The slab runs from 5 mm below RoofTop to 65 mm above it. TrafficShell subtracts that
        // 0.065 from the cabin height, so change both together.
        paint.BevelTaperedBox(new Vector3(0, s.RoofTop + 0.03f, roofZ), top + new Vector2(0.04f, 0.06f), top - new Vector2(0.08f, 0.1f), 0.07f, 0.025f, body);
        // B pillars split the side glass into two windows.
        var pillarX = (foot.X + top.X) * 0.25f + 0.01f;
        // pillarX is the glass's half width at mid height plus 1 cm, 0.775 m for widths of 1.62
        // and 1.44. The turn about z leans each pillar inwards to follow the sloping glass.
        foreach (var side in new[] { -1f, 1f })
            paint.Box(new Vector3(side * pillarX, s.Belt + s.CabinHeight * 0.5f, roofZ + 0.05f), new Vector3(0.06f, s.CabinHeight, 0.12f), body,
                Quaternion.CreateFromAxisAngle(Vector3.UnitZ, side * MathF.Atan2((foot.X - top.X) * 0.5f, s.CabinHeight)));
        // Mirrors on the doors.
        if (!mirrors)
            return;
        // The mirrors reach 12 cm beyond the body on each side, so the car is wider than its
        // Width.
        foreach (var side in new[] { -1f, 1f })
            paint.BevelBox(new Vector3(side * (w * 0.5f + 0.04f), s.Belt + 0.07f, s.CabinZ + s.CabinBottomLength * 0.5f - 0.25f), new Vector3(0.16f, 0.1f, 0.16f), 0.02f, body);
    }

    /// <summary>Seats and a driver, seen through the glass.</summary>
    private static void Interior(VehicleShape s, MeshBuilder trim)
    {
        var seatZ = s.CabinZ - 0.15f;
        foreach (var x in new[] { -0.36f, 0.36f })
        {
            trim.Box(new Vector3(x, s.Belt + 0.02f, seatZ), new Vector3(0.42f, 0.1f, 0.45f), VehiclePalette.Leather);
            // The backrest covers the lower 80% of the cabin's height, and the negative angle tips
            // its top towards the rear.
            trim.Box(new Vector3(x, s.Belt + s.CabinHeight * 0.4f, seatZ - 0.22f), new Vector3(0.42f, s.CabinHeight * 0.8f, 0.1f), VehiclePalette.Leather,
                Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.15f));
        }
        // The head's radius is 0.11, so the second limit keeps it 2 cm under RoofTop in a low
        // cabin.
        var head = MathF.Min(s.Belt + s.CabinHeight * 0.62f, s.RoofTop - 0.13f);
        trim.Box(new Vector3(-0.36f, s.Belt + 0.15f, seatZ - 0.08f), new Vector3(0.36f, 0.28f, 0.2f), new Color(0.2f, 0.25f, 0.35f))
            .Sphere(new Vector3(-0.36f, head, seatZ - 0.05f), 0.11f, 4, 7, new Color(0.85f, 0.65f, 0.5f));
    }

    private static void Front(VehicleShape s, MeshBuilder trim)
    {
        var w = s.Width;
        var noseTop = s.Belt - s.NoseDrop;
        trim.BevelBox(new Vector3(0, s.Clearance + 0.1f, s.Front + 0.03f), new Vector3(w - 0.02f, 0.22f, 0.14f), 0.04f, VehiclePalette.Plastic);
        trim.Box(new Vector3(0, (s.Clearance + 0.22f + noseTop) * 0.5f, s.Front - 0.01f), new Vector3(w * 0.42f, MathF.Max(0.08f, noseTop - s.Clearance - 0.3f), 0.03f), VehiclePalette.Trim);
        foreach (var side in new[] { -1f, 1f })
        {
            var lamp = new Vector3(side * w * 0.34f, HeadlightY(s), s.Front - LensInset);
            Lens(trim, lamp, new Vector2(w * 0.22f, 0.1f), 1f, VehiclePalette.Lens, VehiclePalette.Chrome, 0.3f, -0.25f, 0.25f);
            trim.Box(new Vector3(side * w * 0.34f, HeadlightY(s) - 0.08f, s.Front - LensInset), new Vector3(w * 0.1f, 0.04f, 0.03f), VehiclePalette.Indicator);
        }
    }

    private static void Rear(VehicleShape s, MeshBuilder trim)
    {
        var w = s.Width;
        trim.BevelBox(new Vector3(0, s.Clearance + 0.1f, s.Rear - 0.03f), new Vector3(w - 0.02f, 0.22f, 0.14f), 0.04f, VehiclePalette.Plastic);
        foreach (var side in new[] { -1f, 1f })
        {
            var lamp = new Vector3(side * w * 0.36f, TailLightY(s), s.Rear + LensInset);
            var size = new Vector2(w * 0.22f, 0.12f);
            Lens(trim, lamp, size, -1f, VehiclePalette.TailLens, VehiclePalette.TailCore, 0.45f, side * 0.2f);
            // The reversing lamp: a clear segment at the lens's inner end.
            trim.Box(lamp + new Vector3(-side * 0.32f * size.X, 0, -LayerStep), new Vector3(size.X * 0.2f, size.Y * 0.6f, 0.03f), VehiclePalette.Lens);
        }
        trim.Box(new Vector3(0, TailLightY(s) - 0.1f, s.Rear - 0.01f), new Vector3(0.36f, 0.12f, 0.02f), new Color(0.85f, 0.85f, 0.8f));
        trim.Cylinder(new Vector3(-w * 0.3f, s.Clearance + 0.07f, s.Rear - 0.05f), 0.05f, 0.16f, MeshBuilder.Axis.Z, 8, VehiclePalette.Chrome);
    }

    /// <summary>
    /// A lamp that reads as a lens: a dark bezel round it, the lens face, and bright reflector cores
    /// <paramref name="cupWidth"/> of its width across at <paramref name="cupsAt"/> (shares of its width from its
    /// middle), on the face looking along <paramref name="facing"/> (+1 forward, -1 back).
    /// </summary>
    private static void Lens(MeshBuilder trim, Vector3 at, Vector2 size, float facing, Color lens, Color cups, float cupWidth, params float[] cupsAt)
    {
        trim.Box(at - new Vector3(0, 0, facing * LayerStep), new Vector3(size.X + 0.035f, size.Y + 0.035f, 0.03f), VehiclePalette.Trim)
            .Box(at, new Vector3(size.X, size.Y, 0.03f), lens);
        foreach (var dx in cupsAt)
            trim.Box(at + new Vector3(dx * size.X, 0, facing * LayerStep), new Vector3(size.X * cupWidth, size.Y * 0.6f, 0.03f), cups);
    }

    /// <summary>Headlamp height: under the bevel of the nose.</summary>
    public static float HeadlightY(VehicleShape s) => s.Belt - s.NoseDrop - VehicleSlab.Bevel - 0.06f;

    /// <summary>
    /// The lens is 0.12 high, so 0.07 leaves its top edge 1 cm under the bevel, as 0.06 does for
    /// the 0.1 high headlamp. A change of lens height needs a new offset.
    /// </summary>
    public static float TailLightY(VehicleShape s) => s.Belt - s.TailDrop - VehicleSlab.Bevel - 0.07f;
}
