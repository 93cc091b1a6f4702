namespace LaneRush.Platform;

/// <summary>Gamepad buttons by position (south is A on one brand, cross on another).</summary>
public enum GamepadButton
{
    South, East, West, North,
    LeftShoulder, RightShoulder,
    Start, Select,
    DpadUp, DpadDown, DpadLeft, DpadRight,
    Count,
}
