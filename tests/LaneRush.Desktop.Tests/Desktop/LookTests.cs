namespace LaneRush.Desktop.Tests.Desktop;

/// <summary>Light and shadow on the road, read from screenshots of a city race on an empty road, just after its count-down, from the chase mount.</summary>
public sealed class LookTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("lanerush-look-").FullName;

    public void Dispose() => Directory.Delete(dir, true);

    [NeedsDisplayFact("convert")]
    public void At_night_the_headlights_light_the_road_ahead_brighter_than_beside_it_in_their_warm_white()
    {
        var shot = Race("night", weather: 2, quality: null);
        // The pool lies about ten metres ahead, above the car's roof on screen; beside it is the next lane but one.
        var ahead = Average(shot, 600, 280, 60, 24);
        var beside = Average(shot, 380, 280, 60, 24);
        Assert.True(Luma(ahead) > Luma(beside) * 2 + 10, $"ahead {ahead}, beside {beside}");
        // The added light has the lamps' hue: red at least as strong as green, and stronger than blue.
        var (r, g, b) = (ahead.R - beside.R, ahead.G - beside.G, ahead.B - beside.B);
        Assert.True(r >= g - 2 && r > b, $"added light {r} {g} {b}");
    }

    // The default preset draws the soft patch under the car; High draws the sun's shadow map with a fainter patch.
    [NeedsDisplayTheory("convert")]
    [InlineData("default")]
    [InlineData("high")]
    public void By_day_the_road_just_behind_the_car_lies_in_its_shadow(string preset)
    {
        var shot = Race("day-" + preset, weather: 0, quality: preset == "high" ? 3 : null);
        // Just below the rear bumper on screen, against the same band of road either side of the car.
        var under = Average(shot, 580, 436, 120, 10);
        var left = Average(shot, 400, 436, 80, 10);
        var right = Average(shot, 800, 436, 80, 10);
        Assert.True(Luma(under) < Luma(left) * 0.8 && Luma(under) < Luma(right) * 0.8, $"under {under}, left {left}, right {right}");
    }

    // Every shader variant is compiled in the first frames; one that fails leaves its meshes to the library's plain
    // shader without a word on screen, so the log is the place to look. High adds the shadowed variants.
    [NeedsDisplayTheory("convert")]
    [InlineData(null)]
    [InlineData(3)]
    public void Every_shader_variant_of_the_preset_compiles(int? quality)
    {
        var name = "shaders-" + (quality?.ToString() ?? "default");
        Race(name, weather: 2, quality);
        var log = File.ReadAllText(Path.Combine(dir, name, "LaneRush.log"));
        Assert.Contains("shader compiled successfully", log);
        Assert.DoesNotContain("Failed to compile", log);
        Assert.DoesNotContain("Failed to link", log);
    }

    private string Race(string name, int weather, int? quality)
    {
        using var display = new VirtualDisplay();
        var data = Path.Combine(dir, name);
        Directory.CreateDirectory(data);
        var level = quality is { } q ? $", \"Quality\": {q}" : "";
        // A player past the first race's note of the keys, so the race runs from the start.
        File.WriteAllText(Path.Combine(data, "prefs.json"), "{ \"int\": { \"STR_CAMERA\": 1" + level + " }, \"string\": { \"STR_KEY_HINT\": \"true\" } }");
        var shot = Path.Combine(dir, name + ".png");
        var (exit, output) = ChildApp.Run(
            new[] { "--mode", "free", "--no-traffic", "--scene-id", "0", "--weather", weather.ToString(), "--seed", "3", "--seconds", "6", "--data-dir", data, "--screenshot", shot },
            display.Environment(data), TimeSpan.FromSeconds(120));
        Assert.True(exit == 0, output);
        Assert.True(File.Exists(shot), output);
        return shot;
    }

    private static (int R, int G, int B) Average(string png, int x, int y, int w, int h)
    {
        var text = ChildApp.Tool("convert", png, "-crop", $"{w}x{h}+{x}+{y}", "-resize", "1x1!", "-format",
            "%[fx:int(255*r)] %[fx:int(255*g)] %[fx:int(255*b)]", "info:");
        var p = text.Trim().Split(' ');
        return (int.Parse(p[0]), int.Parse(p[1]), int.Parse(p[2]));
    }

    private static float Luma((int R, int G, int B) c) => 0.299f * c.R + 0.587f * c.G + 0.114f * c.B;
}
