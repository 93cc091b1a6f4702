using System.Numerics;
using LaneRush.Platform.Core;

namespace LaneRush.Platform.Input;

/// <summary>The running engine's input for this frame.</summary>
public static class Input
{
    private static InputState S => RunContext.Part<InputState>();

    /// <summary>Whether the key is held this frame.</summary>
    public static bool GetKey(Key k) => S.GetKey(k);

    /// <summary>True only in the frame the key went down.</summary>
    public static bool GetKeyDown(Key k) => S.GetKeyDown(k);

    /// <summary>True only in the frame the key was let go.</summary>
    public static bool GetKeyUp(Key k) => S.GetKeyUp(k);

    /// <summary>Whether mouse button <paramref name="b"/> (0 left, 1 right, 2 middle) is held this frame.</summary>
    public static bool GetMouseButton(int b) => S.GetMouseButton(b);

    /// <summary>True only in the frame mouse button <paramref name="b"/> (0 left, 1 right, 2 middle) went down.</summary>
    public static bool GetMouseButtonDown(int b) => S.GetMouseButtonDown(b);

    /// <summary>True only in the frame mouse button <paramref name="b"/> (0 left, 1 right, 2 middle) was let go.</summary>
    public static bool GetMouseButtonUp(int b) => S.GetMouseButtonUp(b);

    /// <summary>Whether the first gamepad's button is held this frame; false with no gamepad.</summary>
    public static bool GetGamepadButton(GamepadButton b) => S.GetGamepadButton(b);

    /// <summary>True only in the frame the first gamepad's button went down.</summary>
    public static bool GetGamepadButtonDown(GamepadButton b) => S.GetGamepadButtonDown(b);

    /// <summary>True only in the frame the first gamepad's button was let go.</summary>
    public static bool GetGamepadButtonUp(GamepadButton b) => S.GetGamepadButtonUp(b);

    /// <summary>The first gamepad's axis: sticks from -1 to 1, triggers from 0 to 1; 0 with no gamepad.</summary>
    public static float GetGamepadAxis(GamepadAxis a) => S.GetGamepadAxis(a);

    /// <summary>Window pixels, origin top left.</summary>
    public static Vector2 mousePosition => S.MousePosition;

    /// <summary>The pointer's movement since the last frame in window pixels (y grows downwards).</summary>
    public static Vector2 mouseDelta => S.MouseDelta;

    /// <summary>Scroll-wheel turn this frame, in notches: positive away from the user.</summary>
    public static float mouseScrollDelta => S.ScrollDelta;
    /// <summary>
    /// The phone's accelerometer, in g: (0, -1, 0) held level. A desktop has no sensor and always reports level
    /// (see <see cref="hasAccelerometer"/>); headless runs take it from <see cref="ScriptedInput.Acceleration"/>.
    /// </summary>
    public static Vector3 acceleration => S.Acceleration;

    /// <summary>Whether <see cref="acceleration"/> comes from a real sensor.</summary>
    public static bool hasAccelerometer => S.HasAccelerometer;

    /// <summary>The kind of input the player used last: keyboard, gamepad or pointer.</summary>
    public static InputDevice lastDevice => S.LastDevice;

    /// <summary>Whether the window has the focus.</summary>
    public static bool hasFocus => S.HasFocus;

    /// <summary>Whether the first gamepad is plugged in.</summary>
    public static bool gamepadConnected => S.GamepadConnected;

    /// <summary>The Escape key, which stands for the phone's back key.</summary>
    public static bool backPressed => S.GetKeyDown(Key.Escape);

    /// <summary>The mouse's left button as the single touch of a phone.</summary>
    public static int touchCount => S.GetMouseButton(0) || S.GetMouseButtonUp(0) ? 1 : 0;

    /// <summary>The touch at <paramref name="index"/>, built from the mouse: position and delta in pixels from the bottom left; ask only below <see cref="touchCount"/>.</summary>
    public static Touch GetTouch(int index)
    {
        var phase = S.GetMouseButtonDown(0) ? TouchPhase.Began
            : S.GetMouseButtonUp(0) ? TouchPhase.Ended
            : S.MouseDelta != Vector2.Zero ? TouchPhase.Moved : TouchPhase.Stationary;
        var pos = new Vector2(S.MousePosition.X, S.ScreenHeight - S.MousePosition.Y);
        var delta = new Vector2(S.MouseDelta.X, -S.MouseDelta.Y);
        return new Touch(index, phase, pos, delta);
    }
}
