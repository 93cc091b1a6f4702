using System.Diagnostics;
using System.Security.Cryptography;

namespace LaneRush.Desktop.Tests.Desktop;

/// <summary>
/// A fresh profile's first trip in the real window with key presses only: the main menu, the garage, the promotion,
/// the race selection, the career map, the first level's race to its end, the results, back to the garage, and Quit
/// through the exit confirmation. Each screen is waited for in the log and photographed from the display.
/// </summary>
public sealed class MenuEndToEndTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("lanerush-menu-").FullName;
    private readonly List<string> shots = new();
    private string env = "";
    private string display = "";

    public void Dispose() => Directory.Delete(dir, true);

    private string Log => Path.Combine(dir, "LaneRush.log");

    [NeedsDisplayFact("xdotool")]
    public void A_fresh_profile_reaches_its_first_race_by_keys_comes_back_to_the_garage_and_quits()
    {
        using var virtualDisplay = new VirtualDisplay();
        (display, env) = (virtualDisplay.Name, $"DISPLAY={virtualDisplay.Name}");
        using var app = ChildApp.Start(new[] { "--data-dir", dir, "--size", "1280x720" }, virtualDisplay.Environment(dir));
        _ = app.StandardOutput.ReadToEndAsync();
        _ = app.StandardError.ReadToEndAsync();
        Wait("Menu opens Normal", 90);
        Focus();
        Shot("menu");

        PressFor("Return", "Garage opens");
        Shot("garage");
        PressFor("Return", "Promotion of");
        Assert.Contains("Race selection opens", ChildApp.Read(Log));
        Shot("promotion");
        Keys("Return");
        Shot("modes");
        // Career is chosen: down to Back, right to Next.
        Keys("Down");
        Keys("Right");
        PressFor("Return", "Career map opens on level 1");
        Shot("career");
        // From the first level down its column to Back, then right to Play.
        Keys("Down");
        Keys("Down");
        Keys("Down");
        Keys("Right");
        PressFor("Return", "DOD++LoadGame");

        // The race: the note of the keys is dismissed, the throttle held until the race ends one way or another.
        Keys("Return");
        Xdo("keydown Up");
        Wait("Race ended: ", 120);
        Xdo("keyup Up");
        Shot("race-end");
        // Back on the upgrade card shows the results; back on the results leaves for the menu (once the figures are in).
        Assert.True(ChildApp.WaitFor(() =>
        {
            Keys("BackSpace");
            return ChildApp.Read(Log).Contains("Menu opens Cars");
        }, TimeSpan.FromSeconds(90)), ChildApp.Read(Log));
        Wait("Garage opens", 30, 2);
        Shot("back-in-garage");

        PressFor("Escape", "Exit confirmation opens");
        Shot("quit");
        Keys("Left");
        Keys("Return");
        Assert.True(app.WaitForExit(60000), "the game did not quit");
        Assert.Equal(0, app.ExitCode);
        var log = ChildApp.Read(Log);
        Assert.Contains("Quit from the exit confirmation", log);
        Assert.Matches("Race ended: (complete|timeout|crash)", log);
        var saved = PrefsJson.Read(File.ReadAllBytes(Path.Combine(dir, JsonPreferenceStore.FileName)));
        Assert.NotNull(saved);
        Assert.Equal("true", saved!["STR_KEY_HINT"].Text);
        // Every screen looked different from the one before it.
        for (var i = 1; i < shots.Count; i++)
            Assert.NotEqual(Hash(shots[i - 1]), Hash(shots[i]));
    }

    private void Wait(string line, int seconds = 30, int times = 1) =>
        Assert.True(ChildApp.WaitFor(() => Count(ChildApp.Read(Log), line) >= times, TimeSpan.FromSeconds(seconds)), "never saw \"" + line + "\":\n" + ChildApp.Read(Log));

    private void Focus()
    {
        var window = Xdo("search --sync --name ^LaneRush$").Split('\n')[0].Trim();
        Xdo($"windowfocus --sync {window}");
    }

    // Held for a while, as a quick tap can fall between two frames of a loaded machine, but below the focus's
    // repeat delay (0.4 s), so an arrow moves one step.
    private void Keys(string key)
    {
        Xdo("keydown " + key);
        Thread.Sleep(300);
        Xdo("keyup " + key);
        Thread.Sleep(300);
    }

    /// <summary>Presses the key until the game logs <paramref name="line"/> once more (a press can still be lost while a screen changes).</summary>
    private void PressFor(string key, string line)
    {
        var before = Count(ChildApp.Read(Log), line);
        for (var i = 0; i < 3; i++)
        {
            Keys(key);
            if (ChildApp.WaitFor(() => Count(ChildApp.Read(Log), line) > before, TimeSpan.FromSeconds(10)))
                return;
        }
        Wait(line, 30, before + 1);
    }

    /// <summary>A picture of the whole display, which must show more than a blank screen.</summary>
    private void Shot(string name)
    {
        var path = Path.Combine(dir, name + ".png");
        // The frame on the display trails the log line by a frame or two.
        Assert.True(ChildApp.WaitFor(() =>
        {
            ChildApp.ToolRun("import", TimeSpan.FromSeconds(30), "-display", display, "-window", "root", path);
            return File.Exists(path) && int.TryParse(ChildApp.Tool("identify", "-format", "%k", path), out var colours) && colours > 200
                && (shots.Count == 0 || Hash(shots[^1]) != Hash(path));
        }, TimeSpan.FromSeconds(20)), name + " looks blank or unchanged");
        shots.Add(path);
    }

    private static string Hash(string path) => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path)));

    private static int Count(string text, string what)
    {
        var n = 0;
        for (var i = text.IndexOf(what, StringComparison.Ordinal); i >= 0; i = text.IndexOf(what, i + what.Length, StringComparison.Ordinal))
            n++;
        return n;
    }

    private string Xdo(string args) =>
        ChildApp.ToolRun("sh", TimeSpan.FromSeconds(30), "-c", $"{env} xdotool {args}").Output;
}
