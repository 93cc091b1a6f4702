/*
 * Checks when and where promotions are drawn and what a tap on them does, mostly by reading the
 * list of GUI commands that the rig's GuiPass returns. Tests with a rig add entries through Entry,
 * set the game state, run a pass and then look at the commands, at bShowFullAds or at the entry's
 * own show count. The MenuShowPos test parses a configuration text into a manager of its own, and
 * the two resize tests work on textures alone.
 */
using LaneRush.Services;

namespace LaneRush.Tests.Services;

/// <summary>The overlay's own rules, with entries set in code: anchors, the full-screen interval and count, and what a tap opens.</summary>
public sealed class PromotionOverlayTests
{
    /// <summary>
    /// Reads the static anew on each use, so it yields the manager of the current rig; there has to
    /// be one before the first use.
    /// </summary>
    private static GameWLManager Config => DODAds.adsWL!.gameWLManager;

    /// <summary>
    /// The interval is in seconds and the count is the number of showings allowed. The defaults
    /// suit a menu-row button; tests of full-screen promotions pass a larger picture.
    /// </summary>
    private static GameWL Entry(int adtype, string package, int w = 50, int h = 40, int interval = 180, int count = 2)
    {
        var e = new GameWL { adtype = adtype, package = package, showinterval = interval, showcount = count, texture = new Texture2D(w, h) };
        Config.addGameWL(e);
        return e;
    }

    /// <summary>
    /// Both coordinates start at 25 and are replaced from left to right as long as the parts are
    /// numbers. "left, 40" stays at (25, 25), since a bad first part also keeps the second from
    /// being used, while "70, up" still takes the 70.
    /// </summary>
    [Theory]
    [InlineData("both parts", "100, 40", 100f, 40f)]
    [InlineData("x alone", "100", 100f, 25f)]
    [InlineData("a first part that is no number", "left, 40", 25f, 25f)]
    [InlineData("a second part that is no number", "70, up", 70f, 25f)]
    [InlineData("parts past the second are ignored", " 5 ,6, 7", 5f, 6f)]
    public void A_MenuShowPos_moves_the_menu_row_as_far_as_its_parts_read(string name, string text, float x, float y)
    {
        var m = new GameWLManager();
        Assert.True(ConfigDocument.Apply("<game><MenuShowPos>" + text + "</MenuShowPos></game>", m, out _), name);
        Assert.Equal(new Vector2(x, y), m.menuShowPos);
    }

    [Fact]
    public void The_menu_row_starts_at_its_anchor_times_the_screen_scale_and_its_buttons_form_a_row()
    {
        using var rig = new AdRig();
        Config.menuShowPos = new Vector2(100, 40);
        Entry(0, "com.one.game", 50, 40);
        Entry(0, "com.two.game", 30, 30);
        GameR.gameState = GameStateDOD.MENU;
        var buttons = rig.GuiPass().Where(c => c.kind == GuiCommandKind.Button).ToList();
        // The scale here is 1.6: 100 x 1.6 = 160 and 40 x 1.6 = 64. The second button follows the
        // first one's unscaled width of 50 and a gap of 5 x 1.6 = 8, so it starts at 218.
        Assert.Equal(new[] { (160f, 64f), (160f + 50f + 5 * 1.6f, 64f) }, buttons.Select(b => (b.rect.x, b.rect.y)));
    }

    [Theory]
    [InlineData(GameStateDOD.MENU, true)]
    [InlineData(GameStateDOD.PAUSE, true)]
    [InlineData(GameStateDOD.GAMEOVER, true)]
    [InlineData(GameStateDOD.EXIT, true)]
    [InlineData(GameStateDOD.NONE, true)]
    [InlineData(GameStateDOD.GAMEPLAY, false)]
    public void A_full_screen_promotion_shows_in_every_state_but_a_race(GameStateDOD state, bool shown)
    {
        using var rig = new AdRig();
        var e = Entry(1, "com.promo.game", 200, 100);
        GameR.gameState = state;
        rig.GuiPass();
        Assert.Equal(shown, DODAds.dodAds!.bShowFullAds);
        // The count goes up when the promotion is really shown, so a race does not use up one of
        // its showings.
        Assert.Equal(shown ? 1 : 0, e.hasShowCount);
    }

    [Fact]
    public void A_full_screen_promotion_comes_back_no_sooner_than_its_interval_after_closing_and_at_most_its_count()
    {
        using var rig = new AdRig();
        // Coarse frames of a quarter second keep the waits of several minutes below cheap.
        rig.World.Host.FrameTime = 0.25f;
        var e = Entry(1, "com.promo.game", 200, 100, interval: 180, count: 2);
        GameR.gameState = GameStateDOD.MENU;
        rig.GuiPass();
        Assert.True(rig.Host.Opened.Count == 0 && DODAds.dodAds!.bShowFullAds);
        Assert.True(DODAds.dodAds.FullScreenShowing);

        rig.Press(Key.Escape);
        Assert.False(DODAds.dodAds.bShowFullAds);
        // The interval counts from the closing: at 170 s it is too early, and 15 s more makes 185,
        // past the 180.
        rig.Seconds(170f);
        rig.GuiPass();
        Assert.False(DODAds.dodAds.bShowFullAds);
        rig.Seconds(15f);
        rig.GuiPass();
        Assert.True(DODAds.dodAds.bShowFullAds);
        Assert.Equal(2, e.hasShowCount);

        rig.Press(Key.Escape);
        // Far beyond the interval, so only the used-up count of 2 can still hold the promotion
        // back.
        rig.Seconds(400f);
        rig.GuiPass();
        Assert.False(DODAds.dodAds.bShowFullAds);
        Assert.Equal(2, e.hasShowCount);
    }

