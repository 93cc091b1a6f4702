namespace LaneRush.Desktop.Tests.Desktop;

public sealed class InputEndToEndTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("lanerush-input-").FullName;

    public void Dispose() => Directory.Delete(dir, true);

    [NeedsDisplayFact("xdotool")]
    public void A_held_key_and_a_click_on_a_demo_button_reach_the_game()
    {
        using var display = new VirtualDisplay();
        var log = Path.Combine(dir, "LaneRush.log");
        using var app = ChildApp.Start(new[] { "--scene", "Demo", "--seconds", "30", "--data-dir", dir }, display.Environment(dir));
        var output = app.StandardError.ReadToEndAsync();
        try
        {
            Assert.True(WaitFor(() => File.Exists(log) && Read(log).Contains("Demo ready"), TimeSpan.FromSeconds(60)), "the demo never started");
            var env = $"DISPLAY={display.Name}";
            var window = Xdo(env, "search --sync --name ^LaneRush$").Split('\n')[0].Trim();
            Xdo(env, $"windowfocus --sync {window}");
            Xdo(env, "keydown Up");
            Thread.Sleep(300);
            Xdo(env, "keyup Up");
            // The horn button sits at (134, 596) in a 1280 x 720 window.
            Xdo(env, $"mousemove --window {window} 134 596");
            Thread.Sleep(200);
            Xdo(env, "mousedown 1");
            Thread.Sleep(150);
            Xdo(env, "mouseup 1");

            Assert.True(WaitFor(() => Read(log).Contains("Demo click: btnHorn"), TimeSpan.FromSeconds(10)), Read(log));
            Assert.Contains("Demo key down: Up", Read(log));
        }
        finally
        {
            if (!app.HasExited)
                app.Kill(true);
            app.WaitForExit();
            _ = output.Result;
        }
    }

    private static string Xdo(string display, string args) =>
        ChildApp.Tool("sh", "-c", $"{display} xdotool {args}");

    private static string Read(string path)
    {
        using var s = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return new StreamReader(s).ReadToEnd();
    }

    private static bool WaitFor(Func<bool> condition, TimeSpan timeout)
    {
        var until = DateTime.UtcNow + timeout;
        while (DateTime.UtcNow < until)
        {
            if (condition())
                return true;
            Thread.Sleep(100);
        }
        return condition();
    }
}
