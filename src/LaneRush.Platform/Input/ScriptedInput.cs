namespace LaneRush.Platform.Input;

/// <summary>
/// Input set by a test or a bot: what is held stays held until released. Changes made between frames
/// take effect at the next frame, so Down and Up work as with a real device.
/// </summary>
public sealed class ScriptedInput : IInputSource
{
    private readonly HashSet<Key> held = new();
    private readonly HashSet<int> heldMouse = new();
    private readonly HashSet<GamepadButton> heldPad = new();
    private readonly float[] axes = new float[(int)GamepadAxis.Count];
    private readonly Queue<char> typing = new();

    /// <inheritdoc/>
    public InputState State { get; } = new();

    /// <summary>Where the pointer is from the next frame on, in window pixels, origin top left.</summary>
    public System.Numerics.Vector2 MousePosition { get; set; }

    /// <summary>The accelerometer from the next frame on, in g: (0, -1, 0) held level.</summary>
    public System.Numerics.Vector3 Acceleration { get; set; } = new(0, -1, 0);

    /// <summary>Whether the window has the focus from the next frame on; tests take it away to stand for the window being left.</summary>
    public bool Focused { get; set; } = true;

    /// <summary>Whether a gamepad is plugged in from the next frame on.</summary>
    public bool GamepadConnected { get; set; }

    /// <summary>Whether the scripted acceleration stands for a real sensor (a phone); false stands for a desktop.</summary>
    public bool HasAccelerometer { get; set; } = true;

    /// <summary>Scroll-wheel notches for the next frame only; reset to 0 once that frame has read it.</summary>
    public float Scroll { get; set; }

    /// <summary>Holds the key from the next frame on, until <see cref="Release"/>.</summary>
    public void Hold(Key k) => held.Add(k);

    /// <summary>Lets the key go from the next frame on.</summary>
    public void Release(Key k) => held.Remove(k);

    /// <summary>Holds mouse button <paramref name="button"/> (0 left, 1 right, 2 middle) from the next frame on.</summary>
    public void HoldMouse(int button = 0) => heldMouse.Add(button);

    /// <summary>Lets mouse button <paramref name="button"/> go from the next frame on.</summary>
    public void ReleaseMouse(int button = 0) => heldMouse.Remove(button);

    /// <summary>Holds a gamepad button from the next frame on, until <see cref="ReleaseButton"/>; this stands for a real pad in tests.</summary>
    public void HoldButton(GamepadButton b) => heldPad.Add(b);

    /// <summary>Lets a gamepad button go from the next frame on.</summary>
    public void ReleaseButton(GamepadButton b) => heldPad.Remove(b);

    /// <summary>Sets a gamepad axis from the next frame on: sticks from -1 to 1, triggers from 0 to 1.</summary>
    public void SetAxis(GamepadAxis a, float v) => axes[(int)a] = v;

    /// <summary>Types <paramref name="text"/> in the next frame (as many characters as a frame holds; the rest in the frames after).</summary>
    public void Type(string text)
    {
        foreach (var c in text)
            typing.Enqueue(c);
    }

    /// <summary>What the clipboard holds for a paste; null stands for an empty or unreadable clipboard.</summary>
    public string? Clipboard { get; set; }

    /// <inheritdoc/>
    public void Poll(float unscaledDelta)
    {
        var s = State;
        s.BeginFrame();
        for (var k = Key.None + 1; k < Key.Count; k++)
            s.SetKey(k, held.Contains(k));
        for (var b = 0; b < 3; b++)
            s.SetMouseButton(b, heldMouse.Contains(b));
        for (var b = GamepadButton.South; b < GamepadButton.Count; b++)
            s.SetGamepadButton(b, heldPad.Contains(b));
        for (var a = 0; a < axes.Length; a++)
            s.SetGamepadAxis((GamepadAxis)a, axes[a]);
        s.MousePosition = MousePosition;
        s.Acceleration = Acceleration;
        s.ScrollDelta = Scroll;
        s.HasFocus = Focused;
        s.GamepadConnected = GamepadConnected;
        s.HasAccelerometer = HasAccelerometer;
        Scroll = 0;
        for (var i = 0; i < InputState.MaxTyped && typing.Count > 0; i++)
            s.AddTyped(typing.Dequeue());
        s.EndFrame();
    }
}
