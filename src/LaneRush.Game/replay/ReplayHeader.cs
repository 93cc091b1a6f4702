using LaneRush.Data;

namespace LaneRush.Replays;

/// <summary>What a race was started with: enough to set the same race up again in a fresh run.</summary>
internal sealed record ReplayHeader
{
    public string GameVersion { get; init; } = "";
    /// <summary>The seed the race's random numbers were drawn from.</summary>
    public int Seed { get; init; }
    public Map.GameMode Mode { get; init; }
    /// <summary>The career map, or -1 for a race outside the career.</summary>
    public int MapId { get; init; } = -1;
    public Map.GameWay Way { get; init; }
    public int SceneId { get; init; }
    public int Weather { get; init; }
    public int Car { get; init; }
    public int SpeedLevel { get; init; }
    public int AccLevel { get; init; }
    public int BrakeLevel { get; init; }
    public int FuelLevel { get; init; }
    public Color Paint { get; init; }
    public int ControlScheme { get; init; }
    public bool LaneSteering { get; init; }
    public float Sensitivity { get; init; }
    public bool AutoThrottle { get; init; }
    /// <summary>The career map had been completed before, which changes what a win pays.</summary>
    public bool MapDone { get; init; }
    /// <summary>Game seconds waiting in the physics step's accumulator when the race scene was built.</summary>
    public double FixedCarry { get; init; }
}
