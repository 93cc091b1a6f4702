/*
 * Builds the main menu page and returns its MenuView. Build opens an inactive page, stores each
 * button in the view and calls CoverPanel.Finish last, because MenuView.Awake uses those buttons
 * and the toast. What the buttons do is set there, not here.
 */
namespace LaneRush.Ui;

/// <summary>Builds the main menu: the title, a column of big buttons on the left, the sibling games below them.</summary>
public static class MenuViewBuilder
{
    /// <summary>
    /// Two Small buttons and the gap of 12 between them match the column: 204 + 12 + 204 = 420.
    /// </summary>
    private static readonly Vector2 Big = new(420f, 84f), Wide = new(420f, 64f), Small = new(204f, 52f);

    public static MenuView Build(Transform canvas, MessageWindow toast)
    {
        var (view, root) = MenuPage.Begin<MenuView>(canvas, "MenuView");
        // Must be set before Finish, since MenuView.Awake calls Init on it.
        view.messageWindow = toast;
        // A shade down the left, so the title and the buttons read over a bright showroom.
        var shade = UiFactory.Image(root, "Shade", Vector2.Zero, Vector2.Zero, UiTheme.Background with { a = 0.86f });
        // Anchored to the whole left edge, so it follows the canvas height; its 560 width reaches
        // past the buttons, which end at 484.
        shade.rectTransform.Place(Vector2.Zero, new Vector2(0f, 1f), new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(560f, 0f));
        // Sits on the root, which is shown and hidden with the page, and not on the holder, which
        // stays active; the camera therefore shifts only while the menu shows.
        root.gameObject.AddComponent<MenuFraming>();
        MenuPage.Title(root, "LANERUSH", "Heavy traffic. No brakes on the score.");
        view.btnPlay = UiKit.Button(root, "btnPlay", "PLAY", UiKit.TopLeft, new Vector2(64f, -200f), Big, null, 40);
        view.btnSettings = UiKit.Button(root, "btnSettings", "SETTINGS", UiKit.TopLeft, new Vector2(64f, -304f), Wide, UiTheme.SurfaceLight);
        view.btnMore = UiKit.Button(root, "btnMore", "MORE GAMES", UiKit.TopLeft, new Vector2(64f, -388f), Wide, UiTheme.SurfaceLight);
        view.btnExit = UiKit.Button(root, "btnExit", "QUIT", UiKit.TopLeft, new Vector2(64f, -472f), Wide, UiTheme.SurfaceLight);
        // MenuView.Awake hides this button and the next two when they have no target. Positions
        // are fixed, so the others do not move up.
        view.btnGame1 = UiKit.Button(root, "btnGame1", "CITY DRIFT", UiKit.TopLeft, new Vector2(64f, -572f), Small, UiTheme.Secondary, 20);
        view.btnGame2 = UiKit.Button(root, "btnGame2", "CANYON RALLY", UiKit.TopLeft, new Vector2(280f, -572f), Small, UiTheme.Secondary, 20);
        view.btnOpenWeb = UiKit.Button(root, "btnOpenWeb", "WEB PAGE", UiKit.TopLeft, new Vector2(64f, -636f), Small, UiTheme.Surface, 20);
        MenuPage.Scope(view).firstSelected = view.btnPlay;
        LaneMarks(root);
        UiKit.Caption(root, "ARROWS / TAB MOVE   ENTER CHOOSES   ESC QUITS", new Vector2(0f, 0f), new Vector2(66f, 20f),
            new Vector2(480f, 30f));
        CoverPanel.Finish(view);
        return view;
    }

    /// <summary>A lane line gliding along the bottom edge, as the road does under a car.</summary>
    private static void LaneMarks(Transform root)
    {
        var node = UiKit.Node(root, "LaneMarks", new Vector2(0.5f, 0f), new Vector2(0f, 4f), new Vector2(1280f, 6f));
        // Replaces the fixed 1280 width with anchors at both bottom corners, so the line spans a
        // canvas of any width.
        node.Place(new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(0.5f, 0f), new Vector2(0f, 4f), new Vector2(0f, 6f));
        var tex = Engine.Current.Cache.Get("menu/lane-marks", () =>
        {
            var t = new Texture2D(64, 4);
            // Paints 36 of the 64 columns as the dash; the other 28 are left as the gap.
            for (var x = 0; x < 36; x++)
                for (var y = 0; y < 4; y++)
                    t.SetPixel(x, y, UiTheme.Accent);
            t.Apply();
            return t;
        });
        // The uvRect repeats the texture 20 times, so at a width of 1280 each tile is 64 units,
        // its own size.
        var marks = node.gameObject.AddComponent<RawImage>();
        (marks.texture, marks.raycastTarget, marks.uvRect) = (tex, false, new Rect(0f, 0f, 20f, 1f));
        node.gameObject.AddComponent<Parallax>().speed = 0.6f;
    }
}
