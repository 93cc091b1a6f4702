namespace LaneRush.Desktop.Tests.Desktop;

/// <summary>Keys and a click sent by xdotool into the real window, each seen in the game's log.</summary>
[Collection(DrivenWindowCollection.Name)]
public sealed class InputEndToEndTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("lanerush-input-").FullName;

    public void Dispose() => Directory.Delete(dir, true);

    [NeedsDisplayFact("xdotool")]
    public void A_held_key_and_a_click_on_a_demo_button_reach_the_game()
    {
        using var display = new VirtualDisplay();
        var log = Path.Combine(dir, "LaneRush.log");
        // The run outlasts any test: the test ends it
        using var app = ChildApp.Start(new[] { "--scene", "Demo", "--seconds", "3600", "--data-dir", dir }, display.Environment(dir));
        var output = app.StandardError.ReadToEndAsync();
        try
        {
            Assert.True(ChildApp.WaitFor(() => app.HasExited || ChildApp.Read(log).Contains("Demo ready"), Xdo.Deadline), "the demo never started");
            Assert.False(app.HasExited, "the demo quit at its start");
            var xdo = new Xdo(display.Name);
            var window = xdo.FocusedWindow();

            Hold(xdo, log, "Up");
            // The horn button sits at (134, 596) in a 1280 x 720 window. A key seen after the button went down
            // proves a frame has taken the press, so the release comes in a later frame and makes a click.
            xdo.Run($"mousemove --window {window} 134 596");
            xdo.Run("mousedown 1");
            Hold(xdo, log, "Left");
            xdo.Run("mouseup 1");

            Assert.True(ChildApp.WaitFor(() => ChildApp.Read(log).Contains("Demo click: btnHorn"), Xdo.Deadline), ChildApp.Read(log));
            ChildApp.Quit(app);
        }
        finally
        {
            if (!app.HasExited)
                app.Kill(true);
            app.WaitForExit();
            _ = output.Result;
        }
    }

    private static void Hold(Xdo xdo, string log, string key)
    {
        var seen = ChildApp.Read(log).Length;
        xdo.Hold(key, () => ChildApp.Read(log)[seen..].Contains("Demo key down: " + key));
    }
}
