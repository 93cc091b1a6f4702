using LaneRush.Scenes;
using LaneRush.Traffic;
using LaneRush.Util;
using LaneRush.Vehicle;

namespace LaneRush.Assets;

/// <summary>
/// The traffic-car templates handed to the traffic pool. Each car's origin sits half a metre above the
/// road (the spawn points' height), so the cars' rays run through every vehicle body.
/// </summary>
internal static class TrafficTemplates
{
    /// <summary>Height of a traffic car's origin above the road.</summary>
    public const float RideHeight = 0.5f;

    /// <summary>The body's child that holds the lamps' halos, shown after dark.</summary>
    public const string HalosName = "Halos";

    public static readonly TrafficKind[] Kinds =
    {
        new("Hatchback Red", TrafficShape.Hatchback, 3.8f, 1.7f, 1.45f, new Color(0.78f, 0.12f, 0.1f), new Color(0.15f, 0.15f, 0.17f)),
        new("Hatchback Lime", TrafficShape.Hatchback, 3.7f, 1.7f, 1.45f, new Color(0.55f, 0.78f, 0.15f), new Color(0.15f, 0.15f, 0.17f)),
        new("Sedan Blue", TrafficShape.Sedan, 4.6f, 1.8f, 1.4f, new Color(0.12f, 0.3f, 0.7f), new Color(0.7f, 0.7f, 0.72f)),
        new("Sedan Silver", TrafficShape.Sedan, 4.7f, 1.8f, 1.4f, new Color(0.72f, 0.74f, 0.78f), new Color(0.2f, 0.2f, 0.22f)),
        new("Taxi", TrafficShape.Sedan, 4.6f, 1.8f, 1.45f, new Color(0.98f, 0.78f, 0.1f), new Color(0.1f, 0.1f, 0.1f)),
        new("SUV Black", TrafficShape.Suv, 4.8f, 1.95f, 1.8f, new Color(0.12f, 0.12f, 0.14f), new Color(0.6f, 0.6f, 0.62f)),
        new("Van White", TrafficShape.Van, 5.2f, 2.0f, 2.3f, new Color(0.92f, 0.92f, 0.9f), new Color(0.2f, 0.45f, 0.8f)),
        new("Pickup Green", TrafficShape.Pickup, 5.3f, 1.95f, 1.8f, new Color(0.15f, 0.42f, 0.22f), new Color(0.3f, 0.3f, 0.3f)),
        new("Pickup Orange", TrafficShape.Pickup, 5.2f, 1.95f, 1.8f, new Color(0.9f, 0.45f, 0.1f), new Color(0.3f, 0.3f, 0.3f)),
        new("Bus", TrafficShape.Bus, 11.5f, 2.5f, 3.1f, new Color(0.15f, 0.55f, 0.75f), new Color(0.95f, 0.95f, 0.92f)),
        new("Box Truck", TrafficShape.Truck, 8.5f, 2.4f, 3.4f, new Color(0.85f, 0.15f, 0.15f), new Color(0.95f, 0.95f, 0.95f)),
    };

    public static GameObject[] Build()
    {
        var templates = new GameObject[Kinds.Length];
        for (var i = 0; i < Kinds.Length; i++)
            templates[i] = Make(Kinds[i]);
        return templates;
    }

    private static GameObject Make(TrafficKind kind)
    {
        var root = GameObject.CreateTemplate("Traffic " + kind.Name);
        root.tag = Tag.AI;
        root.layer = Layers.Traffic;
        var body = root.AddComponent<Rigidbody>();
        body.useGravity = false;
        body.mass = kind.Length * kind.Width;
        var box = root.AddComponent<BoxCollider>();
        box.center = new Vector3(0, kind.Height * 0.5f - RideHeight, 0);
        box.size = new Vector3(kind.Width, kind.Height, kind.Length);
        root.AddComponent<CarAI>();

        var model = new GameObject("Body", root.transform);
        model.transform.localPosition = new Vector3(0, -RideHeight, 0);
        var (paint, lights, halos) = TrafficBodies.Build(kind);
        // A touch of shine: the sun glints on the paint and the windows mirror the sky.
        VehicleRig.Draw("Paint", model.transform, Vector3.Zero, paint, new Material("Paint", Color.white) { specular = 0.4f });
        VehicleRig.Draw("Lights", model.transform, Vector3.Zero, lights, new Material("Lights", Color.white) { unlit = true }, false);
        // The pool lights the lamps' glow for a race at dusk or night.
        VehicleRig.Draw(HalosName, model.transform, Vector3.Zero, halos, VehiclePalette.Halo(), false).SetActive(false);
        ShadowBlob.On(VehicleRig.Draw("Shadow", model.transform, new Vector3(0, 0.03f, 0), VehicleParts.Shadow(kind.Width, kind.Length), VehiclePalette.Shadow(), false));

        // The front sensor reaches a few metres ahead, the rear one behind; both sit below the roof
        var sensorSize = new Vector3(kind.Width * 0.7f, 1.2f, 5f);
        var front = Sensor("FrontSensor", model.transform, new Vector3(0, 0.9f, kind.Length * 0.5f + 2.6f), sensorSize);
        front.AddComponent<AIFrontTrigger>();
        var back = Sensor("SpeedSensor", root.transform, new Vector3(0, 0.4f, -kind.Length * 0.5f - 2.6f), sensorSize);
        back.AddComponent<AISpeedTtigger>();
        return root;
    }

    private static GameObject Sensor(string name, Transform parent, Vector3 position, Vector3 size)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = position;
        SceneryVolume.Trigger(go, Vector3.Zero, size);
        return go;
    }
}
