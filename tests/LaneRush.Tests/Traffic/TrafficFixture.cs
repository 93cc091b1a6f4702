using LaneRush.Data;
using LaneRush.Race;
using LaneRush.Scenes;
using LaneRush.Traffic;
using LaneRush.Util;
using LaneRush.Vehicle;

namespace LaneRush.Tests.Traffic;

/// <summary>A race-like world for the traffic: race controller, current map, road table, pool and a physics driver.</summary>
internal sealed class TrafficFixture
{
    public static readonly float[] Lanes = { -5.25f, -1.75f, 1.75f, 5.25f };

    public TrafficFixture(Map.GameWay way = Map.GameWay.One, int seed = 7)
    {
        World = new TestWorld(seed: seed);
        Mgr = new GameMgr();
        new MapManager().currentMap = new Map { gameWay = way, gameMode = Map.GameMode.FREE };
        var road = new GameObject("Road");
        Road = road.AddComponent<RoadSetting>();
        Road.roadWay = Lanes;
        var pool = new GameObject("Pool");
        Pool = pool.AddComponent<PoolW>();
        pool.AddComponent<TrafficStepper>();
    }

    public TestWorld World { get; }
    public GameMgr Mgr { get; }
    public RoadSetting Road { get; }
    public PoolW Pool { get; }

    /// <summary>A traffic car template: solid body tagged "AI", a front sensor two levels down and a rear sensor.</summary>
    public static GameObject CarTemplate(string name = "Car")
    {
        var root = GameObject.CreateTemplate(name);
        root.tag = Tag.AI;
        root.layer = Layers.Traffic;
        root.AddComponent<Rigidbody>();
        root.AddComponent<BoxCollider>().size = new Vector3(1.8f, 1.5f, 4f);
        root.AddComponent<CarAI>();
        var body = new GameObject("Body", root.transform);
        Sensor("Front", body.transform, 4f).AddComponent<AIFrontTrigger>();
        Sensor("Back", root.transform, -4f).AddComponent<AISpeedTtigger>();
        return root;
    }

    private static GameObject Sensor(string name, Transform parent, float z)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = new Vector3(0, 0, z);
        SceneryVolume.Trigger(go, Vector3.Zero, new Vector3(1.5f, 1f, 3f));
        return go;
    }

    /// <summary>Fills the pool with two cars of each of <paramref name="templates"/> templates.</summary>
    public void FillPool(int templates)
    {
        var ais = new GameObject[templates];
        for (var i = 0; i < templates; i++)
            ais[i] = CarTemplate("Car" + i);
        Pool.Init(ais);
    }

    /// <summary>Takes a car out of the pool as a spawn point would.</summary>
    public CarAI Place(Way way, float z, float? x = null)
    {
        var car = Pool.GetAICar()!;
        car.transform.SetPositionAndRotation(new Vector3(x ?? Lanes[(int)way], 0.5f, z), Quaternion.Identity);
        car.way = way;
        car.BeforeGetObject();
        return car;
    }

    /// <summary>Takes a car out of the pool and stops it there, so only what the test does moves it.</summary>
    public CarAI Park(Way way, float z, float? x = null)
    {
        var car = Place(way, z, x);
        car.speed = 0;
        return car;
    }

    /// <summary>A solid box on a layer, as a stand-in for another vehicle or a wall.</summary>
    public static GameObject Block(string tag, int layer, Vector3 position, bool body = false)
    {
        var go = new GameObject(tag) { tag = tag, layer = layer };
        go.transform.position = position;
        go.AddComponent<BoxCollider>().size = new Vector3(1.8f, 1.5f, 4f);
        if (body)
            go.AddComponent<Rigidbody>().isKinematic = true;
        return go;
    }

    /// <summary>A bare player car (no body, no sensors) that the race controller knows.</summary>
    public LineCarControl PlayerCar(Vector3 position)
    {
        var go = new GameObject("Player") { tag = Tag.Player };
        go.transform.position = position;
        var car = go.AddComponent<LineCarControl>();
        car.Body = new GameObject("Body", go.transform).transform;
        Mgr.lineCarControl = car;
        return car;
    }

    /// <summary>Makes <paramref name="template"/> the only pickup pool, "Prop0", and has a fresh pool manager read it.</summary>
    public static PoolManager CardPool(GameObject template)
    {
        var list = new ObjectPoolList();
        list.PoolList.Add(new ObjectPool { Name = "Prop0", Template = template, MaxCount = 2 });
        Resources.Register("pool", () => list);
        PoolManager.Forget();
        return PoolManager.Instance;
    }

    /// <summary>Seconds of game time at 60 frames a second.</summary>
    public void Run(float seconds) => World.Step((int)MathF.Round(seconds * 60f));
}
