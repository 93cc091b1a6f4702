using System.Diagnostics;
using System.Security.Cryptography;

namespace LaneRush.Desktop.Tests.Desktop;

/// <summary>
/// A fresh profile's first trip in the real window with key presses only: the main menu, the garage, the promotion,
/// the race selection, the career map, the first level's race to its end, the results, back to the garage, and Quit
/// through the exit confirmation. Each screen is waited for in the log and photographed from the display.
/// </summary>
[Collection(DrivenWindowCollection.Name)]
public sealed class MenuEndToEndTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("lanerush-menu-").FullName;
    private readonly List<string> shots = new();
    private string display = "";
    private Xdo xdo = null!;

    public void Dispose() => Directory.Delete(dir, true);

    private string Log => Path.Combine(dir, "LaneRush.log");

    [NeedsDisplayFact("xdotool")]
    public void A_fresh_profile_reaches_its_first_race_by_keys_comes_back_to_the_garage_and_quits()
    {
        using var virtualDisplay = new VirtualDisplay();
        display = virtualDisplay.Name;
        xdo = new Xdo(display);
        using var app = ChildApp.Start(new[] { "--data-dir", dir, "--size", "1280x720" }, virtualDisplay.Environment(dir));
        _ = app.StandardOutput.ReadToEndAsync();
        _ = app.StandardError.ReadToEndAsync();
        Wait("Menu opens Normal", 90);
        xdo.FocusedWindow();
        Shot("menu");

        xdo.HoldFor("Return", Log, "Garage opens");
        Shot("garage");
        // This build promotes no sibling games: the selection opens with nothing over it.
        xdo.HoldFor("Return", Log, "Race selection opens");
        Assert.DoesNotContain("Promotion of", ChildApp.Read(Log));
        Shot("modes");
        // Career is chosen: down to Back, right to Next.
        Move("Down", "Right");
        xdo.HoldFor("Return", Log, "Career map opens on level 1");
        Shot("career");
        // From the first level down its column to Back, then right to Play.
        Move("Down", "Down", "Down", "Right");
        xdo.HoldFor("Return", Log, "DOD++LoadGame");

        // The race: the note of the keys is dismissed, the throttle held until the race ends one way or another.
        xdo.HoldFor("Return", Log, Pressed);
        xdo.Hold("Up", () => ChildApp.Read(Log).Contains("Race ended: "));
        Shot("race-end");
        // Back on the upgrade card shows the results; back on the results leaves for the menu (once the figures are in).
        Assert.True(ChildApp.WaitFor(() =>
        {
            xdo.HoldFor("BackSpace", Log, "\nBack from ");
            return ChildApp.Read(Log).Contains("Menu opens Cars");
        }, TimeSpan.FromSeconds(90)), ChildApp.Read(Log));
        Wait("Garage opens", 30, 2);
        Shot("back-in-garage");

        xdo.HoldFor("Escape", Log, "Exit confirmation opens");
        Shot("quit");
        Move("Left");
        xdo.HoldFor("Return", Log, Pressed);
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

    // The focus's trace lines: each arrow is held until the focus moved, each Enter until a press was made.
    private const string Pressed = "\nPress ";

    private void Move(params string[] arrows)
    {
        foreach (var arrow in arrows)
            xdo.HoldFor(arrow, Log, "\nFocus on ");
    }

    private void Wait(string line, int seconds = 30, int times = 1) =>
        Assert.True(ChildApp.WaitFor(() => ChildApp.Count(ChildApp.Read(Log), line) >= times, TimeSpan.FromSeconds(seconds)), "never saw \"" + line + "\":\n" + ChildApp.Read(Log));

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
}
