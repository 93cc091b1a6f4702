using LaneRush.Data;
using LaneRush.Vehicle;

namespace LaneRush.Ui;

/// <summary>
/// Waits for the key or gamepad button that a rebinding asks for, with the UI's focus keys held off meanwhile,
/// and keeps the rows of the keys page naming what each action has. A key that is refused (it does something else)
/// says why and the wait goes on; Backspace gives up.
/// </summary>
internal sealed class KeyCapture : Behaviour
{
    public const string Waiting = "Press a key or gamepad button (Backspace to cancel)";

    public Text[] rows = Array.Empty<Text>();
    public Text message = null!;
    public int slot;

    private DriveAction? waitingFor;
    private int startFrame;
    private int releaseFocusFrame = -1;
    private int shownVersion = -1;

    /// <summary>The action waiting for its key, if any.</summary>
    public DriveAction? WaitingFor => waitingFor;

    public void Begin(DriveAction action)
    {
        waitingFor = action;
        startFrame = Time.frameCount;
        message.text = InputNames.Action(action) + ": " + Waiting;
        Log.Trace("Rebinding " + InputNames.Action(action) + ": waiting");
        Engine.Current.Ui.EventSystem.Focus.Suspended = true;
    }

    private static InputBindings? Bindings => SetManager.Instance?.controls.bindings;

    protected override void EarlyUpdate()
    {
        var bindings = Bindings;
        if (bindings == null)
            return;
        var focus = Engine.Current.Ui.EventSystem.Focus;
        if (releaseFocusFrame >= 0 && Time.frameCount > releaseFocusFrame)
        {
            focus.Suspended = false;
            releaseFocusFrame = -1;
        }
        if (waitingFor is { } action && Time.frameCount > startFrame)
            Listen(bindings, action);
        if (bindings.Version != shownVersion)
            ShowRows(bindings);
    }

    protected override void OnDisable()
    {
        if (waitingFor == null && releaseFocusFrame < 0)
            return;
        waitingFor = null;
        releaseFocusFrame = -1;
        Engine.Current.Ui.EventSystem.Focus.Suspended = false;
    }

    private void Listen(InputBindings bindings, DriveAction action)
    {
        string? result = null;
        var done = false;
        if (Input.GetKeyDown(Key.Backspace))
            (result, done) = ("Nothing changed", true);
        for (var k = Key.A; result == null && k < Key.Count; k++)
            if (Input.GetKeyDown(k))
                done = bindings.TryBindKey(action, slot, k, out result);
        for (var p = GamepadButton.South; result == null && p < GamepadButton.Count; p++)
            if (Input.GetGamepadButtonDown(p))
                done = bindings.TryBindButton(action, p, out result);
        if (result == null)
            return;
        message.text = result;
        Log.Info("Rebinding: " + result);
        // A refused key leaves the wait open for the next one; only a binding or Backspace ends it.
        if (!done)
            return;
        waitingFor = null;
        // The key that ended the wait is still down this frame; the focus keys come back in the next.
        releaseFocusFrame = Time.frameCount;
    }

    private void ShowRows(InputBindings bindings)
    {
        shownVersion = bindings.Version;
        for (var i = 0; i < rows.Length; i++)
            rows[i].text = bindings.Describe((DriveAction)i);
    }
}
