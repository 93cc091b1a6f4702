using LaneRush.Data;

namespace LaneRush.Vehicle;

/// <summary>
/// Keyboard and gamepad driving, read once a frame before the physics steps. Steering keys ramp linearly at
/// <see cref="KeyRamp"/> per second both ways (full lock in 0.2 s, straight 0.2 s after the release, pressing the
/// other way starts from straight); the stick steers in proportion past its dead zone; the triggers and bound
/// buttons work the pedals. With lane steering on, the steering keys and the D-pad ask for lane steps instead
/// (<see cref="LaneStep"/>, <see cref="LaneHeld"/>) and only the stick steers freely. Touch schemes are untouched:
/// this only says what keys and pad ask for.
/// </summary>
internal sealed class DesktopControls
{
    public const float KeyRamp = 5f;
    public const float TriggerPressed = 0.5f;

    private float ramp;

    /// <summary>The steering the keys or the stick ask for, after sensitivity; valid when <see cref="Steering"/>.</summary>
    public float Steer { get; private set; }

    /// <summary>Keys or stick steer this frame (a key held, the ramp not yet back at 0, or the stick out of its dead zone).</summary>
    public bool Steering { get; private set; }

    public bool Throttle { get; private set; }
    public bool Brake { get; private set; }
    public bool Boost { get; private set; }
    public bool BrakeChanged { get; private set; }

    /// <summary>Lane steering: -1 or +1 in the frame a steering key went down, else 0.</summary>
    public int LaneStep { get; private set; }

    /// <summary>Lane steering: the way a steering key is held (-1, +1), or 0.</summary>
    public int LaneHeld { get; private set; }
    public bool BoostChanged { get; private set; }

    /// <summary>
    /// Reads this frame's keys and pad. With lane steering, <paramref name="freeLeft"/> and <paramref name="freeRight"/>
    /// say the car is on the outermost lane that way: a key held on past it steers freely, towards the roadside.
    /// </summary>
    public void Read(ControlOptions options, float dt, bool freeLeft = false, bool freeRight = false)
    {
        var b = options.bindings;
        var left = b.Held(DriveAction.SteerLeft);
        var right = b.Held(DriveAction.SteerRight);
        var lanes = options.LaneSteering;
        LaneHeld = !lanes || left == right ? 0 : left ? -1 : 1;
        var leftDown = lanes && b.Pressed(DriveAction.SteerLeft);
        var rightDown = lanes && b.Pressed(DriveAction.SteerRight);
        LaneStep = leftDown == rightDown ? 0 : leftDown ? -1 : 1;
        if (lanes)
            (left, right) = (left && freeLeft, right && freeRight);
        var target = left == right ? 0f : left ? -1f : 1f;
        if (target != 0f && MathF.Sign(target) != MathF.Sign(ramp) && ramp != 0f)
            ramp = 0f;
        ramp = Mathf.MoveTowards(ramp, target, KeyRamp * dt);
        var stick = Stick(Input.GetGamepadAxis(GamepadAxis.LeftX), options.StickDeadZone);
        if (target != 0f || ramp != 0f)
            Set(ramp * options.SteerSensitivity);
        else if (stick != 0f)
            Set(stick * options.SteerSensitivity);
        else if (Steering && Steer != 0f)
            Set(0f); // The frame keys or stick come home hands the car a straight wheel, not the last step of the ramp.
        else
            Steering = false;

        Throttle = b.Held(DriveAction.Throttle) || Input.GetGamepadAxis(GamepadAxis.RightTrigger) > TriggerPressed;
        var brake = b.Held(DriveAction.Brake) || Input.GetGamepadAxis(GamepadAxis.LeftTrigger) > TriggerPressed;
        BrakeChanged = brake != Brake;
        Brake = brake;
        var boost = b.Held(DriveAction.Boost);
        BoostChanged = boost != Boost;
        Boost = boost;
    }

    /// <summary>The stick's travel past the dead zone, stretched so the edge of the zone is 0 and full travel 1.</summary>
    public static float Stick(float x, float deadZone)
    {
        var travel = MathF.Abs(x);
        if (travel <= deadZone)
            return 0f;
        return MathF.Sign(x) * Mathf.Clamp01((travel - deadZone) / (1f - deadZone));
    }

    private void Set(float steer)
    {
        Steer = Mathf.Clamp(steer, -1f, 1f);
        Steering = true;
    }
}
