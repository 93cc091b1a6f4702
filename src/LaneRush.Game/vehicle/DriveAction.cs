namespace LaneRush.Vehicle;

/// <summary>What a key or gamepad button does in a race; the bindings table maps each to its keys and button.</summary>
public enum DriveAction
{
    SteerLeft,
    SteerRight,
    Throttle,
    Brake,
    Boost,
    Horn,
    Camera,
    Pause,

    /// <summary>The number of actions; not an action.</summary>
    Count,
}
