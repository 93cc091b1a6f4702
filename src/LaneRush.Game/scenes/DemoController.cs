/*
 * Runs a drivable demo scene from fields that must be filled in before Start. Start hooks the
 * panel's controls to handlers and applies the first sky; from then on each Update turns polled
 * input into a speed and a target lane, moves the car, and lets the camera, engine pitch and
 * gauges follow from that. Buttons go through Clicked, which logs and shows the name before
 * running the action, and SetSky keeps sun, lamps and glowing materials in step.
 */
using LaneRush.Assets;
using LaneRush.Audio;

namespace LaneRush.Scenes;

/// <summary>
/// Drives the demo: Up/W or the right trigger speed the car up, Down/S or the left trigger brake, Left/Right,
/// A/D or the left stick change lanes, Space or the pad's south button sounds the horn, 1-3 pick the time of
/// day, the wheel zooms. The engine tone's pitch follows the speed. Keys, clicks and pad buttons are logged
/// ("Demo key down: Up", "Demo click: btnHorn"), so a test driving the window can see them arrive.
/// </summary>
internal sealed class DemoController : Behaviour
{
    private static readonly Key[] Watched =
    {
        Key.Up, Key.Down, Key.Left, Key.Right, Key.W, Key.A, Key.S, Key.D, Key.Space, Key.H,
        Key.Alpha1, Key.Alpha2, Key.Alpha3, Key.Escape,
    };

    /// <summary>
    /// Same order as Watched, so one index serves both; made once so a key press converts no enum.
    /// </summary>
    private static readonly string[] WatchedNames = Array.ConvertAll(Watched, k => k.ToString());
    /// <summary>
    /// The slice leaves out Count itself. Update casts the index back to a button, so the values
    /// must run from 0 without gaps.
    /// </summary>
    private static readonly string[] PadNames = Array.ConvertAll(Enum.GetValues<GamepadButton>()[..(int)GamepadButton.Count], b => b.ToString());

    /// <summary>
    /// Start and Update need panel, car, view and sun; engine and music may stay null, which only
    /// silences them.
    /// </summary>
    public DemoPanel? panel;
    public Transform? car;
    public Camera? view;
    public Camera? mirror;
    public Light? sun;
    public List<Light> lamps = new();
    public List<Material> glow = new();
    public AudioSource? engine;
    public AudioSource? music;
    public int startSky;

    private float speed = 12f;
    private float lane;
    private float targetLane;
    /// <summary>
    /// No valid index, so the first SetSky gets past its same-sky check even for sky 0.
    /// </summary>
    private int sky = -1;
    private string status = "";

    protected override void Start()
    {
        var p = panel!;
        for (var i = 0; i < p.Sky.Length; i++)
        {
            // A copy for each pass; the lambda would otherwise see the loop variable's final
            // value.
            var index = i;
            p.Sky[i].onClick.AddListener(() => Clicked(p.Sky[index].name, () => SetSky(index)));
        }
        p.Bloom.onValueChanged.AddListener(on => view!.GetComponent<Bloom>()!.enabled = on);
        p.Shafts.onValueChanged.AddListener(on => view!.GetComponent<SunShafts>()!.enabled = on);
        p.Mirror.onValueChanged.AddListener(on => mirror!.gameObject.SetActive(on));
        p.Music.onValueChanged.AddListener(PlayMusic);
        p.Horn.onClick.AddListener(() => Clicked("btnHorn", Horn));
        p.Click.onClick.AddListener(() => Clicked("btnClick", () => PlayOnce(MusicName.click)));
        var trigger = p.Wheel.gameObject.AddComponent<EventTrigger>();
        trigger.AddListener(EventTriggerType.PointerDown, e => Show($"Wheel down at {((PointerEventData)e).position}"));
        trigger.AddListener(EventTriggerType.Drag, e => p.Wheel.transform.localEulerAngles += new Vector3(0, 0, -((PointerEventData)e).delta.X));
        SetSky(startSky);
        Log.Info("Demo ready");
    }

