using System.Numerics;

namespace LaneRush.Platform;

/// <summary>
/// The input of the current frame, filled by the input source at the start of each frame.
/// Pointer positions are in window pixels with the origin at the top left.
/// </summary>
public sealed class InputState
{
    private readonly bool[] keys = new bool[(int)Key.Count];
    private readonly bool[] keysBefore = new bool[(int)Key.Count];
    private readonly bool[] mouse = new bool[3];
    private readonly bool[] mouseBefore = new bool[3];
    private readonly bool[] pad = new bool[(int)GamepadButton.Count];
    private readonly bool[] padBefore = new bool[(int)GamepadButton.Count];
    private readonly float[] axes = new float[(int)GamepadAxis.Count];

    public Vector2 MousePosition { get; set; }
    public Vector2 MouseDelta { get; private set; }
    public float ScrollDelta { get; set; }

    /// <summary>Gravity as a phone would feel it, in g: (0, -1, 0) held flat and upright.</summary>
    public Vector3 Acceleration { get; set; } = new(0, -1, 0);

    public int ScreenWidth { get; set; } = 1280;
    public int ScreenHeight { get; set; } = 720;

    private Vector2 lastMouse;

    /// <summary>Copies this frame into "before" so Down and Up can be told; the source then writes the new frame.</summary>
    public void BeginFrame()
    {
        Array.Copy(keys, keysBefore, keys.Length);
        Array.Copy(mouse, mouseBefore, mouse.Length);
        Array.Copy(pad, padBefore, pad.Length);
        ScrollDelta = 0;
        lastMouse = MousePosition;
    }

    /// <summary>Ends the source's writes: works out the pointer's movement.</summary>
    public void EndFrame() => MouseDelta = MousePosition - lastMouse;

    public void SetKey(Key k, bool down) => keys[(int)k] = down;
    public void SetMouseButton(int button, bool down) => mouse[button] = down;
    public void SetGamepadButton(GamepadButton b, bool down) => pad[(int)b] = down;
    public void SetGamepadAxis(GamepadAxis a, float value) => axes[(int)a] = value;

    public bool GetKey(Key k) => keys[(int)k];
    public bool GetKeyDown(Key k) => keys[(int)k] && !keysBefore[(int)k];
    public bool GetKeyUp(Key k) => !keys[(int)k] && keysBefore[(int)k];
    public bool GetMouseButton(int b) => mouse[b];
    public bool GetMouseButtonDown(int b) => mouse[b] && !mouseBefore[b];
    public bool GetMouseButtonUp(int b) => !mouse[b] && mouseBefore[b];
    public bool GetGamepadButton(GamepadButton b) => pad[(int)b];
    public bool GetGamepadButtonDown(GamepadButton b) => pad[(int)b] && !padBefore[(int)b];
    public bool GetGamepadButtonUp(GamepadButton b) => !pad[(int)b] && padBefore[(int)b];
    public float GetGamepadAxis(GamepadAxis a) => axes[(int)a];
}
