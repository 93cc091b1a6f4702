using LaneRush.Assets;
using LaneRush.Data;
using LaneRush.Race.Triggers;
using LaneRush.Traffic;
using LaneRush.Vehicle;

namespace LaneRush.Scenes;

/// <summary>
/// Builds everything around the player's car in a race scene: the ring of road pieces with their
/// scenery, the sky, the traffic pool, the score and recycling volumes, the spawn anchor with its
/// spawn points and, in some scenes, the police car.
/// </summary>
internal static class RoadScenery
{
    /// <summary>Lane centres, world x, in <see cref="Way"/> order.</summary>
    public static readonly float[] Lanes = { -5.25f, -1.75f, 1.75f, 5.25f };

    /// <summary>Where the race root should stand: the third lane at the start of the road.</summary>
    public static readonly Vector3 StartPosition = new(Lanes[2], 0f, 0f);

    public const float PieceLength = 50f;
    public const int PieceCount = 12;
    public const float AnchorLead = 100f;

    /// <summary>How far behind the car the recycling volume rides; beyond the time-bonus zones' own 50.</summary>
    public const float RecycleBehind = 60f;

    /// <summary>Scenes with a police patrol: the city and the desert.</summary>
    public static bool HasPolice(int sceneId) => sceneId is 0 or 2;

    public static SpawnParent Build(Transform raceRoot, int sceneId, int weather)
    {
        var origin = raceRoot.position;
        var map = MapManager.Instance?.currentMap;
        var twoWay = map?.gameWay == Map.GameWay.Two;
        SceneryLook.Apply(raceRoot, sceneId, weather);

        var ring = new GameObject("Road");
        ring.transform.position = new Vector3(0, origin.Y, origin.Z);
        var pieces = new GameObject[PieceCount];
        for (var i = 0; i < PieceCount; i++)
            pieces[i] = RoadPiece.Build(ring.transform, i, PieceLength, sceneId, weather, twoWay);
        var road = ring.AddComponent<RoadSetting>();
        road.roads = pieces;
        road.roadWay = (float[])Lanes.Clone();
        road.distance = PieceLength * PieceCount;
        road.b = false;

        new GameObject("Traffic").AddComponent<PoolW>();
        Volumes(origin);
        var anchor = Anchor(origin, map);
        if (Autopilot.Enabled)
            new GameObject("Autopilot").AddComponent<Autopilot>();
        // An empty road has no police either.
        if (HasPolice(sceneId) && (map == null || map.RoadCars > 0))
            TrafficPolice.Build(new Vector3(Lanes[3], origin.Y + TrafficTemplates.RideHeight, origin.Z - 30f), road.roadWay, glowing: weather > 0);
        return anchor;
    }

    /// <summary>The overtaking volume, which the race loop keeps on the car, and the recycling volume riding behind it.</summary>
    private static void Volumes(Vector3 origin)
    {
        var score = new GameObject("TriggerScore");
        score.transform.position = origin;
        SceneryVolume.Trigger(score, new Vector3(0, 1f, 0), new Vector3(12f, 3f, 6f));
        score.AddComponent<AudioSource>().playOnAwake = false;
        score.AddComponent<TriggerScore>();

        var hide = new GameObject("TriggerHideCar", score.transform);
        hide.transform.localPosition = new Vector3(0, 0, -RecycleBehind);
        SceneryVolume.Trigger(hide, new Vector3(0, 1.5f, 0), new Vector3(40f, 6f, 8f));
        // Its own body keeps its contacts from reaching the overtaking volume
        hide.AddComponent<Rigidbody>().isKinematic = true;
        hide.AddComponent<TriggerHideCar>();
    }

    private static SpawnParent Anchor(Vector3 origin, Map? map)
    {
        var go = new GameObject("SpawnParent");
        go.transform.position = origin + new Vector3(0, 0, AnchorLead);
        for (var i = 0; i < Lanes.Length; i++)
        {
            var point = new GameObject("SpawnCar" + i, go.transform);
            point.transform.localPosition = new Vector3(Lanes[i] - origin.X, TrafficTemplates.RideHeight, 0);
            SceneryVolume.Trigger(point, Vector3.Zero, new Vector3(2.6f, 2f, 14f));
            point.AddComponent<SpawnCar>().way = (Way)i;
        }
        var props = new[] { (1, 8f), (2, 20f), (0, 32f), (3, 44f) };
        foreach (var (lane, z) in props)
        {
            var point = new GameObject("SpawnProp" + lane, go.transform);
            point.transform.localPosition = new Vector3(Lanes[lane] - origin.X, TrafficTemplates.RideHeight, z);
            point.AddComponent<SpawnProp>();
        }
        // Time-bonus zones belong to the time trial, whose clock they extend
        if (map?.gameMode == Map.GameMode.TIME)
        {
            var timer = new GameObject("SpawnTime", go.transform);
            timer.transform.localPosition = new Vector3(0, 0, 30f);
            timer.AddComponent<SpawnTime>().addTime = PropTemplates.TimeZone();
        }
        return go.AddComponent<SpawnParent>();
    }
}
