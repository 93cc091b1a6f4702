/*
 * Copies the devices' current state into one InputState object, which is reused for the life of
 * the source. Poll does this once per frame, between BeginFrame and EndFrame, using two fixed
 * tables that pair engine keys and buttons with raylib's. It passes on whether a control is down
 * now, not whether it has just changed.
 */
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace LaneRush.Platform.Raylib;

/// <summary>
/// Reads the keyboard, the mouse (the UI pointer and the one touch), the scroll wheel and the first gamepad
/// into the engine's input state at the start of every frame, with the window's focus and whether a gamepad
/// is plugged in. A desktop has no accelerometer: it reports a level device.
/// </summary>
public sealed class RaylibInput : IInputSource
{
    /// <summary>
    /// Built once; Poll reports only the keys in this table, so a new engine key needs an entry in
    /// BuildKeys.
    /// </summary>
    private static readonly (Key Key, KeyboardKey Raylib)[] Keys = BuildKeys();

    /// <summary>
    /// Face buttons are matched by their place on the pad, not their printed letter, so South is
    /// the lowest one on any layout.
    /// </summary>
    private static readonly (GamepadButton Ours, Raylib_cs.GamepadButton Raylib)[] Buttons =
    {
        (GamepadButton.South, Raylib_cs.GamepadButton.RightFaceDown),
        (GamepadButton.East, Raylib_cs.GamepadButton.RightFaceRight),
        (GamepadButton.West, Raylib_cs.GamepadButton.RightFaceLeft),
        (GamepadButton.North, Raylib_cs.GamepadButton.RightFaceUp),
        (GamepadButton.LeftShoulder, Raylib_cs.GamepadButton.LeftTrigger1),
        (GamepadButton.RightShoulder, Raylib_cs.GamepadButton.RightTrigger1),
        (GamepadButton.Start, Raylib_cs.GamepadButton.MiddleRight),
        (GamepadButton.Select, Raylib_cs.GamepadButton.MiddleLeft),
        (GamepadButton.DpadUp, Raylib_cs.GamepadButton.LeftFaceUp),
        (GamepadButton.DpadDown, Raylib_cs.GamepadButton.LeftFaceDown),
        (GamepadButton.DpadLeft, Raylib_cs.GamepadButton.LeftFaceLeft),
        (GamepadButton.DpadRight, Raylib_cs.GamepadButton.LeftFaceRight),
    };

    public InputState State { get; } = new();

    public void Poll(float unscaledDelta)
    {
        var s = State;
        s.BeginFrame();
        // The same render size that the renderer uses for its frame, read anew each time so that a
        // resized window is picked up.
        s.ScreenWidth = RL.GetRenderWidth();
        s.ScreenHeight = RL.GetRenderHeight();
        foreach (var (key, rk) in Keys)
            s.SetKey(key, RL.IsKeyDown(rk));
        s.SetMouseButton(0, RL.IsMouseButtonDown(MouseButton.Left));
        s.SetMouseButton(1, RL.IsMouseButtonDown(MouseButton.Right));
        s.SetMouseButton(2, RL.IsMouseButtonDown(MouseButton.Middle));
        s.MousePosition = RL.GetMousePosition();
        // raylib gives the horizontal or the vertical wheel movement, whichever is larger.
        s.ScrollDelta = RL.GetMouseWheelMove();
        // Read once so that buttons, axes and the connected flag agree within the frame.
        var pad = RL.IsGamepadAvailable(0);
        // Buttons are written even without a pad, so one held while the pad is unplugged reads as
        // released.
        foreach (var (ours, rb) in Buttons)
            s.SetGamepadButton(ours, pad && RL.IsGamepadButtonDown(0, rb));
        // Stick values go through as raylib gives them, with no dead zone applied here.
        s.SetGamepadAxis(GamepadAxis.LeftX, pad ? RL.GetGamepadAxisMovement(0, Raylib_cs.GamepadAxis.LeftX) : 0);
        s.SetGamepadAxis(GamepadAxis.LeftY, pad ? RL.GetGamepadAxisMovement(0, Raylib_cs.GamepadAxis.LeftY) : 0);
        s.SetGamepadAxis(GamepadAxis.RightX, pad ? RL.GetGamepadAxisMovement(0, Raylib_cs.GamepadAxis.RightX) : 0);
        s.SetGamepadAxis(GamepadAxis.RightY, pad ? RL.GetGamepadAxisMovement(0, Raylib_cs.GamepadAxis.RightY) : 0);
        // Triggers report -1 at rest and 1 pressed.
        s.SetGamepadAxis(GamepadAxis.LeftTrigger, pad ? (RL.GetGamepadAxisMovement(0, Raylib_cs.GamepadAxis.LeftTrigger) + 1) * 0.5f : 0);
        // Maps -1..1 to 0..1: rest gives 0, halfway 0.5, fully pressed 1. The missing-pad case
        // stays outside the formula, which would turn a 0 into a half-pressed trigger.
        s.SetGamepadAxis(GamepadAxis.RightTrigger, pad ? (RL.GetGamepadAxisMovement(0, Raylib_cs.GamepadAxis.RightTrigger) + 1) * 0.5f : 0);
        s.HasFocus = RL.IsWindowFocused();
        s.GamepadConnected = pad;
        s.EndFrame();
    }

    private static (Key, KeyboardKey)[] BuildKeys()
    {
        var list = new List<(Key, KeyboardKey)>();
        // Relies on the letters being consecutive and in the same order in both enums: D is 3 past
        // A on either side. Reordering Key would silently mismatch keys.
        for (var k = Key.A; k <= Key.Z; k++)
            list.Add((k, KeyboardKey.A + (k - Key.A)));
        // The digit row follows the same offset rule, so Alpha7 becomes Zero + 7, the Seven key.
        for (var k = Key.Alpha0; k <= Key.Alpha9; k++)
            list.Add((k, KeyboardKey.Zero + (k - Key.Alpha0)));
        for (var k = Key.F1; k <= Key.F12; k++)
            list.Add((k, KeyboardKey.F1 + (k - Key.F1)));
        // The remaining keys are paired by name, so they do not depend on the order of either
        // enum.
        list.Add((Key.Space, KeyboardKey.Space));
        list.Add((Key.Enter, KeyboardKey.Enter));
        list.Add((Key.Escape, KeyboardKey.Escape));
        list.Add((Key.Tab, KeyboardKey.Tab));
        list.Add((Key.Backspace, KeyboardKey.Backspace));
        list.Add((Key.Left, KeyboardKey.Left));
        list.Add((Key.Right, KeyboardKey.Right));
        list.Add((Key.Up, KeyboardKey.Up));
        list.Add((Key.Down, KeyboardKey.Down));
        list.Add((Key.LeftShift, KeyboardKey.LeftShift));
        list.Add((Key.RightShift, KeyboardKey.RightShift));
        list.Add((Key.LeftControl, KeyboardKey.LeftControl));
        list.Add((Key.RightControl, KeyboardKey.RightControl));
        list.Add((Key.LeftAlt, KeyboardKey.LeftAlt));
        list.Add((Key.RightAlt, KeyboardKey.RightAlt));
        return list.ToArray();
    }
}
