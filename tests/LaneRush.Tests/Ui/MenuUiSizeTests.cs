/*
 * Opens each showcase menu screen in a fresh headless game per UI scale, lets it settle for 30
 * frames and audits its layout.
 */
using LaneRush.App;
using LaneRush.Ui;

namespace LaneRush.Tests.Ui;

/// <summary>Every menu screen at every UI size in a window of <paramref name="w"/> by <paramref name="h"/>.</summary>
public abstract class MenuUiSizeTests(int w, int h)
{
    public static TheoryData<string> Screens => new(MenuShowcase.Screens);

    [Theory]
    [MemberData(nameof(Screens), MemberType = typeof(MenuUiSizeTests))]
    public void A_menu_screen_lays_out_at_every_ui_size(string screen)
    {
        // Clashes from all scales are gathered before the assert, so one failure lists every
        // affected size, as in "150 %: ...".
        var clashes = new List<string>();
        foreach (var scale in UiSizeLayout.Scales)
        {
            var host = UiSizeLayout.Host(scale, w, h, new GameOptions { Seed = 7, Show = screen });
            host.Step(30);
            clashes.AddRange(LayoutAudit.Clashes(t => t.name == "imgMaps").Select(c => $"{scale * 100:0} %: {c}"));
        }
        Assert.True(clashes.Count == 0, string.Join("\n", clashes));
    }
}
