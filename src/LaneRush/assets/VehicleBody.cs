/*
 * Turns a VehicleShape into two meshes by appending boxes, wedges and tapered boxes to a paint
 * builder and a trim builder. Build runs the body steps in turn and makes the meshes once the
 * extras are in. Positions come from the shape's own measures, with x across the car, y up and z
 * growing toward the front. The steps share nothing but the shape and the builders.
 */
namespace LaneRush.Assets;

/// <summary>Builds a car body from its shape: painted panels in one mesh, glass, trim and lenses in the other.</summary>
internal static class VehicleBody
{
    public static (Mesh Paint, Mesh Trim) Build(VehicleShape s)
    {
        var paint = new MeshBuilder();
        var trim = new MeshBuilder();
        Panels(s, paint);
        Cabin(s, paint, trim);
        Front(s, trim);
        Rear(s, trim);
        // Extras go into the same two builders, so this has to come before the Build calls below.
        VehicleExtrasBuilder.Add(s, paint, trim);
        return (paint.Build("Paint"), trim.Build("Trim"));
    }

    private static void Panels(VehicleShape s, MeshBuilder paint)
    {
        var w = s.Width;
        // The deeper of the two drops sets where the full-length slab ends; everything above it is
        // filled in by section. With BodyHeight 0.7, Clearance 0.2, NoseDrop 0.2 and TailDrop 0.1,
        // the slab is 0.5 high and its top lies at 0.7.
        var drop = MathF.Max(s.NoseDrop, s.TailDrop);
        var slab = s.BodyHeight - drop;
        var slabTop = s.Clearance + slab;
        paint.Box(new Vector3(0, s.Clearance + slab * 0.5f, 0), new Vector3(w, slab, s.Length), Color.white);
        // Between hood and deck the body rises to the belt line; the hood and deck slope down to their ends.
        var midFront = s.Front - s.HoodLength;
        var midRear = s.Rear + s.DeckLength;
        paint.Box(new Vector3(0, slabTop + drop * 0.5f, (midFront + midRear) * 0.5f), new Vector3(w, drop, midFront - midRear), Color.white);
        // The end with the smaller drop needs a filler between the slab and its wedge. In the
        // example above the hood needs none, while the deck gets a box 0.1 high, from 0.7 to 0.8.
        if (s.NoseDrop < drop)
            paint.Box(new Vector3(0, slabTop + (drop - s.NoseDrop) * 0.5f, s.Front - s.HoodLength * 0.5f), new Vector3(w, drop - s.NoseDrop, s.HoodLength), Color.white);
        // A drop of 0.01 or less gets no wedge, which avoids a sliver of geometry.
        if (s.NoseDrop > 0.01f)
            paint.Wedge(new Vector3(0, s.Belt - s.NoseDrop * 0.5f, s.Front - s.HoodLength * 0.5f), new Vector3(w, s.NoseDrop, s.HoodLength), Color.white);
        if (s.TailDrop < drop)
            paint.Box(new Vector3(0, slabTop + (drop - s.TailDrop) * 0.5f, s.Rear + s.DeckLength * 0.5f), new Vector3(w, drop - s.TailDrop, s.DeckLength), Color.white);
        // The half turn about Y makes the same wedge fall toward the rear instead of the front.
        if (s.TailDrop > 0.01f)
            paint.Wedge(new Vector3(0, s.Belt - s.TailDrop * 0.5f, s.Rear + s.DeckLength * 0.5f), new Vector3(w, s.TailDrop, s.DeckLength), Color.white,
                Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI));
        // Wheel arches: dark wells over the tyres on both sides.
        foreach (var z in new[] { s.FrontAxle, s.RearAxle })
            foreach (var side in new[] { -1f, 1f })
                paint.Box(new Vector3(side * (w * 0.5f + 0.005f), s.WheelRadius + 0.02f, z), new Vector3(0.02f, s.WheelRadius * 0.9f, s.WheelRadius * 2.25f), VehiclePalette.Trim);
    }

    private static void Cabin(VehicleShape s, MeshBuilder paint, MeshBuilder trim)
    {
        var w = s.Width;
        // X holds the width and Y the length along the car, for the foot and the top of the glass
        // alike.
        var foot = new Vector2(w * 0.9f, s.CabinBottomLength);
        var top = new Vector2(w * s.RoofWidth, s.CabinTopLength);
        trim.TaperedBox(new Vector3(0, s.Belt + s.CabinHeight * 0.5f, s.CabinZ), foot, top, s.CabinHeight, VehiclePalette.Glass, s.RoofSlide);
        // RoofSlide shifts the top of the glass along z, so the roof panel has to be centred on
        // the shifted position. The panel reaches 0.005 below RoofTop, which leaves no gap above
        // the glass.
        var roofZ = s.CabinZ + s.RoofSlide;
        paint.TaperedBox(new Vector3(0, s.RoofTop + 0.03f, roofZ), top + new Vector2(0.04f, 0.06f), top - new Vector2(0.08f, 0.1f), 0.07f, Color.white);
        // B pillars split the side glass into two windows.
        var pillarX = (foot.X + top.X) * 0.25f + 0.01f;
        // A quarter of the summed widths is the half width at mid-height: foot 1.6 and top 1.2
        // give 0.7, plus 0.01 to stand proud of the glass. The tilt follows the side's slope, and
        // its sign leans each pillar inward at the top.
        foreach (var side in new[] { -1f, 1f })
            paint.Box(new Vector3(side * pillarX, s.Belt + s.CabinHeight * 0.5f, roofZ + 0.05f), new Vector3(0.06f, s.CabinHeight, 0.12f), Color.white,
                Quaternion.CreateFromAxisAngle(Vector3.UnitZ, side * MathF.Atan2((foot.X - top.X) * 0.5f, s.CabinHeight)));
        // Mirrors on the doors.
        foreach (var side in new[] { -1f, 1f })
            paint.Box(new Vector3(side * (w * 0.5f + 0.06f), s.Belt + 0.06f, s.CabinZ + s.CabinBottomLength * 0.5f - 0.25f), new Vector3(0.14f, 0.1f, 0.16f), Color.white);
    }

    private static void Front(VehicleShape s, MeshBuilder trim)
    {
        var w = s.Width;
        var noseTop = s.Belt - s.NoseDrop;
        trim.Box(new Vector3(0, s.Clearance + 0.1f, s.Front + 0.04f), new Vector3(w + 0.02f, 0.22f, 0.12f), VehiclePalette.Plastic);
        // Fills the space between the bumper and the nose top with a 0.04 margin at both ends:
        // Clearance 0.2 and noseTop 0.8 give a panel from 0.46 to 0.76. The 0.08 minimum keeps a
        // low nose from producing a zero or negative height.
        trim.Box(new Vector3(0, (s.Clearance + 0.22f + noseTop) * 0.5f, s.Front + 0.01f), new Vector3(w * 0.42f, MathF.Max(0.08f, noseTop - s.Clearance - 0.3f), 0.03f), VehiclePalette.Trim);
        foreach (var side in new[] { -1f, 1f })
        {
            // Spans 0.23 to 0.45 of the width from the centre, just clear of the middle panel,
            // which ends at 0.21.
            trim.Box(new Vector3(side * w * 0.34f, noseTop - 0.09f, s.Front + 0.005f), new Vector3(w * 0.22f, 0.11f, 0.03f), VehiclePalette.Lens);
            trim.Box(new Vector3(side * w * 0.47f, noseTop - 0.09f, s.Front - 0.01f), new Vector3(0.05f, 0.08f, 0.05f), VehiclePalette.Indicator);
        }
    }

    private static void Rear(VehicleShape s, MeshBuilder trim)
    {
        var w = s.Width;
        var tailTop = s.Belt - s.TailDrop;
        trim.Box(new Vector3(0, s.Clearance + 0.1f, s.Rear - 0.04f), new Vector3(w + 0.02f, 0.22f, 0.12f), VehiclePalette.Plastic);
        // Heights hang from tailTop, so a deeper TailDrop lowers the lamps and the plate together.
        foreach (var side in new[] { -1f, 1f })
            trim.Box(new Vector3(side * w * 0.36f, tailTop - 0.1f, s.Rear - 0.005f), new Vector3(w * 0.22f, 0.12f, 0.03f), VehiclePalette.TailLens);
        trim.Box(new Vector3(0, tailTop - 0.2f, s.Rear - 0.005f), new Vector3(0.36f, 0.12f, 0.02f), new Color(0.85f, 0.85f, 0.8f));
        trim.Cylinder(new Vector3(-w * 0.3f, s.Clearance + 0.02f, s.Rear - 0.05f), 0.05f, 0.16f, MeshBuilder.Axis.Z, 8, VehiclePalette.Chrome);
    }
}
