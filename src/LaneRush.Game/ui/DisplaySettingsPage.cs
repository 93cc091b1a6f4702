/*
 * Adds the display rows to a settings page and links them to the display options of SetManager:
 * listeners store what the player picks, and the refresh callback loads stored values into the
 * widgets. Dropdown indexes are stored unchanged, so reordering a choice list changes what a
 * stored number means.
 */
using LaneRush.Data;

namespace LaneRush.Ui;

/// <summary>The display page: window mode, window size, vsync, frame cap and the 3D view's render scale, applied at once.</summary>
internal static class DisplaySettingsPage
{
    private static DisplayOptions D => SetManager.Instance.display;

    public static void Build(SettingsPageBuilder b)
    {
        var mode = b.Choice("dropWindowMode", "WINDOW", DisplayOptions.ModeChoices);
        // The index counts from zero: picking the second entry stores 1.
        mode.onValueChanged.AddListener(i => D.Mode = i);
        var size = b.Choice("dropWindowSize", "SIZE", DisplayOptions.SizeChoices);
        size.onValueChanged.AddListener(i => D.WindowSize = i);
        var vsync = b.Switch("btnVsync", "VSYNC", true);
        vsync.onClick.AddListener(() =>
        {
            D.VSync = !D.VSync;
            SettingsPageBuilder.SetSwitch(vsync, D.VSync);
        });
        var cap = b.Choice("dropFrameCap", "FRAME CAP", DisplayOptions.FrameCapChoices);
        cap.onValueChanged.AddListener(i => D.FrameCap = i);
        var scale = b.Choice("dropRenderScale", "3D SCALE", DisplayOptions.RenderScaleChoices);
        scale.onValueChanged.AddListener(i => D.RenderScale = i);
        // Dropdowns are set without notifying, so showing the stored values does not write them
        // back through the listeners.
        PageRefresh.On(b, m =>
        {
            var d = m.display;
            mode.SetValueWithoutNotify(d.Mode);
            size.SetValueWithoutNotify(d.WindowSize);
            SettingsPageBuilder.SetSwitch(vsync, d.VSync);
            cap.SetValueWithoutNotify(d.FrameCap);
            scale.SetValueWithoutNotify(d.RenderScale);
        });
    }
}
