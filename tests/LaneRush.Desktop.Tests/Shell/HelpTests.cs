/*
 * Checks the text that CommandLine.Parse prints for --help and --version. Output swaps Console.Out
 * for a StringWriter during the parse, insists on null options and code 0, and returns what was
 * printed for the tests to search. Console.Out belongs to the whole process, so it is put back
 * even when an assertion fails.
 */
using System.Text.RegularExpressions;
using LaneRush.App;

namespace LaneRush.Desktop.Tests.Shell;

[Collection(ConsoleCollection.Name)]
public sealed class HelpTests
{
    private static string Output(params string[] args)
    {
        var before = Console.Out;
        var captured = new StringWriter();
        Console.SetOut(captured);
        try
        {
            var (options, code) = CommandLine.Parse(args);
            Assert.Null(options);
            Assert.Equal(0, code);
        }
        finally
        {
            Console.SetOut(before);
        }
        return captured.ToString();
    }

    [Fact]
    public void Every_value_has_a_placeholder_that_says_what_it_is()
    {
        var help = Output("--help");
        // Matches only option lines that take a value: "  --map <N>" gives --map as group 1 and N
        // as group 2, while a plain switch is passed over.
        var values = Regex.Matches(help, @"^\s+(--[a-z-]+) <([^>]+)>", RegexOptions.Multiline);
        // Without a minimum count, a change of layout that made the pattern match nothing would
        // let the loop below pass unnoticed.
        Assert.True(values.Count >= 15, help);
        foreach (Match m in values)
            Assert.True(Regex.IsMatch(m.Groups[2].Value, "^(N|S|PATH|URL|DIR|NAME|MODE|WAY|SCREEN|WxH|DATE|FILE)$"), $"{m.Groups[1]} <{m.Groups[2]}>");
        foreach (var (option, placeholder) in new[] { ("--map", "N"), ("--report", "PATH"), ("--ad-config-endpoint", "URL"), ("--board-url", "URL"), ("--font", "PATH") })
            Assert.Contains($"{option} <{placeholder}>", help);
    }

    [Fact]
    public void Help_lists_the_scenes_the_exit_codes_and_the_default_data_folder()
    {
        var help = Output("--help");
        // Single demands exactly one such line, and the scene names must all stand on it, so a
        // list wrapped onto a second line fails.
        var scene = help.Split('\n').Single(l => l.TrimStart().StartsWith("--scene <", StringComparison.Ordinal));
        foreach (var name in new[] { "Garage", "Play00", "Play32", "Demo", "DemoMix", "DemoBench" })
            Assert.Contains(name, scene);
        // Searches from the heading onwards, so that a number at the start of an earlier line
        // cannot pass for an exit code.
        var codes = help[help.IndexOf("Exit codes:", StringComparison.Ordinal)..];
        foreach (var code in new[] { "0", "1", "2" })
            Assert.Matches(new Regex($@"^\s+{code}\s+\S", RegexOptions.Multiline), codes);
        Assert.Matches(new Regex(@"^With --replay --headless: 0 .*, 3 .*, 2 ", RegexOptions.Multiline), codes);
        Assert.Contains(DataDirectory.Default(), help);
    }

    [Fact]
    public void Version_prints_the_game_version()
    {
        Assert.Equal("0.3.0", Output("--version").Trim());
        Assert.Equal("0.3.0", GameVersion.Text);
    }
}