    protected override void Update()
    {
        var dt = Time.deltaTime;
        for (var i = 0; i < Watched.Length; i++)
            if (Input.GetKeyDown(Watched[i]))
                Log.Info("Demo key down: " + WatchedNames[i]);
        for (var b = 0; b < PadNames.Length; b++)
            if (Input.GetGamepadButtonDown((GamepadButton)b))
                Log.Info("Demo pad: " + PadNames[b]);

        var throttle = Input.GetKey(Key.Up) || Input.GetKey(Key.W) || Input.GetGamepadAxis(GamepadAxis.RightTrigger) > 0.5f;
        var brake = Input.GetKey(Key.Down) || Input.GetKey(Key.S) || Input.GetGamepadAxis(GamepadAxis.LeftTrigger) > 0.5f;
        // Throttle wins over brake, and with neither the car coasts down by 2 a second: from 12 it
        // reaches the floor of 6 in three seconds, so it never stands still.
        speed = Mathf.Clamp(speed + (throttle ? 14f : brake ? -28f : -2f) * dt, 6f, 60f);
        if (Input.GetKeyDown(Key.Left) || Input.GetKeyDown(Key.A))
            targetLane = Mathf.Clamp(targetLane - 1, -1, 1);
        if (Input.GetKeyDown(Key.Right) || Input.GetKeyDown(Key.D))
            targetLane = Mathf.Clamp(targetLane + 1, -1, 1);
        // Unlike the keys, which step one lane a press, the stick names the lane outright: past
        // half way it overrides a key of the same frame, and on release the last lane stays.
        var stick = Input.GetGamepadAxis(GamepadAxis.LeftX);
        if (MathF.Abs(stick) > 0.5f)
            targetLane = MathF.Sign(stick);
        if (Input.GetKeyDown(Key.Space) || Input.GetGamepadButtonDown(GamepadButton.South))
            Horn();
        for (var i = 0; i < 3; i++)
            if (Input.GetKeyDown(Key.Alpha1 + i))
                SetSky(i);
        if (Input.mouseScrollDelta != 0 && view != null)
            view.fieldOfView = Mathf.Clamp(view.fieldOfView - Input.mouseScrollDelta * 3f, 35f, 85f);

        // 2.5 lanes a second, so a change to the next lane takes 0.4 seconds.
        lane = Mathf.MoveTowards(lane, targetLane, dt * 2.5f);
        var pos = car!.position;
        pos.Z += speed * dt;
        // Subtracting keeps the overshoot: 260.4 becomes 0.4, not 0.
        if (pos.Z > 260)
            pos.Z -= 260;
        car.position = new Vector3(lane * 3.5f, 0, pos.Z);
        view!.transform.position = car.position + new Vector3(0, 3.1f, -7.5f);
        // Runs from 0.9 at speed 6 to 2.25 at speed 60.
        if (engine != null)
            engine.pitch = 0.75f + speed / 40f;
        var p = panel!;
        p.SpeedBar.fillAmount = speed / 60f;
        p.Boost.fillAmount = 0.5f + 0.5f * MathF.Sin(Time.time * 0.6f);
        // Truncated, so 12 shows as 43; the text is rebuilt only when this whole number changes.
        var kmh = (int)(speed * 3.6f);
        if (kmh != shownSpeed)
        {
            shownSpeed = kmh;
            p.Speed.text = kmh.ToString();
        }
    }

    /// <summary>
    /// No speed gives -1, so the first frame writes the text.
    /// </summary>
    private int shownSpeed = -1;

    protected override void OnGUI()
    {
        if (Gui.Button(new Rect(Screen.width - 132, 16, 116, 40), "GUI"))
            Clicked("guiButton", () => PlayOnce(MusicName.coins));
    }

    private void SetSky(int i)
    {
        if (i == sky)
            return;
        sky = i;
        var s = DemoSky.All[i];
        s.Apply(sun!);
        foreach (var l in lamps)
            l.enabled = s.LampsOn;
        foreach (var m in glow)
            m.emission = s.LampsOn ? Color.white : Color.black;
        Show($"Sky: <color=#ff7a1aff>{s.Name}</color>");
    }

    private void PlayMusic(int choice)
    {
        if (music == null)
            return;
        if (choice == 0)
        {
            music.Stop();
            return;
        }
        music.clip = Resources.Load<AudioClip>(AudioClips.Folder + (choice == 1 ? MusicName.BGMName0 : MusicName.BGMName1));
        music.Play();
        Show("Music: " + panel!.Music.options[choice].text);
    }

    private void Horn() => PlayOnce(MusicName.Car_Horn2);

    private void PlayOnce(string clip)
    {
        var c = Resources.Load<AudioClip>(AudioClips.Folder + clip);
        engine?.PlayOneShot(c);
    }

    /// <summary>
    /// The action runs last so that its own message, such as the sky's name, replaces the click's
    /// in the status line.
    /// </summary>
    private void Clicked(string name, Action action)
    {
        Log.Info("Demo click: " + name);
        Show("Clicked " + name);
        action();
    }

    private void Show(string text)
    {
        status = text;
        if (panel != null)
            panel.Status.text = status;
    }
}
