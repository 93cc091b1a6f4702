/*
 * Builds three controls whose listeners write each change straight into the shared interface
 * options, while a refresh callback copies the stored values back into the controls.
 */
using LaneRush.Data;

namespace LaneRush.Ui;

/// <summary>The interface page: the UI's size, pause-and-mute when the window loses focus, and the speed lines.</summary>
internal static class InterfaceSettingsPage
{
    /// <summary>
    /// Looked up at each use, so a listener writes to the options held at that moment.
    /// </summary>
    private static InterfaceOptions Ui => SetManager.Instance.ui;

    public static void Build(SettingsPageBuilder b)
    {
        var size = b.Slider("sldUiScale", "UI SIZE", InterfaceOptions.MinUiScale, InterfaceOptions.MaxUiScale, 0.1f, 1f);
        size.onValueChanged.AddListener(v => Ui.UiScale = v);
        var focus = b.Switch("btnFocusPause", "PAUSE ON LEAVE", true);
        focus.onClick.AddListener(() =>
        {
            // The stored option flips first and the switch is then set from it.
            Ui.PauseOnFocusLoss = !Ui.PauseOnFocusLoss;
            SettingsPageBuilder.SetSwitch(focus, Ui.PauseOnFocusLoss);
        });
        var lines = b.Switch("btnSpeedLines", "SPEED LINES", true);
        lines.onClick.AddListener(() =>
        {
            Ui.SpeedEffect = !Ui.SpeedEffect;
            SettingsPageBuilder.SetSwitch(lines, Ui.SpeedEffect);
        });
        b.Note("Leaving the window pauses a race and mutes it.");
        PageRefresh.On(b, m =>
        {
            // Set without notifying, so a refresh doesn't run the slider's listener and write the
            // option again.
            size.SetValueWithoutNotify(m.ui.UiScale);
            SettingsPageBuilder.SetSwitch(focus, m.ui.PauseOnFocusLoss);
            SettingsPageBuilder.SetSwitch(lines, m.ui.SpeedEffect);
        });
    }
}
