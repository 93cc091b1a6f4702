/*
 * Feeds addresses and names to two validators that return null for an accepted value and a
 * description of the problem otherwise. The address rows need only the verdict, while the name
 * rows also check which rule was reported. Rows sit close to each limit, so a loosened rule shows
 * up.
 */
using LaneRush.Data;

namespace LaneRush.Tests.Data;

/// <summary>Which board addresses and display names the game takes.</summary>
public sealed class BoardRulesTests
{
    [Theory]
    [InlineData("", true)]
    [InlineData("https://board.example.org", true)]
    [InlineData("https://board.example.org:8443/lanerush/", true)]
    [InlineData("http://localhost:5080", true)]
    [InlineData("http://127.0.0.1:5080", true)]
    [InlineData("http://127.8.9.10", true)]
    [InlineData("http://[::1]:5080/", true)]
    [InlineData("http://board.example.org", false)]
    [InlineData("http://192.168.1.20:5080", false)]
    [InlineData("http://localhost.example.org", false)]
    [InlineData("ftp://board.example.org", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("board.example.org", false)]
    [InlineData("https://", false)]
    [InlineData("https:board", false)]
    [InlineData("/relative/path", false)]
    public void Only_https_or_http_to_this_machine_with_a_host_is_an_address(string url, bool taken) =>
        Assert.True((BoardAddress.Problem(url) == null) == taken, url + ": " + BoardAddress.Problem(url));

    /// <summary>
    /// "speed_demon-2027" has exactly 16 characters and "Ray" exactly 3. "Zoë" is long enough, so
    /// only its last letter can be the reason.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("Ray", null)]
    [InlineData("speed_demon-2027", null)]
    [InlineData("ab", "at least 3")]
    [InlineData("seventeen_chars_x", "at most 16")]
    [InlineData("no spaces", "only letters")]
    [InlineData("Zoë", "only letters")]
    public void A_name_is_3_to_16_letters_digits_underscores_and_dashes(string name, string? problem)
    {
        var found = DisplayName.Problem(name);
        if (problem == null)
            Assert.Null(found);
        else
            Assert.Contains(problem, found);
    }
}
