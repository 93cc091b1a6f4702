namespace LaneRush.Platform.Input;

/// <summary>Gamepad buttons by position (south is A on one brand, cross on another).</summary>
public enum GamepadButton
{
    /// <summary>The lowest of the four face buttons.</summary>
    South,

    /// <summary>The rightmost face button.</summary>
    East,

    /// <summary>The leftmost face button.</summary>
    West,

    /// <summary>The topmost face button.</summary>
    North,

    /// <summary>The left bumper above the left trigger.</summary>
    LeftShoulder,

    /// <summary>The right bumper above the right trigger.</summary>
    RightShoulder,

    /// <summary>The middle button right of centre (Start, Options or Menu).</summary>
    Start,

    /// <summary>The middle button left of centre (Select, Share or View).</summary>
    Select,

    /// <summary>The pad's up direction.</summary>
    DpadUp,

    /// <summary>The pad's down direction.</summary>
    DpadDown,

    /// <summary>The pad's left direction.</summary>
    DpadLeft,

    /// <summary>The pad's right direction.</summary>
    DpadRight,

    /// <summary>The number of buttons, for sizing tables; not a button.</summary>
    Count,
}
