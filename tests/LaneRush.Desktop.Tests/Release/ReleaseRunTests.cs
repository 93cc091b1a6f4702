using System.Diagnostics;
using LaneRush.App;
using LaneRush.Desktop.Tests.Desktop;

namespace LaneRush.Desktop.Tests.Release;

/// <summary>
/// The Linux archive unpacked outside the repository and run with the .NET SDK out of sight (no DOTNET_ROOT, no
/// dotnet on the PATH), as on a machine that never had it: a headless race by the bot, and a window that draws its menu.
/// </summary>
public sealed class ReleaseRunTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("lanerush-release-").FullName;

    public void Dispose() => Directory.Delete(dir, true);

    [NeedsReleaseFact]
    public void The_unpacked_game_races_headless_without_the_sdk_and_reports_the_race()
    {
        var game = Unpack();
        var data = Path.Combine(dir, "data");
        var (exit, output, errors) = Run(game, new Dictionary<string, string?>(),
            "--headless", "--autopilot", "--map", "0", "--report", "-", "--seconds", "120", "--seed", "3", "--data-dir", data);
        Assert.True(exit == 0, $"exit {exit}\n{errors}");
        Assert.Contains(output.Split('\n'), l => l.StartsWith("{\"outcome\"", StringComparison.Ordinal));
        Assert.StartsWith("LaneRush " + GameVersion.Text + "\n", File.ReadAllText(Path.Combine(data, "LaneRush.log")));
    }

    [NeedsReleaseFact(window: true)]
    public void The_unpacked_game_opens_its_window_without_the_sdk_and_draws_the_menu()
    {
        var game = Unpack();
        var data = Path.Combine(dir, "data");
        using var display = new VirtualDisplay();
        var shot = Path.Combine(dir, "menu.png");
        var (exit, _, errors) = Run(game, display.Environment(data), "--frames", "240", "--data-dir", data, "--screenshot", shot);
        Assert.True(exit == 0, $"exit {exit}\n{errors}");
        var log = File.ReadAllText(Path.Combine(data, "LaneRush.log"));
        Assert.Contains("Menu opens", log);
        // The font shipped in the archive draws the interface, whatever the system has.
        Assert.Contains("UI font: " + Path.Combine(Path.GetDirectoryName(game)!, "fonts", "DejaVuSans.ttf"), log);
        Assert.True(int.Parse(ChildApp.Tool("identify", "-format", "%k", shot)) > 200, "the menu looks blank");
    }

    private string Unpack()
    {
        var unpacked = Path.Combine(dir, "unpacked");
        Directory.CreateDirectory(unpacked);
        var (exit, _) = ChildApp.ToolRun("tar", TimeSpan.FromMinutes(2), "-xzf", ReleaseArchives.Path("linux-x64"), "-C", unpacked);
        Assert.Equal(0, exit);
        return Path.Combine(unpacked, $"LaneRush-{GameVersion.Text}-linux-x64", "LaneRush");
    }

    /// <summary>Runs the unpacked program from its own folder with every trace of the SDK taken out of its environment.</summary>
    private static (int Exit, string Output, string Errors) Run(string program, IDictionary<string, string?> env, params string[] args)
    {
        var info = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = Path.GetDirectoryName(program)!,
        };
        foreach (var a in args)
            info.ArgumentList.Add(a);
        foreach (var (k, v) in env)
            info.Environment[k] = v;
        foreach (var k in info.Environment.Keys.Where(k => k.StartsWith("DOTNET_", StringComparison.Ordinal) || k.StartsWith("MSBUILD", StringComparison.Ordinal)).ToArray())
            info.Environment.Remove(k);
        info.Environment["PATH"] = string.Join(':', (info.Environment["PATH"] ?? "").Split(':')
            .Where(d => d.Length > 0 && !File.Exists(Path.Combine(d, "dotnet"))));
        using var p = Process.Start(info)!;
        var output = p.StandardOutput.ReadToEndAsync();
        var errors = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(TimeSpan.FromMinutes(4)))
        {
            p.Kill(true);
            p.WaitForExit();
        }
        return (p.ExitCode, output.Result, errors.Result);
    }
}
