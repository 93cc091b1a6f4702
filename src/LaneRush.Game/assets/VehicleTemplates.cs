namespace LaneRush.Assets;

/// <summary>The eleven player vehicles, one template per car id, and the names the garage shows.</summary>
public static class VehicleTemplates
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
        return templates;
    }
}
