namespace LaneRush.Assets;

/// <summary>Builds a car body from its shape: painted panels in one mesh, glass, trim and lenses in the other.</summary>
internal static class VehicleBody
{
    public static (Mesh Paint, Mesh Trim, Mesh Glass) Build(VehicleShape s)
    {
        var paint = new MeshBuilder();
        var trim = new MeshBuilder();
        var glass = new MeshBuilder();
        Panels(s, paint);
        Cabin(s, paint, glass);
        Interior(s, trim);
        Front(s, trim);
        Rear(s, trim);
        VehicleExtrasBuilder.Add(s, paint, trim);
        return (paint.Build("Paint"), trim.Build("Trim"), glass.Build("Glass"));
    }

    private static void Panels(VehicleShape s, MeshBuilder paint)
    {
        var w = s.Width;
        var drop = MathF.Max(s.NoseDrop, s.TailDrop);
        var slab = s.BodyHeight - drop;
        var slabTop = s.Clearance + slab;
        paint.Box(new Vector3(0, s.Clearance + slab * 0.5f, 0), new Vector3(w, slab, s.Length), Color.white);
        // Between hood and deck the body rises to the belt line; the hood and deck slope down to their ends.
        var midFront = s.Front - s.HoodLength;
        var midRear = s.Rear + s.DeckLength;
        paint.Box(new Vector3(0, slabTop + drop * 0.5f, (midFront + midRear) * 0.5f), new Vector3(w, drop, midFront - midRear), Color.white);
        if (s.NoseDrop < drop)
            paint.Box(new Vector3(0, slabTop + (drop - s.NoseDrop) * 0.5f, s.Front - s.HoodLength * 0.5f), new Vector3(w, drop - s.NoseDrop, s.HoodLength), Color.white);
        if (s.NoseDrop > 0.01f)
            paint.Wedge(new Vector3(0, s.Belt - s.NoseDrop * 0.5f, s.Front - s.HoodLength * 0.5f), new Vector3(w, s.NoseDrop, s.HoodLength), Color.white);
        if (s.TailDrop < drop)
            paint.Box(new Vector3(0, slabTop + (drop - s.TailDrop) * 0.5f, s.Rear + s.DeckLength * 0.5f), new Vector3(w, drop - s.TailDrop, s.DeckLength), Color.white);
        if (s.TailDrop > 0.01f)
            paint.Wedge(new Vector3(0, s.Belt - s.TailDrop * 0.5f, s.Rear + s.DeckLength * 0.5f), new Vector3(w, s.TailDrop, s.DeckLength), Color.white,
                Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI));
        // Wheel arches: dark wells over the tyres on both sides, never above the panel they are cut into.
        foreach (var (z, panel) in new[] { (s.FrontAxle, PanelTopAt(s, s.FrontAxle)), (s.RearAxle, PanelTopAt(s, s.RearAxle)) })
        {
            // Where the panel sits lower than the tyre, a fender bulges over it, as on a low sports car.
            var fender = s.WheelRadius * 2f + 0.06f;
            var top = panel;
            if (fender > panel)
            {
                top = fender;
                foreach (var side in new[] { -1f, 1f })
                    paint.TaperedBox(new Vector3(side * (w * 0.5f - 0.22f), (panel - 0.06f + fender) * 0.5f, z), new Vector2(0.44f, s.WheelRadius * 2.5f),
                        new Vector2(0.34f, s.WheelRadius * 1.7f), fender - panel + 0.06f, Color.white);
            }
            var archTop = MathF.Min(s.WheelRadius * 1.45f, top - 0.04f);
            if (archTop <= s.Clearance)
                continue;
            foreach (var side in new[] { -1f, 1f })
                paint.Box(new Vector3(side * (w * 0.5f + 0.005f), (s.Clearance + archTop) * 0.5f, z), new Vector3(0.02f, archTop - s.Clearance, s.WheelRadius * 2.25f), VehiclePalette.Trim);
        }
    }

    /// <summary>Height of the body's top at a point along the car, on the slopes of hood and deck.</summary>
    private static float PanelTopAt(VehicleShape s, float z)
    {
        var hoodStart = s.Front - s.HoodLength;
        var deckStart = s.Rear + s.DeckLength;
        if (z > hoodStart)
            return s.Belt - s.NoseDrop * (z - hoodStart) / s.HoodLength;
        if (z < deckStart)
            return s.Belt - s.TailDrop * (deckStart - z) / s.DeckLength;
        return s.Belt;
    }

    private static void Cabin(VehicleShape s, MeshBuilder paint, MeshBuilder glass)
    {
        var w = s.Width;
        var foot = new Vector2(w * 0.9f, s.CabinBottomLength);
        var top = new Vector2(w * s.RoofWidth, s.CabinTopLength);
        glass.TaperedBox(new Vector3(0, s.Belt + s.CabinHeight * 0.5f, s.CabinZ), foot, top, s.CabinHeight, Color.white, s.RoofSlide);
        var roofZ = s.CabinZ + s.RoofSlide;
        paint.TaperedBox(new Vector3(0, s.RoofTop + 0.03f, roofZ), top + new Vector2(0.04f, 0.06f), top - new Vector2(0.08f, 0.1f), 0.07f, Color.white);
        // B pillars split the side glass into two windows.
        var pillarX = (foot.X + top.X) * 0.25f + 0.01f;
        foreach (var side in new[] { -1f, 1f })
            paint.Box(new Vector3(side * pillarX, s.Belt + s.CabinHeight * 0.5f, roofZ + 0.05f), new Vector3(0.06f, s.CabinHeight, 0.12f), Color.white,
                Quaternion.CreateFromAxisAngle(Vector3.UnitZ, side * MathF.Atan2((foot.X - top.X) * 0.5f, s.CabinHeight)));
        // Mirrors on the doors.
        foreach (var side in new[] { -1f, 1f })
            paint.Box(new Vector3(side * (w * 0.5f + 0.06f), s.Belt + 0.06f, s.CabinZ + s.CabinBottomLength * 0.5f - 0.25f), new Vector3(0.14f, 0.1f, 0.16f), Color.white);
    }

    /// <summary>Seats and a driver, seen through the glass.</summary>
    private static void Interior(VehicleShape s, MeshBuilder trim)
    {
        var seatZ = s.CabinZ - 0.15f;
        foreach (var x in new[] { -0.36f, 0.36f })
        {
            trim.Box(new Vector3(x, s.Belt + 0.02f, seatZ), new Vector3(0.42f, 0.1f, 0.45f), VehiclePalette.Leather);
            trim.Box(new Vector3(x, s.Belt + s.CabinHeight * 0.4f, seatZ - 0.22f), new Vector3(0.42f, s.CabinHeight * 0.8f, 0.1f), VehiclePalette.Leather,
                Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.15f));
        }
        var head = MathF.Min(s.Belt + s.CabinHeight * 0.62f, s.RoofTop - 0.13f);
        trim.Box(new Vector3(-0.36f, s.Belt + 0.15f, seatZ - 0.08f), new Vector3(0.36f, 0.28f, 0.2f), new Color(0.2f, 0.25f, 0.35f))
            .Sphere(new Vector3(-0.36f, head, seatZ - 0.05f), 0.11f, 5, 8, new Color(0.85f, 0.65f, 0.5f));
    }

    private static void Front(VehicleShape s, MeshBuilder trim)
    {
        var w = s.Width;
        var noseTop = s.Belt - s.NoseDrop;
        trim.Box(new Vector3(0, s.Clearance + 0.1f, s.Front + 0.04f), new Vector3(w + 0.02f, 0.22f, 0.12f), VehiclePalette.Plastic);
        trim.Box(new Vector3(0, (s.Clearance + 0.22f + noseTop) * 0.5f, s.Front + 0.01f), new Vector3(w * 0.42f, MathF.Max(0.08f, noseTop - s.Clearance - 0.3f), 0.03f), VehiclePalette.Trim);
        foreach (var side in new[] { -1f, 1f })
        {
            trim.Box(new Vector3(side * w * 0.34f, noseTop - 0.09f, s.Front + 0.005f), new Vector3(w * 0.22f, 0.11f, 0.03f), VehiclePalette.Lens);
            trim.Box(new Vector3(side * w * 0.47f, noseTop - 0.09f, s.Front - 0.01f), new Vector3(0.05f, 0.08f, 0.05f), VehiclePalette.Indicator);
        }
    }

    private static void Rear(VehicleShape s, MeshBuilder trim)
    {
        var w = s.Width;
        var tailTop = s.Belt - s.TailDrop;
        trim.Box(new Vector3(0, s.Clearance + 0.1f, s.Rear - 0.04f), new Vector3(w + 0.02f, 0.22f, 0.12f), VehiclePalette.Plastic);
        foreach (var side in new[] { -1f, 1f })
            trim.Box(new Vector3(side * w * 0.36f, tailTop - 0.1f, s.Rear - 0.005f), new Vector3(w * 0.22f, 0.12f, 0.03f), VehiclePalette.TailLens);
        trim.Box(new Vector3(0, tailTop - 0.2f, s.Rear - 0.005f), new Vector3(0.36f, 0.12f, 0.02f), new Color(0.85f, 0.85f, 0.8f));
        trim.Cylinder(new Vector3(-w * 0.3f, s.Clearance + 0.07f, s.Rear - 0.05f), 0.05f, 0.16f, MeshBuilder.Axis.Z, 8, VehiclePalette.Chrome);
    }
}
