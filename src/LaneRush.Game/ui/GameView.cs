using LaneRush.Race;

namespace LaneRush.Ui;

/// <summary>
/// The race buttons: pedals, steering, boost, horn, camera and pause. Held buttons go through one dispatcher
/// keyed by the pressed object's name; the keyboard and gamepad press the same buttons while the panel shows.
/// </summary>
public sealed class GameView : PanelBase<GameView>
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

    private Action<string, bool> hold = null!;
    private Action<string> press = null!;
    private bool wasUp;
    // Fresh with each panel, so a new race does not release what an old one saw pressed.
    private readonly bool[] keysHeld = DesktopControls.NewHeldState();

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
        hold = OnHold;
        press = OnPress;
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

    private void BindHeld(GameObject button)
    {
        var listener = EventTriggerListener.Get(button);
        listener.onDown = go => OnHold(go.name, true);
        listener.onUp = go => OnHold(go.name, false);
    }

    protected override void Update()
    {
        // Keys drive the car only while the race buttons are up: not on the pause or results screens, and not
        // in the frame the buttons came back, whose resume key must not pause the race again.
        var up = UIRoot != null && UIRoot.activeInHierarchy;
        if (up && wasUp)
            DesktopControls.Poll(keysHeld, hold, press);
        wasUp = up;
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
        var mgr = GameMgr.Instance;
        var sound = SoundManager.Instance;
        switch (name)
        {
            case "btnHorn":
                sound?.PlayAudio(MusicName.Car_Horn2);
                var lights = mgr.lineCarControl?.carLight;
                lights?.SetActive(!lights.activeSelf);
                break;
            case "btnCamera":
                sound?.PlayAudio(MusicName.click);
                mgr.SetCameraParent();
                break;
            case "btnPause":
                sound?.PlayAudio(MusicName.click);
                Hide();
                var countDown = GamePlay.Instance?.countDown;
                if (countDown != null)
                    countDown.enabled = false;
                var engine = mgr.lineCarControl?.lineCarAudio?.source;
                if (engine != null)
                    engine.enabled = false;
                GameManager.GamePause(PauseView.Instance.ShowPanel);
                break;
        }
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
