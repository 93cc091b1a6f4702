using LaneRush.Audio;
using LaneRush.Data;
using LaneRush.Race;
using LaneRush.Services;
using LaneRush.Ui.Framework;
using LaneRush.Vehicle;

namespace LaneRush.Ui;

/// <summary>
/// The race buttons: pedals, steering, boost, horn, camera and pause. Held buttons go through one dispatcher
/// keyed by the pressed object's name; it serves the pointer only (keys and pad drive through the input system).
/// The touch buttons show while the pointer was the last input, or always when the player asks for them;
/// otherwise small prompts name the boost and camera key or button of the device last used.
/// </summary>
internal sealed class GameView : PanelBase<GameView>, IRaceButtons
{
    public Button btnSteerLeft = null!;
    public Button btnSteerRight = null!;
    public Button btnFull = null!;
    public Button btnBrakeW = null!;
    public Button btnThrottleW = null!;
    public Button btnBrakeG = null!;
    public Button btnThrottleG = null!;
    public Button btnThrottleA = null!;
    public Button btnBrakeA = null!;
    public Button btnCamera = null!;
    public Button btnHorn = null!;
    public Button btnPause = null!;
    public Image imgFull = null!;

    /// <summary>The touch-only buttons, shown and hidden together.</summary>
    public GameObject? touchControls;

    /// <summary>The prompts shown instead of the touch buttons.</summary>
    public GameObject? prompts;
    public Text? txtBoostPrompt, txtCameraPrompt;

    private InputDevice shownDevice = (InputDevice)(-1);
    private int shownBindings = -1;

    /// <summary>The dispatcher keys and their numbers, shared by every panel.</summary>
    public static readonly IReadOnlyDictionary<string, int> Dispatch = new Dictionary<string, int>
    {
        ["btnSteerLeft"] = 0,
        ["btnSteerRight"] = 1,
        ["btnBrakeW"] = 2,
        ["btnBrakeG"] = 3,
        ["btnBrakeA1"] = 4,
        ["btnBrakeA2"] = 5,
        ["btnThrottleG"] = 6,
        ["btnThrottleW"] = 7,
        ["btnThrottleA"] = 8,
        ["btnFull"] = 9,
    };

    protected override void Awake()
    {
        base.Awake();
        if (GameMgr.Instance is { } race)
            race.buttons = this;
        foreach (var b in new[] { btnHorn, btnCamera, btnPause })
            if (b != null)
                EventTriggerListener.Get(b.gameObject).onDown = go => OnPress(go.name);
        foreach (var b in new[] { btnSteerLeft, btnSteerRight, btnFull, btnBrakeW, btnThrottleW, btnBrakeG, btnThrottleG, btnThrottleA, btnBrakeA })
            if (b != null)
                BindHeld(b.gameObject);
        // A panel may carry more held buttons than it has fields (a second brake); the table knows them by name.
        if (UIRoot != null)
        {
            var all = new List<Button>();
            UIRoot.GetComponentsInChildren(all, includeInactive: true);
            foreach (var b in all)
                if (Dispatch.ContainsKey(b.name) && b.gameObject.GetComponent<EventTriggerListener>() == null)
                    BindHeld(b.gameObject);
        }
    }

    protected override void OnDestroy()
    {
        if (GameMgr.Instance is { } race && race.buttons == this)
            race.buttons = null;
    }

    /// <summary>The buttons are on screen.</summary>
    public bool Up => UIRoot != null && UIRoot.activeInHierarchy;

    private void BindHeld(GameObject button)
    {
        var listener = EventTriggerListener.Get(button);
        listener.onDown = go => OnHold(go.name, true);
        listener.onUp = go => OnHold(go.name, false);
    }

    /// <summary>Before the UI takes this frame's clicks, so the click that brings the buttons back can press one.</summary>
    protected override void EarlyUpdate()
    {
        var controls = SetManager.Instance?.controls;
        if (controls == null)
            return;
        var device = Input.lastDevice;
        var touch = controls.TouchButtonsAlways || device == InputDevice.Pointer;
        if (touchControls != null && touchControls.activeSelf != touch)
            touchControls.SetActive(touch);
        if (prompts != null && prompts.activeSelf == touch)
            prompts.SetActive(!touch);
        var bindings = controls.bindings;
        if (touch || (device == shownDevice && bindings.Version == shownBindings))
            return;
        // Pointer-last with the buttons forced off cannot happen, so the prompts name keys or pad.
        shownDevice = device;
        shownBindings = bindings.Version;
        if (txtBoostPrompt != null)
            txtBoostPrompt.text = bindings.Prompt(DriveAction.Boost, device);
        if (txtCameraPrompt != null)
            txtCameraPrompt.text = bindings.Prompt(DriveAction.Camera, device);
    }

    /// <summary>Fills the boost gauge; full at a fuel of 20.</summary>
    public void UpdateFull(float f) => imgFull.fillAmount = f * 0.05f;

    /// <summary>Shows the race buttons at normal game speed (the pause screen's resume).</summary>
    public void ShowPanel()
    {
        Show();
        Time.timeScale = 1f;
    }

    /// <summary>The horn, camera and pause buttons, by the pressed object's name.</summary>
    public void OnPress(string name)
    {
        switch (name)
        {
            case "btnHorn":
                Horn();
                break;
            case "btnCamera":
                NextCamera();
                break;
            case "btnPause":
                Pause();
                break;
        }
    }

    /// <summary>Sounds the horn and switches the headlights on or off.</summary>
    public void Horn()
    {
        SoundManager.Instance?.PlayAudio(MusicName.Car_Horn2);
        var lights = GameMgr.Instance.lineCarControl?.carLight;
        lights?.SetActive(!lights.activeSelf);
    }

    /// <summary>The next camera mount.</summary>
    public void NextCamera()
    {
        SoundManager.Instance?.PlayAudio(MusicName.click);
        GameMgr.Instance.SetCameraParent();
    }

    /// <summary>Hides the race buttons, silences the clock and engine, and opens the pause screen after the pause ad.</summary>
    public void Pause()
    {
        SoundManager.Instance?.PlayAudio(MusicName.click);
        Hide();
        var countDown = GamePlay.Instance?.countDown;
        if (countDown != null)
            countDown.enabled = false;
        var engine = GameMgr.Instance.lineCarControl?.lineCarAudio?.source;
        if (engine != null)
            engine.enabled = false;
        GameManager.GamePause(PauseView.Instance.ShowPanel);
    }

    /// <summary>Press (true) and release (false) of the held buttons; a name outside the table does nothing.</summary>
    public void OnHold(string name, bool v)
    {
        if (!Dispatch.TryGetValue(name, out var number))
            return;
        var input = InputSystem.Instance;
        switch (number)
        {
            case 0:
                if (input != null)
                    input.left = v;
                break;
            case 1:
                if (input != null)
                    input.right = v;
                break;
            case 2 or 3 or 4 or 5:
                input?.Brake(v);
                break;
            case 6 or 7 or 8:
                input?.Accel(v);
                break;
            case 9:
                GameMgr.Instance.useFull = v;
                GameMgr.Instance.CarFull(v);
                break;
        }
    }
}
