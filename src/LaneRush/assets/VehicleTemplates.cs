/*
 * Creates one tagged template object per entry in Names, each with a car controller and a
 * PlayShare holding its body material. The array index is the car id, so the order of Names must
 * match the ids used elsewhere.
 */
using LaneRush.Vehicle;

namespace LaneRush.Assets;

/// <summary>The player-car templates, one per car id (a plain stand-in until the car models land).</summary>
public static class VehicleTemplates
{
    public static readonly string[] Names =
    {
        "Car0", "Car1", "Car2", "Car3", "Car4", "Car5", "Car6", "Car7", "Car8", "Car9", "Car10",
    };

    public static GameObject[] Build()
    {
        var templates = new GameObject[Names.Length];
        for (var id = 0; id < templates.Length; id++)
        {
            var car = GameObject.CreateTemplate(Names[id]);
            car.tag = "Player";
            car.AddComponent<LineCarControl>();
            // A separate material per car keeps a colour change on one from reaching the others.
            car.AddComponent<PlayShare>().bodyMaterial = new Material("Body" + id, Color.white);
            templates[id] = car;
        }
        return templates;
    }
}
