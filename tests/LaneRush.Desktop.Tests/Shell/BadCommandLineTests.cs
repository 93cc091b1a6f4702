/*
 * Runs the built program once for each row of bad arguments and expects it to refuse them before
 * doing any work. Every run gets the same valid options in front of the row's own, so the
 * complaint has to come from the row. A refusal means exit code 2, a single line of output that
 * names the culprit, and no data folder.
 */
using LaneRush.Desktop.Tests.Desktop;
using LaneRush.Tests.Platform;

namespace LaneRush.Desktop.Tests.Shell;

/// <summary>Command lines the parser took in silence or turned into a crash, given to the built program.</summary>
public sealed class BadCommandLineTests
{
    /// <summary>
    /// Each row holds a description used in the failure messages, the arguments, and the text that
    /// the error line must contain. The report rows count on Linux paths: /proc and /sys take no
    /// ordinary new files, writes to /dev/full fail for lack of space, and a name of 300 characters
    /// exceeds the usual limit of 255 bytes.
    /// </summary>
    public static TheoryData<string, string[], string> Lines => new()
    {
        { "a repeated option", ["--map", "1", "--map", "2"], "--map" },
        { "a repeated option in its = form", ["--seed=1", "--seed", "2"], "--seed" },
        { "a repeated switch", ["--autopilot", "--autopilot"], "--autopilot" },
        { "a replay with a race of its own", ["--replay", "x.lrr", "--map", "2"], "--replay" },
        { "a replay with the bot", ["--replay", "x.lrr", "--autopilot"], "--replay" },
        { "a replay with a seed", ["--replay", "x.lrr", "--seed", "3"], "--replay" },
        { "a replay's check cut short", ["--replay", "x.lrr", "--seconds", "3"], "--replay" },
        { "a replay of no file", ["--replay", ""], "--replay" },
        { "a cruise speed without the bot", ["--cruise", "60"], "--cruise" },
        { "a cruise speed of nothing", ["--autopilot", "--cruise", "0"], "--cruise" },
        { "a cruise speed that is no number", ["--autopilot", "--cruise", "fast"], "--cruise" },
        { "an option followed by --", ["--map", "--"], "--map" },
        { "-- after the options", ["--map", "1", "--"], "--" },
        { "a report under /proc", ["--report", "/proc/x"], "--report" },
        { "a report under /sys", ["--report", "/sys/x"], "--report" },
        { "a report on a full device", ["--report", "/dev/full"], "--report" },
        { "a report name too long", ["--report", "/tmp/" + new string('r', 300)], "--report" },
        { "a report into a missing folder", ["--report", "/no/such/folder/r.json"], "--report" },
        { "a report that is a folder", ["--report", "/tmp"], "--report" },
        { "a value starting with @ is a value, not a file of options", ["--map", "@opts"], "--map" },
        { "a bare word starting with @", ["@opts"], "@opts" },
        { "an ad-configuration server that is no web address", ["--ad-config-endpoint", "ftp://example.org"], "--ad-config-endpoint" },
        { "an ad-configuration server without a scheme", ["--ad-config-endpoint", "example.org"], "--ad-config-endpoint" },
        { "an online board over plain http to another machine", ["--board-url", "http://board.example.org"], "--board-url" },
        { "an online board without a scheme", ["--board-url", "board.example.org"], "--board-url" },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void A_bad_command_line_is_one_line_naming_the_option_and_exit_2_before_anything_starts(string what, string[] args, string named)
    {
        Assert.NotNull(ChildApp.Dll);
        using var folder = new TempFolder();
        File.WriteAllText(folder.File("opts"), "--map 3");
        // Only the path is made here, not the folder, since its absence is checked at the end.
        var data = Path.Combine(folder.Path, "data");
        // The row's arguments come last, so a row ending in "--" also ends the whole command line.
        var (exit, output) = ChildApp.Run(["--headless", "--frames", "5", "--data-dir", data, .. args], new Dictionary<string, string?>(), TimeSpan.FromMinutes(2));
        Assert.True(exit == 2, $"{what}: exit {exit}\n{output}");
        // Blank lines are ignored, but a second line of text, such as a stack trace, fails.
        var line = Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.Contains(named, line);
        Assert.False(Directory.Exists(data), $"{what}: the game started ({line})");
    }
}
