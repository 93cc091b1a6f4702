namespace LaneRush.Assets;

/// <summary>What stands on the chassis of the big traffic: the bus's band of windows under its roof, the box truck's cab and cargo box.</summary>
internal static class TrafficUpperBodies
{
    private static readonly Color Glass = new(0.1f, 0.13f, 0.18f);
    private static readonly Color Dark = new(0.08f, 0.08f, 0.09f);
    private static readonly Color Marker = new(1f, 0.6f, 0.1f);

    /// <summary>A glass band the length of the bus, split into windows by pillars that stand a centimetre proud, under a bevelled roof.</summary>
    public static void Bus(MeshBuilder paint, MeshBuilder lights, TrafficKind k, VehicleShape s)
    {
        var w = k.Width;
        var hl = k.Length * 0.5f;
        var roof = 0.45f;
        var band = k.Height - roof - s.Belt;
        var bandY = s.Belt + band * 0.5f;
        paint.BevelBox(new Vector3(0, bandY, 0), new Vector3(w - 0.06f, band + 0.02f, k.Length - 0.12f), 0.04f, Glass);
        for (var z = -hl + 1.3f; z < hl - 0.8f; z += 1.45f)
            paint.Box(new Vector3(0, bandY, z), new Vector3(w - 0.04f, band, 0.14f), k.Paint);
        // A paint belt under the windows, the door's dark panel on the kerb side, the roof in the trim colour.
        foreach (var side in new[] { -1f, 1f })
            paint.Box(new Vector3(side * (w * 0.5f + 0.006f), s.Belt - 0.15f, 0), new Vector3(0.008f, 0.12f, k.Length - 0.6f), k.Trim);
        paint.Box(new Vector3(w * 0.5f + 0.008f, (s.Clearance + 0.1f + k.Height - roof) * 0.5f, hl - 1.2f), new Vector3(0.012f, k.Height - roof - s.Clearance - 0.1f, 1.1f), Dark);
        paint.BevelBox(new Vector3(0, k.Height - roof * 0.5f, 0), new Vector3(w, roof, k.Length), 0.08f, k.Trim);
        // The destination board over the windscreen.
        lights.Box(new Vector3(0, k.Height - roof * 0.5f, hl + 0.01f), new Vector3(w * 0.6f, 0.18f, 0.01f), Marker);
    }

    /// <summary>A cab with its windscreen and side windows in front, a tall cargo box with ribs behind, off-white so headlights shade it.</summary>
    public static void Truck(MeshBuilder paint, MeshBuilder lights, TrafficKind k, VehicleShape s)
    {
        var w = k.Width;
        var hl = k.Length * 0.5f;
        const float cab = 2.1f;
        var cabTop = k.Height - 0.35f;
        var cabZ = hl - cab * 0.5f;
        var cabHeight = cabTop - s.Belt;
        paint.BevelBox(new Vector3(0, s.Belt + cabHeight * 0.5f - 0.02f, cabZ), new Vector3(w - 0.04f, cabHeight + 0.04f, cab), 0.1f, k.Paint);
        var glassY = s.Belt + cabHeight * 0.62f;
        paint.BevelBox(new Vector3(0, glassY, hl + 0.005f - 0.1f), new Vector3(w - 0.34f, cabHeight * 0.42f, 0.2f), 0.03f, Glass);
        foreach (var side in new[] { -1f, 1f })
            paint.Box(new Vector3(side * (w * 0.5f - 0.015f), glassY, cabZ + 0.3f), new Vector3(0.01f, cabHeight * 0.38f, 0.8f), Glass);
        lights.Box(new Vector3(0, cabTop - 0.08f, hl + 0.012f), new Vector3(w * 0.5f, 0.06f, 0.01f), Marker);

        var cargo = k.Length - cab - 0.15f;
        var cargoZ = -hl + cargo * 0.5f;
        var cargoHeight = k.Height - s.Belt + 0.03f;
        var cargoColor = Scenes.SceneryMesh.Shade(k.Trim, 0.84f);
        paint.BevelBox(new Vector3(0, s.Belt + cargoHeight * 0.5f - 0.03f, cargoZ), new Vector3(w, cargoHeight, cargo), 0.06f, cargoColor);
        var ribs = 7;
        for (var i = 1; i < ribs; i++)
            paint.Box(new Vector3(0, s.Belt + cargoHeight * 0.5f - 0.03f, -hl + cargo * i / ribs), new Vector3(w + 0.02f, cargoHeight - 0.16f, 0.06f), Scenes.SceneryMesh.Shade(cargoColor, 0.82f));
        foreach (var side in new[] { -1f, 1f })
            paint.Box(new Vector3(side * (w * 0.5f + 0.012f), s.Belt + cargoHeight * 0.55f, cargoZ), new Vector3(0.004f, 0.5f, cargo * 0.7f), k.Paint);
        // The rear doors' seam and bars.
        paint.Box(new Vector3(0, s.Belt + cargoHeight * 0.5f, -hl - 0.005f), new Vector3(0.03f, cargoHeight - 0.2f, 0.01f), Dark);
    }
}
