namespace LaneRush.Platform.Input;

/// <summary>Sticks in [-1, 1]; triggers in [0, 1].</summary>
public enum GamepadAxis
{
    /// <summary>Left stick sideways: -1 full left, 1 full right.</summary>
    LeftX,

    /// <summary>Left stick forward and back: -1 pushed away, 1 pulled back.</summary>
    LeftY,

    /// <summary>Right stick sideways: -1 full left, 1 full right.</summary>
    RightX,

    /// <summary>Right stick forward and back: -1 pushed away, 1 pulled back.</summary>
    RightY,

    /// <summary>Left trigger: 0 at rest, 1 fully pressed.</summary>
    LeftTrigger,

    /// <summary>Right trigger: 0 at rest, 1 fully pressed.</summary>
    RightTrigger,

    /// <summary>The number of axes, for sizing tables; not an axis.</summary>
    Count,
}
