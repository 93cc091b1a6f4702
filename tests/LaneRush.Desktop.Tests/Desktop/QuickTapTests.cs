namespace LaneRush.Desktop.Tests.Desktop;

/// <summary>
/// Presses shorter than a frame: xdotool's plain key tap (down and up 12 ms apart) and click, which the window
/// library alone loses when both fall between two frames. Each tap is waited for in the log, one at a time.
/// </summary>
[Collection(DrivenWindowCollection.Name)]
public sealed class QuickTapTests : IDisposable
{
    private static readonly TimeSpan PerTap = TimeSpan.FromSeconds(30);

    private readonly string dir = Directory.CreateTempSubdirectory("lanerush-tap-").FullName;

    public void Dispose() => Directory.Delete(dir, true);

    private string Log => Path.Combine(dir, "LaneRush.log");

    [NeedsDisplayFact("xdotool")]
    public void Twenty_quick_taps_in_the_menu_each_move_the_focus()
    {
        using var display = new VirtualDisplay();
        using var app = ChildApp.Start(new[] { "--data-dir", dir, "--size", "1280x720" }, display.Environment(dir));
        var output = ChildApp.Drain(app);
        try
        {
            Assert.True(ChildApp.WaitFor(() => app.HasExited || ChildApp.Read(Log).Contains("Menu opens"), Xdo.Deadline), "the menu never opened");
            var xdo = new Xdo(display.Name);
            xdo.FocusedWindow();
            // Once the menu takes keys at all (a held key), each tap on its own.
            xdo.HoldFor("Down", Log, "Focus on ");
            for (var i = 0; i < 20; i++)
                Tap(xdo, i % 2 == 0 ? "Up" : "Down", "Focus on ", $"tap {i + 1} of 20");
            ChildApp.Quit(app, output);
        }
        finally
        {
            ChildApp.Kill(app);
        }
    }

    [NeedsDisplayFact("xdotool")]
    public void A_quick_steering_tap_in_a_race_steers()
    {
        File.WriteAllText(Path.Combine(dir, "prefs.json"), """{"int":{},"float":{},"string":{"STR_KEY_HINT":"true"}}""");
        using var display = new VirtualDisplay();
        using var app = ChildApp.Start(new[] { "--mode", "free", "--no-traffic", "--seconds", "3600", "--data-dir", dir }, display.Environment(dir));
        var output = ChildApp.Drain(app);
        try
        {
            Assert.True(ChildApp.WaitFor(() => app.HasExited || ChildApp.Read(Log).Contains("DOD++LoadGame"), Xdo.Deadline), "the race never started");
            var xdo = new Xdo(display.Name);
            xdo.FocusedWindow();
            // Held until the race takes the steering keys (the count-down is over), then tapped.
            xdo.HoldFor("Left", Log, "Steering left");
            for (var i = 0; i < 5; i++)
                Tap(xdo, i % 2 == 0 ? "Right" : "Left", i % 2 == 0 ? "Steering right" : "Steering left", $"steering tap {i + 1}");
            ChildApp.Quit(app, output);
        }
        finally
        {
            ChildApp.Kill(app);
        }
    }

    [NeedsDisplayFact("xdotool")]
    public void Quick_clicks_on_a_button_each_click_it()
    {
        using var display = new VirtualDisplay();
        using var app = ChildApp.Start(new[] { "--scene", "Demo", "--seconds", "3600", "--data-dir", dir }, display.Environment(dir));
        var output = ChildApp.Drain(app);
        try
        {
            Assert.True(ChildApp.WaitFor(() => app.HasExited || ChildApp.Read(Log).Contains("Demo ready"), Xdo.Deadline), "the demo never started");
            var xdo = new Xdo(display.Name);
            var window = xdo.FocusedWindow();
            // The horn button of the demo sits at (134, 596) in a 1280 x 720 window.
            xdo.Run($"mousemove --window {window} 134 596");
            xdo.Click(1, () => ChildApp.Read(Log).Contains("Demo click: btnHorn"));
            for (var i = 0; i < 10; i++)
            {
                var before = ChildApp.Count(ChildApp.Read(Log), "Demo click: btnHorn");
                xdo.Run("click 1");
                Assert.True(ChildApp.WaitFor(() => ChildApp.Count(ChildApp.Read(Log), "Demo click: btnHorn") > before, PerTap), $"click {i + 1} of 10 was lost");
            }
            ChildApp.Quit(app, output);
        }
        finally
        {
            ChildApp.Kill(app);
        }
    }

    /// <summary>One tap of <paramref name="key"/>, which must leave one more <paramref name="line"/> in the log.</summary>
    private void Tap(Xdo xdo, string key, string line, string what)
    {
        var before = ChildApp.Count(ChildApp.Read(Log), line);
        xdo.Run("key " + key);
        Assert.True(ChildApp.WaitFor(() => ChildApp.Count(ChildApp.Read(Log), line) > before, PerTap), $"{what} ({key}) was lost");
    }
}
