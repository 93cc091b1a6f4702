using System.Text.Json;

namespace LaneRush.Desktop.Tests.Desktop;

/// <summary>The display options in the real window under Xvfb: modes, size, render scale and the frame cap.</summary>
public sealed class DisplayOptionsTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("lanerush-display-").FullName;

    public void Dispose() => Directory.Delete(dir, true);

    public static TheoryData<string, string, string, int, int> Displays => new()
    {
        // name, stored int entries, extra options, expected picture size
        { "stored full screen over a small window", "\"INT_WINDOW_MODE\": 1", "--size 960x540", 1280, 720 },
        { "stored borderless", "\"INT_WINDOW_MODE\": 2", "--size 960x540", 1280, 720 },
        { "stored window size", "\"INT_WINDOW_SIZE\": 1", "", 960, 540 },
        { "--windowed over a stored full screen", "\"INT_WINDOW_MODE\": 1", "--windowed --size 960x540", 960, 540 },
        { "--size over a stored size", "\"INT_WINDOW_SIZE\": 3", "--size 800x450", 800, 450 },
    };

    [NeedsDisplayTheory("identify")]
    [MemberData(nameof(Displays))]
    public void The_window_takes_the_stored_mode_and_size_unless_the_command_line_says_otherwise(string name, string ints, string extra, int width, int height)
    {
        var shot = Run(name, "{ \"int\": { " + ints + " } }", extra.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        var facts = ChildApp.Tool("identify", "-format", "%w %h %k", shot).Split(' ');
        Assert.Equal((width.ToString(), height.ToString()), (facts[0], facts[1]));
        Assert.True(int.Parse(facts[2]) > 2000, $"only {facts[2]} colours");
    }

    [NeedsDisplayFact("xdotool")]
    public void Full_screen_and_back_by_key_keeps_the_window_and_its_size()
    {
        using var display = new VirtualDisplay();
        var data = Data("toggle", "{}");
        var shot = Path.Combine(dir, "toggle.png");
        using var app = ChildApp.Start(new[] { "--mode", "endless", "--size", "960x540", "--seconds", "40", "--data-dir", data, "--screenshot", shot }, display.Environment(dir));
        var log = Path.Combine(data, "LaneRush.log");
        var output = app.StandardError.ReadToEndAsync();
        Assert.True(WaitFor(() => File.Exists(log) && Read(log).Contains("DOD++LoadGame"), TimeSpan.FromSeconds(60)), "the race never started");
        var env = $"DISPLAY={display.Name}";
        var window = Xdo(env, "search --sync --name ^LaneRush$").Split('\n')[0].Trim();
        Xdo(env, $"windowfocus --sync {window}");
        Assert.True(PressUntil(env, "F11", () => Read(log).Contains("Window mode Borderless")), Read(log));
        Assert.True(PressUntil(env, "F11", () => Read(log).Contains("Window mode Windowed")), Read(log));
        app.WaitForExit(60000);
        _ = output.Result;
        var facts = ChildApp.Tool("identify", "-format", "%w %h", shot).Split(' ');
        Assert.Equal(("960", "540"), (facts[0], facts[1]));
    }

    // A light scene, so the cap and not the software renderer sets the pace.
    [NeedsDisplayTheory]
    [InlineData("30 a second", 0, 30)]
    [InlineData("60 a second", 1, 60)]
    public void The_frame_cap_holds(string name, int index, int fps)
    {
        var data = Data(name, "{ \"int\": { \"INT_FRAME_CAP\": " + index + " } }");
        var report = Path.Combine(dir, "report-" + index + ".jsonl");
        using var display = new VirtualDisplay();
        var (exit, output) = ChildApp.Run(new[] { "--scene", "DemoMix", "--seconds", "8", "--data-dir", data, "--report", report },
            display.Environment(dir), TimeSpan.FromSeconds(120));
        Assert.True(exit == 0, output);
        var metrics = File.ReadLines(report).Select(l => JsonDocument.Parse(l).RootElement).Last(e => e.TryGetProperty("metrics", out _)).GetProperty("metrics");
        var rate = metrics.GetProperty("frames").GetDouble() / metrics.GetProperty("wallSeconds").GetDouble();
        Assert.InRange(rate, fps * 0.85, fps * 1.05);
    }

    private string Run(string name, string prefs, string[] extra)
    {
        using var display = new VirtualDisplay();
        var data = Data(name, prefs);
        var shot = Path.Combine(dir, Guid.NewGuid().ToString("N") + ".png");
        var args = new List<string> { "--mode", "endless", "--frames", "240", "--data-dir", data, "--screenshot", shot };
        args.AddRange(extra);
        var (exit, output) = ChildApp.Run(args, display.Environment(dir), TimeSpan.FromSeconds(90));
        Assert.True(exit == 0, output);
        Assert.True(File.Exists(shot), output);
        return shot;
    }

    private string Data(string name, string prefs)
    {
        var data = Path.Combine(dir, new string(name.Where(char.IsLetterOrDigit).ToArray()));
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "prefs.json"), prefs + "\n");
        return data;
    }

    // A key held for a moment, since a bare press can fall between two frames' reads; pressed again every few
    // seconds until it shows, since a loaded machine may not have the window ready for the first.
    private static bool PressUntil(string display, string key, Func<bool> seen)
    {
        var until = DateTime.UtcNow.AddSeconds(30);
        while (DateTime.UtcNow < until)
        {
            Xdo(display, "keydown " + key);
            Thread.Sleep(150);
            Xdo(display, "keyup " + key);
            if (WaitFor(seen, TimeSpan.FromSeconds(3)))
                return true;
        }
        return false;
    }

    private static string Xdo(string display, string args) => ChildApp.Tool("sh", "-c", $"{display} xdotool {args}");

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
