using LaneRush.Tests.Platform;
using LaneRush.Tests.Services;
using static LaneRush.Tests.Services.ConfigReplies;

namespace LaneRush.Desktop.Tests.Desktop;

/// <summary>The ad layer in the built game under Xvfb: the rewarded video card driven by real key presses, and a served promotion row.</summary>
[Collection(DrivenWindowCollection.Name)]
public sealed class AdsEndToEndTests : IDisposable
{
    private readonly TempFolder dir = new();

    public void Dispose() => dir.Dispose();

    [NeedsDisplayFact("xdotool")]
    public void A_crashed_career_race_continues_through_the_rewarded_video_card_and_finishes()
    {
        using var display = new VirtualDisplay();
        var log = dir.File("LaneRush.log");
        var report = dir.File("races.jsonl");
        using var app = ChildApp.Start(new[] { "--map", "0", "--show", "crash", "--show-after", "1", "--report", report, "--seconds", "300", "--data-dir", dir.Path },
            display.Environment(dir.Path));
        var output = app.StandardError.ReadToEndAsync();
        try
        {
            Assert.True(ChildApp.WaitFor(() => Read(log).Contains("DOD++GameOver"), TimeSpan.FromSeconds(90)), "no crash: " + Read(log));
            // The results open when the crash moment is over.
            Assert.True(ChildApp.WaitFor(() => Read(log).Contains(LaneRush.Race.CrashMoment.OverLine), TimeSpan.FromSeconds(30)), "the crash moment never ended: " + Read(log));
            var xdo = new Xdo(display.Name);
            xdo.FocusedWindow();
            // SEE RESULTS holds the focus of the upgrade card and CONTINUE is right above it: Up, then Enter, each held
            // until the game took it, so no second Enter reaches the card's own close button.
            xdo.HoldFor("Up", log, "\nFocus on btnFree\n");
            xdo.HoldFor("Return", log, "\nPress btnFree\n");
            Assert.True(ChildApp.WaitFor(() => Read(log).Contains("rewarded video"), TimeSpan.FromSeconds(30)), "no rewarded video card: " + Read(log));
            Assert.Single(Lines(report));
            Assert.True(ChildApp.WaitFor(() => Read(log).Contains("Ad card: reward earned"), TimeSpan.FromSeconds(60)), "the countdown never ended");
            xdo.Hold("Escape", () => Read(log).Contains("Ad card closed"));
            Assert.True(ChildApp.WaitFor(() => Lines(report).Length >= 2, TimeSpan.FromSeconds(150)), "the continued race never finished: " + Read(log));
            Assert.Contains("\"outcome\":\"crash\"", Lines(report)[0]);
            ChildApp.Quit(app, () => output.IsCompleted ? output.Result : "");
        }
        finally
        {
            if (!app.HasExited)
                app.Kill(true);
            app.WaitForExit();
            _ = output.Result;
        }
    }

    [NeedsDisplayFact]
    public void The_menu_shows_the_promotion_buttons_of_a_served_configuration()
    {
        using var server = new LoopbackServer();
        server.Set("/img/red.png", new LoopbackServer.Reply(TestPictures.Plain(60, 60, 230, 40, 40)));
        server.Set("/img/green.png", new LoopbackServer.Reply(TestPictures.Plain(60, 60, 40, 220, 60)));
        server.Set("/Brevanto/BrevantoWL", Reply(0, "ok", "<game><id>11</id><MenuShowPos>560, 300</MenuShowPos><ads>"
            + Ad(0, "com.sibling.one", server.Url + "/img/red.png", "red.png") + Ad(0, "https://example.org/lanerush", server.Url + "/img/green.png", "green.png")
            + "</ads></game>"));
        using var display = new VirtualDisplay();
        var shot = dir.File("menu.png");
        var (exit, output) = ChildApp.Run(new[] { "--ad-config-endpoint", server.Url, "--seconds", "12", "--screenshot", shot, "--data-dir", dir.Path },
            display.Environment(dir.Path), TimeSpan.FromSeconds(120));
        Assert.True(exit == 0, output);
        Assert.True(File.Exists(dir.File("red.png")) && File.Exists(dir.File("green.png")), Read(dir.File("LaneRush.log")));
        var png = StbImageSharp.ImageResult.FromMemory(File.ReadAllBytes(shot), StbImageSharp.ColorComponents.RedGreenBlue);
        // The served row starts at (560, 300) of the 800-wide reference screen, 1.6 times that in a 1280-wide window;
        // each picture is 60 x 1.6 = 96 pixels wide, with 5 x 1.6 = 8 between them.
        Assert.Equal((230, 40, 40), Pixel(png, 896 + 48, 480 + 48));
        Assert.Equal((40, 220, 60), Pixel(png, 896 + 96 + 8 + 48, 480 + 48));
    }

    private static (int, int, int) Pixel(StbImageSharp.ImageResult img, int x, int y)
    {
        var i = (y * img.Width + x) * 3;
        return (img.Data[i], img.Data[i + 1], img.Data[i + 2]);
    }

    private static string[] Lines(string path) =>
        File.Exists(path) ? Read(path).Split('\n', StringSplitOptions.RemoveEmptyEntries).Where(l => l.Contains("\"outcome\"")).ToArray() : Array.Empty<string>();

    private static string Read(string path) => ChildApp.Read(path);
}
