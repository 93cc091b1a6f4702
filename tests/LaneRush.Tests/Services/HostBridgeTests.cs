/*
 * Checks what the game hands over to the desktop: store links, shared text, installed-app queries,
 * and the configuration text written to the log. The first two tests make an AdRig, call the
 * static GameManager methods and then read what the rig's host and log recorded, so no browser or
 * clipboard is needed. The others call HostCall and AdsWL directly and judge the returned value
 * alone.
 */
using LaneRush.Services;

namespace LaneRush.Tests.Services;

/// <summary>The bridge to the desktop: store pages, the game's own page, sharing through the clipboard, installed apps.</summary>
public sealed class HostBridgeTests
{
    [Fact]
    public void Rating_opens_the_games_own_store_page_and_sharing_copies_the_share_text()
    {
        using var rig = new AdRig();
        // Set before the two calls, since both the store address and the share text are built from
        // this id.
        GameManager.SetPackage("com.lanerush.game");
        GameManager.RateGame();
        GameManager.ShareOther();
        Assert.Equal(new[] { "https://play.google.com/store/apps/details?id=com.lanerush.game" }, rig.Host.Opened);
        Assert.Equal(new[] { "LaneRush Great Game. Download Url https://play.google.com/store/apps/details?id=com.lanerush.game" }, rig.Host.Copied);
    }

    [Theory]
    [InlineData("a b&c")]
    [InlineData("com.x;rm -rf")]
    [InlineData("../../etc")]
    public void Something_that_is_no_package_id_opens_nothing(string pName)
    {
        using var rig = new AdRig();
        GameManager.OpenDownload(pName);
        Assert.Empty(rig.Host.Opened);
        // Refusal has two halves: nothing opened above, and exactly one warning here, so a silent
        // refusal fails too.
        Assert.Single(rig.Log.Lines, l => l.Level == LogLevel.Warning && l.Text.StartsWith("Not a package id", StringComparison.Ordinal));
    }

    [Fact]
    public void No_package_counts_as_installed_on_the_desktop() => Assert.False(HostCall.ChecakPacakge("com.android.vending"));

    /// <summary>
    /// A refused address comes back as null. The user:pw case has an accepted scheme and a host,
    /// and is refused for its user info alone.
    /// </summary>
    [Theory]
    [InlineData("https://example.org", true)]
    [InlineData("http://example.org/a?b=c", true)]
    [InlineData("https://user:pw@example.org", false)]
    [InlineData("ftp://example.org", false)]
    [InlineData("/relative/path", false)]
    [InlineData("mailto:a@b.c", false)]
    public void Only_absolute_http_and_https_addresses_are_web_addresses(string url, bool web) =>
        Assert.Equal(web, HostCall.WebAddress(url) != null);

    /// <summary>
    /// The same value under a plain tag, a tag with a space before its bracket and line breaks
    /// around the value, and an upper-case tag; masking has to cope with all three.
    /// </summary>
    [Theory]
    [InlineData("<game><chartboostappsign>abc123</chartboostappsign></game>")]
    [InlineData("<game>\n<chartboostappsign >\n abc123 \n</chartboostappsign >\n</game>")]
    [InlineData("<game><CHARTBOOSTAPPSIGN>abc123</CHARTBOOSTAPPSIGN></game>")]
    public void The_logged_document_hides_the_app_signature_and_stays_one_line(string data)
    {
        var logged = AdsWL.MaskSecrets(data);
        Assert.DoesNotContain("abc123", logged);
        Assert.DoesNotContain("\n", logged);
    }
}
