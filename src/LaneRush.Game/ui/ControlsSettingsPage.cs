/*
 * Adds the controls rows to a settings page and ties them to the control options held by
 * SetManager. Data runs two ways: listeners write the player's change straight into the options,
 * and the callback given to PageRefresh copies stored values back into the widgets. The starting
 * values given to the builder hold only until that callback runs.
 */
using LaneRush.Data;

namespace LaneRush.Ui;

/// <summary>
/// The controls page: lane steering for the keys and the D-pad, steering sensitivity (keys, stick and the on-screen
/// arrows and wheel), the stick's dead zone, when the touch buttons show, the pointer's auto-throttle, and the reset
/// of every binding.
/// </summary>
internal static class ControlsSettingsPage
{
    public const string ResetDone = "Every key and button is back to its default.";

    /// <summary>
    /// Looked up on each use, so a listener writes to whichever manager is current when it fires.
    /// </summary>
    private static ControlOptions C => SetManager.Instance.controls;

    public static void Build(SettingsPageBuilder b)
    {
        // The manager may be null while the page is built, so the toggle then starts on.
        var lanes = b.Toggle("LaneSteering", "LANE STEERING", SetManager.Instance?.controls.LaneSteering ?? true);
        lanes.onValueChanged.AddListener(v => C.LaneSteering = v);
        var sensitivity = b.Slider("sldSensitivity", "STEERING", ControlOptions.MinSensitivity, ControlOptions.MaxSensitivity, 0.1f, 1f);
        sensitivity.onValueChanged.AddListener(v => C.SteerSensitivity = v);
        var deadZone = b.Slider("sldDeadZone", "DEAD ZONE", ControlOptions.MinDeadZone, ControlOptions.MaxDeadZone, 0.05f, ControlOptions.DefaultDeadZone);
        deadZone.onValueChanged.AddListener(v => C.StickDeadZone = v);
        var touch = b.Choice("dropTouchButtons", "TOUCH BUTTONS", ControlOptions.TouchButtonChoices);
        touch.onValueChanged.AddListener(i => C.TouchButtons = i);
        var auto = b.Switch("btnAutoThrottle", "AUTO-THROTTLE", true);
        // The click carries no value: the stored option is flipped first, then read back to draw
        // the switch.
        auto.onClick.AddListener(() =>
        {
            C.AutoThrottle = !C.AutoThrottle;
            SettingsPageBuilder.SetSwitch(auto, C.AutoThrottle);
        });
        var note = b.Note("Rebind keys and buttons on the KEYS page.");
        b.Action("btnResetBindings", "BINDINGS", "RESET").onClick.AddListener(() =>
        {
            C.bindings.ResetToDefaults();
            note.text = ResetDone;
        });
        // Sliders and the dropdown load without notifying, so their listeners do not store the
        // same values again.
        PageRefresh.On(b, m =>
        {
            SettingsPageBuilder.SetToggle(lanes, m.controls.LaneSteering);
            sensitivity.SetValueWithoutNotify(m.controls.SteerSensitivity);
            deadZone.SetValueWithoutNotify(m.controls.StickDeadZone);
            touch.SetValueWithoutNotify(m.controls.TouchButtons);
            SettingsPageBuilder.SetSwitch(auto, m.controls.AutoThrottle);
        });
    }
}
