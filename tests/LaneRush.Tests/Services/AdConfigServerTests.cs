/*
 * Runs the ad-configuration client against a local server that each test fills with replies. A
 * test registers its replies, builds an AdRig pointed at the server, waits for a log line, a file
 * or a configuration id, and then checks the configuration in memory, the data folder and the GUI
 * draw list. Replies and cached files must be in place before the rig is built, because its
 * constructor already steps the world. ConfigReplies writes the documents.
 */
using System.Text;
using LaneRush.Services;
using LaneRush.Tests.Platform;
using static LaneRush.Tests.Services.ConfigReplies;

namespace LaneRush.Tests.Services;

/// <summary>
/// The ad-configuration client against a loopback server: what a good reply caches, draws and puts on disk,
/// and that every bad reply changes nothing, is one log line and leaves the game running.
/// </summary>
public sealed class AdConfigServerTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for every test case, so no replies or recorded
    /// bodies carry over from one case to the next.
    /// </summary>
    private readonly LoopbackServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Looked up through the static ad objects at each use, so it can be read only once a rig has
    /// built them.
    /// </summary>
    private static GameWLManager Config => DODAds.adsWL!.gameWLManager;

    /// <summary>
    /// The address written into a document; its path must match the "/img/" path under which the
    /// test registers the picture.
    /// </summary>
    private string Img(string name) => server.Url + "/img/" + name;

    [Fact]
    public void A_good_configuration_is_applied_cached_its_pictures_stored_and_its_entries_drawn()
    {
        server.Set("/img/a.png", new LoopbackServer.Reply(TestPictures.Plain(40, 30)));
        server.Set("/img/b.jpg", new LoopbackServer.Reply(TestPictures.Jpeg(100, 50)));
        var doc = Doc(7, Ad(0, "com.sibling.one", Img("a.png"), "a.png"), Ad(1, "https://example.org/promo", Img("b.jpg"), "b.jpg"));
        server.Set(AdsWL.RequestPath, Reply(0, "ok", doc));
        using var rig = new AdRig(endpoint: server.Url);
        // Pictures arrive after the configuration, so the test waits for both files before it
        // looks at anything else.
        rig.WaitFor(() => File.Exists(Path.Combine(rig.Folder, "a.png")) && File.Exists(Path.Combine(rig.Folder, "b.jpg")), "both pictures");

        // The cache holds the inner document exactly as sent, without the JSON around it.
        Assert.Equal(doc, File.ReadAllText(Path.Combine(rig.Folder, AdsWL.CacheFile)));
        Assert.Equal(7, Config.id);
        // Doc puts spaces around this id, so the equality also proves that it is trimmed.
        Assert.Equal("ca-app-pub-1111111111111111/1111111111", AdsIds.admobBannerId);
        // With nothing cached the client reports version -1; the bad-reply test shows the cached
        // id being sent instead.
        Assert.Contains("\"AdsWLVersion\":\"-1\"", server.Bodies[0]);
        Assert.Contains("\"Platform\":\"Android\"", server.Bodies[0]);
        // The sign must not reach the log in clear; the next check finds the same element with its
        // value masked.
        Assert.DoesNotContain(rig.Log.Lines, l => l.Text.Contains(Sign));
        Assert.Contains(rig.Log.Lines, l => l.Text.Contains("<chartboostappsign>****</chartboostappsign>"));

        GameR.gameState = GameStateDOD.MENU;
        var drawn = rig.GuiPass();
        // The full-screen promotion is up, so the row is drawn under it as pictures that do not answer.
        var button = Assert.Single(drawn, c => c.kind == GuiCommandKind.Texture && c.rect.width == 64);
        // Position and size are scaled by 1.6: MenuShowPos 100, 40 becomes 160, 64 and the 40 x 30
        // picture becomes 64 x 48.
        Assert.Equal((160f, 64f, 64f, 48f), (button.rect.x, button.rect.y, button.rect.width, button.rect.height));
        var full = Config.gameWLS[1].texture!;
        // The same factor is already in the texture: 100 x 50 is held as 160 x 80, which the next
        // check expects centred at x = (1280 - 160) / 2 = 560.
        Assert.Equal((160, 80), (full.width, full.height));
        Assert.Contains(drawn, c => c.kind == GuiCommandKind.Texture && c.texture == full && c.rect.x == (1280 - 160) / 2f);
    }

    /// <summary>
    /// Each row holds a name for failure messages, the server setup, and a piece of the log line
    /// that shows the reply was refused. Rows with a readable document use id 9, so accepting one
    /// would change the cached id 3.
    /// </summary>
    public static TheoryData<string, Action<LoopbackServer>, string> BadReplies() => new()
    {
        { "a return code that is not 0", s => s.Set(AdsWL.RequestPath, Reply(3, "down for maintenance", "")), "down for maintenance" },
        { "a reply that is no JSON", s => s.Set(AdsWL.RequestPath, "<html>oops</html>"), "getAdsRet rc -1" },
        { "data that is no XML", s => s.Set(AdsWL.RequestPath, Reply(0, "ok", "this is not xml")), "is not used" },
        { "a document type declaration", s => s.Set(AdsWL.RequestPath, Reply(0, "ok", "<!DOCTYPE game [<!ENTITY e \"x\">]><game><id>9</id></game>")), "is not used" },
        { "an HTTP error", s => s.Set(AdsWL.RequestPath, "{}", 500), "cannot be reached" },
        { "a reply slower than the time-out", s => s.Set(AdsWL.RequestPath, new LoopbackServer.Reply(Encoding.UTF8.GetBytes(Reply(0, "ok", Doc(9))), 200, TimeSpan.FromSeconds(5))), "cannot be reached" },
        { "a reply larger than the cap", s => s.Set(AdsWL.RequestPath, Reply(0, "ok", Doc(9) + new string(' ', AdsHttp.MaxReplyBytes))), "larger than" },
    };

    [Theory]
    [MemberData(nameof(BadReplies))]
    public void A_bad_reply_changes_nothing_and_the_cached_configuration_stays(string name, Action<LoopbackServer> setup, string line)
    {
        setup(server);
        var cached = Doc(3, Ad(0, "com.cached.game", Img("c.png"), "c.png"));
        // The one-second limit is what makes the reply delayed by five seconds fail. The cached
        // document is written by prepare, before the engine is built.
        using var rig = new AdRig(endpoint: server.Url, timeout: TimeSpan.FromSeconds(1), prepare: f => File.WriteAllText(Path.Combine(f, AdsWL.CacheFile), cached));
        rig.WaitFor(() => rig.Log.Contains(line), name);

        Assert.Equal(3, Config.id);
        Assert.Equal("com.cached.game", Assert.Single(Config.gameWLS).package);
        Assert.Equal(cached, File.ReadAllText(Path.Combine(rig.Folder, AdsWL.CacheFile)));
        // One request only, carrying the cached id 3 as its version: a failure has not been
        // followed by a second try.
        Assert.Contains("\"AdsWLVersion\":\"3\"", Assert.Single(server.Bodies));
        // Further frames and a GUI pass must run without an exception after the refusal.
        rig.World.Step(10);
        rig.GuiPass();
    }

    [Fact]
    public void An_id_that_is_no_number_keeps_what_came_before_it_reads_nothing_after_it_and_caches_nothing()
    {
        // Element order matters here: admobfullid stands before the broken id and the ads after
        // it.
        server.Set(AdsWL.RequestPath, Reply(0, "ok", "<game><admobfullid>early</admobfullid><id>seven</id><ads>" + Ad(0, "com.late.game", Img("x.png"), "x.png") + "</ads></game>"));
        using var rig = new AdRig(endpoint: server.Url);
        rig.WaitFor(() => rig.Log.Contains("is not used"), "the refusal");

        // Values are applied while the document is being read, so the one before the error stays
        // although the document is refused.
        Assert.Equal("early", AdsIds.admobFullId);
        Assert.Equal(-1, Config.id);
        Assert.Empty(Config.gameWLS);
        Assert.False(File.Exists(Path.Combine(rig.Folder, AdsWL.CacheFile)));
    }

    [Fact]
    public void Two_ads_of_one_package_leave_the_later_one_at_the_end()
    {
        // The first and third entries share a package but differ in picture, which tells below
        // which of them survived.
        server.Set(AdsWL.RequestPath, Reply(0, "ok", Doc(4,
            Ad(0, "com.same.game", Img("1.png"), "1.png"), Ad(0, "com.other.game", Img("2.png"), "2.png"), Ad(0, "com.same.game", Img("3.png"), "3.png"))));
        using var rig = new AdRig(endpoint: server.Url);
        rig.WaitFor(() => Config.id == 4, "the configuration");

        // The earlier entry is dropped and the later one takes its place in the order of arrival,
        // so 1, 2, 3 leaves 2, 3.
        Assert.Equal(new[] { ("com.other.game", "2.png"), ("com.same.game", "3.png") }, Config.gameWLS.Select(e => (e.package, e.filename)));
    }

    public static TheoryData<string, byte[]> BadPictures()
    {
        var corrupt = TestPictures.Plain(20, 20);
        // Leaves the first 40 bytes and the last 12 alone, so the PNG signature, its header chunk
        // and its end chunk stay intact and the damage lies between them.
        for (var i = 40; i < corrupt.Length - 12; i++)
            corrupt[i] ^= 0x5A;
        return new()
        {
            { "a corrupt png", corrupt },
            { "a picture larger than the reference screen", TestPictures.Plain(900, 10) },
            { "a gif", Encoding.ASCII.GetBytes("GIF89a").Concat(new byte[40]).ToArray() },
            { "a png whose data checksum does not match", TestPictures.WithBadChecksum(TestPictures.Plain(20, 20), "IDAT") },
        };
    }

    [Theory]
    [MemberData(nameof(BadPictures))]
    public void A_bad_picture_is_not_stored_and_its_button_shows_the_placeholder(string name, byte[] bytes)
    {
        server.Set("/img/p.png", new LoopbackServer.Reply(bytes));
        server.Set(AdsWL.RequestPath, Reply(0, "ok", Doc(5, Ad(0, "com.sibling.one", Img("p.png"), "p.png"))));
        using var rig = new AdRig(endpoint: server.Url);
        // The log line names the picture's address, so the wait ends only when this very picture
        // has been refused.
        rig.WaitFor(() => rig.Log.Contains("The promotion picture " + Img("p.png")), name);

        Assert.False(File.Exists(Path.Combine(rig.Folder, "p.png")), name);
        GameR.gameState = GameStateDOD.MENU;
        // No full-screen promotion covers the row in this document, so the entry is drawn as a
        // button that answers, not as a plain texture.
        var button = Assert.Single(rig.GuiPass(), c => c.kind == GuiCommandKind.Button);
        Assert.Same(DODAds.dodAds!.gameImgTmp, button.texture);
    }

    [Theory]
    [InlineData("../escape.png")]
    [InlineData("/tmp/lanerush-absolute.png")]
    [InlineData("sub/dir.png")]
    [InlineData("..\\windows.png")]
    [InlineData("C:drive.png")]
    [InlineData(".png")]
    [InlineData("WL.wat")]
    [InlineData("prefs.json")]
    [InlineData("tab\t.png")]
    [InlineData("")]
    public void A_file_name_that_would_leave_the_folder_or_hit_its_files_becomes_a_safe_name_inside_it(string filename)
    {
        server.Set("/img/q.png", new LoopbackServer.Reply(TestPictures.Plain(10, 10)));
        // Escaped because Ad puts its arguments into the markup as they are.
        var doc = Doc(6, Ad(0, "com.sibling.one", Img("q.png"), System.Security.SecurityElement.Escape(filename)));
        server.Set(AdsWL.RequestPath, Reply(0, "ok", doc));
        using var rig = new AdRig(endpoint: server.Url);
        // The expected name comes from the same function the rest of the code offers, fed with the
        // file name and the picture's address; the checks below then test the result on disk.
        var safe = FileManager.SafeName(filename, Img("q.png"));
        rig.WaitFor(() => File.Exists(Path.Combine(rig.Folder, safe)), "the picture under " + safe);

        Assert.StartsWith("wl-", safe);
        // One folder up is where "../escape.png" would have landed.
        Assert.False(File.Exists(Path.Combine(Path.GetDirectoryName(rig.Folder)!, "escape.png")));
        Assert.False(File.Exists("/tmp/lanerush-absolute.png"));
        // The cached configuration still equals the served document, so no picture was written
        // over it.
        Assert.Equal(doc, File.ReadAllText(Path.Combine(rig.Folder, AdsWL.CacheFile)));
        // No temporary file may remain once the picture has its final name.
        Assert.DoesNotContain(Directory.GetFiles(rig.Folder), f => f.EndsWith(".tmp", StringComparison.Ordinal));
        GameR.gameState = GameStateDOD.MENU;
        var button = Assert.Single(rig.GuiPass(), c => c.kind == GuiCommandKind.Button);
        // The button shows the entry's own texture, so the renamed picture was also loaded, not
        // only stored.
        Assert.Same(Config.gameWLS[0].texture, button.texture);
    }

    [Fact]
    public void With_no_server_set_the_cached_configuration_is_used_and_one_line_says_so()
    {
        var cached = Doc(3, Ad(0, "com.cached.game", Img("c.png"), "c.png"));
        using var rig = new AdRig(prepare: f =>
        {
            File.WriteAllText(Path.Combine(f, AdsWL.CacheFile), cached);
            File.WriteAllBytes(Path.Combine(f, "c.png"), TestPictures.Plain(30, 30));
        });
        // Assert.Single also fails on a repeated line, so the notice must come exactly once.
        Assert.Single(rig.Log.Lines, l => l.Text.Contains("the cached ad configuration is used"));
        Assert.Equal(3, Config.id);
        // The 30 pixels stored on disk become 30 x 1.6 = 48, which shows that the picture was
        // loaded from the folder.
        Assert.Equal(48, Config.gameWLS[0].texture!.width);
        // The server is running, but the rig was not given its address, so it must have received
        // nothing.
        Assert.Empty(server.Bodies);
    }
}
