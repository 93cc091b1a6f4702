/*
 * Starts the built game as a child process and checks its exit code, its messages and the files it
 * leaves. The cases are a report sent to a device or a named pipe, a screenshot asked of a
 * headless run, a missing X display, and a relative XDG_DATA_HOME. Each test works in its own
 * TempFolder and first asserts that ChildApp.Dll is there, so an unbuilt game fails plainly.
 */
using System.Diagnostics;
using LaneRush.Desktop.Tests.Desktop;
using LaneRush.Tests.Platform;

namespace LaneRush.Desktop.Tests.Shell;

/// <summary>What the built program says and where its report goes, for targets and options that are not plain files or plain runs.</summary>
public sealed class RunMessagesTests
{
    private static readonly TimeSpan Deadline = TimeSpan.FromMinutes(3);

    private static string[] Headless(string data, params string[] extra) => ["--headless", "--frames", "60", "--data-dir", data, .. extra];

    [Fact]
    public void A_report_to_a_device_is_written_and_the_run_ends_normally()
    {
        Assert.NotNull(ChildApp.Dll);
        using var folder = new TempFolder();
        var (exit, output) = ChildApp.Run(Headless(folder.Path, "--report", "/dev/null"), new Dictionary<string, string?>(), Deadline);
        Assert.True(exit == 0, output);
        Assert.DoesNotContain("--report", output);
    }

    [Fact]
    public async Task A_report_to_a_pipe_reaches_its_reader_whole_with_the_pipe_opened_once()
    {
        Assert.NotNull(ChildApp.Dll);
        using var folder = new TempFolder();
        var fifo = folder.File("report.fifo");
        // The pipe has to exist before the reader and the game open it; otherwise the reader would
        // fail with a missing file.
        using (var mkfifo = Process.Start("mkfifo", fifo))
            mkfifo.WaitForExit();
        // The reader stops at the first end of file, as a shell's reader does: a second opening would find nobody.
        var reader = Task.Run(() => File.ReadAllLines(fifo));
        // Opening a pipe for reading blocks until a writer opens it, so the reader already waits
        // on another thread while the game runs here.
        var (exit, output) = ChildApp.Run(Headless(Path.Combine(folder.Path, "data"), "--report", fifo), new Dictionary<string, string?>(), Deadline);
        Assert.True(exit == 0, $"exit {exit}\n{output}");
        // Bounds the wait: if the pipe never reached its end, the delay would finish first and the
        // assertion would fail instead of the test hanging.
        Assert.Same(reader, await Task.WhenAny(reader, Task.Delay(Deadline)));
        var line = Assert.Single(await reader);
        Assert.Contains("\"metrics\"", line);
    }

    [Fact]
    public void A_screenshot_asked_of_a_headless_run_is_one_line_saying_no_picture_is_drawn()
    {
        Assert.NotNull(ChildApp.Dll);
        using var folder = new TempFolder();
        var shot = folder.File("shot.png");
        var (exit, output) = ChildApp.Run(Headless(Path.Combine(folder.Path, "data"), "--screenshot", shot), new Dictionary<string, string?>(), Deadline);
        Assert.True(exit == 0, output);
        var line = Assert.Single(output.Split('\n'), l => l.Contains("--screenshot", StringComparison.Ordinal));
        Assert.Contains("headless", line);
        // The message replaces the picture, so not even an empty file may be left at the path.
        Assert.False(File.Exists(shot));
    }

    [Fact]
    public void With_only_a_wayland_display_the_no_display_line_names_it_and_asks_for_an_x_display()
    {
        Assert.NotNull(ChildApp.Dll);
        using var folder = new TempFolder();
        var env = new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = "wayland-7" };
        var (exit, output) = ChildApp.Run(["--frames", "5", "--data-dir", folder.Path], env, Deadline);
        Assert.Equal(2, exit);
        var line = Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains("wayland-7", line);
        Assert.Contains("DISPLAY", line);
        // Two spaces in a row would show a gap in the sentence, such as an empty name leaves.
        Assert.DoesNotContain("  ", line);
    }

    [Theory]
    [InlineData("a relative folder", "rel/data")]
    [InlineData("a dot", ".")]
    public async Task A_relative_xdg_data_home_is_ignored_for_the_usual_folder_under_home(string what, string xdg)
    {
        Assert.NotNull(ChildApp.Dll);
        using var home = new TempFolder();
        using var work = new TempFolder();
        var info = new ProcessStartInfo("env") { WorkingDirectory = work.Path, UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        // env puts HUP, INT and TERM back to their default handling, since a child inherits
        // signals its parent ignores. No --data-dir is passed, so the game has to work out the
        // folder from the environment set below.
        foreach (var a in new[] { "--default-signal=HUP,INT,TERM", "dotnet", ChildApp.Dll!, "--headless", "--frames", "5" })
            info.ArgumentList.Add(a);
        info.Environment["XDG_DATA_HOME"] = xdg;
        info.Environment["HOME"] = home.Path;
        using var p = Process.Start(info)!;
        // Both streams are read while the game runs, so a full pipe cannot stall it until the
        // deadline.
        var output = p.StandardOutput.ReadToEndAsync();
        var errors = p.StandardError.ReadToEndAsync();
        Assert.True(p.WaitForExit(Deadline), what + ": still running");
        Assert.True(p.ExitCode == 0, what + ": " + await output + await errors);
        Assert.True(File.Exists(Path.Combine(home.Path, ".local", "share", "LaneRush", "LaneRush.log")), what + ": no log under the home folder");
        // A relative path would resolve against the working directory, where "rel/data" would
        // leave a rel folder; an empty one shows the value was not used.
        Assert.Empty(Directory.GetFileSystemEntries(work.Path));
    }
}
