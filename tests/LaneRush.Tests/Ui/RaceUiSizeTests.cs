using System.Globalization;
using LaneRush.App;
using LaneRush.Ui;

namespace LaneRush.Tests.Ui;

/// <summary>The race's HUD and screens at every UI size in a window of <paramref name="w"/> by <paramref name="h"/>.</summary>
public abstract class RaceUiSizeTests(int w, int h)
{
    // The HUD of each objective (distance, overtakes, cards) by its career map, then the race's screens.
    public static TheoryData<string> Screens => new(["hud-0", "hud-2", "hud-8", .. ScreenShowcase.Screens]);

    [Theory]
    [MemberData(nameof(Screens), MemberType = typeof(RaceUiSizeTests))]
    public void A_race_screen_lays_out_at_every_ui_size(string screen)
    {
        var clashes = new List<string>();
        foreach (var scale in UiSizeLayout.Scales)
        {
            var hud = screen.StartsWith("hud-", StringComparison.Ordinal);
            var map = hud ? int.Parse(screen[4..], CultureInfo.InvariantCulture) : 2;
            var options = new GameOptions { Seed = 7, Show = hud ? null : screen, ShowAfter = 0.5f, Race = new RaceOptions { Map = map } };
            var host = UiSizeLayout.Host(scale, w, h, options);
            // The start sequence, the screen's delay and its cards sliding in.
            host.RunFor(hud ? 6f : 12f);
            clashes.AddRange(LayoutAudit.Clashes().Select(c => $"{scale * 100:0} %: {c}"));
        }
        Assert.True(clashes.Count == 0, string.Join("\n", clashes));
    }
}
