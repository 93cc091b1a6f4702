using System.Diagnostics;
using LaneRush.Desktop.Tests.Audio;

namespace LaneRush.Desktop.Tests.Desktop;

/// <summary>
/// Thirty trips from a race back to the garage in one run of the game with sound on, by the three ways back a
/// player takes: crash then NEW CAR, pause then MAIN MENU, results then MENU. Leaving a race frees the race's
/// sounds, meshes and pictures while the audio thread mixes, which is where memory faults show.
/// </summary>
[Collection(DrivenWindowCollection.Name)]
public sealed class LeaveRaceTests : IDisposable
{
    private const int Trips = 30;

    private readonly string dir = Directory.CreateTempSubdirectory("lanerush-leave-").FullName;
    private Xdo xdo = null!;
    private Process app = null!;
    private int trip;

    public void Dispose() => Directory.Delete(dir, true);

    private string Log => Path.Combine(dir, "LaneRush.log");

    [NeedsDisplayFact("xdotool", "pulseaudio")]
    public void Thirty_returns_from_a_race_to_the_garage_with_sound_on_leave_the_game_running_and_it_quits_cleanly()
    {
        using var sink = new NullSink();
        Assert.True(sink.Ready, "the sound server never answered");
        using var display = new VirtualDisplay();
        xdo = new Xdo(display.Name);
        // The first race's key hint is done with, so every race starts the same way, and every car is owned, so
        // the garage that NEW CAR opens on the next car offers NEXT to the selection.
        var owned = string.Concat(Enumerable.Range(0, 11).Select(i => $"\"C.active{i}\":\"false\","));
        File.WriteAllText(Path.Combine(dir, "prefs.json"), "{\"int\":{},\"float\":{},\"string\":{" + owned + "\"STR_KEY_HINT\":\"true\"}}");
        var env = display.Environment(dir);
        env["PULSE_SERVER"] = sink.Server;
        app = ChildApp.Start(new[] { "--data-dir", dir, "--size", "1280x720" }, env);
        var output = ChildApp.Drain(app);
        try
        {
            Wait("Menu opens", 1);
            xdo.FocusedWindow();
            Assert.DoesNotContain("No audio device", ChildApp.Read(Log));
            xdo.HoldFor("Return", Log, "Garage opens");
            for (trip = 1; trip <= Trips; trip++)
            {
                ToRace();
                var garages = ChildApp.Count(ChildApp.Read(Log), "Garage opens");
                switch (trip % 3)
                {
                    case 0:
                        CrashThenNewCar();
                        break;
                    case 1:
                        PauseThenMainMenu();
                        break;
                    default:
                        ResultsThenMenu();
                        break;
                }
                Wait("Garage opens", garages + 1);
                Assert.False(app.HasExited, $"the game ended on the way back from race {trip}: {ChildApp.Describe(app)}\n{output()}");
            }
            ChildApp.Quit(app, output);
        }
        finally
        {
            ChildApp.Kill(app);
        }
    }

    /// <summary>From the garage to career level 1's race, the promotion closed where it shows.</summary>
    private void ToRace()
    {
        var selections = ChildApp.Count(ChildApp.Read(Log), "Race selection opens");
        FocusOn("btnNext", "Tab");
        xdo.HoldFor("Return", Log, "Press btnNext");
        Wait("Race selection opens", selections + 1);
        // The promotion of the sibling games shows on the first visits, over the modes, with its close focused.
        if (ChildApp.WaitFor(() => Last("Focus on ") is "btnClose" or "btnCAREER", TimeSpan.FromSeconds(20)) && Last("Focus on ") == "btnClose")
            xdo.HoldFor("Return", Log, "Press btnClose");
        FocusOn("btnCAREER", "Tab");
        xdo.HoldFor("Return", Log, "Press btnCAREER");
        FocusOn("btnNext", "Tab");
        var maps = ChildApp.Count(ChildApp.Read(Log), "Career map opens");
        xdo.HoldFor("Return", Log, "Press btnNext");
        Wait("Career map opens", maps + 1);
        // From the level down the map's column to BACK, then across to PLAY.
        FocusOn("btnBack", "Down");
        FocusOn("btnPlay", "Right");
        var races = ChildApp.Count(ChildApp.Read(Log), "DOD++LoadGame");
        xdo.HoldFor("Return", Log, "Press btnPlay");
        Wait("DOD++LoadGame", races + 1);
        Assert.False(app.HasExited, $"the game ended starting race {trip}: {ChildApp.Describe(app)}");
    }

