namespace LaneRush.Platform.Input;

/// <summary>The kinds of input a player can drive with; the last one used decides which controls and prompts show.</summary>
public enum InputDevice
{
    /// <summary>Keys of the keyboard.</summary>
    Keyboard,

    /// <summary>Buttons, sticks and triggers of the first gamepad.</summary>
    Gamepad,

    /// <summary>Mouse buttons, or a finger on a phone.</summary>
    Pointer,
}
