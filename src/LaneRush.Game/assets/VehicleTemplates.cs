
namespace LaneRush.Assets;

/// <summary>The eleven player vehicles, one template per car id, and the names the garage shows.</summary>
internal static class VehicleTemplates
{
    public static readonly string[] Names =
    {
        "Sparrow", "Comet", "Nomad", "Thunderbolt", "Viper", "Falcon RS", "Bulldog", "Stingray", "Phantom", "Tempest", "Apex Zero",
    };

    /// <summary>The car with this id is the motorbike.</summary>
    public const int MotoId = 4;

    public static GameObject[] Build()
    {
        var templates = new GameObject[Names.Length];
        for (var id = 0; id < templates.Length; id++)
            templates[id] = id == MotoId
                ? VehicleMoto.Build(Names[id], new Color(0.1f, 0.55f, 0.2f), new Color(0.12f, 0.12f, 0.14f), new VehicleTuning { EngineHz = 250f, EngineGrowl = 0.7f, BodyRotationSpeed = 6f, Underglow = new Color(0.3f, 1f, 0.4f) })
                : VehicleCar.Build(Names[id], VehicleLineup.Shapes[id], VehicleLineup.Paints[id], VehicleLineup.Tunings[id]);
        foreach (var t in templates)
            MarkDrawn(t.transform);
        return templates;
    }

    /// <summary>
    /// Puts every drawn part of the vehicle (objects without colliders) on the player's layer, so the rear-view
    /// mirror, which leaves that layer out, shows the road behind and not the car's own roof and lamps.
    /// </summary>
    private static void MarkDrawn(Transform t)
    {
        var go = t.gameObject;
        if (go.GetComponent<MeshRenderer>() != null && go.GetComponent<Collider>() == null)
            go.layer = Traffic.Layers.Player;
        for (var i = 0; i < t.childCount; i++)
            MarkDrawn(t.GetChild(i));
    }
}
