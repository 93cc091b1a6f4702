using System.Numerics;
using LaneRush.Platform.Input;

namespace LaneRush.Platform.Ui;

/// <summary>
/// Reads the focus keys of one frame: a move direction with key repeat (arrows, D-pad, left stick), Tab steps,
/// press (Enter, Space, the gamepad's south button) and back (Backspace, the east button).
/// </summary>
internal sealed class FocusInput
{
    /// <summary>Stick deflection that counts as a push.</summary>
    public const float StickThreshold = 0.5f;

    /// <summary>Seconds a held direction waits before it repeats, and then between repeats.</summary>
    public const float RepeatDelay = 0.4f, RepeatRate = 0.12f;

    private Vector2 held;
    private float repeatIn;

    public Vector2 Move { get; private set; }
    public int Tab { get; private set; }
    public bool Press { get; private set; }
    public bool Back { get; private set; }
    public bool Escape { get; private set; }

    public void Read(InputState s, float dt)
    {
        var shift = s.GetKey(Key.LeftShift) || s.GetKey(Key.RightShift);
        Tab = s.GetKeyDown(Key.Tab) ? (shift ? -1 : 1) : 0;
        Press = s.GetKeyDown(Key.Enter) || s.GetKeyDown(Key.Space) || s.GetGamepadButtonDown(GamepadButton.South);
        Back = s.GetKeyDown(Key.Backspace) || s.GetGamepadButtonDown(GamepadButton.East);
        Escape = s.GetKeyDown(Key.Escape);
        var dir = Direction(s);
        Move = Vector2.Zero;
        if (dir != held)
        {
            held = dir;
            repeatIn = RepeatDelay;
            Move = dir;
        }
        else if (dir != Vector2.Zero && (repeatIn -= dt) <= 0f)
        {
            repeatIn = RepeatRate;
            Move = dir;
        }
    }

    /// <summary>One of the four directions, y up; zero when nothing is pushed.</summary>
    private static Vector2 Direction(InputState s)
    {
        if (s.GetKey(Key.Up) || s.GetGamepadButton(GamepadButton.DpadUp))
            return Vector2.UnitY;
        if (s.GetKey(Key.Down) || s.GetGamepadButton(GamepadButton.DpadDown))
            return -Vector2.UnitY;
        if (s.GetKey(Key.Left) || s.GetGamepadButton(GamepadButton.DpadLeft))
            return -Vector2.UnitX;
        if (s.GetKey(Key.Right) || s.GetGamepadButton(GamepadButton.DpadRight))
            return Vector2.UnitX;
        var x = s.GetGamepadAxis(GamepadAxis.LeftX);
        var y = -s.GetGamepadAxis(GamepadAxis.LeftY);
        if (MathF.Max(MathF.Abs(x), MathF.Abs(y)) < StickThreshold)
            return Vector2.Zero;
        return MathF.Abs(x) > MathF.Abs(y) ? new Vector2(MathF.Sign(x), 0) : new Vector2(0, MathF.Sign(y));
    }
}
