using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace LaneRush.Platform.Raylib;

using LaneRush.Platform.Input;

/// <summary>
/// Reads the keyboard, the mouse (the UI pointer and the one touch), the scroll wheel and the first gamepad
/// into the engine's input state at the start of every frame, with the window's focus and whether a gamepad
/// is plugged in. A desktop has no accelerometer: it reports a level device. A key tapped and let go between two
/// frames leaves it up at both, so the library's queue of the frame's presses is read too (here alone, so no other
/// reader can empty it first): such a key counts as held for one frame, and so does a mouse button the X server
/// saw pressed since the last frame while the library saw it up at both. The characters the keyboard typed (with its
/// layout and shift applied) come from the library's character queue, for text fields.
/// </summary>
public sealed class RaylibInput : IInputSource, IDisposable
{
    private static readonly (Key Key, KeyboardKey Raylib)[] Keys = BuildKeys();
    private static readonly Key[] ByRaylibCode = BuildLookup();

    private readonly bool[] tapped = new bool[(int)Key.Count];
    private readonly bool[] clicked = new bool[3];
    private readonly bool[] mouseWasDown = new bool[3];
    private readonly RawClicks? rawClicks = RawClicks.Open();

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
        s.ScreenWidth = RL.GetRenderWidth();
        s.ScreenHeight = RL.GetRenderHeight();
        Array.Clear(tapped);
        for (var code = RL.GetKeyPressed(); code != 0; code = RL.GetKeyPressed())
            if (code > 0 && code < ByRaylibCode.Length && ByRaylibCode[code] != Key.None)
                tapped[(int)ByRaylibCode[code]] = true;
        foreach (var (key, rk) in Keys)
            s.SetKey(key, RL.IsKeyDown(rk) || tapped[(int)key]);
        for (var c = RL.GetCharPressed(); c != 0; c = RL.GetCharPressed())
            s.AddTyped(c);
        Array.Clear(clicked);
        rawClicks?.Drain(clicked);
        // A press the server saw counts only over the focused window; the library saw it too unless it was quick.
        var over = RL.IsWindowFocused() && RL.IsCursorOnScreen();
        for (var b = 0; b < 3; b++)
        {
            var down = RL.IsMouseButtonDown((MouseButton)b);
            s.SetMouseButton(b, down || (over && clicked[b] && !mouseWasDown[b]));
            mouseWasDown[b] = down;
        }
        s.MousePosition = RL.GetMousePosition();
        s.ScrollDelta = RL.GetMouseWheelMove();
        var pad = RL.IsGamepadAvailable(0);
        foreach (var (ours, rb) in Buttons)
            s.SetGamepadButton(ours, pad && RL.IsGamepadButtonDown(0, rb));
        s.SetGamepadAxis(GamepadAxis.LeftX, pad ? RL.GetGamepadAxisMovement(0, Raylib_cs.GamepadAxis.LeftX) : 0);
        s.SetGamepadAxis(GamepadAxis.LeftY, pad ? RL.GetGamepadAxisMovement(0, Raylib_cs.GamepadAxis.LeftY) : 0);
        s.SetGamepadAxis(GamepadAxis.RightX, pad ? RL.GetGamepadAxisMovement(0, Raylib_cs.GamepadAxis.RightX) : 0);
        s.SetGamepadAxis(GamepadAxis.RightY, pad ? RL.GetGamepadAxisMovement(0, Raylib_cs.GamepadAxis.RightY) : 0);
        // Triggers report -1 at rest and 1 pressed.
        s.SetGamepadAxis(GamepadAxis.LeftTrigger, pad ? (RL.GetGamepadAxisMovement(0, Raylib_cs.GamepadAxis.LeftTrigger) + 1) * 0.5f : 0);
        s.SetGamepadAxis(GamepadAxis.RightTrigger, pad ? (RL.GetGamepadAxisMovement(0, Raylib_cs.GamepadAxis.RightTrigger) + 1) * 0.5f : 0);
        s.HasFocus = RL.IsWindowFocused();
        s.GamepadConnected = pad;
        s.EndFrame();
    }

    public void Dispose() => rawClicks?.Dispose();

    private static Key[] BuildLookup()
    {
        // The library's key codes are GLFW's, all under 400.
        var lookup = new Key[400];
        foreach (var (key, rk) in Keys)
            lookup[(int)rk] = key;
        return lookup;
    }

    private static (Key, KeyboardKey)[] BuildKeys()
    {
        var list = new List<(Key, KeyboardKey)>();
        for (var k = Key.A; k <= Key.Z; k++)
            list.Add((k, KeyboardKey.A + (k - Key.A)));
        for (var k = Key.Alpha0; k <= Key.Alpha9; k++)
            list.Add((k, KeyboardKey.Zero + (k - Key.Alpha0)));
        for (var k = Key.F1; k <= Key.F12; k++)
            list.Add((k, KeyboardKey.F1 + (k - Key.F1)));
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
        list.Add((Key.Delete, KeyboardKey.Delete));
        list.Add((Key.Home, KeyboardKey.Home));
        list.Add((Key.End, KeyboardKey.End));
        return list.ToArray();
    }
}