    /// <summary>
    /// A web address is opened unchanged, while a package id is put into a store link.
    /// </summary>
    [Theory]
    [InlineData("a web address", "https://example.org/page?x=1", "https://example.org/page?x=1")]
    [InlineData("a package id", "com.sibling.one", "https://play.google.com/store/apps/details?id=com.sibling.one")]
    public void A_tap_on_a_button_opens_its_target(string name, string package, string opened)
    {
        using var rig = new AdRig();
        Entry(0, package, 50, 40);
        GameR.gameState = GameStateDOD.MENU;
        var button = rig.GuiPass().First(c => c.kind == GuiCommandKind.Button);
        // Five pixels inside the corner of the rectangle that was just drawn, so the test does not
        // depend on the layout.
        rig.World.Input.MousePosition = new Vector2(button.rect.x + 5, button.rect.y + 5);
        rig.World.Input.HoldMouse();
        rig.World.Step();
        // A pass runs after the press and another after the release, because the button has to see
        // both to count as tapped.
        rig.GuiPass();
        rig.World.Input.ReleaseMouse();
        rig.World.Step();
        rig.GuiPass();
        Assert.True(new[] { opened }.SequenceEqual(rig.Host.Opened), name);
    }

    /// <summary>
    /// The ids fail for different reasons, among them an empty segment between two dots and a
    /// leading digit; the addresses have a scheme other than http or https, or none at all.
    /// </summary>
    [Theory]
    [InlineData("javascript:alert(1)")]
    [InlineData("http//no-scheme")]
    [InlineData("file:///etc/passwd")]
    [InlineData("com..double")]
    [InlineData("1com.digit.first")]
    [InlineData("")]
    public void An_entry_whose_target_cannot_be_opened_is_not_drawn(string package)
    {
        using var rig = new AdRig();
        // One entry of each kind, so the empty pass rules out the menu row and the full-screen
        // promotion alike.
        Entry(0, package);
        Entry(1, package);
        GameR.gameState = GameStateDOD.MENU;
        Assert.Empty(rig.GuiPass());
        Assert.False(DODAds.dodAds!.bShowFullAds);
    }

    /// <summary>
    /// With a size of 1 along an axis there is no neighbour to blend with, so the resize must stay
    /// on the single row or column.
    /// </summary>
    [Theory]
    [InlineData("one pixel wide", 1, 4, 3, 8)]
    [InlineData("one pixel high", 4, 1, 8, 3)]
    [InlineData("one pixel", 1, 1, 5, 5)]
    public void A_resize_of_a_one_pixel_wide_or_high_picture_reads_only_its_own_pixels(string name, int w, int h, int nw, int nh)
    {
        _ = new TestWorld();
        var tex = new Texture2D(w, h);
        // One colour everywhere: any blend of the picture's own pixels gives it back, so another
        // value would betray a read from elsewhere. The 0.5 is 127.5 of 255 and is expected as
        // 128.
        for (var x = 0; x < w; x++)
            for (var y = 0; y < h; y++)
                tex.SetPixel(x, y, new Color(1f, 0.5f, 0f, 1f));
        TextureScale.Bilinear(tex, nw, nh);
        Assert.True((nw, nh) == (tex.width, tex.height), name);
        for (var x = 0; x < nw; x++)
            for (var y = 0; y < nh; y++)
                Assert.Equal(Color.FromBytes(255, 128, 0, 255), tex.GetPixel(x, y));
    }

    [Fact]
    public void A_bilinear_resize_blends_neighbours_along_x_then_y()
    {
        _ = new TestWorld();
        // A single row, so the blending that shows in the result is along x.
        var tex = new Texture2D(2, 1);
        tex.SetPixel(0, 0, Color.FromBytes(0, 0, 0, 255));
        // Only red is compared: 200 x 0.25 = 50, 200 x 0.5 = 100 and 200 x 0.75 = 150. The full
        // 200 is not reached, as the last sample lies at 0.75.
        tex.SetPixel(1, 0, Color.FromBytes(200, 100, 0, 255));
        TextureScale.Bilinear(tex, 4, 1);
        // Target x samples the source at x * (2 - 1) / 4: 0, 0.25, 0.5, 0.75.
        Assert.Equal(new byte[] { 0, 50, 100, 150 }, Enumerable.Range(0, 4).Select(x => (byte)MathF.Round(tex.GetPixel(x, 0).r * 255)));
    }
}
