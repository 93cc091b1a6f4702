/*
 * Checks that OnlineOptions accepts or refuses a board address and player name, reads damaged
 * values as empty, and lets the command line override the address for one run. The setters return
 * null on success and a value on refusal. BoardUrl is what the run uses and StoredBoardUrl what
 * the profile holds, and the two differ only under an override.
 */
using LaneRush.App;
using LaneRush.Data;

namespace LaneRush.Tests.Data;

/// <summary>The online board's stored address and name, and --board-url over them for one run.</summary>
public sealed class OnlineOptionsTests
{
    [Fact]
    public void Values_that_pass_their_rule_are_stored_and_others_refused_leaving_the_old()
    {
        var f = new DataFixture();
        var online = new OnlineOptions();
        // The spaces around the address are trimmed before it is stored, as the reopened options
        // show.
        Assert.Null(online.SetBoardUrl(" https://board.example.org "));
        Assert.Null(online.SetName("Ray"));
        Assert.NotNull(online.SetBoardUrl("http://board.example.org"));
        Assert.NotNull(online.SetName("R"));

        // A new object reads the store again, so this proves that the two refused values never
        // reached it.
        var reopened = new OnlineOptions();
        Assert.Equal(("https://board.example.org", "Ray"), (reopened.StoredBoardUrl, reopened.Name));
        Assert.Equal("https://board.example.org", f.Store.GetString(OnlineOptions.STR_BOARD_URL));
    }

    [Theory]
    [InlineData(OnlineOptions.STR_BOARD_URL, "http://203.0.113.9")]
    [InlineData(OnlineOptions.STR_PLAYER_NAME, "a name with spaces")]
    public void A_hand_edited_value_that_breaks_its_rule_reads_as_empty_with_one_line(string key, string stored)
    {
        var f = new DataFixture();
        f.Store.SetString(key, stored);
        var log = new MemoryLogSink();
        Log.AddSink(log);
        var online = new OnlineOptions();
        // Both read as empty in either row: one is broken and the other was never stored.
        Assert.Equal(("", ""), (online.BoardUrl, online.Name));
        Assert.Single(log.Lines, l => l.Text.Contains(key, StringComparison.Ordinal));
    }

    /// <summary>
    /// Null means the option was not given, so the stored address is used. An empty text is a
    /// choice of its own and leaves the run without a board.
    /// </summary>
    [Theory]
    [InlineData("https://run.example.org", "https://run.example.org")]
    [InlineData("", "")]
    [InlineData(null, "https://stored.example.org")]
    public void The_command_lines_board_is_used_for_the_run_and_never_stored(string? given, string used)
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetString(OnlineOptions.STR_BOARD_URL, "https://stored.example.org");
        TestWorld.Game(new GameOptions { Seed = 7, BoardUrl = given }, prefs).Step(2);
        var online = SetManager.Instance.online;
        Assert.Equal(used, online.BoardUrl);
        Assert.Equal("https://stored.example.org", online.StoredBoardUrl);
        Assert.Equal("https://stored.example.org", prefs.GetString(OnlineOptions.STR_BOARD_URL));
    }
}
