/*
 * Drives the promotion overlay through simulated keys, gamepad buttons and mouse, with a real menu
 * button beneath it to catch input that leaks through. A test makes an AdRig, sets the game state,
 * adds a promotion with Entry and builds the menu with Menu, whose frame step also lets the
 * overlay appear. It then sends input and compares two records: menuClicks for the menu, and the
 * rig's Opened list for the promotion. Focus is held either by a canvas button or by the overlay,
 * and the checks follow it from one to the other.
 */
using LaneRush.Services;

namespace LaneRush.Tests.Services;

/// <summary>The promotion overlay with the keyboard and the gamepad alone, and a full-screen promotion holding every input over the menu.</summary>
public sealed class PromotionFocusTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so this list starts empty every
    /// time.
    /// </summary>
    private readonly List<string> menuClicks = new();

    /// <summary>
    /// Needs an AdRig made first, because the entry goes into the static DODAds.adsWL. In these
    /// tests adtype 0 gives a button in the menu row and adtype 1 a full-screen promotion.
    /// </summary>
    private static GameWL Entry(int adtype, string package, int w, int h)
    {
        var e = new GameWL { adtype = adtype, package = package, showinterval = 180, showcount = 2, texture = new Texture2D(w, h) };
        DODAds.adsWL!.gameWLManager.addGameWL(e);
        return e;
    }

    /// <summary>A menu screen of one button in the middle of the window (540..740 x 330..390 in window pixels).</summary>
    private Button Menu(AdRig rig)
    {
        var canvas = Canvas.Create("TestMenu");
        var node = UiFactory.Node(canvas.transform, "Screen", Vector2.Zero, new Vector2(1280, 720));
        node.gameObject.AddComponent<FocusScope>();
        var play = UiFactory.Button(node.transform, "play", "PLAY", Vector2.Zero, new Vector2(200, 60));
        play.onClick.AddListener(() => menuClicks.Add("play"));
        // One frame, after which the only button of the FocusScope has the focus, unless a
        // full-screen promotion takes it.
        rig.World.Step();
        return play;
    }

    /// <summary>
    /// Takes an object because the theory data mixes Key and GamepadButton values. A gamepad button
    /// is held for one frame and released in the next, so both edges are seen.
    /// </summary>
    private static void Tap(AdRig rig, object input)
    {
        if (input is Key key)
            rig.Press(key);
        else
        {
            rig.World.Input.HoldButton((GamepadButton)input);
            rig.World.Step();
            rig.World.Input.ReleaseButton((GamepadButton)input);
            rig.World.Step();
        }
    }

    /// <summary>
    /// In order: the input that moves from PLAY up to the promotion row, the one that presses, and
    /// the one that leaves the row.
    /// </summary>
    public static TheoryData<string, object, object, object> Devices => new()
    {
        { "the keyboard", Key.Up, Key.Enter, Key.Backspace },
        { "the gamepad", GamepadButton.DpadUp, GamepadButton.South, GamepadButton.East },
    };

    [Theory]
    [MemberData(nameof(Devices))]
    public void The_menu_row_joins_the_menu_focus_order_shows_a_ring_and_is_pressed_and_left_without_the_mouse(string device, object up, object press, object back)
    {
        using var rig = new AdRig();
        GameR.gameState = GameStateDOD.MENU;
        // On this window the anchor is scaled by 1.6, so the row starts at (160, 64), above the
        // PLAY button, and Up leads to it.
        DODAds.adsWL!.gameWLManager.menuShowPos = new Vector2(100, 40);
        Entry(0, "com.sibling.one", 50, 40);
        var play = Menu(rig);
        var focus = EventSystem.current.Focus;
        Assert.Same(play, focus.Focused);
        Assert.Null(Gui.FocusRing);

        Tap(rig, up);
        Assert.True(focus.Gui.Holds, device);
        // While the overlay holds the focus no canvas button has it, so a press cannot land on
        // both.
        Assert.Null(focus.Focused);
        // The ring is the 50 x 40 picture at (160, 64) pushed out by RingOutset on each side,
        // hence twice the outset in width and height.
        Assert.Equal(new Rect(160f - GuiFocus.RingOutset, 64f - GuiFocus.RingOutset, 50f + 2 * GuiFocus.RingOutset, 40f + 2 * GuiFocus.RingOutset), Gui.FocusRing);

        Tap(rig, press);
        Assert.Equal(new[] { "https://play.google.com/store/apps/details?id=com.sibling.one" }, rig.Host.Opened);
        Assert.Empty(menuClicks);

        Tap(rig, back);
        Assert.False(focus.Gui.Holds, device);
        Assert.Same(play, focus.Focused);
        Assert.Null(Gui.FocusRing);
        // The same press as before now reaches PLAY, and the single opened page shows that the
        // promotion did not get it a second time.
        Tap(rig, press);
        Assert.Equal(new[] { "play" }, menuClicks);
        Assert.Single(rig.Host.Opened);
    }

    [Fact]
    public void The_menu_row_is_not_in_the_focus_order_during_a_race()
    {
        using var rig = new AdRig();
        // The only difference from the test above is the state: in a race Up finds no row to go
        // to, so PLAY keeps the focus and Enter opens no page.
        GameR.gameState = GameStateDOD.GAMEPLAY;
        DODAds.adsWL!.gameWLManager.menuShowPos = new Vector2(100, 40);
        Entry(0, "com.sibling.one", 50, 40);
        var play = Menu(rig);
        rig.Press(Key.Up);
        rig.Press(Key.Enter);
        Assert.Same(play, EventSystem.current.Focus.Focused);
        Assert.Empty(rig.Host.Opened);
    }

    /// <summary>
    /// The close button has the focus at first, so a confirming input alone closes the promotion.
    /// Tab or D-pad left moves to the picture, where the same input opens the page instead; the
    /// flag tells which of the two is expected.
    /// </summary>
    public static TheoryData<string, object[], bool> Closers => new()
    {
        { "Enter on the focused close button", new object[] { Key.Enter }, false },
        { "Space on the focused close button", new object[] { Key.Space }, false },
        { "the gamepad's south button on it", new object[] { GamepadButton.South }, false },
        { "Escape", new object[] { Key.Escape }, false },
        { "Backspace", new object[] { Key.Backspace }, false },
        { "the gamepad's east button", new object[] { GamepadButton.East }, false },
        { "Tab onto the picture, then Enter", new object[] { Key.Tab, Key.Enter }, true },
        { "the D-pad onto the picture, then south", new object[] { GamepadButton.DpadLeft, GamepadButton.South }, true },
    };

    [Theory]
    [MemberData(nameof(Closers))]
    public void A_full_screen_promotion_has_the_keys_and_gamepad_alone_and_closes_or_opens_from_them(string name, object[] inputs, bool opens)
    {
        using var rig = new AdRig();
        GameR.gameState = GameStateDOD.MENU;
        Entry(1, "com.promo.game", 200, 100);
        var play = Menu(rig);
        var ads = DODAds.dodAds!;
        // Checked before any input: the promotion is already up and has taken the focus from the
        // menu.
        Assert.True(ads.bShowFullAds && EventSystem.current.Focus.Gui.Holds, name);

        foreach (var input in inputs)
            Tap(rig, input);
        rig.World.Step();

        // The closing input itself must not fall through to PLAY, which lies beneath and reacts to
        // the same Enter or south button.
        Assert.Empty(menuClicks);
        // Opening the page leaves the promotion on screen; only closing takes it down.
        Assert.Equal(opens, ads.bShowFullAds);
        Assert.Equal(opens ? new[] { "https://play.google.com/store/apps/details?id=com.promo.game" } : Array.Empty<string>(), rig.Host.Opened);
        if (!opens)
        {
            // Closed, the menu has its focus and keys back.
            Assert.Same(play, EventSystem.current.Focus.Focused);
            rig.Press(Key.Enter);
            Assert.Equal(new[] { "play" }, menuClicks);
        }
    }

    [Fact]
    public void A_click_on_a_full_screen_promotion_over_a_menu_button_reaches_only_the_promotion()
    {
        using var rig = new AdRig();
        GameR.gameState = GameStateDOD.MENU;
        Entry(1, "com.promo.game", 200, 100);
        Menu(rig);
        var input = rig.World.Input;
        // Inside the picture and the menu button under it, away from the close button.
        input.MousePosition = new Vector2(600, 385);
        // Moving, pressing and releasing each get a frame of their own, so the click is seen as a
        // press followed by a release at the same spot.
        rig.World.Step();
        input.HoldMouse();
        rig.World.Step();
        input.ReleaseMouse();
        rig.World.Step();

        Assert.Empty(menuClicks);
        Assert.Equal(new[] { "https://play.google.com/store/apps/details?id=com.promo.game" }, rig.Host.Opened);
        // Still showing, which proves that the click hit the picture and not the close button.
        Assert.True(DODAds.dodAds!.bShowFullAds);
    }
}
