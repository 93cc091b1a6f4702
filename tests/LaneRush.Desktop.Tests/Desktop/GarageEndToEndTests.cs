using System.Diagnostics;

namespace LaneRush.Desktop.Tests.Desktop;

/// <summary>
/// The garage in the real window, played with key presses only: buy a car and kill the game at once (nothing is
/// lost), then upgrade its top speed to the top and paint it, quit, and read what the profile kept. Each key goes
/// on until the game's log says it took it: the focus's moves and presses are trace lines naming the element.
/// </summary>
[Collection(DrivenWindowCollection.Name)]
public sealed class GarageEndToEndTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("lanerush-garage-").FullName;

    public void Dispose() => Directory.Delete(dir, true);

    private string Log => Path.Combine(dir, "LaneRush.log");

    [NeedsDisplayFact("xdotool")]
    public void A_purchase_survives_a_kill_and_upgrades_and_paint_are_in_the_profile_after_quitting()
    {
        File.WriteAllText(Path.Combine(dir, JsonPreferenceStore.FileName), "{\"int\":{\"STR_COINS\":100000}}");
        using var display = new VirtualDisplay();

        // First run: into the garage, the next car, buy it, yes; killed the moment the game says it is bought.
        using (var app = Start(display))
        {
            Press("btnPlay");
            Wait("Garage opens");
            Press("btnNextCar");
            Press("btnBuyCar");
            Press("btnConfirm");
            Wait("Unlock Success");
            app.Kill(true);
            app.WaitForExit();
        }
        var bought = Saved();
        Assert.Equal("false", bought["C.active1"].Text);
        var price = 100000 - bought["STR_COINS"].Int;
        Assert.True(price > 0, "no coins were taken");

        // Second run: car 0, four top-speed upgrades, a paint swatch and apply; then the window is asked to close.
        File.Delete(Log);
        using (var app = Start(display))
        {
            Press("btnPlay");
            Wait("Garage opens");
            Press("btnUp");
            for (var i = 1; i <= 4; i++)
            {
                Press("btnUpSpeed");
                Wait("Upgrade Success", i);
            }
            Press("btnColor");
            Press("btnColorItem5");
            Press("btnApplyColor");
            Wait("Success");
            Signals.Stop(app);
            Assert.Equal(0, app.ExitCode);
        }
        var after = Saved();
        Assert.Equal("false", after["C.active1"].Text);
        Assert.Equal(4, after["INT_SPEEDLEVEL0"].Int);
        // The sixth swatch, a clear blue.
        Assert.Equal(0x2F / 255f, after["STR_COLOR0STR_COLOR_R"].Float, 3);
        Assert.Equal(0xF6 / 255f, after["STR_COLOR0STR_COLOR_B"].Float, 3);
        Assert.True(after["STR_COINS"].Int < bought["STR_COINS"].Int - 1000, "the upgrades and the paint cost nothing");
    }

    private Process Start(VirtualDisplay display)
    {
        var app = ChildApp.Start(new[] { "--data-dir", dir, "--size", "1280x720" }, display.Environment(dir));
        _ = app.StandardOutput.ReadToEndAsync();
        _ = app.StandardError.ReadToEndAsync();
        Assert.True(ChildApp.WaitFor(() => File.Exists(Log) && Read(Log).Contains("DOD++GameStart"), TimeSpan.FromSeconds(90)), "the menu never opened");
        xdo = new Xdo(display.Name);
        xdo.FocusedWindow();
        return app;
    }

    private Xdo xdo = null!;

    // The whole log line "text", as many times as asked.
    private void Wait(string text, int times = 1) =>
        Assert.True(ChildApp.WaitFor(() => ChildApp.Count(Read(Log), "\n" + text + "\n") >= times, Xdo.Deadline), "never saw \"" + text + "\":\n" + Read(Log));

    /// <summary>Tab until the game says <paramref name="name"/> has the focus, each Tab held until the focus moved.</summary>
    private void FocusOn(string name)
    {
        for (var i = 0; i < 60 && LastFocus() != name; i++)
        {
            var moves = ChildApp.Count(Read(Log), "\nFocus on ");
            xdo.Hold("Tab", () => ChildApp.Count(Read(Log), "\nFocus on ") > moves);
        }
        Assert.True(LastFocus() == name, $"Tab never reached {name}; the focus is on {LastFocus()}:\n{Read(Log)}");
    }

    /// <summary>Focuses <paramref name="name"/> and holds Enter until the game says it pressed it.</summary>
    private void Press(string name)
    {
        FocusOn(name);
        var line = "\nPress " + name + "\n";
        var presses = ChildApp.Count(Read(Log), line);
        xdo.Hold("Return", () => ChildApp.Count(Read(Log), line) > presses);
    }

    // The element named by the log's last "Focus on" line; empty before the first.
    private string LastFocus()
    {
        var log = Read(Log);
        const string Mark = "\nFocus on ";
        var at = log.LastIndexOf(Mark, StringComparison.Ordinal);
        if (at < 0)
            return "";
        var from = at + Mark.Length;
        var to = log.IndexOf('\n', from);
        return to < 0 ? "" : log[from..to];
    }

    private Dictionary<string, PrefValue> Saved()
    {
        var values = PrefsJson.Read(File.ReadAllBytes(Path.Combine(dir, JsonPreferenceStore.FileName)));
        Assert.NotNull(values);
        return new Dictionary<string, PrefValue>(values);
    }

    private static string Read(string path)
    {
        if (!File.Exists(path))
            return "";
        using var s = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return new StreamReader(s).ReadToEnd();
    }
}
