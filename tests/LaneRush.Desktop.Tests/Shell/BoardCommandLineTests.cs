using LaneRush.App;

namespace LaneRush.Desktop.Tests.Shell;

/// <summary>--board-url: the online board of one run, checked as the GAME page checks it.</summary>
public sealed class BoardCommandLineTests
{
    [Theory]
    [InlineData(new string[0], null)]
    [InlineData(new[] { "--board-url", "https://board.example.org/" }, "https://board.example.org/")]
    [InlineData(new[] { "--board-url", " http://127.0.0.1:5080 " }, "http://127.0.0.1:5080")]
    [InlineData(new[] { "--board-url", "" }, "")]
    public void The_option_gives_the_runs_board_and_empty_is_offline(string[] args, string? board)
    {
        var (options, code) = CommandLine.Parse(args);
        Assert.Equal(0, code);
        Assert.Equal(board, options!.BoardUrl);
    }
}
