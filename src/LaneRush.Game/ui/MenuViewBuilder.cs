namespace LaneRush.Ui;

/// <summary>Builds the main menu: the title, a column of big buttons on the left, the sibling games below them.</summary>
public static class MenuViewBuilder
{
    private static readonly Vector2 Big = new(420f, 84f), Wide = new(420f, 64f), Small = new(204f, 52f);

    public static MenuView Build(Transform canvas, MessageWindow toast)
    {
        var (view, root) = MenuPage.Begin<MenuView>(canvas, "MenuView");
        view.messageWindow = toast;
        MenuPage.Title(root, "LANERUSH", "Endless highway. Heavy traffic. No brakes on the score.");
        view.btnPlay = UiKit.Button(root, "btnPlay", "PLAY", UiKit.TopLeft, new Vector2(64f, -200f), Big, null, 40);
        view.btnSettings = UiKit.Button(root, "btnSettings", "SETTINGS", UiKit.TopLeft, new Vector2(64f, -304f), Wide, UiTheme.SurfaceLight);
        view.btnMore = UiKit.Button(root, "btnMore", "MORE GAMES", UiKit.TopLeft, new Vector2(64f, -388f), Wide, UiTheme.SurfaceLight);
        view.btnExit = UiKit.Button(root, "btnExit", "QUIT", UiKit.TopLeft, new Vector2(64f, -472f), Wide, UiTheme.SurfaceLight);
        view.btnGame1 = UiKit.Button(root, "btnGame1", "CITY DRIFT", UiKit.TopLeft, new Vector2(64f, -572f), Small, UiTheme.Secondary, 20);
        view.btnGame2 = UiKit.Button(root, "btnGame2", "CANYON RALLY", UiKit.TopLeft, new Vector2(280f, -572f), Small, UiTheme.Secondary, 20);
        view.btnOpenWeb = UiKit.Button(root, "btnOpenWeb", "WEB PAGE", UiKit.TopLeft, new Vector2(64f, -636f), Small, UiTheme.Surface, 20);
        MenuPage.Scope(view).firstSelected = view.btnPlay;
        UiKit.Caption(root, "ARROWS / TAB MOVE   ENTER PLAYS   ESC QUITS", new Vector2(1f, 0f), new Vector2(-40f, 28f), new Vector2(640f, 30f),
            TextAnchor.MiddleRight);
        CoverPanel.Finish(view);
        return view;
    }
}
