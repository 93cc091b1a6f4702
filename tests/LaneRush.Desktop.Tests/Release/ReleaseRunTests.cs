/*
 * Unpacks the Linux archive into a temporary folder and runs what came out as child processes.
 * Unpack returns the path of the program, Run prepares the environment and starts it, and Wait
 * collects its exit code and both output streams. The game itself is run with the SDK hidden,
 * while the install scripts keep the caller's PATH. The tests judge a run by its exit code first
 * and then by the log, screenshot or installed files it left behind.
 */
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
    /// <summary>
    /// xUnit creates an instance for each test, so every test unpacks into a folder of its own.
    /// </summary>
    private readonly string dir = Directory.CreateTempSubdirectory("lanerush-release-").FullName;

    public void Dispose() => Directory.Delete(dir, true);

    [NeedsReleaseFact]
    public void The_unpacked_game_races_headless_without_the_sdk_and_reports_the_race()
    {
        var game = Unpack();
        var data = Path.Combine(dir, "data");
        // With "-" as the report path the race line is looked for in standard output, and any line
        // may be it.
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
        // The display has to outlive the run, and is disposed when the test ends.
        using var display = new VirtualDisplay();
        var shot = Path.Combine(dir, "menu.png");
        var (exit, _, errors) = Run(game, display.Environment(data), "--frames", "240", "--data-dir", data, "--screenshot", shot);
        Assert.True(exit == 0, $"exit {exit}\n{errors}");
        var log = File.ReadAllText(Path.Combine(data, "LaneRush.log"));
        Assert.Contains("Menu opens", log);
        // The font shipped in the archive draws the interface, whatever the system has.
        Assert.Contains("UI font: " + Path.Combine(Path.GetDirectoryName(game)!, "fonts", "DejaVuSans.ttf"), log);
        // %k is the number of distinct colours, so a frame of one flat colour gives 1.
        Assert.True(int.Parse(ChildApp.Tool("identify", "-format", "%k", shot)) > 200, "the menu looks blank");
    }

    [NeedsReleaseFact]
    public void Install_puts_the_game_its_menu_entry_and_icons_into_local_and_uninstall_takes_them_away()
    {
        var game = Unpack();
        var home = Path.Combine(dir, "home");
        // A null value removes the variable. Without that, an XDG_DATA_HOME or PREFIX set on the
        // machine could reach the scripts and lead them away from the temporary home.
        var env = new Dictionary<string, string?> { ["HOME"] = home, ["XDG_DATA_HOME"] = null, ["PREFIX"] = null };
        var folder = Path.GetDirectoryName(game)!;
        // The scripts keep the whole PATH, because hiding the SDK drops entire folders and with
        // them the ordinary tools a script may call.
        var (exit, output, errors) = Run(Path.Combine(folder, "install.sh"), env, hideSdk: false);
        Assert.True(exit == 0, $"install.sh exit {exit}\n{output}{errors}");
        var local = Path.Combine(home, ".local");
        var installed = Path.Combine(local, "opt", "lanerush", "LaneRush");
        Assert.True(File.Exists(installed), "no " + installed);
        // LinkTarget is the text stored in the link, so the link has to hold this absolute path
        // and not a relative one.
        Assert.Equal(installed, new FileInfo(Path.Combine(local, "bin", "lanerush")).LinkTarget);
        var entry = File.ReadAllText(Path.Combine(local, "share", "applications", "lanerush.desktop"));
        Assert.Contains($"Exec=\"{installed}\"", entry);
        Assert.Contains("Icon=lanerush", entry);
        foreach (var size in new[] { 16, 32, 48, 128, 256 })
            Assert.True(File.Exists(Path.Combine(local, "share", "icons", "hicolor", $"{size}x{size}", "apps", "lanerush.png")), size + " px icon");
        // Started through the link, with the link's folder as working directory, so the game has
        // to start without being run from its own folder.
        var version = Run(Path.Combine(local, "bin", "lanerush"), env, "--version");
        Assert.Equal((0, GameVersion.Text), (version.Exit, version.Output.Trim()));

        (exit, output, errors) = Run(Path.Combine(folder, "uninstall.sh"), env, hideSdk: false);
        Assert.True(exit == 0, $"uninstall.sh exit {exit}\n{output}{errors}");
        Assert.False(Directory.Exists(Path.Combine(local, "opt", "lanerush")));
        Assert.False(File.Exists(Path.Combine(local, "share", "applications", "lanerush.desktop")));
        // GetFiles throws on a missing folder, so the uninstall has to leave share/icons itself in
        // place and remove only the images.
        Assert.Empty(Directory.GetFiles(Path.Combine(local, "share", "icons"), "*.png", SearchOption.AllDirectories));
    }

    private string Unpack()
    {
        var unpacked = Path.Combine(dir, "unpacked");
        Directory.CreateDirectory(unpacked);
        // tar restores the execute bits kept in the archive, which starting the program depends
        // on.
        var (exit, _) = ChildApp.ToolRun("tar", TimeSpan.FromMinutes(2), "-xzf", ReleaseArchives.Path("linux-x64"), "-C", unpacked);
        Assert.Equal(0, exit);
        return Path.Combine(unpacked, $"LaneRush-{GameVersion.Text}-linux-x64", "LaneRush");
    }

    /// <summary>
    /// Runs the unpacked program from its own folder with every trace of the SDK taken out of its environment (the
    /// folders holding a dotnet leave the PATH, /usr/bin among them here).
    /// </summary>
    private static (int Exit, string Output, string Errors) Run(string program, IDictionary<string, string?> env, params string[] args) =>
        Run(program, env, hideSdk: true, args);

    /// <summary>
    /// Applies env over the inherited environment, then strips the SDK from the result if asked, so
    /// values passed in by the caller are filtered too.
    /// </summary>
    private static (int Exit, string Output, string Errors) Run(string program, IDictionary<string, string?> env, bool hideSdk, params string[] args)
    {
        // Redirected streams and a changed environment both require UseShellExecute to be false.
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
            if (v == null)
                info.Environment.Remove(k);
            else
                info.Environment[k] = v;
        if (!hideSdk)
            return Wait(Process.Start(info)!);
        // The names are copied to an array first, so that nothing is removed from the collection
        // while it is being enumerated.
        foreach (var k in info.Environment.Keys.Where(k => k.StartsWith("DOTNET_", StringComparison.Ordinal) || k.StartsWith("MSBUILD", StringComparison.Ordinal)).ToArray())
            info.Environment.Remove(k);
        // Drops empty entries and each folder that holds a file named dotnet. With dotnet in /b,
        // "/a:/b::/c" becomes "/a:/c".
        info.Environment["PATH"] = string.Join(':', (info.Environment["PATH"] ?? "").Split(':')
            .Where(d => d.Length > 0 && !File.Exists(Path.Combine(d, "dotnet"))));
        return Wait(Process.Start(info)!);
    }

    private static (int Exit, string Output, string Errors) Wait(Process started)
    {
        using var p = started;
        // Both streams are read while the child runs. If reading began only after the wait, a
        // child that filled a pipe would block and never exit.
        var output = p.StandardOutput.ReadToEndAsync();
        var errors = p.StandardError.ReadToEndAsync();
        // On timeout the whole process tree is killed, and the second wait is needed because
        // ExitCode throws until the process has ended. A killed run has a non-zero exit code, so
        // the callers' checks fail.
        if (!p.WaitForExit(TimeSpan.FromMinutes(4)))
        {
            p.Kill(true);
            p.WaitForExit();
        }
        return (p.ExitCode, output.Result, errors.Result);
    }
}
