using System.Diagnostics;

namespace LaneRush.Desktop.Tests.Desktop;

/// <summary>A key rebound on the keys page in one run of the game drives the car in the next run on the same data folder.</summary>
[Collection(DrivenWindowCollection.Name)]
public sealed class RebindRestartTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("lanerush-rebind-").FullName;

    public void Dispose() => Directory.Delete(dir, true);

    [NeedsDisplayFact("xdotool")]
    public void A_key_rebound_in_one_run_steers_in_the_next_and_the_old_key_no_longer_does()
    {
        var data = Path.Combine(dir, "LaneRush");
        Directory.CreateDirectory(data);
        var prefs = Path.Combine(data, "prefs.json");
        var log = Path.Combine(data, "LaneRush.log");

        using (var display = new VirtualDisplay())
        using (var first = Start(display, "--mode", "endless", "--show", "settings-keys", "--seconds", "900", "--data-dir", data))
        {
            var xdo = new Xdo(display.Name);
            var window = xdo.FocusedWindow();
            // The steer-right row's button on the keys page of a 1280 x 720 window, held until the page waits for a key.
            xdo.Run($"mousemove --window {window} 538 414");
            xdo.Click(1, () => ChildApp.Read(log).Contains("Rebinding Steer right: waiting"));
            xdo.Hold("l", () => ChildApp.Read(log).Contains("Rebinding: Steer right: L"));
            Assert.True(ChildApp.WaitFor(() => ChildApp.Read(prefs).Contains("\"L,D\""), TimeSpan.FromSeconds(10)), ChildApp.Read(prefs));
            Stop(first);
        }

        // The motorbike crashes into the wall it steers into, which the report shows; an empty road leaves nothing else to hit.
        var report = Path.Combine(dir, "report.jsonl");
        using (var display = new VirtualDisplay())
        using (var second = Start(display, "--mode", "free", "--no-traffic", "--car", "4", "--seconds", "900", "--data-dir", data, "--report", report))
        {
            var xdo = new Xdo(display.Name);
            xdo.FocusedWindow();
            Assert.True(ChildApp.WaitFor(() => File.Exists(log) && ChildApp.Read(log).Contains("DOD++LoadGame"), TimeSpan.FromSeconds(60)), "the race never started");
            // The first race waits under the note of the keys; GOT IT has the focus.
            xdo.Hold("Return", () => ChildApp.Read(log).Contains("Key hint dismissed"));
            xdo.Run("keydown Up");
            xdo.Run("keydown Right");
            // A window to watch for something that must not happen, not a wait: there is no line to wait for.
            Thread.Sleep(6000);
            xdo.Run("keyup Right");
            Assert.False(Crashed(report), "the old key still steers");
            xdo.Run("keydown l");
            var crashed = ChildApp.WaitFor(() => Crashed(report), Xdo.Deadline);
            xdo.Run("keyup l");
            xdo.Run("keyup Up");
            Stop(second);
            Assert.True(crashed, "the new key never steered the motorbike into the wall");
        }
    }

    private static bool Crashed(string report) => File.Exists(report) && ChildApp.Read(report).Contains("\"crash\"");

    private Process Start(VirtualDisplay display, params string[] args)
    {
        var p = ChildApp.Start(args, display.Environment(dir));
        p.ErrorDataReceived += (_, _) => { };
        p.OutputDataReceived += (_, _) => { };
        p.BeginErrorReadLine();
        p.BeginOutputReadLine();
        return p;
    }

    private static void Stop(Process p) => ChildApp.Quit(p);
}
