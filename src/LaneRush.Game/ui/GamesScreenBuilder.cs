namespace LaneRush.Ui;

/// <summary>
/// The layout of a games-service screen: a dimmed backdrop, a card with a title, ten rows and a close button, whole on
/// the smallest canvas a UI size leaves (853 x 480 units at 150 %).
/// </summary>
internal static class GamesScreenBuilder
{
    public static GamesScreen Build(string title, string caption)
    {
        var canvas = Canvas.Create("GamesScreen", GamesScreen.SortingOrder);
        var back = UiKit.Dimmer(canvas.transform, "Backdrop");
        back.color = new Color(0f, 0f, 0f, 0.8f);
        var card = UiKit.Plate(back.transform, "Card", UiKit.Center, Vector2.Zero, new Vector2(820f, 460f), UiTheme.Surface).transform;
        var screen = canvas.gameObject.AddComponent<GamesScreen>();
        screen.txtTitle = UiKit.Figure(card, "txtTitle", title, UiKit.TopCenter, new Vector2(0f, -12f), new Vector2(760f, 46f), 36, TextAnchor.MiddleCenter, UiTheme.Gold);
        UiKit.Caption(card, caption, UiKit.TopCenter, new Vector2(0f, -60f), new Vector2(760f, 24f), TextAnchor.MiddleCenter, 16);
        for (var i = 0; i < GamesScreen.Rows; i++)
        {
            var row = UiKit.Pin(UiFactory.Label(card, "Row" + i, "", Vector2.Zero, new Vector2(760f, 28f), 20, TextAnchor.MiddleLeft),
                UiKit.TopLeft, new Vector2(30f, -92f - i * 30f), new Vector2(760f, 28f));
            row.supportRichText = true;
            screen.rows.Add(row);
        }
        screen.btnClose = UiKit.Button(card, "btnClose", "CLOSE", UiKit.TopCenter, new Vector2(0f, -400f), new Vector2(240f, 50f), UiTheme.SurfaceLight, 24);
        screen.btnClose.onClick.AddListener(screen.Close);
        var scope = card.gameObject.AddComponent<FocusScope>();
        scope.firstSelected = screen.btnClose;
        scope.onBack.AddListener(screen.Close);
        return screen;
    }
}
