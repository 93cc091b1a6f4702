using System.Diagnostics;

namespace LaneRush.Desktop.Tests.Desktop;

/// <summary>A key rebound on the keys page in one run of the game drives the car in the next run on the same data folder.</summary>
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
        using (var first = Start(display, "--mode", "endless", "--show", "settings-keys", "--seconds", "90", "--data-dir", data))
        {
            var env = $"DISPLAY={display.Name}";
            var window = Window(env);
            Xdo(env, $"windowfocus --sync {window}");
            // The steer-right row's button on the keys page of a 1280 x 720 window.
            var rebound = ChildApp.WaitFor(() =>
            {
                Xdo(env, $"mousemove --window {window} 538 414");
                Hold(env, "mousedown 1", "mouseup 1");
                Hold(env, "keydown l", "keyup l");
                return ChildApp.Read(log).Contains("Rebinding: Steer right: L");
            }, TimeSpan.FromSeconds(60));
            Assert.True(rebound, ChildApp.Read(log));
            Assert.True(ChildApp.WaitFor(() => ChildApp.Read(prefs).Contains("\"L,D\""), TimeSpan.FromSeconds(10)), ChildApp.Read(prefs));
            Stop(first);
        }

        // The motorbike crashes into the wall it steers into, which the report shows; an empty road leaves nothing else to hit.
        var report = Path.Combine(dir, "report.jsonl");
        using (var display = new VirtualDisplay())
        using (var second = Start(display, "--mode", "free", "--no-traffic", "--car", "4", "--seconds", "90", "--data-dir", data, "--report", report))
        {
            var env = $"DISPLAY={display.Name}";
            var window = Window(env);
            Xdo(env, $"windowfocus --sync {window}");
            Assert.True(ChildApp.WaitFor(() => File.Exists(log) && ChildApp.Read(log).Contains("DOD++LoadGame"), TimeSpan.FromSeconds(60)), "the race never started");
            Xdo(env, "keydown Up");
            Xdo(env, "keydown Right");
            Thread.Sleep(6000);
            Xdo(env, "keyup Right");
            Assert.False(Crashed(report), "the old key still steers");
            Xdo(env, "keydown l");
            var crashed = ChildApp.WaitFor(() => Crashed(report), TimeSpan.FromSeconds(40));
            Xdo(env, "keyup l");
            Xdo(env, "keyup Up");
            Stop(second);
            Assert.True(crashed, "the new key never steered the motorbike into the wall");
        }
    }

    private static bool Crashed(string report) => File.Exists(report) && ChildApp.Read(report).Contains("\"crash\"");

    private static Process Start(VirtualDisplay display, params string[] args)
    {
        var p = ChildApp.Start(args, display.Environment(Path.GetTempPath()));
        p.ErrorDataReceived += (_, _) => { };
        p.OutputDataReceived += (_, _) => { };
        p.BeginErrorReadLine();
        p.BeginOutputReadLine();
        return p;
    }

    private static void Stop(Process p)
    {
        if (!p.HasExited)
            Signals.Stop(p);
        p.WaitForExit(30000);
    }

    private static string Window(string env) => Xdo(env, "search --sync --name ^LaneRush$").Split('\n')[0].Trim();

    private static void Hold(string env, string down, string up)
    {
        Xdo(env, down);
        Thread.Sleep(150);
        Xdo(env, up);
        Thread.Sleep(150);
    }

    private static string Xdo(string display, string args) => ChildApp.Tool("sh", "-c", $"{display} xdotool {args}");
}
