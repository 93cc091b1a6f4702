/*
 * Starts the game on a virtual display, reads the window's icon property with xprop, then presses
 * F12 twice and inspects the saved pictures. The log tells when the menu is up and when each
 * picture is written, so the checks on the files come after both key presses. The run ends with a
 * SIGTERM, which the game must answer by exiting with code 0.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace LaneRush.Desktop.Tests.Desktop;

/// <summary>The window carries the game's icon, and F12 saves dated screenshots into the data folder.</summary>
[Collection(DrivenWindowCollection.Name)]
public sealed class WindowIconAndScreenshotTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("lanerush-f12-test-").FullName;

    public void Dispose() => Directory.Delete(dir, true);

    private string Log => Path.Combine(dir, "LaneRush.log");

    [NeedsDisplayFact("xdotool", "xprop")]
    public void The_window_shows_the_icon_and_f12_saves_dated_pictures_into_the_screenshot_folder()
    {
        // File names hold whole seconds, so a picture taken at 5.8 s reads as 5.0 s; the two
        // seconds of slack keep that from falling before the start.
        var started = DateTime.Now.AddSeconds(-2);
        var libraryShot = Path.Combine(Directory.GetCurrentDirectory(), "screenshot000.png");
        // A picture left from an earlier run is allowed; only a later write time counts against
        // the game.
        var before = File.Exists(libraryShot) ? File.GetLastWriteTime(libraryShot) : DateTime.MinValue;
        using var display = new VirtualDisplay();
        var xdo = new Xdo(display.Name);
        using var app = ChildApp.Start(new[] { "--data-dir", dir }, display.Environment(dir));
        // Both pipes are read all along, since a full one would block the game.
        _ = app.StandardOutput.ReadToEndAsync();
        _ = app.StandardError.ReadToEndAsync();
        Assert.True(ChildApp.WaitFor(() => ChildApp.Read(Log).Contains("Menu opens"), TimeSpan.FromSeconds(90)), ChildApp.Read(Log));
        var window = xdo.FocusedWindow();

        // xprop shows the picture GLFW put on the window by its size.
        var icon = ChildApp.Tool("sh", "-c", $"DISPLAY={display.Name} xprop -id {window} _NET_WM_ICON | head -c 200");
        Assert.Contains("Icon (128 x 128)", icon);

        xdo.HoldFor("F12", Log, "Screenshot saved to ");
        xdo.HoldFor("F12", Log, "Screenshot saved to ");
        var shots = Directory.GetFiles(Path.Combine(dir, "screenshots")).Order(StringComparer.Ordinal).ToArray();
        Assert.Equal(2, shots.Length);
        foreach (var shot in shots)
        {
            Assert.Matches(@"^LaneRush-\d{4}-\d\d-\d\d_\d\d-\d\d-\d\d(-\d+)?\.png$", Path.GetFileName(shot));
            Assert.Contains("Screenshot saved to " + shot, ChildApp.Read(Log));
            var taken = DateTime.ParseExact(Regex.Match(Path.GetFileName(shot), @"\d{4}-\d\d-\d\d_\d\d-\d\d-\d\d").Value, "yyyy-MM-dd_HH-mm-ss", null);
            Assert.InRange(taken, started, DateTime.Now);
            // The answer is the number of different colours and the channels, such as "5000 srgb";
            // an alpha channel would make the second word differ.
            var facts = ChildApp.Tool("identify", "-format", "%k %[channels]", shot).Split(' ');
            Assert.True(int.Parse(facts[0]) > 200, shot + " looks blank");
            Assert.True(facts[1] == "srgb", $"{shot} has the channels {facts[1]}, not RGB alone");
        }
        // The library's own copy of F12 no longer lands in the working folder.
        Assert.False(File.Exists(libraryShot) && File.GetLastWriteTime(libraryShot) > before, "screenshot000.png was written to " + libraryShot);

        // Stop resorts to a kill after three seconds, which leaves a non-zero exit code, so code 0
        // shows that the game quit by itself.
        Signals.Stop(app);
        Assert.True(app.HasExited && app.ExitCode == 0, "the game did not end cleanly on SIGTERM");
    }
}
