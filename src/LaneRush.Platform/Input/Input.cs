using System.Numerics;

namespace LaneRush.Platform;

/// <summary>The running engine's input for this frame.</summary>
public static class Input
{
    private static InputState S => Engine.Current.Input;

    public static bool GetKey(Key k) => S.GetKey(k);
    public static bool GetKeyDown(Key k) => S.GetKeyDown(k);
    public static bool GetKeyUp(Key k) => S.GetKeyUp(k);
    public static bool GetMouseButton(int b) => S.GetMouseButton(b);
    public static bool GetMouseButtonDown(int b) => S.GetMouseButtonDown(b);
    public static bool GetMouseButtonUp(int b) => S.GetMouseButtonUp(b);
    public static bool GetGamepadButton(GamepadButton b) => S.GetGamepadButton(b);
    public static bool GetGamepadButtonDown(GamepadButton b) => S.GetGamepadButtonDown(b);
    public static bool GetGamepadButtonUp(GamepadButton b) => S.GetGamepadButtonUp(b);
    public static float GetGamepadAxis(GamepadAxis a) => S.GetGamepadAxis(a);

    /// <summary>Window pixels, origin top left.</summary>
    public static Vector2 mousePosition => S.MousePosition;

    public static Vector2 mouseDelta => S.MouseDelta;
    public static float mouseScrollDelta => S.ScrollDelta;
    /// <summary>
    /// The phone's accelerometer, in g: (0, -1, 0) held level. On the desktop it is a stand-in: holding Left, A or Q
    /// tilts it left and Right, D or E right, easing to a sideways x of 0.2 g (past the race's full lock of 0.1 g) in
    /// about 0.15 s and back to level on release; a gamepad's left stick tilts it in proportion (x = stick x 0.2).
    /// Headless runs take it from <see cref="ScriptedInput.Acceleration"/>.
    /// </summary>
    public static Vector3 acceleration => S.Acceleration;

    /// <summary>The Escape key, which stands for the phone's back key.</summary>
    public static bool backPressed => S.GetKeyDown(Key.Escape);

    /// <summary>The mouse's left button as the single touch of a phone.</summary>
    public static int touchCount => S.GetMouseButton(0) || S.GetMouseButtonUp(0) ? 1 : 0;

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
