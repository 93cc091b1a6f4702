using LaneRush.App;
using LaneRush.Data;
using LaneRush.Race;
using LaneRush.Replays;
using LaneRush.Services;
using LaneRush.Traffic;

namespace LaneRush.Vehicle;

/// <summary>
/// The race's driving input: turns tilt, the steering buttons or the on-screen wheel into the steer,
/// throttle and brake values, and hands them to the car once per physics step. Keyboard and gamepad come in
/// through <see cref="DesktopControls"/> once a frame before the physics steps, whatever scheme is stored; a
/// device without an accelerometer steers the tilt scheme with the buttons scheme's arrows.
/// </summary>
internal sealed class InputSystem : Behaviour
{
    public static InputSystem? Instance { get => RunSingletons.Current.InputSystem; internal set => RunSingletons.Current.InputSystem = value; }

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

    /// <summary>What the keyboard and gamepad ask for this frame.</summary>
    public DesktopControls desktop { get; } = new();

    private const float EdgeSlack = 0.05f;

    /// <summary>The keys' and D-pad's lane steps, when lane steering is on.</summary>
    public LaneSteer lanes { get; } = new();

    private ReplaySession tape = null!;
    // What the car is given this frame when a replay drives it.
    private float playedThrottle;
    private int playedBrake;
    private bool playing;

