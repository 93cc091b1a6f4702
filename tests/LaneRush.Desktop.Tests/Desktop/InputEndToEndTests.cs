namespace LaneRush.Desktop.Tests.Desktop;

/// <summary>
/// Keys and a click sent by xdotool into the real window. On a loaded machine a frame can take longer than
/// any fixed pause, so every step waits for what the next one needs: the window mapped and focused, each
/// press seen in the game's log before it is let go.
/// </summary>
public sealed class InputEndToEndTests : IDisposable
{
    private static readonly TimeSpan Deadline = TimeSpan.FromMinutes(3);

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
            Assert.True(ChildApp.WaitFor(() => app.HasExited || Read(log).Contains("Demo ready"), Deadline), "the demo never started");
            Assert.False(app.HasExited, "the demo quit at its start");
            var x = display.Name;
            var window = "";
            Assert.True(ChildApp.WaitFor(() => (window = Xdo(x, "search --onlyvisible --name ^LaneRush$").Split('\n')[0].Trim()) != "", Deadline), "the window was never mapped");
            Assert.True(ChildApp.WaitFor(() =>
            {
                Xdo(x, $"windowfocus --sync {window}");
                return Xdo(x, "getwindowfocus").Trim() == window;
            }, Deadline), "the window never took the focus");

            Hold(x, log, "Up");
            // The horn button sits at (134, 596) in a 1280 x 720 window. A key seen after the button went down
            // proves a frame has taken the press, so the release comes in a later frame and makes a click.
            Xdo(x, $"mousemove --window {window} 134 596");
            Xdo(x, "mousedown 1");
            Hold(x, log, "Left");
            Xdo(x, "mouseup 1");

            Assert.True(ChildApp.WaitFor(() => Read(log).Contains("Demo click: btnHorn"), Deadline), Read(log));
        }
        finally
        {
            if (!app.HasExited)
                app.Kill(true);
            app.WaitForExit();
            _ = output.Result;
        }
    }

    /// <summary>Holds <paramref name="key"/> until the game logs it, then lets it go.</summary>
    private static void Hold(string display, string log, string key)
    {
        var seen = Read(log).Length;
        Xdo(display, "keydown " + key);
        var logged = ChildApp.WaitFor(() => Read(log)[seen..].Contains("Demo key down: " + key), Deadline);
        Xdo(display, "keyup " + key);
        Assert.True(logged, $"{key} was held for {Deadline.TotalSeconds} s and never seen:\n{Read(log)}");
    }

    private static string Read(string path)
    {
        if (!File.Exists(path))
            return "";
        using var s = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return new StreamReader(s).ReadToEnd();
    }

    /// <summary>xdotool on <paramref name="display"/>, with a deadline of its own.</summary>
    private static string Xdo(string display, string args) =>
        ChildApp.ToolRun("sh", TimeSpan.FromSeconds(30), "-c", $"DISPLAY={display} xdotool {args}").Output;
}
