/*
 * Creates the promotion card's controls on a dialog panel and stores them in the fields of the
 * PopularizeView it returns. The view works from those fields later: ShowPanel picks an entry and
 * writes its icon, picture and name over the placeholders set here, and the download button opens
 * that entry's package.
 */
using LaneRush.Assets;
using LaneRush.Services;

namespace LaneRush.Ui;

/// <summary>Builds the promotion card of the two sibling games (entries 0 and 2 are the first game, 1 the second).</summary>
internal static class PopularizeViewBuilder
{
    public static readonly Vector2 CardSize = new(760f, 480f);

    public static PopularizeView Build(Transform canvas)
    {
        var (view, cards) = MenuPage.Dialog<PopularizeView>(canvas, "PopularizeView", CardSize);
        var c = UiFactory.Panel(cards, "imgPopularize", Vector2.Zero, CardSize).transform;
        UiKit.Caption(c, AdsIds.Demonstration ? "A DEMONSTRATION: A MADE-UP GAME" : "FROM THE MAKERS OF LANERUSH", UiKit.TopLeft, new Vector2(48f, -30f), new Vector2(500f, 30f));
        view.txtTgName = UiKit.Figure(c, "txtTgName", "", UiKit.TopLeft, new Vector2(48f, -62f), new Vector2(500f, 64f), 48, TextAnchor.MiddleLeft);
        view.TGIcon = UiKit.Pin(UiFactory.Image(c, "TGIcon", Vector2.Zero, Vector2.Zero, Color.white, MenuSprites.Modes[1]), UiKit.TopLeft,
            new Vector2(48f, -150f), new Vector2(150f, 150f));
        view.TGXc = UiKit.Pin(UiFactory.Image(c, "TGXc", Vector2.Zero, Vector2.Zero, Color.white, MenuSprites.Scenes[0]), UiKit.TopRight,
            new Vector2(-48f, -140f), new Vector2(400f, 240f));
        view.btnGame3 = UiKit.Button(c, "btnGame3", "GET IT", UiKit.TopLeft, new Vector2(48f, -396f), new Vector2(240f, 68f), UiTheme.Secondary, 30);
        view.btnClose = UiKit.Button(c, "btnClose", "LATER", UiKit.TopLeft, new Vector2(304f, -396f), new Vector2(180f, 68f), UiTheme.SurfaceLight);
        // ShowPanel reads the three arrays at one shared index, so they need equal length and
        // matching order. Index 1 resolves to the second game's package and any other to the
        // first's, so CANYON RALLY has to stay at 1. The click handler accepts only 0 to 2.
        view.icons = new[] { MenuSprites.Modes[1], MenuSprites.Modes[3], MenuSprites.Modes[1] };
        view.xcs = new[] { MenuSprites.Scenes[0], MenuSprites.Scenes[2], MenuSprites.Scenes[0] };
        view.tgNane = new[] { "CITY DRIFT", "CANYON RALLY", "CITY DRIFT" };
        MenuPage.Scope(view).firstSelected = view.btnClose;
        CoverPanel.Finish(view);
        return view;
    }
}
