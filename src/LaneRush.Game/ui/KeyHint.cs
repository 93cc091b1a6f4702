using LaneRush.Data;
using LaneRush.Race;
using LaneRush.Replays;
using LaneRush.Traffic;
using LaneRush.Vehicle;

namespace LaneRush.Ui;

/// <summary>
/// The first race's note of the keys: steer, throttle, brake, boost and pause, named in the device the player
/// used last (keys, gamepad, or the on-screen buttons for the pointer). It stays until dismissed, and once
/// dismissed it never shows again (stored under <see cref="STR_KEY_HINT"/>). The race waits under it, frozen as
/// by the pause, so the mission clock stands while the player reads.
/// </summary>
internal sealed class KeyHint : Behaviour
{
    public const string STR_KEY_HINT = "STR_KEY_HINT";

    private static readonly StoredValue<bool> DismissedValue = Stored.Flag(STR_KEY_HINT);

    public Button btnClose = null!;
    public Text txtKeys = null!;

    private InputDevice shownDevice = (InputDevice)(-1);
    private int shownBindings = -1;
    private bool holding;

    /// <summary>True once the player dismissed the note in some race.</summary>
    public static bool Dismissed => DismissedValue.Read();

    protected override void Awake()
    {
        btnClose.onClick.AddListener(Dismiss);
        GetComponent<FocusScope>()?.onBack.AddListener(Dismiss);
        // The bot and a screen opened by itself need no note, and a player who dismissed it has seen it.
        var run = LaneRush.App.GameRun.Current;
        var tape = ReplaySession.Current;
        // A replay holds its start for the note exactly when its race did.
        if (tape.Playing != null ? !tape.PlayedHint : Dismissed || run.Autopilot || run.Showcase != null)
            gameObject.SetActive(false);
    }

    protected override void Update()
    {
        if (!holding && GameMgr.Instance is { } mgr && GamePlay.Instance != null && InputSystem.Instance != null && PoolW.Instance != null)
        {
            holding = true;
            mgr.GamePause(false);
            ReplaySession.Current.Note(ReplayEventKind.HintHeld);
        }
        var bindings = SetManager.Instance?.controls.bindings;
        var device = Input.lastDevice;
        if (bindings == null || (device == shownDevice && bindings.Version == shownBindings))
            return;
        (shownDevice, shownBindings) = (device, bindings.Version);
        txtKeys.text = device == InputDevice.Pointer
            ? "Steer, throttle, brake and boost with the on-screen buttons; II pauses."
            : "STEER  " + bindings.Prompt(DriveAction.SteerLeft, device) + " / " + bindings.Prompt(DriveAction.SteerRight, device)
                + "    THROTTLE  " + bindings.Prompt(DriveAction.Throttle, device)
                + "    BRAKE  " + bindings.Prompt(DriveAction.Brake, device)
                + "\nBOOST  " + bindings.Prompt(DriveAction.Boost, device)
                + "    PAUSE  " + bindings.Prompt(DriveAction.Pause, device);
    }

    public void Dismiss()
    {
        Log.Info("Key hint dismissed");
        ReplaySession.Current.Note(ReplayEventKind.HintDismissed);
        DismissedValue.Save(true);
        gameObject.SetActive(false);
        if (holding)
        {
            holding = false;
            GameMgr.Instance.GamePause(true);
        }
    }

    /// <summary>The note as a plate at the bottom of the race screen, clear of the start sequence and the gauges.</summary>
    public static KeyHint Build(Transform canvas)
    {
        var plate = UiKit.Plate(canvas, "KeyHint", new Vector2(0.5f, 0f), new Vector2(-60f, 24f), new Vector2(820f, 104f), UiTheme.Panel);
        plate.gameObject.SetActive(false);
        var p = plate.transform;
        UiKit.Caption(p, "YOUR KEYS", UiKit.TopLeft, new Vector2(24f, -10f), new Vector2(300f, 24f));
        var keys = UiKit.Figure(p, "txtKeys", "", UiKit.TopLeft, new Vector2(24f, -34f), new Vector2(640f, 70f), 22, TextAnchor.UpperLeft);
        keys.horizontalOverflow = HorizontalWrapMode.Wrap;
        var close = UiKit.Button(p, "btnClose", "GOT IT", UiKit.TopRight, new Vector2(-20f, -28f), new Vector2(150f, 56f), null, 24);
        var hint = plate.gameObject.AddComponent<KeyHint>();
        (hint.btnClose, hint.txtKeys) = (close, keys);
        plate.gameObject.AddComponent<FocusScope>().firstSelected = close;
        plate.gameObject.SetActive(true);
        return hint;
    }
}
