using LaneRush.Scenes;

namespace LaneRush.Assets;

/// <summary>Low-poly bodies of the traffic cars: a painted mesh and a glowing one for the lamps.</summary>
public static class TrafficBodies
{
    private static readonly Color Glass = new(0.12f, 0.16f, 0.22f);
    private static readonly Color Tyre = new(0.07f, 0.07f, 0.08f);
    private static readonly Color Arch = new(0.03f, 0.03f, 0.035f);
    private static readonly Color Hub = new(0.55f, 0.56f, 0.6f);
    private static readonly Color Bumper = new(0.18f, 0.18f, 0.2f);
    private static readonly Color HeadLamp = new(1f, 0.96f, 0.82f);
    private static readonly Color TailLamp = new(0.95f, 0.08f, 0.05f);
    private static readonly Color Plate = new(0.9f, 0.9f, 0.85f);

    public static (SceneryMesh Paint, SceneryMesh Lights) Build(TrafficKind k)
    {
        var paint = new SceneryMesh();
        var lights = new SceneryMesh();
        var hl = k.Length * 0.5f;
        var w = k.Width;
        switch (k.Shape)
        {
            case TrafficShape.Hatchback:
                Car(paint, k, sill: 0.3f, belt: 0.9f, cabinRear: -hl + 0.25f, cabinFront: hl - 1.2f);
                break;
            case TrafficShape.Sedan:
                Car(paint, k, sill: 0.3f, belt: 0.85f, cabinRear: -hl + 1f, cabinFront: hl - 1.45f);
                if (k.Name == "Taxi")
                    paint.Box(new Vector3(0, k.Height + 0.1f, -0.1f), new Vector3(0.6f, 0.2f, 0.3f), new Color(1f, 1f, 0.9f));
                break;
            case TrafficShape.Suv:
                Car(paint, k, sill: 0.4f, belt: 1.1f, cabinRear: -hl + 0.2f, cabinFront: hl - 1.1f);
                paint.Box(new Vector3(0, k.Height + 0.04f, 0), new Vector3(w * 0.8f, 0.08f, k.Length * 0.45f), k.Trim);
                break;
            case TrafficShape.Van:
                Car(paint, k, sill: 0.35f, belt: 1.15f, cabinRear: -hl, cabinFront: hl - 0.75f);
                paint.Box(new Vector3(w * 0.5f + 0.01f, 0.75f, 0), new Vector3(0.02f, 0.25f, k.Length * 0.9f), k.Trim);
                paint.Box(new Vector3(-w * 0.5f - 0.01f, 0.75f, 0), new Vector3(0.02f, 0.25f, k.Length * 0.9f), k.Trim);
                break;
            case TrafficShape.Pickup:
                Car(paint, k, sill: 0.4f, belt: 1.05f, cabinRear: -0.3f, cabinFront: hl - 1.3f);
                var bed = new Vector3(0, 1.05f, (-hl - 0.3f) * 0.5f);
                paint.Box(bed + new Vector3(w * 0.45f, 0.15f, 0), new Vector3(0.1f, 0.3f, hl - 0.3f), k.Paint);
                paint.Box(bed + new Vector3(-w * 0.45f, 0.15f, 0), new Vector3(0.1f, 0.3f, hl - 0.3f), k.Paint);
                paint.Box(new Vector3(0, 1.05f, -hl + 0.05f) + new Vector3(0, 0.15f, 0), new Vector3(w * 0.9f, 0.3f, 0.1f), k.Paint);
                paint.Box(bed, new Vector3(w * 0.8f, 0.04f, hl - 0.3f), k.Trim);
                break;
            case TrafficShape.Bus:
                Bus(paint, k);
                break;
            case TrafficShape.Truck:
                Truck(paint, k);
                break;
        }
        Wheels(paint, k);
        Lamps(lights, k);
        return (paint, lights);
    }

    /// <summary>A car: lower body to the belt line, a glass cabin with a painted roof, bumpers and a plate.</summary>
    private static void Car(SceneryMesh m, TrafficKind k, float sill, float belt, float cabinRear, float cabinFront)
    {
        var hl = k.Length * 0.5f;
        var w = k.Width;
        m.Box(new Vector3(0, (sill + belt) * 0.5f, 0), new Vector3(w, belt - sill, k.Length - 0.2f), k.Paint);
        var cabinLength = cabinFront - cabinRear;
        var cabinHeight = k.Height - belt;
        m.Box(new Vector3(0, belt + cabinHeight * 0.5f, (cabinFront + cabinRear) * 0.5f),
            new Vector3(w * 0.88f, cabinHeight, cabinLength), Glass, top: k.Paint);
        // Pillars between the windows
        foreach (var z in new[] { cabinRear + 0.08f, cabinFront - 0.08f })
            m.Box(new Vector3(0, belt + cabinHeight * 0.5f, z), new Vector3(w * 0.89f, cabinHeight, 0.12f), k.Paint);
        m.Box(new Vector3(0, sill + 0.12f, hl - 0.08f), new Vector3(w + 0.04f, 0.25f, 0.18f), Bumper);
        m.Box(new Vector3(0, sill + 0.12f, -hl + 0.08f), new Vector3(w + 0.04f, 0.25f, 0.18f), Bumper);
        m.Box(new Vector3(0, sill + 0.32f, -hl - 0.02f), new Vector3(0.5f, 0.12f, 0.02f), Plate);
    }

