using System.Text.Json;

namespace LaneRush.Desktop.Tests.Desktop;

/// <summary>The display options in the real window under Xvfb: modes, size, render scale and the frame cap.</summary>
[Collection(DrivenWindowCollection.Name)]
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
        // The run outlasts the test, which ends it the normal way once both switches are seen
        using var app = ChildApp.Start(new[] { "--mode", "endless", "--size", "960x540", "--seconds", "3600", "--data-dir", data, "--screenshot", shot }, display.Environment(dir));
        var log = Path.Combine(data, "LaneRush.log");
        var output = app.StandardError.ReadToEndAsync();
        Assert.True(ChildApp.WaitFor(() => app.HasExited || ChildApp.Read(log).Contains("DOD++LoadGame"), Xdo.Deadline), "the race never started");
        var xdo = new Xdo(display.Name);
        xdo.FocusedWindow();
        xdo.Hold("F11", () => ChildApp.Read(log).Contains("Window mode Borderless"));
        // The switch maps the window anew, and an X server without a window manager drops the focus then
        xdo.FocusedWindow();
        xdo.Hold("F11", () => ChildApp.Read(log).Contains("Window mode Windowed"));
        ChildApp.Tool("kill", "-TERM", app.Id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.True(app.WaitForExit((int)Xdo.Deadline.TotalMilliseconds), "the game did not quit on SIGTERM");
        app.WaitForExit();
        Assert.True(app.ExitCode == 0, "the game " + ChildApp.Describe(app));
        _ = output.Result;
        var facts = ChildApp.Tool("identify", "-format", "%w %h", shot).Split(' ');
        Assert.Equal(("960", "540"), (facts[0], facts[1]));
    }

    // A light scene, so the cap and not the software renderer sets the pace where the machine is free; a loaded one
    // may fall short of the cap, never past it, and the same scene uncapped says how much short is fair. The load of
    // a shared machine swings between two runs, so a cap that waits too long must fall short in three pairs of runs.
    [NeedsDisplayTheory]
    [InlineData("30 a second", 0, 30)]
    [InlineData("60 a second", 1, 60)]
    public void The_frame_cap_holds(string name, int index, int fps)
    {
        var pairs = new List<string>();
        for (var round = 0; round < 3; round++)
        {
            var capped = Rate($"{name} {round}", index);
            Assert.True(capped <= fps * 1.05, $"{capped:F1} frames a second against a cap of {fps}");
            var free = Rate($"{name} {round} uncapped", 4);
            if (capped >= Math.Min(fps, free) * 0.6)
                return;
            pairs.Add($"{capped:F1} frames a second with the cap, {free:F1} without");
        }
        Assert.Fail(string.Join("; ", pairs));
    }

    private double Rate(string name, int index)
    {
        var data = Data(name, "{ \"int\": { \"INT_FRAME_CAP\": " + index + " } }");
        var report = Path.Combine(data, "report.jsonl");
        using var display = new VirtualDisplay();
        var (exit, output) = ChildApp.Run(new[] { "--scene", "DemoMix", "--seconds", "8", "--data-dir", data, "--report", report },
            display.Environment(dir), TimeSpan.FromMinutes(3));
        Assert.True(exit == 0, output);
        var metrics = File.ReadLines(report).Select(l => JsonDocument.Parse(l).RootElement).Last(e => e.TryGetProperty("metrics", out _)).GetProperty("metrics");
        return metrics.GetProperty("frames").GetDouble() / metrics.GetProperty("wallSeconds").GetDouble();
    }

    private string Run(string name, string prefs, string[] extra)
    {
        using var display = new VirtualDisplay();
        var data = Data(name, prefs);
        var shot = Path.Combine(dir, Guid.NewGuid().ToString("N") + ".png");
        var args = new List<string> { "--mode", "endless", "--frames", "240", "--data-dir", data, "--screenshot", shot };
        args.AddRange(extra);
        var (exit, output) = ChildApp.Run(args, display.Environment(dir), TimeSpan.FromMinutes(3));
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
}
