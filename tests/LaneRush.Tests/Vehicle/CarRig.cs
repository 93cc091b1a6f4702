/*
 * Builds a small world by hand for vehicle tests: a player car with body, front sensor, collider
 * and pedals, plus optional traffic and walls. The constructor wires the parts together, registers
 * the car with RaceStage and runs one frame. Tests then call Drive to set the pedals and advance
 * the world, and read the outcome from Car or Mgr. Traffic and Wall place obstacles relative to
 * where the car is when they are called, so the order of driving and placing matters.
 */
using LaneRush.Race;
using LaneRush.Race.Triggers;
using LaneRush.Scenes;
using LaneRush.Tests.Race;
using LaneRush.Traffic;
using LaneRush.Util;
using LaneRush.Vehicle;

namespace LaneRush.Tests.Vehicle;

/// <summary>A bare player car on an empty road, stepped one physics step per frame.</summary>
internal sealed class CarRig
{
    public const float Dt = 0.02f;

    public CarRig(bool moto = false, int mount = 1)
    {
        World = new TestWorld("Play00");
        // With the frame time equal to the physics step, a count of frames is also a count of
        // physics steps.
        World.Host.FrameTime = Dt;
        Mgr = new GameMgr { currentCameraParentIndex = mount };
        var root = new GameObject("Car") { tag = Tag.Player };
        var body = new GameObject("Body", root.transform);
        var sensors = new GameObject("Sensors", root.transform);
        var front = new GameObject("Front", sensors.transform);
        var volume = new GameObject("FrontVolume", front.transform);
        // The volume reaches from z 1 to z 4 while the car's box ends at z 2, so it senses 2 m
        // ahead of the nose.
        SceneryVolume.Trigger(volume, new Vector3(0, 0.5f, 2.5f), new Vector3(1.6f, 1f, 3f));
        volume.AddComponent<TriggerStarFont>();
        var rb = root.AddComponent<Rigidbody>();
        // Without gravity the car needs no ground beneath it.
        rb.useGravity = false;
        var box = root.AddComponent<BoxCollider>();
        box.center = new Vector3(0, 0.5f, 0);
        box.size = new Vector3(1.8f, 1f, 4f);
        root.AddComponent<LineCarAudio>();
        Car = root.AddComponent<LineCarControl>();
        Car.Body = body.transform;
        Car.isMoto = moto;
        Car.MaxSpeed = 200f;
        Car.Acc = 6f;
        Car.Brake = 12f;
        Car.Fuel = 20f;
        Car.bodyRotationX = 2f;
        Car.flame = new GameObject("Flame", body.transform);
        Car.zqClip = new AudioClip("zq", new float[4000], 8000);
        Pedals = root.AddComponent<Pedals>();
        Pedals.car = Car;
        RaceStage.Add(Mgr, Car);
        World.Step();
    }

    public TestWorld World { get; }
    public GameMgr Mgr { get; }
    public LineCarControl Car { get; }
    public Pedals Pedals { get; }

    public void Drive(float steer, float accel, int brake, int steps = 1)
    {
        // The pedals are set once, before the first step, and not set again between the steps.
        Pedals.steer = steer;
        Pedals.accel = accel;
        Pedals.brake = brake;
        World.Step(steps);
    }

    /// <summary>A traffic car standing at <paramref name="pos"/> relative to the player, turned by <paramref name="yaw"/>.</summary>
    public CarAI Traffic(Vector3 pos, float speed, float yaw = 0f)
    {
        var go = new GameObject("Traffic") { tag = Tag.AI };
        // The offset is added along the world axes, whatever way the car is turned. Both boxes are
        // 4 m long, so an unturned pair at z 5 has a gap of 1 m.
        go.transform.position = Car.transform.position + pos;
        go.transform.eulerAngles = new Vector3(0, yaw, 0);
        go.AddComponent<Rigidbody>().isKinematic = true;
        var box = go.AddComponent<BoxCollider>();
        box.center = new Vector3(0, 0.5f, 0);
        box.size = new Vector3(1.8f, 1f, 4f);
        var ai = go.AddComponent<CarAI>();
        ai.speed = speed;
        // Frozen, as the pause leaves traffic: it keeps the speed and heading given here.
        ai.enabled = false;
        return ai;
    }

    /// <summary>A road-side barrier along the road, its inner face <paramref name="x"/> to the right of the car.</summary>
    public GameObject Wall(float x)
    {
        var go = new GameObject("Wall") { tag = Tag.Wall };
        // The box is 1 m wide, so its centre lies half a metre beyond the inner face: x 3 gives a
        // wall from 3 to 4. The car's side is at 0.9, which leaves 2.1 m between them.
        go.transform.position = Car.transform.position + new Vector3(x + 0.5f, 0.5f, 0);
        var box = go.AddComponent<BoxCollider>();
        box.size = new Vector3(1f, 1f, 1000f);
        return go;
    }
}
