using LaneRush.Vehicle;

namespace LaneRush.Data;

/// <summary>
/// The desktop's driving options: the bindings table, steering sensitivity, the stick's dead zone and when the
/// on-screen buttons show. Every change is stored and flushed at once.
/// </summary>
internal sealed class ControlOptions
{
    public const string FLOAT_STEER_SENSITIVITY = "FLOAT_STEER_SENSITIVITY";
    public const string FLOAT_STICK_DEADZONE = "FLOAT_STICK_DEADZONE";
    public const string INT_TOUCH_BUTTONS = "INT_TOUCH_BUTTONS";
    public const string STR_AUTO_THROTTLE = "STR_AUTO_THROTTLE";
    public const string STR_LANE_STEERING = "STR_LANE_STEERING";

    public const float MinSensitivity = 0.5f, MaxSensitivity = 1.5f;
    public const float MinDeadZone = 0.05f, MaxDeadZone = 0.5f, DefaultDeadZone = 0.15f;

    /// <summary>The on-screen buttons' choices: shown while the pointer was used last, or always.</summary>
    public static readonly string[] TouchButtonChoices = { "ON CLICK", "ALWAYS" };

    private static readonly StoredValue<float> SensitivityValue = Stored.Float(FLOAT_STEER_SENSITIVITY, 1f, MinSensitivity, MaxSensitivity);
    private static readonly StoredValue<float> DeadZoneValue = Stored.Float(FLOAT_STICK_DEADZONE, DefaultDeadZone, MinDeadZone, MaxDeadZone);
    private static readonly StoredValue<int> TouchButtonsValue = Stored.Choice(INT_TOUCH_BUTTONS, TouchButtonChoices.Length);
    private static readonly StoredValue<bool> AutoThrottleValue = Stored.Switch(STR_AUTO_THROTTLE, true);
    private static readonly StoredValue<bool> LaneSteeringValue = Stored.Switch(STR_LANE_STEERING, true);

    private float sensitivity;
    private float deadZone;
    private int touchButtons;
    private bool autoThrottle;
    private bool laneSteering;

    public ControlOptions()
    {
        sensitivity = SensitivityValue.Read();
        deadZone = DeadZoneValue.Read();
        touchButtons = TouchButtonsValue.Read();
        autoThrottle = AutoThrottleValue.Read();
        laneSteering = LaneSteeringValue.Read();
    }

    /// <summary>While the pointer drives, the car accelerates as if GO were held; BRAKE overrides it.</summary>
    public bool AutoThrottle
    {
        get => autoThrottle;
        set => AutoThrottleValue.Save(autoThrottle = value);
    }

    /// <summary>
    /// The keys and the D-pad steer lane by lane: a tap moves the car one lane, centred, a held key lane after lane.
    /// Off, they steer as the stick does. The stick, the mouse and the touch schemes always steer freely.
    /// </summary>
    public bool LaneSteering { get => laneSteering; set => LaneSteeringValue.Save(laneSteering = value); }

    public InputBindings bindings { get; } = new();

    /// <summary>How far keys and stick steer: full travel gives this much of full lock (more than 1 reaches full lock sooner).</summary>
    public float SteerSensitivity
    {
        get => sensitivity;
        set => SensitivityValue.Save(sensitivity = Math.Clamp(value, MinSensitivity, MaxSensitivity));
    }

    /// <summary>Stick travel that counts as a stick at rest.</summary>
    public float StickDeadZone
    {
        get => deadZone;
        set => DeadZoneValue.Save(deadZone = Math.Clamp(value, MinDeadZone, MaxDeadZone));
    }

    /// <summary>0: the on-screen buttons show while the pointer was the last input; 1: always.</summary>
    public int TouchButtons
    {
        get => touchButtons;
        set => TouchButtonsValue.Save(touchButtons = Math.Clamp(value, 0, TouchButtonChoices.Length - 1));
    }

    public bool TouchButtonsAlways => touchButtons == 1;
}
