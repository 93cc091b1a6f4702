using LaneRush.Race;

namespace LaneRush.Vehicle;

/// <summary>
/// The race's driving input: turns tilt, the steering buttons or the on-screen wheel into the steer,
/// throttle and brake values, and hands them to the car once per physics step.
/// </summary>
public sealed class InputSystem : Behaviour
{
    public static InputSystem? Instance { get; private set; }

    public InputType controllType = InputType.Mobile;
    public LineCarControl? lineCarControl;
    public float motorInput;
    public float steerInput;
    public int handBrake;
    public bool reversing;
    public SteeringWheel? steeringWheel;
    public bool sWheelControl;
    public GameObject? wControll;
    public GameObject? aControll;
    public GameObject? gControll;
    public float accelSensibility = 10f;
    public float accelSmooth = 0.5f;
    public Vector3 curAc;
    public float GetAxisH;
    public bool accelInput;
    public bool arrowInput;
    public bool left;
    public bool right;

    protected override void Awake() => Instance = this;

    protected override void Start() => controllType = InputType.Mobile;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    public void SwitchController(int i)
    {
        sWheelControl = i == 2;
        arrowInput = i == 1;
        accelInput = i == 0;
        // An unknown scheme clears the flags but leaves the button groups as they were.
        if (i is < 0 or > 2)
            return;
        wControll?.SetActive(sWheelControl);
        aControll?.SetActive(arrowInput);
        gControll?.SetActive(accelInput);
    }

    public void Throttle() => motorInput = reversing ? -1f : 1f;

    public void ThrottleRelease()
    {
        if (controllType == InputType.Mobile)
            motorInput = 0f;
    }

    public void Steer(bool state) =>
        steerInput = Mathf.Lerp(steerInput, state ? 1f : -1f, 10f * Time.deltaTime);

    public void SteerRelease()
    {
        if (controllType == InputType.Mobile)
            steerInput = 0f;
    }

    public void Brake(bool state)
    {
        handBrake = state ? 1 : 0;
        if (lineCarControl != null && !lineCarControl.isMoto)
            lineCarControl.rearLight?.SetActive(state);
    }

    public void Accel(bool state) => motorInput = state ? 1f : 0f;

    protected override void Update()
    {
        if (lineCarControl == null)
            return;
        var dt = Time.deltaTime;
        // Steering keys take over from tilt and wheel while held; in the buttons scheme they are the buttons.
        var keysSteer = !arrowInput && (left || right);
        if (accelInput)
        {
            curAc = Vector3.Lerp(curAc, Input.acceleration, Mathf.Clamp01(3.3f * dt));
            curAc.X = Mathf.Clamp(curAc.X, -0.1f, 0.1f);
            GetAxisH = Mathf.Clamp(curAc.X * accelSensibility, -1f, 1f);
            if (!keysSteer)
                steerInput = GetAxisH;
        }
        if (sWheelControl && steeringWheel != null && !keysSteer)
            steerInput = steeringWheel.GetClampedValue();
        if (arrowInput || keysSteer)
            RampButtons(dt);
        if (DesktopControls.StickSteer(out var stick))
            steerInput = stick;
    }

    private void RampButtons(float dt)
    {
        if (left)
            steerInput = Mathf.Clamp(steerInput - 5f * dt, -1f, 0f);
        if (right)
            steerInput = Mathf.Clamp(steerInput + 5f * dt, 0f, 1f);
        if (!left && !right)
            steerInput = Mathf.Lerp(steerInput, 0f, 5f * dt);
    }

    protected override void FixedUpdate()
    {
        if (lineCarControl == null)
            return;
        if (GameMgr.Instance.start)
            lineCarControl.Move(steerInput, motorInput, handBrake);
        else
            lineCarControl.Move(0f, 0f, 0);
    }
}