    private void CrashThenNewCar()
    {
        Crash();
        // The upgrade card opens on SEE RESULTS; Tab walks its few buttons whatever their layout.
        FocusOn("btnGarageNextCar", "Tab");
        xdo.HoldFor("Return", Log, "Press btnGarageNextCar");
    }

    private void PauseThenMainMenu()
    {
        // Racing when it is left: the steering key reached the car, so the count-down is over and the engine runs.
        xdo.Run("keydown Up");
        xdo.HoldFor("Right", Log, "Steering right");
        xdo.Run("keyup Up");
        xdo.HoldFor("Escape", Log, "DOD++GamePause");
        FocusOn("btnMenu", "Tab");
        xdo.HoldFor("Return", Log, "Press btnMenu");
    }

    private void ResultsThenMenu()
    {
        Crash();
        xdo.HoldFor("Return", Log, "Press btnClose");
        // The results' buttons take presses once the rows are in, with the focus on RESTART after a crash.
        Assert.True(ChildApp.WaitFor(() => Last("Focus on ") == "btnRestart", Xdo.Deadline), "the results never took the focus: " + Tail());
        FocusOn("btnMenu", "Tab");
        xdo.HoldFor("Return", Log, "Press btnMenu");
    }

    /// <summary>Full throttle into the traffic of level 1 until the race ends in a crash and its card holds the focus.</summary>
    private void Crash()
    {
        var crashes = ChildApp.Count(ChildApp.Read(Log), "Race ended: crash");
        xdo.Hold("Up", () => ChildApp.Count(ChildApp.Read(Log), "Race ended: crash") > crashes);
        Assert.True(ChildApp.WaitFor(() => Last("Focus on ") == "btnClose", Xdo.Deadline), "the crash card never took the focus: " + Tail());
    }

    /// <summary>Presses <paramref name="key"/> one move at a time until the focus is on <paramref name="name"/>.</summary>
    private void FocusOn(string name, string key)
    {
        for (var step = 0; step < 20 && Last("Focus on ") != name; step++)
            xdo.HoldFor(key, Log, "Focus on ");
        Assert.True(Last("Focus on ") == name, $"{key} never brought the focus to {name}: {Tail()}");
    }

    /// <summary>What the last log line starting with <paramref name="prefix"/> says after it.</summary>
    private string? Last(string prefix)
    {
        var text = ChildApp.Read(Log);
        var at = text.LastIndexOf("\n" + prefix, StringComparison.Ordinal);
        if (at < 0)
            return null;
        var start = at + 1 + prefix.Length;
        var end = text.IndexOf('\n', start);
        return (end < 0 ? text[start..] : text[start..end]).Trim();
    }

    private void Wait(string line, int count) =>
        Assert.True(ChildApp.WaitFor(() => app.HasExited || ChildApp.Count(ChildApp.Read(Log), line) >= count, Xdo.Deadline) && !app.HasExited,
            $"\"{line}\" x{count} never came ({ChildApp.Describe(app)}): {Tail()}");

    private string Tail()
    {
        var lines = ChildApp.Read(Log).Split('\n');
        return $"on trip {trip}:\n" + string.Join("\n", lines.Skip(Math.Max(0, lines.Length - 15)));
    }
}
