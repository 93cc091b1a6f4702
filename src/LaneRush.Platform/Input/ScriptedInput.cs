namespace LaneRush.Platform;

/// <summary>
/// Input set by a test or a bot: what is held stays held until released. Changes made between frames
/// take effect at the next frame, so Down and Up work as with a real device.
/// </summary>
public sealed class ScriptedInput : IInputSource
{
    private readonly HashSet<Key> held = new();
    private readonly HashSet<int> heldMouse = new();
    private readonly float[] axes = new float[(int)GamepadAxis.Count];

    public InputState State { get; } = new();

    public System.Numerics.Vector2 MousePosition { get; set; }
    public System.Numerics.Vector3 Acceleration { get; set; } = new(0, -1, 0);
    public float Scroll { get; set; }

    public void Hold(Key k) => held.Add(k);
    public void Release(Key k) => held.Remove(k);
    public void HoldMouse(int button = 0) => heldMouse.Add(button);
    public void ReleaseMouse(int button = 0) => heldMouse.Remove(button);
    public void SetAxis(GamepadAxis a, float v) => axes[(int)a] = v;

    public void Poll(float unscaledDelta)
    {
        var s = State;
        s.BeginFrame();
        for (var k = Key.None + 1; k < Key.Count; k++)
            s.SetKey(k, held.Contains(k));
        for (var b = 0; b < 3; b++)
            s.SetMouseButton(b, heldMouse.Contains(b));
        for (var a = 0; a < axes.Length; a++)
            s.SetGamepadAxis((GamepadAxis)a, axes[a]);
        s.MousePosition = MousePosition;
        s.Acceleration = Acceleration;
        s.ScrollDelta = Scroll;
        Scroll = 0;
        s.EndFrame();
    }
}
