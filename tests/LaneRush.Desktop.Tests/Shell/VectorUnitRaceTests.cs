using LaneRush.Desktop.Tests.Desktop;
using LaneRush.Tests.Platform;

namespace LaneRush.Desktop.Tests.Shell;

/// <summary>
/// A race must come out the same on a processor without fused multiply-add or vector units, as on another kind of
/// machine: the vector and quaternion arithmetic of the simulation may take no path whose rounding depends on them.
/// The runtime's switches stand in for that machine here.
/// </summary>
public class VectorUnitRaceTests
{
    public static TheoryData<string, string> Switches() => new()
    {
        { "DOTNET_EnableFMA", "0" },
        { "DOTNET_EnableAVX", "0" },
        { "DOTNET_EnableHWIntrinsic", "0" },
    };

    [Theory]
    [MemberData(nameof(Switches))]
    public void Seeded_races_report_the_same_lines_with_a_processor_feature_switched_off(string variable, string value)
    {
        Assert.NotNull(ChildApp.Dll);
        string[][] races =
        [
            ["--map", "3", "--seed", "11", "--seconds", "60"],
            ["--mode", "endless", "--way", "two", "--scene-id", "2", "--car", "3", "--seed", "7", "--seconds", "70"],
        ];
        foreach (var race in races)
        {
            var usual = RaceLines(race, new Dictionary<string, string?>());
            Assert.NotEmpty(usual);
            Assert.Equal(usual, RaceLines(race, new Dictionary<string, string?> { [variable] = value }));
        }
    }

    // The report's race lines; its last line, the run's timings, differs from run to run.
    private static string[] RaceLines(string[] race, Dictionary<string, string?> env)
    {
        using var folder = new TempFolder();
        var path = folder.File("report.json");
        var (exit, output) = ChildApp.Run(["--headless", "--autopilot", "--report", path, "--data-dir", folder.Path, .. race], env, TimeSpan.FromMinutes(4));
        Assert.True(exit == 0, $"{string.Join(' ', race)} with {string.Join(' ', env)}: exit {exit}\n{output}");
        return File.ReadAllLines(path).Where(l => !l.Contains("\"metrics\"", StringComparison.Ordinal)).ToArray();
    }
}
