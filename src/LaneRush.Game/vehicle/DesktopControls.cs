namespace LaneRush.Vehicle;

/// <summary>
/// The keyboard and gamepad bindings of a race. Keys and pad buttons act as presses and releases of the
/// race buttons, so they set exactly the values the on-screen buttons set.
/// </summary>
public static class DesktopControls
{
    /// <summary>Stick travel below this is taken as a stick at rest.</summary>
    public const float StickDeadZone = 0.15f;
    public const float TriggerPressed = 0.5f;

    /// <summary>The bindings as the pause screen and the README show them.</summary>
    public static readonly string[] Bindings =
    {
        "Left / A, Right / D: steer",
        "Up / W: throttle",
        "Down / S: brake",
        "Space / Shift: boost",
        "H: horn and headlights",
        "C: camera",
        "Esc / P: pause",
        "Gamepad: left stick or D-pad steers, right trigger throttle, left trigger brake, A boost, X horn, Y camera, Start pause",
    };

    /// <summary>The race buttons that keys and pad hold down, in the order they are polled.</summary>
    private static readonly string[] HeldButtons = { "btnSteerLeft", "btnSteerRight", "btnThrottleA", "btnBrakeA1", "btnFull" };

    /// <summary>Room for what <see cref="Poll"/> saw held, one flag per held button, all up.</summary>
    public static bool[] NewHeldState() => new bool[HeldButtons.Length];

    /// <summary>
    /// Sends the presses and releases of this frame: <paramref name="hold"/> for the held buttons,
    /// <paramref name="press"/> for the horn, camera and pause buttons. <paramref name="wasHeld"/> is what the
    /// caller's last poll saw held (from <see cref="NewHeldState"/>); it is updated.
    /// </summary>
    public static void Poll(bool[] wasHeld, Action<string, bool> hold, Action<string> press)
    {
        for (var i = 0; i < HeldButtons.Length; i++)
        {
            var held = IsHeld(i);
            if (held != wasHeld[i])
                hold(HeldButtons[i], held);
            wasHeld[i] = held;
        }
        if (Input.GetKeyDown(Key.H) || Input.GetGamepadButtonDown(GamepadButton.West))
            press("btnHorn");
        if (Input.GetKeyDown(Key.C) || Input.GetGamepadButtonDown(GamepadButton.North))
            press("btnCamera");
        // Escape on an ad card closes the card, not the race.
        if ((Input.GetKeyDown(Key.Escape) || Input.GetKeyDown(Key.P) || Input.GetGamepadButtonDown(GamepadButton.Start)) && !Ads.CardShowing)
            press("btnPause");
    }

    private static bool IsHeld(int button) => button switch
    {
        0 => Input.GetKey(Key.Left) || Input.GetKey(Key.A) || Input.GetGamepadButton(GamepadButton.DpadLeft),
        1 => Input.GetKey(Key.Right) || Input.GetKey(Key.D) || Input.GetGamepadButton(GamepadButton.DpadRight),
        2 => Input.GetKey(Key.Up) || Input.GetKey(Key.W) || Input.GetGamepadAxis(GamepadAxis.RightTrigger) > TriggerPressed,
        3 => Input.GetKey(Key.Down) || Input.GetKey(Key.S) || Input.GetGamepadAxis(GamepadAxis.LeftTrigger) > TriggerPressed,
        _ => Input.GetKey(Key.Space) || Input.GetKey(Key.LeftShift) || Input.GetKey(Key.RightShift) || Input.GetGamepadButton(GamepadButton.South),
    };

    /// <summary>The left stick as a clamped steering value, when it is out of its dead zone.</summary>
    public static bool StickSteer(out float steer)
    {
        var x = Input.GetGamepadAxis(GamepadAxis.LeftX);
        steer = Mathf.Clamp(x, -1f, 1f);
        return MathF.Abs(x) > StickDeadZone;
    }
}
