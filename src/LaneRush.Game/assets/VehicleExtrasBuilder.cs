/*
 * Adds the optional parts of a car body to two mesh builders, one for painted parts and one for
 * trim. Add tests the shape's flags one after another and appends the boxes or wedges of each flag
 * that is set, so flags do not exclude one another and None adds nothing. Sizes come from the
 * VehicleShape, with x across the car, y up and z towards the nose. Painted parts are white, while
 * trim parts bring a palette colour or the shape's accent. Add only appends; building the meshes
 * is left to the caller.
 */
namespace LaneRush.Assets;

/// <summary>The optional body parts: wings, stripes, scoops, bars, a pickup bed and the like.</summary>
internal static class VehicleExtrasBuilder
{
    public static void Add(VehicleShape s, MeshBuilder paint, MeshBuilder trim)
    {
        var w = s.Width;
        var deckZ = s.Rear + s.DeckLength * 0.5f;
        var tailTop = s.Belt - s.TailDrop;
        if (s.Has(VehicleExtras.Spoiler))
            paint.Box(new Vector3(0, tailTop + 0.05f, s.Rear + 0.12f), new Vector3(w * 0.9f, 0.06f, 0.28f), Color.white,
                Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.2f));
        if (s.Has(VehicleExtras.Wing))
        {
            trim.Box(new Vector3(0, tailTop + 0.42f, s.Rear + 0.2f), new Vector3(w * 0.98f, 0.05f, 0.42f), VehiclePalette.Trim,
                Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.12f));
            foreach (var side in new[] { -1f, 1f })
            {
                // Each post runs from 0.01 below the tail top to 0.41 above it, so it is sunk into
                // the body and ends in the tilted blade.
                trim.Box(new Vector3(side * w * 0.3f, tailTop + 0.2f, s.Rear + 0.25f), new Vector3(0.05f, 0.42f, 0.16f), VehiclePalette.Trim);
                trim.Box(new Vector3(side * w * 0.49f, tailTop + 0.36f, s.Rear + 0.2f), new Vector3(0.03f, 0.2f, 0.46f), s.Accent);
            }
        }
        if (s.Has(VehicleExtras.Stripes))
            foreach (var side in new[] { -1f, 1f })
            {
                var x = side * w * 0.12f;
                trim.Box(new Vector3(x, s.RoofTop + 0.075f, s.CabinZ + s.RoofSlide), new Vector3(0.16f, 0.01f, s.CabinTopLength), s.Accent);
                trim.Box(new Vector3(x, tailTop + 0.005f, deckZ), new Vector3(0.16f, 0.01f, s.DeckLength * 0.9f), s.Accent);
                // The hood falls by NoseDrop over HoodLength, and a positive turn about x lowers
                // the front end. A drop of 0.26 over 1.9 gives about 0.136 radians, or 7.8
                // degrees; the strip's extra 2 percent covers the slope being longer than its
                // level run.
                var hood = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.Atan2(s.NoseDrop, s.HoodLength));
                trim.Box(new Vector3(x, s.Belt - s.NoseDrop * 0.5f + 0.01f, s.Front - s.HoodLength * 0.5f), new Vector3(0.16f, 0.01f, s.HoodLength * 1.02f), s.Accent, hood);
            }
        if (s.Has(VehicleExtras.Scoop))
            trim.TaperedBox(new Vector3(0, s.Belt - s.NoseDrop * 0.4f + 0.04f, s.Front - s.HoodLength * 0.55f), new Vector2(0.55f, 0.7f), new Vector2(0.45f, 0.5f), 0.12f, VehiclePalette.Trim, -0.05f);
        if (s.Has(VehicleExtras.RoofBars))
            foreach (var side in new[] { -1f, 1f })
                trim.Box(new Vector3(side * w * s.RoofWidth * 0.42f, s.RoofTop + 0.12f, s.CabinZ + s.RoofSlide), new Vector3(0.05f, 0.05f, s.CabinTopLength * 0.95f), VehiclePalette.Steel);
        if (s.Has(VehicleExtras.LightBar))
        {
            trim.Box(new Vector3(0, s.RoofTop + 0.13f, s.CabinZ + s.RoofSlide + s.CabinTopLength * 0.4f), new Vector3(w * 0.7f, 0.08f, 0.1f), VehiclePalette.Trim);
            // Five lamps, 0.1 of the width each at steps of 0.13, end at 0.31 from the middle,
            // inside the bar's half width of 0.35.
            for (var i = -2; i <= 2; i++)
                trim.Box(new Vector3(i * w * 0.13f, s.RoofTop + 0.13f, s.CabinZ + s.RoofSlide + s.CabinTopLength * 0.4f + 0.055f), new Vector3(w * 0.1f, 0.06f, 0.02f), VehiclePalette.Lens);
        }
        if (s.Has(VehicleExtras.BullBar))
        {
            foreach (var side in new[] { -1f, 1f })
                trim.Box(new Vector3(side * w * 0.3f, s.Clearance + 0.3f, s.Front + 0.14f), new Vector3(0.07f, 0.55f, 0.07f), VehiclePalette.Steel);
            trim.Box(new Vector3(0, s.Clearance + 0.55f, s.Front + 0.14f), new Vector3(w * 0.66f, 0.07f, 0.07f), VehiclePalette.Steel);
            trim.Box(new Vector3(0, s.Clearance + 0.25f, s.Front + 0.14f), new Vector3(w * 0.66f, 0.07f, 0.07f), VehiclePalette.Steel);
        }
        if (s.Has(VehicleExtras.Bed))
        {
            // An open load bed behind the cab: a dark floor inside painted walls.
            var bedFront = s.CabinZ - s.CabinBottomLength * 0.5f - 0.05f;
            // Must come out above 0.12, or the floor, which is 0.12 shorter, has no positive
            // length; the cab's back therefore has to lie well ahead of Rear.
            var bedLength = bedFront - s.Rear;
            var bedZ = (bedFront + s.Rear) * 0.5f;
            trim.Box(new Vector3(0, s.Belt + 0.005f, bedZ), new Vector3(w - 0.16f, 0.01f, bedLength - 0.12f), VehiclePalette.Trim);
            foreach (var side in new[] { -1f, 1f })
                paint.Box(new Vector3(side * (w * 0.5f - 0.04f), s.Belt + 0.14f, bedZ), new Vector3(0.08f, 0.28f, bedLength), Color.white);
            paint.Box(new Vector3(0, s.Belt + 0.14f, s.Rear + 0.04f), new Vector3(w, 0.28f, 0.08f), Color.white);
            trim.Box(new Vector3(0, s.Belt + 0.14f, bedFront - 0.02f), new Vector3(w - 0.1f, 0.28f, 0.04f), VehiclePalette.Plastic);
        }
        // The skirt fills the space between the wheels, less one radius at each axle and 0.15 of a
        // radius as a gap. With axles at 1.4 and -1.4 and a radius of 0.35 it is 2.8 - 0.805 =
        // 1.995 long.
        if (s.Has(VehicleExtras.SideSkirts))
            foreach (var side in new[] { -1f, 1f })
                trim.Box(new Vector3(side * (w * 0.5f + 0.02f), s.Clearance + 0.05f, (s.FrontAxle + s.RearAxle) * 0.5f), new Vector3(0.06f, 0.12f, s.FrontAxle - s.RearAxle - s.WheelRadius * 2.3f), s.Accent);
        // Each fin runs 1 forwards from Rear and rests on the tail top; the half turn about y
        // reverses the wedge front to back.
        if (s.Has(VehicleExtras.Fins))
            foreach (var side in new[] { -1f, 1f })
                paint.Wedge(new Vector3(side * (w * 0.5f - 0.08f), tailTop + 0.12f, s.Rear + 0.5f), new Vector3(0.08f, 0.24f, 1f), Color.white,
                    Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI));
        if (s.Has(VehicleExtras.Snorkel))
        {
            trim.Box(new Vector3(w * 0.5f + 0.05f, s.Belt + s.CabinHeight * 0.45f, s.CabinZ + s.CabinBottomLength * 0.5f - 0.05f), new Vector3(0.1f, s.CabinHeight * 0.9f, 0.1f), VehiclePalette.Trim);
            trim.Box(new Vector3(w * 0.5f + 0.05f, s.RoofTop - 0.02f, s.CabinZ + s.CabinBottomLength * 0.5f), new Vector3(0.12f, 0.1f, 0.2f), VehiclePalette.Trim);
        }
        // The blades reach 0.05 below Clearance, so a shape with a clearance of 0.12 has them 0.07
        // above the ground.
        if (s.Has(VehicleExtras.Diffuser))
            for (var i = -2; i <= 2; i++)
                trim.Box(new Vector3(i * w * 0.12f, s.Clearance + 0.02f, s.Rear - 0.1f), new Vector3(0.03f, 0.14f, 0.3f), VehiclePalette.Trim);
    }
}
