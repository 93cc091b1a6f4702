using System.Globalization;
using LaneRush.App;
using LaneRush.Data;
using LaneRush.Ui;

namespace LaneRush.Tests.Ui;

/// <summary>
/// Every UI size from 100 to 150 % at both small window sizes: every menu screen, the race's HUD of each objective
/// with its touch buttons, the pause screen with its settings pages and the results lay out with no two controls over
/// each other, no text over a control it does not belong to or hidden under a plate, and nothing off the screen.
/// </summary>
public sealed class UiSizeLayoutTests
{
    private static readonly float[] Scales = [1f, 1.1f, 1.2f, 1.3f, 1.4f, 1.5f];

    public static TheoryData<int, int, string> MenuScreens => Cases(MenuShowcase.Screens);

    // The HUD of each objective (distance, overtakes, cards) by its career map, then the race's screens.
    public static TheoryData<int, int, string> RaceScreens => Cases(["hud-0", "hud-2", "hud-8", .. ScreenShowcase.Screens]);

    private static TheoryData<int, int, string> Cases(string[] screens)
    {
        var data = new TheoryData<int, int, string>();
        foreach (var (w, h) in new[] { (1280, 720), (960, 540) })
            foreach (var screen in screens)
                data.Add(w, h, screen);
        return data;
    }

    private static HeadlessHost Host(float scale, int w, int h, GameOptions options)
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

    [Theory]
    [MemberData(nameof(MenuScreens))]
    public void A_menu_screen_lays_out_at_every_ui_size(int w, int h, string screen)
    {
        var clashes = new List<string>();
        foreach (var scale in Scales)
        {
            var host = Host(scale, w, h, new GameOptions { Seed = 7, Show = screen });
            host.Step(30);
            clashes.AddRange(LayoutAudit.Clashes(t => t.name == "imgMaps").Select(c => $"{scale * 100:0} %: {c}"));
        }
        Assert.True(clashes.Count == 0, string.Join("\n", clashes));
    }

    [Theory]
    [MemberData(nameof(RaceScreens))]
    public void A_race_screen_lays_out_at_every_ui_size(int w, int h, string screen)
    {
        var clashes = new List<string>();
        foreach (var scale in Scales)
        {
            var hud = screen.StartsWith("hud-", StringComparison.Ordinal);
            var map = hud ? int.Parse(screen[4..], CultureInfo.InvariantCulture) : 2;
            var options = new GameOptions { Seed = 7, Show = hud ? null : screen, ShowAfter = 0.5f, Race = new RaceOptions { Map = map } };
            var host = Host(scale, w, h, options);
            // The start sequence, the screen's delay and its cards sliding in.
            host.RunFor(hud ? 6f : 12f);
            clashes.AddRange(LayoutAudit.Clashes().Select(c => $"{scale * 100:0} %: {c}"));
        }
        Assert.True(clashes.Count == 0, string.Join("\n", clashes));
    }
}