    private static void Bus(SceneryMesh m, TrafficKind k)
    {
        var hl = k.Length * 0.5f;
        var w = k.Width;
        m.Box(new Vector3(0, 1.05f, 0), new Vector3(w, 1.3f, k.Length), k.Paint);
        m.Box(new Vector3(0, 2.15f, 0), new Vector3(w * 0.99f, 0.9f, k.Length - 0.1f), Glass, top: k.Trim);
        m.Box(new Vector3(0, k.Height - 0.25f, 0), new Vector3(w, 0.5f, k.Length), k.Trim);
        for (var z = -hl + 1.6f; z < hl - 1f; z += 1.6f)
            m.Box(new Vector3(0, 2.15f, z), new Vector3(w, 0.9f, 0.12f), k.Trim);
        m.Box(new Vector3(0, 0.45f, hl - 0.05f), new Vector3(w + 0.04f, 0.3f, 0.15f), Bumper);
        m.Box(new Vector3(0, 0.45f, -hl + 0.05f), new Vector3(w + 0.04f, 0.3f, 0.15f), Bumper);
    }

    private static void Truck(SceneryMesh m, TrafficKind k)
    {
        var hl = k.Length * 0.5f;
        var w = k.Width;
        const float cab = 2.2f;
        m.Box(new Vector3(0, 1.05f, hl - cab * 0.5f), new Vector3(w, 1.3f, cab), k.Paint);
        m.Box(new Vector3(0, 2.2f, hl - cab * 0.5f + 0.1f), new Vector3(w * 0.96f, 1f, cab - 0.4f), Glass, top: k.Paint);
        var cargo = k.Length - cab - 0.2f;
        m.Box(new Vector3(0, 0.75f + (k.Height - 0.75f) * 0.5f, -hl + cargo * 0.5f), new Vector3(w, k.Height - 0.75f, cargo), k.Trim);
        m.Box(new Vector3(w * 0.5f + 0.01f, 2f, -hl + cargo * 0.5f), new Vector3(0.02f, 0.5f, cargo * 0.8f), k.Paint);
        m.Box(new Vector3(-w * 0.5f - 0.01f, 2f, -hl + cargo * 0.5f), new Vector3(0.02f, 0.5f, cargo * 0.8f), k.Paint);
        m.Box(new Vector3(0, 0.5f, 0), new Vector3(w * 0.6f, 0.3f, k.Length - 0.4f), Bumper);
    }

    private static void Wheels(SceneryMesh m, TrafficKind k)
    {
        var big = k.Shape is TrafficShape.Bus or TrafficShape.Truck;
        var r = big ? 0.5f : 0.34f;
        var axle = k.Length * 0.5f - (big ? 1.6f : 0.85f);
        // Each wheel sits in a dark arch just proud of the body's side, its face a little further out, so the
        // tyre reads as seated in the body instead of cutting through it.
        var side = k.Width * 0.5f;
        var x = side + 0.025f - 0.13f;
        foreach (var z in new[] { axle, -axle })
            foreach (var s in new[] { 1f, -1f })
            {
                m.Box(new Vector3(s * (side + 0.006f), r * 0.95f, z), new Vector3(0.012f, r * 1.5f, r * 2.5f), Arch);
                m.Wheel(new Vector3(s * x, r, z), r, 0.26f, 12, Tyre, Hub);
            }
    }

    /// <summary>Head and tail lamps, always lit so that traffic reads at night and in fog.</summary>
    private static void Lamps(SceneryMesh m, TrafficKind k)
    {
        var hl = k.Length * 0.5f;
        var x = k.Width * 0.5f - 0.3f;
        var y = k.Shape is TrafficShape.Bus or TrafficShape.Truck ? 0.8f : 0.7f;
        var size = new Vector3(0.4f, 0.16f, 0.04f);
        foreach (var side in new[] { x, -x })
        {
            m.Box(new Vector3(side, y, hl + 0.01f), size, HeadLamp);
            m.Box(new Vector3(side, y + 0.05f, -hl - 0.01f), size, TailLamp);
        }
        if (k.Shape is TrafficShape.Bus or TrafficShape.Truck)
            m.Box(new Vector3(0, k.Height - 0.15f, hl + 0.01f), new Vector3(k.Width * 0.6f, 0.1f, 0.03f), new Color(1f, 0.6f, 0.1f));
    }
}
