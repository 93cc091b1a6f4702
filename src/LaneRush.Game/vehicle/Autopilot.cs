using LaneRush.App;
using LaneRush.Data;
using LaneRush.Race;
using LaneRush.Traffic;

namespace LaneRush.Vehicle;

/// <summary>
/// A simple driver for demonstrations, soak runs and benchmarks: it holds the throttle, heads for the
/// lane with the most free road, brakes when a car is close ahead and boosts on a clear road. It works
/// the race buttons through <see cref="InputSystem"/> like a player, and when a race ends it starts
/// the next career map.
/// </summary>
internal sealed class Autopilot : Behaviour
{
    /// <summary>Set by the --autopilot option for the run; the race scenes then add a driver.</summary>
    public static bool Enabled { get => GameRun.Current.Autopilot; set => GameRun.Current.Autopilot = value; }

    private const float NextRaceDelay = 2f;
    /// <summary>Plans with this share of the car's braking, to keep some in hand.</summary>
    private const float BrakeMargin = 0.6f;
    private const float BoostMargin = 25f;
    private const float BoostGap = 120f;
    private const float BoostReserve = 0.5f;

    private readonly AutopilotLanes lanes = new();
    private PoliceCar? police;
    private int target = -1;
    private bool boosting;
    private float nextRaceIn = -1f;

    protected override void Start()
    {
        police = GameObject.FindObjectOfType<PoliceCar>();
        GameMgr.RaceEnded += OnRaceEnded;
    }

    protected override void OnDestroy() => GameMgr.RaceEnded -= OnRaceEnded;

    private void OnRaceEnded(string outcome, OverArgs record)
    {
        var races = ++GameRun.Current.AutopilotRaces;
        var map = MapManager.Instance.currentMap;
        Log.Info("autopilot: race " + races + " on map " + map.id + " ended: " + outcome + ", distance " + (int)record.dis
            + " m, memory " + GC.GetTotalMemory(true) / (1024 * 1024) + " MB live, " + (int)Time.timeSinceLevelLoad + " s");
        nextRaceIn = NextRaceDelay;
    }

    protected override void Update()
    {
        if (nextRaceIn >= 0f)
        {
            nextRaceIn -= Time.unscaledDeltaTime;
            if (nextRaceIn < 0f)
                NextRace();
            return;
        }
        var input = InputSystem.Instance;
        var car = input?.lineCarControl;
        var road = RoadSetting.Instance;
        var pool = PoolW.Instance;
        if (input == null || car == null || road == null || pool == null || GameMgr.Instance.over)
            return;
        if (!input.arrowInput)
            input.SwitchController(1);
        Drive(input, car, road.roadWay, pool);
    }

    private void Drive(InputSystem input, LineCarControl car, float[] roadWay, PoolW pool)
    {
        var pos = car.transform.position;
        lanes.Braking = MathF.Max(car.Brake, 2f) * BrakeMargin;
        lanes.Scan(pos, car.speed, roadWay, pool.caraiActive, police);
        var current = Nearest(roadWay, pos.X);
        var best = lanes.Choose(target < 0 ? current : target, RoadType.IsTwoWay);
        // One lane at a time, into a lane with nothing alongside and room to stop ahead; when the own lane
        // is worse than the next, a scrape beside is better than what lies ahead
        var next = current + Math.Sign(best - current);
        var trapped = lanes.SafeSpeed[current] < car.speed && lanes.SafeSpeed[next] > lanes.SafeSpeed[current];
        if (next != current && !trapped && (lanes.Beside[next] || lanes.SafeSpeed[next] < car.speed))
            next = current;
        target = next;

        var dx = roadWay[target] - pos.X;
        var sideways = car.speed * DetMath.Asin(input.steerInput * car.Xspeed / 360f * 6.28f);
        var lead = MathF.Abs(sideways) * 0.25f + 0.15f;
        input.left = dx < -lead;
        input.right = dx > lead;

        input.Accel(true);
        // Between two lanes the car answers for both of them
        var safe = MathF.Min(lanes.SafeSpeed[current], lanes.SafeSpeed[target]);
        var cruise = GameRun.Current.AutopilotCruise;
        if (cruise is { } kmh)
            safe = MathF.Min(safe, kmh / 3.6f);
        var brake = car.speed > safe;
        if (brake != (input.handBrake == 1))
            input.Brake(brake);
        // Let go before the tank runs dry: a release after a dry tank has refilled would cost top speed twice
        var boost = cruise == null && !brake && safe > car.speed + BoostMargin && lanes.Gap[target] > BoostGap && car.Fuel > BoostReserve;
        if (boost != boosting)
        {
            boosting = boost;
            GameMgr.Instance.useFull = boost;
            GameMgr.Instance.CarFull(boost);
        }
    }

    private static int Nearest(float[] roadWay, float x)
    {
        var best = 0;
        for (var i = 1; i < 4; i++)
            if (MathF.Abs(roadWay[i] - x) < MathF.Abs(roadWay[best] - x))
                best = i;
        return best;
    }

    /// <summary>The next career map, back to the first after the last.</summary>
    private static void NextRace()
    {
        var maps = MapManager.Instance;
        var id = (maps.currentMap.id + 1) % maps.mapList.Count;
        maps.currentMap = maps.mapList[id];
        Engine.Current.Scenes.LoadScene(maps.currentMap.SceneName);
    }
}
