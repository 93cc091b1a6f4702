using LaneRush.App;
using LaneRush.Data;
using LaneRush.Ui;

namespace LaneRush.Tests.Ui;

/// <summary>
/// Every UI size from 100 to 150 % at both small window sizes: every menu screen, the race's HUD of each objective
/// with its touch buttons, the pause screen with its settings pages and the results lay out with no two controls over
/// each other, no text over a control it does not belong to or hidden under a plate, and nothing off the screen.
/// The menu and the race screens at each window size are classes of their own, so the four run side by side.
/// </summary>
internal static class UiSizeLayout
{
    public static readonly float[] Scales = [1f, 1.1f, 1.2f, 1.3f, 1.4f, 1.5f];

    public static HeadlessHost Host(float scale, int w, int h, GameOptions options)
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetFloat(InterfaceOptions.FLOAT_UI_SCALE, scale);
        // The touch buttons always up, so the HUD shows everything it can.
        prefs.SetInt(ControlOptions.INT_TOUCH_BUTTONS, 1);
        // The first race's key hint has been seen.
        prefs.SetString(KeyHint.STR_KEY_HINT, "true");
        var host = TestWorld.Game(options, prefs);
        host.Input.State.ScreenWidth = w;
        host.Input.State.ScreenHeight = h;
        return host;
    }
}
