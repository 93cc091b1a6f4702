/*
 * Lookup tables turn enum values into display text by using the value as the array index, so
 * entries must stay in enum order. InputBindings builds its prompts and messages from them but
 * stores the enum names, so rewording a label leaves saved bindings readable.
 */
namespace LaneRush.Vehicle;

/// <summary>The names players read for keys, gamepad buttons and actions, made once.</summary>
internal static class InputNames
{
    /// <summary>A binding slot without a gamepad button.</summary>
    public const GamepadButton NoButton = GamepadButton.Count;

    private static readonly string[] Actions = { "Steer left", "Steer right", "Throttle", "Brake", "Boost", "Horn and lights", "Camera", "Pause" };

    /// <summary>
    /// The closing "-" sits at GamepadButton.Count, which is NoButton, so an unbound action still
    /// gets a prompt.
    /// </summary>
    private static readonly string[] Buttons =
    {
        "A", "B", "X", "Y", "LB", "RB", "Start", "Back", "D-pad up", "D-pad down", "D-pad left", "D-pad right", "-",
    };

    private static readonly string[] Keys = BuildKeys();

    public static string Action(DriveAction a) => Actions[(int)a];

    public static string Of(Key k) => Keys[(int)k];

    public static string Of(GamepadButton b) => Buttons[(int)b];

    private static string[] BuildKeys()
    {
        // One extra place, because the loop below includes Key.Count itself.
        var names = new string[(int)Key.Count + 1];
        // Digits are named by their distance from Alpha0, so Alpha7 reads "7"; keys without a case
        // show their enum name.
        for (var k = Key.None; k <= Key.Count; k++)
            names[(int)k] = k switch
            {
                Key.None or Key.Count => "-",
                >= Key.Alpha0 and <= Key.Alpha9 => ((int)(k - Key.Alpha0)).ToString(System.Globalization.CultureInfo.InvariantCulture),
                Key.Escape => "Esc",
                Key.Backspace => "Backspace",
                Key.LeftShift => "Left Shift",
                Key.RightShift => "Right Shift",
                Key.LeftControl => "Left Ctrl",
                Key.RightControl => "Right Ctrl",
                Key.LeftAlt => "Left Alt",
                Key.RightAlt => "Right Alt",
                _ => k.ToString(),
            };
        return names;
    }
}
