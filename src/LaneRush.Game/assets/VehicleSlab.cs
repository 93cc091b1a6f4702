namespace LaneRush.Assets;

/// <summary>
/// A car's lower body, hood and deck as one bevelled run from tail to nose, its sides cut as arches over the
/// wheels with a dark well inside each; where the panel is too low to clear a tyre, a flared fender rises over it.
/// </summary>
internal static class VehicleSlab
{
    public const float Bevel = 0.06f;

    /// <summary>Room between a tyre and its arch.</summary>
    private const float ArchGap = 0.05f;

    private const int ArchSteps = 6;

    /// <summary>Adds the slab in <paramref name="color"/> (white under a paint material), its underside and wells dark.</summary>
    public static void Build(VehicleShape s, MeshBuilder paint, Color color)
    {
        var zs = new List<float> { s.Rear, s.Rear + Bevel, s.Rear + s.DeckLength, s.Front - s.HoodLength, s.Front - Bevel, s.Front };
        AddArch(s, s.FrontAxle, zs);
        AddArch(s, s.RearAxle, zs);
        var main = Stations(zs, s.Rear, s.Front, z => Bottom(s, z, s.Clearance), z => TopAt(s, z), Bevel * 0.7f, Bevel);
        paint.BevelProfile(main, 0f, s.Width * 0.5f, Bevel, color, VehiclePalette.Trim);
        foreach (var axle in new[] { s.FrontAxle, s.RearAxle })
        {
            Fenders(s, axle, paint, color);
            Wells(s, axle, paint, color);
        }
    }

    /// <summary>Height of the body's top at a point along the car, on the slopes of hood and deck.</summary>
    public static float TopAt(VehicleShape s, float z)
    {
        var hoodStart = s.Front - s.HoodLength;
        var deckStart = s.Rear + s.DeckLength;
        if (z > hoodStart)
            return s.Belt - s.NoseDrop * (z - hoodStart) / s.HoodLength;
        if (z < deckStart)
            return s.Belt - s.TailDrop * (deckStart - z) / s.DeckLength;
        return s.Belt;
    }

    private static float ArchRadius(VehicleShape s) => s.WheelRadius + ArchGap;

    /// <summary>The top of the arch over the axle at <paramref name="axle"/>.</summary>
    private static float ArchTop(VehicleShape s) => s.WheelRadius + ArchRadius(s);

    /// <summary>True where the panel over a wheel is too low to hold its arch.</summary>
    private static bool NeedsFender(VehicleShape s, float axle) => TopAt(s, axle) < ArchTop(s) + 0.06f;

    /// <summary>The underside at <paramref name="z"/>: <paramref name="floor"/>, or the arch where it rises higher.</summary>
    private static float Bottom(VehicleShape s, float z, float floor)
    {
        var r = ArchRadius(s);
        var y = floor;
        foreach (var axle in new[] { s.FrontAxle, s.RearAxle })
        {
            var dz = z - axle;
            if (MathF.Abs(dz) < r)
                y = MathF.Max(y, s.WheelRadius + MathF.Sqrt(r * r - dz * dz));
        }
        return y;
    }

    /// <summary>
    /// Stations along the arch's curve, and just outside it where the panel steps down from the wheel's middle
    /// height to the underside.
    /// </summary>
    private static void AddArch(VehicleShape s, float axle, List<float> zs)
    {
        var r = ArchRadius(s);
        foreach (var side in new[] { -1f, 1f })
        {
            zs.Add(axle + side * (r - 0.002f));
            zs.Add(axle + side * (r + 0.015f));
        }
        for (var i = 1; i < ArchSteps; i++)
            zs.Add(axle + r * MathF.Cos(MathF.PI * i / ArchSteps));
    }

    /// <summary>Sorted, distinct stations between the ends; the end ones drawn in and lowered so the ends are bevelled too.</summary>
    private static Vector4[] Stations(List<float> zs, float from, float to, Func<float, float> bottom, Func<float, float> top, float endDrop, float endInset)
    {
        zs.Sort();
        var list = new List<Vector4>(zs.Count);
        foreach (var z in zs)
        {
            if (z < from - 1e-4f || z > to + 1e-4f || (list.Count > 0 && z - list[^1].X < 0.012f))
                continue;
            var end = z <= from + 1e-4f || z >= to - 1e-4f;
            list.Add(new Vector4(z, bottom(z), top(z) - (end ? endDrop : 0f), end ? endInset : 0f));
        }
        return list.ToArray();
    }

    /// <summary>A flared fender on each side over a wheel the panel cannot clear, its own arch cut into it.</summary>
    private static void Fenders(VehicleShape s, float axle, MeshBuilder paint, Color color)
    {
        if (!NeedsFender(s, axle))
            return;
        var r = ArchRadius(s);
        var from = MathF.Max(axle - r - 0.6f, s.Rear + 0.1f);
        var to = MathF.Min(axle + r + 0.6f, s.Front - 0.1f);
        var crest = ArchTop(s) + 0.05f;
        var zs = new List<float> { from, to };
        AddArch(s, axle, zs);
        // The crest runs over the arch and slopes down into the panel at both ends.
        float Top(float z)
        {
            var ramp = Math.Clamp(MathF.Min((z - from) / (axle - r - from), (to - z) / (to - axle - r)), 0f, 1f);
            return MathF.Max(TopAt(s, z) - 0.01f, TopAt(s, z) - 0.01f + (crest - TopAt(s, z)) * ramp);
        }
        var stations = Stations(zs, from, to, z => MathF.Max(Bottom(s, z, 0f), TopAt(s, z) - 0.14f), Top, 0.03f, 0.03f);
        var width = s.WheelWidth + 0.2f;
        foreach (var side in new[] { -1f, 1f })
            paint.BevelProfile(stations, side * (s.Width * 0.5f + 0.02f - width * 0.5f), width * 0.5f, 0.05f, color, VehiclePalette.Trim);
    }

    /// <summary>The dark inner wall of each arch, just inside the tyre and facing out, so the arch reads as a well and not a hole.</summary>
    private static void Wells(VehicleShape s, float axle, MeshBuilder paint, Color color)
    {
        var zs = new List<float>();
        AddArch(s, axle, zs);
        zs.Sort();
        var x = s.Width * 0.5f - s.WheelWidth - 0.08f;
        var floor = s.Clearance;
        var fender = NeedsFender(s, axle);
        foreach (var side in new[] { -1f, 1f })
            for (var i = 0; i + 1 < zs.Count; i++)
            {
                var z0 = zs[i];
                var z1 = zs[i + 1];
                var a = new Vector3(side * x, floor, z0);
                var b = new Vector3(side * x, Bottom(s, z0, 0f) + 0.02f, z0);
                var c = new Vector3(side * x, Bottom(s, z1, 0f) + 0.02f, z1);
                var d = new Vector3(side * x, floor, z1);
                paint.QuadFacing(a, b, c, d, new Vector3(side, 0, 0), VehiclePalette.Trim);
                // Under a fender the tyre stands taller than the hood: the fender's painted inner wall hides it from across the car.
                if (fender)
                    paint.QuadFacing(a, b, c, d, new Vector3(-side, 0, 0), color);
            }
    }
}
