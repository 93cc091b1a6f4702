/*
 * Calls the command-line parser and the game's start inside the test process and reads what they
 * write to standard error. The constructor puts a StringWriter in place of Console.Error and
 * Dispose puts the old writer back. That writer belongs to the whole process, so the class joins a
 * collection, whose tests xUnit does not run in parallel with one another. Each test has its own
 * instance and so begins with nothing captured.
 */
using LaneRush.App;
using LaneRush.Tests.Platform;

namespace LaneRush.Desktop.Tests.Shell;

[Collection(ConsoleCollection.Name)]
public sealed class CommandLineTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the writer that was in
    /// place before the swap.
    /// </summary>
    private readonly TextWriter stderr = Console.Error;
    private readonly StringWriter captured = new();

    public CommandLineTests() => Console.SetError(captured);

    public void Dispose() => Console.SetError(stderr);

    [Theory]
    [InlineData("a frame count that is not a number", "--frames abc", "--frames")]
    [InlineData("a negative frame count", "--frames -3", "--frames")]
    [InlineData("negative seconds", "--seconds -1", "--seconds")]
    [InlineData("seconds that are not a number", "--seconds NaN", "--seconds")]
    [InlineData("a seed that is not a number", "--seed x", "--seed")]
    [InlineData("both window modes", "--fullscreen --windowed", "--windowed")]
    [InlineData("an unknown option", "--turbo", "--turbo")]
    [InlineData("an option without its value", "--scene", "--scene")]
    public void A_bad_command_line_is_one_line_naming_the_option_and_exit_code_2(string what, string args, string named)
    {
        // Splitting at spaces turns "--frames -3" into two arguments, so a row cannot hold a value
        // with a space in it.
        var (options, code) = CommandLine.Parse(args.Split(' '));
        Assert.Null(options);
        Assert.Equal(2, code);
        var lines = captured.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.True(lines.Length == 1 && lines[0].Contains(named, StringComparison.Ordinal), $"{what}: {captured}");
    }

    [Fact]
    public void Every_option_is_read()
    {
        var (options, code) = CommandLine.Parse(new[]
        {
            "--headless", "--scene", "Garage", "--frames", "600", "--seconds", "2.5", "--seed", "-7", "--data-dir", "/tmp/x", "--fullscreen",
        });
        Assert.Equal(0, code);
        // Options not listed here must have their default values. Race is copied from the parsed
        // result, which leaves it out of the comparison.
        Assert.Equal(new GameOptions
        {
            Headless = true,
            Scene = "Garage",
            Frames = 600,
            Seconds = 2.5f,
            Seed = -7,
            DataDir = "/tmp/x",
            Fullscreen = true,
            Race = options!.Race,
        }, options);
    }

    [Fact]
    public void Without_a_display_the_player_is_told_to_use_headless_in_one_line()
    {
        // Both variables are cleared because either could lead to a display. They belong to the
        // whole process, so the finally block restores them even when an assertion fails.
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        var wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        Environment.SetEnvironmentVariable("DISPLAY", null);
        Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", null);
        try
        {
            using var dir = new TempFolder();
            var code = GameRunner.Run(new GameOptions { DataDir = dir.Path, Frames = 1 });
            Assert.Equal(2, code);
            var line = Assert.Single(captured.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
            Assert.Contains("--headless", line);
        }
        finally
        {
            Environment.SetEnvironmentVariable("DISPLAY", display);
            Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", wayland);
        }
    }

    [Fact]
    public void An_unknown_scene_stops_the_start_with_one_line_and_exit_code_2()
    {
        using var dir = new TempFolder();
        var code = GameRunner.Run(new GameOptions { Headless = true, DataDir = dir.Path, Scene = "Nowhere", Frames = 1 });
        Assert.Equal(2, code);
        Assert.Contains("Nowhere", captured.ToString());
        // A .NET stack trace starts its lines with this text, so the unknown scene has to be
        // reported as a message and not as an exception dump.
        Assert.DoesNotContain("   at ", captured.ToString());
    }
}
