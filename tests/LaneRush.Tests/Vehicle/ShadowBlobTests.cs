/*
 * Puts a player's car, a traffic car and a police car into one world and compares the patch under
 * each before and after a change of quality level. The size and colour read at the start serve as
 * the baseline for every later check. The level is then changed and one frame stepped, and at the
 * end it is set back to 0 to show that nothing of the change remains.
 */
using LaneRush.Assets;
using LaneRush.Scenes;
using LaneRush.Vehicle;

namespace LaneRush.Tests.Vehicle;

/// <summary>The soft patch under a vehicle gives way to the sun's shadow map on the preset that draws one, and comes back without it.</summary>
public class ShadowBlobTests
{
    /// <summary>
    /// Each row holds a label, the quality level and whether the shadow map is expected to take
    /// over at that level.
    /// </summary>
    public static TheoryData<string, int, bool> Presets => new()
    {
        { "Auto draws the whole patch", 0, false },
        { "Low draws the whole patch", 1, false },
        { "Medium draws the whole patch", 2, false },
        { "High leaves the shadow to the map and keeps a faint patch", 3, true },
    };

    [Theory]
    [MemberData(nameof(Presets))]
    public void The_patch_follows_the_chosen_preset_at_once_on_every_kind_of_vehicle(string name, int level, bool mapped)
    {
        _ = name;
        var world = new TestWorld();
        var blobs = new List<Transform>
        {
            Patch(GameObject.Instantiate(VehicleTemplates.Build()[0], Vector3.Zero, Quaternion.Identity)),
            Patch(GameObject.Instantiate(TrafficTemplates.Build()[0], new Vector3(4, 0, 0), Quaternion.Identity)),
            Patch(TrafficPolice.Build(new Vector3(-4, 0, 0), RoadScenery.Lanes).gameObject),
        };
        world.Step(2);
        // Scale and colour are kept together, so an unmapped level must leave both exactly equal
        // to this baseline.
        var full = blobs.ConvertAll(b => (b.localScale, b.GetComponent<MeshRenderer>()!.material!.color));

        RenderSettings.qualityLevel = level;
        // A single frame is allowed, so the patch has to react on the next step and may not fade
        // over.
        world.Step(1);
        for (var i = 0; i < blobs.Count; i++)
        {
            var (scale, color) = (blobs[i].localScale, blobs[i].GetComponent<MeshRenderer>()!.material!.color);
            if (mapped)
            {
                Assert.True(scale.X < full[i].localScale.X && scale.Z < full[i].localScale.Z, blobs[i].name + " keeps its size");
                // The faint patch must be neither gone nor unchanged: a full alpha of 0.5 would
                // have to fall between 0.15 and 0.475.
                Assert.InRange(color.a, 0.3f * full[i].color.a, 0.95f * full[i].color.a);
            }
            else
                Assert.Equal(full[i], (scale, color));
        }

        // Back to the default preset, the patch is whole again.
        RenderSettings.qualityLevel = 0;
        world.Step(1);
        for (var i = 0; i < blobs.Count; i++)
            Assert.Equal(full[i], (blobs[i].localScale, blobs[i].GetComponent<MeshRenderer>()!.material!.color));
    }

    private static Transform Patch(GameObject vehicle)
    {
        var found = new List<ShadowBlob>();
        // Inactive children are searched too, and exactly one patch must be found. A vehicle with
        // none or two fails here, before its scale is compared.
        vehicle.GetComponentsInChildren(found, includeInactive: true);
        Assert.Single(found);
        return found[0].transform;
    }
}
