namespace LaneRush.Assets;

/// <summary>
/// The seams of a car body's panels, laid a few millimetres proud of the slab in a darker shade: the doors' cuts
/// and handles on both sides, the hood's and the boot lid's edges on top. A four-door cabin gets two doors a side,
/// a short one a single long door.
/// </summary>
internal static class VehiclePanels
{
    public const float LineWidth = 0.02f;

    /// <summary>How far a seam stands off its panel.</summary>
    private const float Lift = 0.004f;

    /// <summary>A cabin at least this long at its foot has rear doors.</summary>
    private const float FourDoorCabin = 2.2f;

    public static void Add(MeshBuilder paint, VehicleShape s, Color line)
    {
        Doors(paint, s, line);
        Lids(paint, s, line);
    }

    /// <summary>Where the door cuts fall along the car, front to back: between the arches and under the cabin.</summary>
    public static float[] DoorCuts(VehicleShape s)
    {
        var arch = s.WheelRadius + 0.05f + 0.07f;
        var front = MathF.Min(s.CabinZ + s.CabinBottomLength * 0.5f, s.FrontAxle - arch);
        var rear = MathF.Max(s.CabinZ - s.CabinBottomLength * 0.5f + 0.1f, s.RearAxle + arch);
        if (front - rear < 0.9f)
            return Array.Empty<float>();
        if (s.CabinBottomLength < FourDoorCabin)
            return new[] { front, MathF.Max(rear, front - 1.25f) };
        var middle = Math.Clamp(s.CabinZ + s.RoofSlide + 0.05f, rear + 0.5f, front - 0.5f);
        return new[] { front, middle, rear };
    }

    private static void Doors(MeshBuilder paint, VehicleShape s, Color line)
    {
        var cuts = DoorCuts(s);
        var bottom = s.Clearance + VehicleSlab.Bevel + 0.04f;
        var top = s.Belt - VehicleSlab.Bevel - 0.01f;
        foreach (var side in new[] { -1f, 1f })
        {
            var x = side * (s.Width * 0.5f + Lift);
            var outward = new Vector3(side, 0, 0);
            for (var i = 0; i < cuts.Length; i++)
            {
                var z = cuts[i];
                paint.QuadFacing(new Vector3(x, bottom, z - LineWidth * 0.5f), new Vector3(x, top, z - LineWidth * 0.5f),
                    new Vector3(x, top, z + LineWidth * 0.5f), new Vector3(x, bottom, z + LineWidth * 0.5f), outward, line);
                // A handle near the back of each door.
                if (i + 1 < cuts.Length)
                {
                    var (y, hz) = (top - 0.1f, z - 0.18f);
                    paint.QuadFacing(new Vector3(x, y - 0.02f, hz - 0.14f), new Vector3(x, y + 0.02f, hz - 0.14f),
                        new Vector3(x, y + 0.02f, hz), new Vector3(x, y - 0.02f, hz), outward, line);
                }
            }
        }
    }

    /// <summary>The hood's back edge and sides, and the boot lid's where the deck is long enough to carry one.</summary>
    private static void Lids(MeshBuilder paint, VehicleShape s, Color line)
    {
        var halfTop = s.Width * 0.5f - VehicleSlab.Bevel - 0.08f;
        var hoodBack = MathF.Max(s.Front - s.HoodLength, s.CabinZ + s.CabinBottomLength * 0.5f) + 0.06f;
        if (hoodBack < s.Front - 0.4f)
            Lid(paint, s, line, hoodBack, s.Front - VehicleSlab.Bevel - 0.04f, halfTop);
        var deckFront = MathF.Min(s.Rear + s.DeckLength, s.CabinZ - s.CabinBottomLength * 0.5f) - 0.06f;
        if (deckFront > s.Rear + 0.4f)
            Lid(paint, s, line, deckFront, s.Rear + VehicleSlab.Bevel + 0.04f, halfTop);
    }

    /// <summary>A seam across the top at <paramref name="edge"/> and along both sides to <paramref name="end"/>, following the slope.</summary>
    private static void Lid(MeshBuilder paint, VehicleShape s, Color line, float edge, float end, float half)
    {
        var up = Vector3.UnitY;
        var w = LineWidth * 0.5f;
        Vector3 On(float x, float z) => new(x, VehicleSlab.TopAt(s, z) + Lift, z);
        paint.QuadFacing(On(-half, edge - w), On(half, edge - w), On(half, edge + w), On(-half, edge + w), up, line);
        foreach (var x in new[] { -half, half })
            paint.QuadFacing(On(x - w, edge), On(x + w, edge), On(x + w, end), On(x - w, end), up, line);
    }
}
