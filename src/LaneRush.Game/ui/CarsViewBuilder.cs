/*
 * Creates the garage's widgets and stores them in the fields of the CarsView it returns. The texts
 * are placeholders, a zero or nothing, until the view's ShowPanel fills them in. MenuPage.Begin
 * supplies the view and the root that the widgets hang from, and CoverPanel.Finish closes the job.
 */
namespace LaneRush.Ui;

/// <summary>Builds the garage page: wallet at the top right, the car's name under the turntable, the flow buttons at the bottom.</summary>
public static class CarsViewBuilder
{
    public static CarsView Build(Transform canvas)
    {
        var (view, root) = MenuPage.Begin<CarsView>(canvas, "CarsView");
        MenuPage.Title(root, "GARAGE", "Your car for the next race.");
        var wallet = UiKit.Plate(root, "Wallet", UiKit.TopRight, new Vector2(-40f, -40f), new Vector2(380f, 64f)).transform;
        UiKit.Caption(wallet, "COINS", UiKit.TopLeft, new Vector2(20f, 0f), new Vector2(80f, 64f));
        view.txtCoins = UiKit.Figure(wallet, "txtCoins", "0", UiKit.TopLeft, new Vector2(96f, 0f), new Vector2(120f, 64f), 30, TextAnchor.MiddleLeft, UiTheme.Gold);
        UiKit.Caption(wallet, "DIAMONDS", UiKit.TopLeft, new Vector2(210f, 0f), new Vector2(100f, 64f));
        view.txtTickets = UiKit.Figure(wallet, "txtTickets", "0", UiKit.TopRight, new Vector2(-20f, 0f), new Vector2(60f, 64f), 30, TextAnchor.MiddleRight, UiTheme.Diamond);
        view.txtCarName = UiKit.Figure(root, "txtCarName", "", new Vector2(0.5f, 0f), new Vector2(0f, 150f), new Vector2(700f, 70f), 52);
        view.btnBack = UiKit.Button(root, "btnBack", "BACK", new Vector2(0f, 0f), new Vector2(64f, 40f), new Vector2(220f, 64f), UiTheme.SurfaceLight);
        view.btnSet = UiKit.Button(root, "btnSet", "SETTINGS", new Vector2(0f, 0f), new Vector2(300f, 40f), new Vector2(220f, 64f), UiTheme.SurfaceLight);
        view.btnNext = UiKit.Button(root, "btnNext", "NEXT", new Vector2(1f, 0f), new Vector2(-64f, 40f), new Vector2(320f, 76f), null, 36);
        // Enter or a gamepad press goes straight on to the next screen unless the player moves the
        // focus.
        MenuPage.Scope(view).firstSelected = view.btnNext;
        // Has to stay last: it hides the page and activates the holder, and the view should wake
        // with its fields already set.
        CoverPanel.Finish(view);
        return view;
    }
}
