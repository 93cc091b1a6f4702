/*
 * Lays out one empty games-service screen, wires its close button and its focus scope's back event
 * to GamesScreen.Close, and returns it to OpenLeaderboard or OpenAchievements, which write their
 * text into the blank rows by index.
 */
namespace LaneRush.Ui;

/// <summary>The layout of a games-service screen: a dimmed backdrop, a card with a title, ten rows and a close button.</summary>
public static class GamesScreenBuilder
{
    public static GamesScreen Build(string title, string caption)
    {
        var canvas = Canvas.Create("GamesScreen", GamesScreen.SortingOrder);
        var back = UiKit.Dimmer(canvas.transform, "Backdrop");
        back.color = new Color(0f, 0f, 0f, 0.8f);
        var card = UiKit.Plate(back.transform, "Card", UiKit.Center, Vector2.Zero, new Vector2(1000f, 640f), UiTheme.Surface).transform;
        var screen = canvas.gameObject.AddComponent<GamesScreen>();
        screen.txtTitle = UiKit.Figure(card, "txtTitle", title, UiKit.TopCenter, new Vector2(0f, -20f), new Vector2(800f, 70f), 52, TextAnchor.MiddleCenter, UiTheme.Gold);
        UiKit.Caption(card, caption, UiKit.TopCenter, new Vector2(0f, -86f), new Vector2(900f, 28f), TextAnchor.MiddleCenter, 20);
        for (var i = 0; i < GamesScreen.Rows; i++)
        {
            // Row i starts 124 + 40 * i below the card's top, so row 9 starts at 484 and ends at
            // 522, 22 units above the close button at 544; an eleventh row would overlap it.
            var row = UiKit.Pin(UiFactory.Label(card, "Row" + i, "", Vector2.Zero, new Vector2(900f, 38f), 24, TextAnchor.MiddleLeft),
                UiKit.TopLeft, new Vector2(50f, -124f - i * 40f), new Vector2(900f, 38f));
            // The leaderboard and achievement lines carry color tags, which would show as plain
            // text without this.
            row.supportRichText = true;
            screen.rows.Add(row);
        }
        screen.btnClose = UiKit.Button(card, "btnClose", "CLOSE", UiKit.TopCenter, new Vector2(0f, -544f), new Vector2(300f, 68f), UiTheme.SurfaceLight, 28);
        screen.btnClose.onClick.AddListener(screen.Close);
        var scope = card.gameObject.AddComponent<FocusScope>();
        scope.firstSelected = screen.btnClose;
        scope.onBack.AddListener(screen.Close);
        return screen;
    }
}
