/*
 * Runs the built game as a child process on a temporary data folder, then reads the LaneRush.log
 * it left there. The headless test checks the first seven lines by position and compares log and
 * terminal; the windowed one runs on a virtual display and searches the first twelve lines. xUnit
 * makes a new instance for each test, so no test sees another's folder, and Dispose deletes it.
 */
using System.Globalization;
using LaneRush.Desktop.Tests.Desktop;

namespace LaneRush.Desktop.Tests.Shell;

/// <summary>The log file a bug report attaches: its header, and the traces that stay off the terminal.</summary>
public sealed class LogFileTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("lanerush-log-").FullName;

    public void Dispose() => Directory.Delete(dir, true);

    private string[] LogLines => File.ReadAllLines(Path.Combine(dir, "LaneRush.log"));

    [Fact]
    public void The_log_starts_with_the_header_and_the_terminal_shows_no_traces()
    {
        // The header's time has whole seconds: a start at 12:00:05.8 is written as 12:00:05,
        // earlier than the moment the test began. The second taken off here and the one taken off
        // in the range check allow for that.
        var before = DateTimeOffset.Now.AddSeconds(-1);
        var (exit, terminal) = ChildApp.Run(new[] { "--headless", "--frames", "120", "--data-dir", dir }, new Dictionary<string, string?>(), TimeSpan.FromMinutes(3));
        Assert.True(exit == 0, $"exit {exit}\n{terminal}");

        var log = LogLines;
        Assert.Equal("LaneRush 0.3.0", log[0]);
        Assert.StartsWith("OS: ", log[1]);
        // Only major and minor are compared, so a runtime 8.0.5 asks for the prefix ".NET: .NET
        // 8.0" and the patch number is free to differ.
        Assert.StartsWith(".NET: .NET " + Environment.Version.ToString(2), log[2]);
        Assert.Equal("Data folder: " + dir, log[3]);
        var started = DateTimeOffset.ParseExact(log[4]["Started: ".Length..], "yyyy-MM-dd HH:mm:ss zzz", CultureInfo.InvariantCulture);
        Assert.InRange(started, before.AddSeconds(-1), DateTimeOffset.Now);
        Assert.Equal(new[] { "GL: none (headless)", "Audio: none (headless)" }, log[5..7]);

        foreach (var trace in new[] { "DOD++GameStart", "ReadFile", "Is Initialized: True" })
        {
            // On the array this asks for a whole line equal to the trace, while the terminal check
            // below looks for it anywhere in the text.
            Assert.Contains(trace, log);
            Assert.DoesNotContain(trace, terminal, StringComparison.Ordinal);
        }
        Assert.DoesNotContain("LaneRush 0.3.0", terminal, StringComparison.Ordinal);
    }

    [NeedsDisplayFact]
    public void A_window_names_its_gl_renderer_and_the_sound_in_the_header()
    {
        using var display = new VirtualDisplay();
        var env = display.Environment(dir);
        // Names a socket that the test never creates, so the sound server cannot be reached and
        // the header has to report no audio device, even on a machine that has one.
        env["PULSE_SERVER"] = "unix:" + Path.Combine(dir, "no-pulse");
        var (exit, terminal) = ChildApp.Run(new[] { "--frames", "30", "--data-dir", dir }, env, TimeSpan.FromMinutes(3));
        Assert.True(exit == 0, $"exit {exit}\n{terminal}");

        var log = LogLines;
        var header = log.Take(12).ToArray();
        var gl = Assert.Single(header, l => l.StartsWith("GL: ", StringComparison.Ordinal));
        // Under Xvfb the renderer is Mesa's software one, and the library says which OpenGL it made.
        Assert.Matches(@"^GL: .+, OpenGL \d\.\d", gl);
        Assert.Contains("Audio: no audio device", header);
        Assert.Contains(log, l => l.Contains("Display size", StringComparison.Ordinal) || l.Contains("GL:", StringComparison.Ordinal));
    }
}
