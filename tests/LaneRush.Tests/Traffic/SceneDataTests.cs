/*
 * Builds the traffic cars, the pickup pools and the race roads, and checks the rules that other
 * code relies on. Each test starts with its own TrafficFixture, which sets up the world, the
 * current map and the singletons, and then inspects what TrafficTemplates, PropTemplates or
 * RoadScenery returns or leaves in the scene. The road theory takes its scene and weather pairs
 * from Scenes, and the last test builds a road again with free-mode settings.
 */
using LaneRush.Assets;
using LaneRush.Data;
using LaneRush.Race.Triggers;
using LaneRush.Scenes;
using LaneRush.Traffic;
using LaneRush.Util;

namespace LaneRush.Tests.Traffic;

/// <summary>Walks the traffic templates, the pool list and every race scene's road once and names what breaks a rule.</summary>
public class SceneDataTests
{
    [Fact]
    public void Every_traffic_template_is_a_complete_traffic_car()
    {
        var world = new TrafficFixture();
        var templates = TrafficTemplates.Build();
        Assert.True(templates.Length >= 9);
        Assert.Equal(templates.Length, templates.Select(t => t.name).Distinct().Count());
        foreach (var t in templates)
        {
            Assert.True(t.tag == Tag.AI, t.name);
            Assert.True(t.layer == Layers.Traffic, t.name);
            Assert.True(t.GetComponent<CarAI>() != null, t.name);
            var body = t.GetComponent<Rigidbody>();
            // The pattern also fails when the template has no Rigidbody at all.
            Assert.True(body is { isKinematic: false, useGravity: false }, t.name);
            var box = t.GetComponent<BoxCollider>()!;
            Assert.False(box.isTrigger, t.name);
            // The rays start at the car's origin, which must lie inside every vehicle's height
            Assert.InRange(0f, box.center.Y - box.size.Y * 0.5f, box.center.Y + box.size.Y * 0.5f);
            var speed = t.GetComponentInChildren<AISpeedTtigger>(true)!;
            // GetComponentInChildren finds the sensor at any depth, so the parent has to be
            // checked separately.
            Assert.True(speed.transform.parent == t.transform, t.name + ": the rear sensor must be a direct child");
            var front = t.GetComponentInChildren<AIFrontTrigger>(true)!;
            Assert.True(front.GetComponent<BoxCollider>()!.isTrigger && front.gameObject.tag != Tag.AI, t.name);
            Assert.True(t.GetComponentInChildren<MeshRenderer>(true) != null, t.name);
        }
    }

    [Fact]
    public void The_pool_list_holds_the_three_card_pools()
    {
        var world = new TrafficFixture();
        var list = PropTemplates.BuildPoolList();
        Assert.Equal(new[] { "Prop0", "Prop1", "Prop2" }, list.PoolList.Select(p => p.Name));
        for (var i = 0; i < 3; i++)
        {
            var pool = list.PoolList[i];
            Assert.True(pool.MaxCount >= 1);
            Assert.Equal(Tag.Prop, pool.Template!.tag);
            // Position in the list, the digit in the pool name and the prop's type must agree: the
            // pool at index 2 is "Prop2" and holds type 2.
            Assert.Equal(i, pool.Template.GetComponent<TriggerProp>()!.type);
        }
    }

    /// <summary>
    /// Gives 4 x 3 = 12 cases, from (0, 0) to (3, 2).
    /// </summary>
    public static TheoryData<int, int> Scenes()
    {
        var data = new TheoryData<int, int>();
        for (var s = 0; s < 4; s++)
            for (var w = 0; w < 3; w++)
                data.Add(s, w);
        return data;
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_race_scene_has_a_whole_road(int sceneId, int weather)
    {
        var f = new TrafficFixture();
        // The fixture leaves the map in FREE mode, so the mode has to change before Build runs.
        MapManager.Instance.currentMap.gameMode = Map.GameMode.TIME;
        var root = new GameObject("Race");
        root.transform.position = RoadScenery.StartPosition;
        var anchor = RoadScenery.Build(root.transform, sceneId, weather);

        // The fixture has already made a RoadSetting without setting its pieces, so the piece
        // count and distance below also show that Instance is now the built road.
        var road = RoadSetting.Instance!;
        Assert.Equal(RoadScenery.PieceCount, road.roads.Length);
        Assert.True(road.roads.Length > 4);
        Assert.Equal(road.roads.Length * RoadScenery.PieceLength, road.distance);
        Assert.Equal(RoadScenery.Lanes, road.roadWay);
        Assert.All(road.roads, r => Assert.Equal(2, r.transform.Children.Count(c => c.gameObject.tag == Tag.Wall)));
        Assert.All(road.roads, r => Assert.NotNull(r.GetComponentInChildren<TriggerNextRoad>()));
        Assert.NotNull(PoolW.Instance);
        Assert.Equal(new[] { Way.One, Way.Two, Way.Three, Way.Foure }, anchor.SpawnCars.Select(s => s.way));
        // The value of Way is an index into roadWay, so each spawn point must stand on its own
        // lane, to three decimals.
        Assert.All(anchor.SpawnCars, s => Assert.Equal(road.roadWay[(int)s.way], s.transform.position.X, 3));
        Assert.NotNull(anchor.GetComponentInChildren<SpawnTime>());
        Assert.NotNull(GameObject.FindObjectOfType<TriggerScore>());
        Assert.NotNull(GameObject.FindObjectOfType<TriggerHideCar>());
        Assert.Equal(RoadScenery.HasPolice(sceneId), GameObject.FindObjectOfType<PoliceCar>() != null);
        Assert.NotNull(RenderSettings.sun);
        // Nothing is asserted after these steps; they are there to run the components of the
        // finished scene.
        f.World.Step(3);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void An_empty_road_has_no_police_car_either(int sceneId)
    {
        var f = new TrafficFixture();
        var map = MapManager.Instance.currentMap;
        map.gameMode = Map.GameMode.FREE;
        // Together with FREE mode this makes the road empty. The check below expects no police car
        // without asking HasPolice.
        map.aiNum = -2;
        var root = new GameObject("Race");
        root.transform.position = RoadScenery.StartPosition;
        RoadScenery.Build(root.transform, sceneId, 0);
        Assert.Null(GameObject.FindObjectOfType<PoliceCar>());
        f.World.Step(3);
    }
}
