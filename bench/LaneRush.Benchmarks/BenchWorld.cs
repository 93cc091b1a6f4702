using System.Numerics;
using LaneRush.Platform;
using LaneRush.Platform.Core;
using LaneRush.Platform.Host;
using LaneRush.Platform.Physics;
using LaneRush.Platform.Scene;

namespace LaneRush.Benchmarks;

/// <summary>
/// A road with 200 active objects carrying behaviours and 60 colliders: 20 static road blocks and walls,
/// 20 traffic cars (dynamic bodies, solid boxes, one scraping the wall) and 20 trigger sensors riding on them.
/// A recycler on the road switches one car off, moves it and switches it on every half second, as pools do.
/// </summary>
public static class BenchWorld
{
    public const int Cars = 20;
    public const int Blocks = 20;
    public const int Decor = 160;

    /// <summary>A running engine with the road loaded and warmed up to its steady state.</summary>
    public static Engine Build(int warmupFrames = 600)
    {
        Log.SetConsole(false);
        var engine = new Engine(EngineBackends.Headless());
        engine.Scenes.Register("Bench", Populate);
        engine.Scenes.LoadNow("Bench");
        for (var i = 0; i < warmupFrames; i++)
            engine.Frame(1f / 60f);
        return engine;
    }

    private static void Populate()
    {
        var road = new GameObject("Road");
        Solid(road, "LeftWall", new Vector3(-7, 0, 120), new Vector3(1, 2, 260));
        Solid(road, "RightWall", new Vector3(7, 0, 120), new Vector3(1, 2, 260));
        for (var i = 0; i < Blocks - 2; i++)
            Solid(road, "Block" + i, new Vector3(i % 2 == 0 ? -9 : 9, 0, i * 14), new Vector3(2, 3, 2));
        var cars = new GameObject[Cars];
        for (var i = 0; i < Cars; i++)
        {
            var car = new GameObject("Car" + i) { layer = 10 };
            cars[i] = car;
            var lane = i % 4;
            car.transform.position = new Vector3(-4.5f + lane * 3f, 0, i * 11f);
            car.AddComponent<BoxCollider>().size = new Vector3(2, 1.4f, 4);
            car.AddComponent<Rigidbody>();
            var d = car.AddComponent<Driver>();
            d.speed = 15f + i % 5 * 4f;
            // One car keeps steering into the left wall, for a steady contact.
            d.drift = i == 0 ? -3f : 0f;
            var sensor = new GameObject("Sensor", car.transform);
            sensor.transform.localPosition = new Vector3(0, 0, 4);
            var box = sensor.AddComponent<BoxCollider>();
            box.size = new Vector3(2, 1, 4);
            box.isTrigger = true;
            sensor.AddComponent<Sensor>();
        }
        road.AddComponent<Recycler>().cars = cars;
        for (var i = 0; i < Decor - 1; i++)
        {
            var obj = new GameObject("Decor" + i, road.transform);
            obj.transform.localPosition = new Vector3(i % 2 == 0 ? -12 : 12, 3, i * 1.5f);
            if (i % 8 == 0)
                obj.AddComponent<Blinker>();
            else
                obj.AddComponent<Spinner>().degreesPerSecond = 30 + i;
        }
    }

    private static void Solid(GameObject road, string name, Vector3 position, Vector3 size)
    {
        var obj = new GameObject(name, road.transform);
        obj.transform.position = position;
        obj.AddComponent<BoxCollider>().size = size;
    }
}
