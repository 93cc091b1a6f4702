/*
 * Checks that drawing a replay in a real window does not change how its race ends. Each test first
 * has ReplayCommandLineTests.Recorded give a replay file and the outcome line that belongs to it.
 * Played then runs the game on that file under its own virtual display and returns the outcome
 * line of the report, which must be the same text. The second test also passes Played a callback
 * that works the playback controls while the game runs.
 */
using LaneRush.Desktop.Tests.Shell;

namespace LaneRush.Desktop.Tests.Desktop;

/// <summary>A replay played in the window under Xvfb, at a frame cap of 30 and uncapped, reaches the line it reached headless.</summary>
[Collection(DrivenWindowCollection.Name)]
public sealed class ReplayWindowTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("lanerush-replay-window-").FullName;

    public void Dispose() => Directory.Delete(dir, true);

    public static TheoryData<string, string[]> Races => new()
    {
        { "career overtake level", ["--map", "2"] },
        { "first career level on a motorbike", ["--map", "0", "--car", "4"] },
    };

    [NeedsDisplayTheory]
    [MemberData(nameof(Races))]
    public void The_window_plays_the_replay_to_the_headless_line_capped_at_30_and_uncapped(string name, string[] race)
    {
        var (line, file) = ReplayCommandLineTests.Recorded(dir, race);
        // Frame cap choices: 0 is 30 a second, 4 unlimited.
        foreach (var cap in new[] { 0, 4 })
            Assert.True(line == Played(file, cap), $"{name} at cap choice {cap}");
    }

    [NeedsDisplayFact("xdotool")]
    public void Keys_and_the_on_screen_buttons_pause_and_speed_the_replay_and_its_line_stays()
    {
        var (line, file) = ReplayCommandLineTests.Recorded(dir, "--map", "2");
        var played = Played(file, 4, (log, window, xdo) =>
        {
            // Pausing comes first, so the replay cannot run out while the speeds are being
            // changed; the last key sets it going again, as Played waits for its end.
            xdo.HoldFor("space", log, "Replay paused");
            // The 0.5x button of the strip centred at the bottom of the 1280 x 720 window.
            xdo.Run($"mousemove --window {window} 708 682");
            xdo.Click(1, () => ChildApp.Read(log).Contains("Replay speed 0.5x"));
            xdo.HoldFor("5", log, "Replay speed 4x");
            xdo.HoldFor("space", log, "Replay playing");
        });
        Assert.Equal(line, played);
    }

    private string Played(string file, int cap, Action<string, string, Xdo>? drive = null)
    {
        // The name joins the cap and the folder two levels above the file: cap 4 and a/b/c give
        // view-4-a. Runs of one recording at caps 0 and 4 thus keep separate logs and reports.
        var data = Path.Combine(dir, "view-" + cap + "-" + Path.GetFileName(Path.GetDirectoryName(Path.GetDirectoryName(file))));
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "prefs.json"), "{ \"int\": { \"INT_FRAME_CAP\": " + cap + " } }");
        var report = Path.Combine(data, "report.jsonl");
        using var display = new VirtualDisplay();
        using var app = ChildApp.Start(["--replay", file, "--data-dir", data, "--report", report], display.Environment(dir));
        var output = ChildApp.Drain(app);
        var log = Path.Combine(data, "LaneRush.log");
        if (drive != null)
        {
            Assert.True(ChildApp.WaitFor(() => app.HasExited || ChildApp.Read(log).Contains("DOD++LoadGame"), Xdo.Deadline), "the race never started");
            var xdo = new Xdo(display.Name);
            drive(log, xdo.FocusedWindow(), xdo);
        }
        Assert.True(ChildApp.WaitFor(() => app.HasExited || ChildApp.Read(log).Contains("Replay over"), Xdo.Deadline),
            "the replay did not play to its end: " + ChildApp.Describe(app) + "\n" + output());
        ChildApp.Quit(app, output);
        // First throws when the report has no outcome line, so a game that exited early without
        // writing one fails the test here.
        return File.ReadLines(report).First(l => l.StartsWith("{\"outcome\"", StringComparison.Ordinal));
    }
}
