using System.Diagnostics;

namespace LaneRush.Desktop.Tests.Desktop;

/// <summary>A key rebound on the keys page in one run of the game drives the car in the next run on the same data folder.</summary>
[Collection(DrivenWindowCollection.Name)]
public sealed class RebindRestartTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("lanerush-rebind-").FullName;

    public void Dispose() => Directory.Delete(dir, true);

    private string Data => Path.Combine(dir, "LaneRush");

    private string Log => Path.Combine(Data, "LaneRush.log");

    [NeedsDisplayFact("xdotool")]
    public void A_key_rebound_in_one_run_steers_in_the_next_and_the_old_key_no_longer_does()
    {
        Directory.CreateDirectory(Data);
        var prefs = Path.Combine(Data, "prefs.json");

        using (var display = new VirtualDisplay())
            Run(display, new[] { "--mode", "endless", "--show", "settings-keys", "--seconds", "900", "--data-dir", Data }, (app, xdo) =>
            {
                Wait(app, "Showcase shows settings-keys", "the keys page never opened");
                var window = xdo.FocusedWindow();
                // The steer-right row's button on the keys page of a 1280 x 720 window; the wait for a key starts on
                // the click, and a click made again while it waits only waits again.
                xdo.Run($"mousemove --window {window} 538 414");
                var waiting = false;
                for (var until = DateTime.UtcNow + Xdo.Deadline; !waiting && DateTime.UtcNow < until;)
                {
                    xdo.Run("click 1");
                    waiting = ChildApp.WaitFor(() => Has("Rebinding Steer right: waiting"), TimeSpan.FromSeconds(20));
                }
                Assert.True(waiting, $"a click on the steer-right row never started its rebinding: {Tail()}");
                xdo.Hold("l", () => Has("Rebinding: Steer right: L"));
                Assert.True(ChildApp.WaitFor(() => ChildApp.Read(prefs).Contains("\"L,D\""), Xdo.Deadline), ChildApp.Read(prefs));
            });

        // The motorbike crashes into the wall it steers into; an empty road leaves nothing else to hit.
        using (var display = new VirtualDisplay())
            Run(display, new[] { "--mode", "free", "--no-traffic", "--car", "4", "--seconds", "900", "--data-dir", Data }, (app, xdo) =>
            {
                // The first race waits under the note of the keys, with GOT IT focused.
                Wait(app, "Focus on btnClose", "the race never started");
                xdo.FocusedWindow();
                xdo.Hold("Return", () => Has("Key hint dismissed"));
                xdo.Run("keydown Up");
                xdo.Run("keydown Right");
                // Driven on from 100 m (past the start sequence, whose count-down holds the steering) to 300 m, the
                // motorbike would have crossed a lane and met the wall many times over were the old key to steer.
                Wait(app, "Driven 300 m", "the motorbike never drove 300 m");
                xdo.Run("keyup Right");
                var old = ChildApp.Read(Log);
                Assert.False(old.Contains("Race ended: crash") || old.Contains("Car in lane 4"), "the old key still steers: " + Tail());
                xdo.Run("keydown l");
                // Within another 300 m at full lock, the new key brings the motorbike to the wall.
                var crashed = ChildApp.WaitFor(() => Has("Race ended: crash") || Has("Driven 600 m"), Xdo.Deadline) && Has("Race ended: crash");
                xdo.Run("keyup l");
                xdo.Run("keyup Up");
                Assert.True(crashed, "the new key never steered the motorbike into the wall: " + Tail());
            });
    }

    /// <summary>Runs the game on <paramref name="display"/> through <paramref name="drive"/>, then ends it as a log-off does; it must quit cleanly.</summary>
    private void Run(VirtualDisplay display, string[] args, Action<Process, Xdo> drive)
    {
        // The game keeps the last run's log beside its new one; out of the way, no line of it is waited for by mistake.
        File.Delete(Log);
        using var app = ChildApp.Start(args, display.Environment(dir));
        var output = ChildApp.Drain(app);
        try
        {
            drive(app, new Xdo(display.Name));
            ChildApp.Quit(app, output);
        }
        finally
        {
            ChildApp.Kill(app);
        }
    }

    private void Wait(Process app, string line, string what) =>
        Assert.True(ChildApp.WaitFor(() => app.HasExited || Has(line), Xdo.Deadline) && !app.HasExited, $"{what} ({ChildApp.Describe(app)}): {Tail()}");

    private bool Has(string line) => ChildApp.Read(Log).Contains(line);

    private string Tail()
    {
        var lines = ChildApp.Read(Log).Split('\n');
        return "\n" + string.Join("\n", lines.Skip(Math.Max(0, lines.Length - 15)));
    }
}