    protected override void Awake()
    {
        Instance = this;
        tape = ReplaySession.Current;
        playing = tape.Playing != null;
    }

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
        // A desktop cannot be tilted: its tilt scheme steers with the buttons scheme's arrows.
        var arrows = arrowInput || (accelInput && !Input.hasAccelerometer);
        wControll?.SetActive(sWheelControl);
        aControll?.SetActive(arrows);
        gControll?.SetActive(accelInput && !arrows);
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
        BrakeLights();
    }

    private void BrakeLights()
    {
        if (lineCarControl != null && !lineCarControl.isMoto)
            lineCarControl.rearLight?.SetActive(handBrake == 1 || desktop.Brake);
    }

    public void Accel(bool state) => motorInput = state ? 1f : 0f;

    /// <summary>
    /// Keys and pad, before the physics steps, so a change reaches the car in this frame's first step. Here too the
    /// race is recorded at the level of what the car is given (a replay gives it the same here instead): the
    /// touch schemes and the bot set their values in the frame before, and the physics steps read them next.
    /// </summary>
    protected override void EarlyUpdate()
    {
        if (playing)
        {
            Play();
            return;
        }
        Devices();
        Record();
    }

    private void Devices()
    {
        var buttons = GameMgr.Instance.buttons;
        // Keys drive only while the race buttons are up: not on the pause or results screens.
        if (lineCarControl == null || buttons is { Up: false })
            return;
        // On the outermost lane (or past it) a steering key held on that way steers freely.
        var road = RoadSetting.Instance?.roadWay;
        var x = lineCarControl.transform.position.X;
        var still = road is { Length: > 0 } && !lanes.Moving;
        desktop.Read(SetManager.Instance.controls, Time.deltaTime, still && x <= road![0] + EdgeSlack, still && x >= road![^1] - EdgeSlack);
        if (desktop.Steering)
        {
            steerInput = desktop.Steer;
            lanes.Stop();
            laneStopped = true;
        }
        else
            LaneSteps();
        var bindings = SetManager.Instance.controls.bindings;
        // A trace a test driving the window can wait for: a steering key, however short its tap, reached the car.
        if (bindings.Pressed(DriveAction.SteerLeft))
            Log.Trace("Steering left");
        if (bindings.Pressed(DriveAction.SteerRight))
            Log.Trace("Steering right");
        if (desktop.BrakeChanged)
            BrakeLights();
        if (desktop.BoostChanged)
        {
            GameMgr.Instance.useFull = desktop.Boost;
            GameMgr.Instance.CarFull(desktop.Boost);
        }
        if (buttons == null)
            return;
        if (bindings.Pressed(DriveAction.Horn))
        {
            buttons.Horn();
            horned = true;
        }
        if (bindings.Pressed(DriveAction.Camera))
        {
            buttons.NextCamera();
            cameraChanged = true;
        }
        // The pause key on an ad card closes the card, not the race; Escape closes whatever card is up (the first
        // race's hint) and pauses only with nothing over the race.
        if (bindings.Pressed(DriveAction.Pause) && !Ads.CardShowing && !(Input.GetKeyDown(Key.Escape) && EventSystem.current.Focus.Scope != null))
            buttons.Pause();
    }

    // A tap steps one lane; a key held on steps again each time the car has reached its lane.
    private void LaneSteps()
    {
        var step = desktop.LaneStep != 0 ? desktop.LaneStep : lanes.Moving ? 0 : desktop.LaneHeld;
        if (step != 0 && RoadSetting.Instance is { } road && GameMgr.Instance.start && !GameMgr.Instance.over)
        {
            lanes.Step(step, lineCarControl!.transform.position.X, road.roadWay);
            laneStep = step;
        }
    }

    // This frame's lane and button presses, for the recording.
    private int laneStep;
    private bool laneStopped, horned, cameraChanged;

    private void Record()
    {
        var row = tape.Row();
        if (row >= 0)
        {
            var frames = tape.RecordedFrames;
            var (throttle, brake) = Pedals();
            frames.Steer[row] = steerInput;
            frames.Throttle[row] = throttle;
            frames.LaneStep[row] = (sbyte)Math.Clamp(laneStep, sbyte.MinValue, sbyte.MaxValue);
            frames.Flags[row] = (brake != 0 ? ReplayFlags.Brake : 0) | (GameMgr.Instance.useFull ? ReplayFlags.Boost : 0)
                | (laneStopped ? ReplayFlags.LaneStop : 0) | (horned ? ReplayFlags.Horn : 0) | (cameraChanged ? ReplayFlags.Camera : 0);
        }
        laneStep = 0;
        laneStopped = horned = cameraChanged = false;
    }

    // The recorded frame, given to the car as the keys, the buttons and the bot would have.
    private void Play()
    {
        var row = tape.PlayedRow();
        if (row < 0 || lineCarControl == null)
            return;
        var frames = tape.Playing!.Frames;
        var flags = frames.Flags[row];
        steerInput = frames.Steer[row];
        playedThrottle = frames.Throttle[row];
        playedBrake = (flags & ReplayFlags.Brake) != 0 ? 1 : 0;
        if ((flags & ReplayFlags.LaneStop) != 0)
            lanes.Stop();
        if (frames.LaneStep[row] != 0 && RoadSetting.Instance is { } road)
            lanes.Step(frames.LaneStep[row], lineCarControl.transform.position.X, road.roadWay);
        var boost = (flags & ReplayFlags.Boost) != 0;
        if (boost != GameMgr.Instance.useFull)
        {
            GameMgr.Instance.useFull = boost;
            GameMgr.Instance.CarFull(boost);
        }
        if (GameMgr.Instance.buttons is { } buttons)
        {
            if ((flags & ReplayFlags.Horn) != 0)
                buttons.Horn();
            if ((flags & ReplayFlags.Camera) != 0)
                buttons.NextCamera();
        }
    }

    // Throttle and brake as the physics steps give them to the car.
    private (float Throttle, int Brake) Pedals()
    {
        if (playing)
            return (playedThrottle, playedBrake);
        var brake = desktop.Brake ? 1 : handBrake;
        var throttle = desktop.Throttle ? 1f : motorInput;
        // BRAKE overrides the auto-throttle; keys and pad keep their own throttle.
        if (throttle == 0f && brake == 0 && AutoThrottle)
            throttle = 1f;
        return (throttle, brake);
    }

    /// <summary>The touch schemes, from the pointer; keys or stick in use take over from them.</summary>
    protected override void Update()
    {
        if (lineCarControl == null || desktop.Steering || playing)
            return;
        var dt = Time.deltaTime;
        var tilt = accelInput && Input.hasAccelerometer;
        if (tilt)
        {
            curAc = Vector3.Lerp(curAc, Input.acceleration, Mathf.Clamp01(3.3f * dt));
            curAc.X = Mathf.Clamp(curAc.X, -0.1f, 0.1f);
            GetAxisH = Mathf.Clamp(curAc.X * accelSensibility, -1f, 1f);
            steerInput = GetAxisH;
        }
        var sensitivity = SetManager.Instance.controls.SteerSensitivity;
        if (sWheelControl && steeringWheel != null)
            steerInput = Mathf.Clamp(steeringWheel.GetClampedValue() * sensitivity, -1f, 1f);
        if (arrowInput || (accelInput && !tilt))
            RampButtons(dt, sensitivity);
    }

    // The arrows ramp at the steering keys' rate, scaled by the sensitivity as theirs is, to the lock it allows.
    private void RampButtons(float dt, float sensitivity)
    {
        var step = DesktopControls.KeyRamp * sensitivity * dt;
        var lockAt = MathF.Min(1f, sensitivity);
        if (left)
            steerInput = Mathf.Clamp(steerInput - step, -lockAt, 0f);
        if (right)
            steerInput = Mathf.Clamp(steerInput + step, 0f, lockAt);
        if (!left && !right)
            steerInput = Mathf.Lerp(steerInput, 0f, 5f * dt);
    }

    /// <summary>True while the pointer drives with the auto-throttle on: the car goes as if GO were held.</summary>
    public static bool AutoThrottle => Input.lastDevice == InputDevice.Pointer && SetManager.Instance.controls.AutoThrottle;

    protected override void FixedUpdate()
    {
        if (lineCarControl == null)
            return;
        if (GameMgr.Instance.start)
        {
            var (throttle, brake) = Pedals();
            if (lanes.Moving && !GameMgr.Instance.over)
            {
                lineCarControl.Move(lanes.Visual, throttle, brake, sideways: false);
                var p = lineCarControl.transform.position;
                lineCarControl.transform.position = new Vector3(lanes.Advance(Time.deltaTime), p.Y, p.Z);
            }
            else
                lineCarControl.Move(steerInput, throttle, brake);
        }
        else
            lineCarControl.Move(0f, 0f, 0);
    }
}
