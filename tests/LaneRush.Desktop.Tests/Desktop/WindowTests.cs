namespace LaneRush.Desktop.Tests.Desktop;

public sealed class WindowTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("lanerush-window-").FullName;

    public void Dispose() => Directory.Delete(dir, true);

    [NeedsDisplayFact("identify")]
    public void The_demo_window_draws_a_lit_scene_and_its_ui_into_the_screenshot()
    {
        using var display = new VirtualDisplay();
        var shot = Path.Combine(dir, "shots", "demo.png");

        var (exit, output) = ChildApp.Run(
            new[] { "--scene", "Demo", "--frames", "45", "--data-dir", dir, "--screenshot", shot },
            display.Environment(dir), TimeSpan.FromMinutes(3));

        Assert.True(exit == 0, output);
        Assert.True(File.Exists(shot), output);
        var facts = ChildApp.Tool("identify", "-format", "%w %h %k %[fx:mean] %[channels]", shot).Split(' ');
        Assert.Equal(("1280", "720", "srgb"), (facts[0], facts[1], facts[4]));
        // A blank or single-colour frame has a handful of colours; sky gradient, fog, lighting and text give thousands.
        Assert.True(int.Parse(facts[2]) > 2000, $"only {facts[2]} colours");
        var mean = double.Parse(facts[3], System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(mean, 0.1, 0.9);
        // The sky at the top is blue; the road is asphalt, not the fog colour behind it (a flat road quad culled
        // as a back face would leave the fog showing). The traffic moves by frame time, which a loaded machine
        // stretches, so a car may cover a spot or two of the road.
        var sky = Pixel(shot, 640, 8);
        Assert.True(sky.B > sky.R + 40, $"sky is {sky}");
        var road = RoadSpots.Select(p => Pixel(shot, p.X, p.Y)).ToList();
        Assert.True(road.Count(c => c.R is > 30 and < 120 && Math.Abs(c.R - c.G) < 12 && c.B >= c.G) >= RoadSpots.Length - 2, $"road is {string.Join(", ", road)}");
    }

    /// <summary>Road between the lane marks, clear of the panels and of the player's car, left and right of it.</summary>
    private static readonly (int X, int Y)[] RoadSpots = { (470, 500), (500, 560), (560, 600), (720, 600), (800, 520), (850, 480), (760, 450) };

    private static (int R, int G, int B) Pixel(string png, int x, int y)
    {
        var text = ChildApp.Tool("identify", "-format", $"%[pixel:p{{{x},{y}}}]", png);
        var parts = text[(text.IndexOf('(') + 1)..text.IndexOf(')')].Split(',');
        return (int.Parse(parts[0]), int.Parse(parts[1]), int.Parse(parts[2]));
    }

    [Fact]
    public void Without_a_display_the_game_says_so_in_one_line_and_exits_with_code_2()
    {
        Assert.NotNull(ChildApp.Dll);
        var env = new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null };

        var (exit, output) = ChildApp.Run(new[] { "--frames", "1", "--data-dir", dir }, env, TimeSpan.FromMinutes(2));

        Assert.Equal(2, exit);
        var line = Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("--headless", line);
    }
}
