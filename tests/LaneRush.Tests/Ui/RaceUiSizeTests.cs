using System.Globalization;
using LaneRush.App;
using LaneRush.Ui;

namespace LaneRush.Tests.Ui;

/// <summary>The race's HUD and screens at every UI size in a window of <paramref name="w"/> by <paramref name="h"/>.</summary>
public abstract class RaceUiSizeTests(int w, int h)
{
    // The HUD of each objective (distance, overtakes, cards) by its career map, then the race's screens; "time-"
    // races a time trial instead, with the ghost's gap on its HUD and RACE AGAIN ON THIS ROAD on its results.
    public static TheoryData<string> Screens => new(["hud-0", "hud-2", "hud-8", "time-hud", "time-timeout", .. ScreenShowcase.Screens]);

    [Theory]
    [MemberData(nameof(Screens), MemberType = typeof(RaceUiSizeTests))]
    public void A_race_screen_lays_out_at_every_ui_size(string screen)
    {
        var clashes = new List<string>();
        foreach (var scale in UiSizeLayout.Scales)
        {
            var time = screen.StartsWith("time-", StringComparison.Ordinal);
            var shown = time ? screen[5..] : screen;
            var hud = shown.StartsWith("hud", StringComparison.Ordinal);
            var race = time ? new RaceOptions { Mode = LaneRush.Data.Map.GameMode.TIME } : new RaceOptions { Map = hud ? int.Parse(shown[4..], CultureInfo.InvariantCulture) : 2 };
            var options = new GameOptions { Seed = 7, Show = hud ? null : shown, ShowAfter = 0.5f, Race = race };
            var host = UiSizeLayout.Host(scale, w, h, options);
            // The start sequence, the screen's delay and its cards sliding in.
            host.RunFor(hud ? 6f : 12f);
            if (time && hud)
                GameInfoView.Instance.ShowGhostGap(-1234f);
            clashes.AddRange(LayoutAudit.Clashes().Select(c => $"{scale * 100:0} %: {c}"));
        }
        Assert.True(clashes.Count == 0, string.Join("\n", clashes));
    }
}
