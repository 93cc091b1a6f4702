/*
 * Builds one card that serves both the exit confirmation and the more-games page, and hands its
 * controls to a ShareView. ShareView.Faces later switches btnYes, btnNo and prompt together, while
 * the MORE GAMES caption stays on both faces.
 */
namespace LaneRush.Ui;

/// <summary>Builds the exit confirmation and more-games card.</summary>
internal static class ShareViewBuilder
{
    public static readonly Vector2 CardSize = new(720f, 420f);

    public static ShareView Build(Transform canvas)
    {
        var (view, cards) = MenuPage.Dialog<ShareView>(canvas, "ShareView", CardSize);
        var c = UiFactory.Panel(cards, "imgShare", Vector2.Zero, CardSize).transform;
        view.txtTitle = UiKit.Figure(c, "txtTitle", "QUIT", UiKit.TopLeft, new Vector2(48f, -30f), new Vector2(400f, 70f), 52, TextAnchor.MiddleLeft);
        view.btnClose = UiKit.Button(c, "btnClose", "CLOSE", UiKit.TopRight, new Vector2(-36f, -40f), new Vector2(150f, 52f), UiTheme.SurfaceLight, 22);
        // Kept as a GameObject because ShareView.Faces switches the whole node with SetActive, not
        // its text.
        view.prompt = UiKit.Figure(c, "Prompt", "Leave the game? Your progress is saved.", UiKit.TopLeft, new Vector2(48f, -112f),
            new Vector2(620f, 44f), 26, TextAnchor.MiddleLeft, UiTheme.TextMuted).gameObject;
        view.btnYes = UiKit.Button(c, "btnYes", "QUIT", UiKit.TopLeft, new Vector2(48f, -176f), new Vector2(300f, 70f), UiTheme.Danger, 30);
        view.btnNo = UiKit.Button(c, "btnNo", "KEEP PLAYING", UiKit.TopRight, new Vector2(-48f, -176f), new Vector2(300f, 70f), null, 30);
        UiKit.Caption(c, "MORE GAMES", UiKit.TopLeft, new Vector2(48f, -272f), new Vector2(400f, 30f));
        view.btnGame1 = UiKit.Button(c, "btnGame1", "CITY DRIFT", UiKit.TopLeft, new Vector2(48f, -310f), new Vector2(300f, 64f), UiTheme.Secondary);
        view.btnGame2 = UiKit.Button(c, "btnGame2", "CANYON RALLY", UiKit.TopRight, new Vector2(-48f, -310f), new Vector2(300f, 64f), UiTheme.Secondary);
        // ShareView.Awake registers handlers on the buttons, so their fields are filled before the
        // view is finished and returned.
        CoverPanel.Finish(view);
        return view;
    }
}
